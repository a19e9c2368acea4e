/*
 * Checks the components that carry a holder's content to events: injectors raise the value inside
 * the holder, while the invoker and dispatcher pass the holder asset itself. Each test adds the
 * component through the base class, attaches a Recorder to an event stored in one of its fields,
 * and then triggers it. Stored fields are looked up by name, so renaming one in a component breaks
 * the tests that read it. Lines holds the log output, compared in full where a call should be
 * skipped.
 */
using Engine.Application;
using Engine.Maths;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Dispatchers;
using Kestavel.Core.Holders.Events;
using Kestavel.Core.Holders.Injectors.Components;
using Kestavel.Core.Holders.Invokers;
using Kestavel.Core.Holders.Models;
using Xunit;

namespace Framework.Tests.Core.Holders;

public class HolderInjectorTests : ComponentTestBase
{
    [Fact]
    public void Holder_injector_raises_the_default_of_a_holder_never_read()
    {
        var injector = Add<IntHolderInjector>();
        var raised = new Recorder<int>();
        injector.Stored<IntEvent>("int").AddListener(raised.Record);

        // The holder's Value has not been touched, so 12 can only come from its default. Inject
        // also keeps the holder in the injector's field, as the last assertion checks.
        injector.Inject(new IntHolder().With("defaultValue", 12));

        Assert.Equal(new[] { 12 }, raised.Values);
        Assert.NotNull(injector.Stored<IntHolder>("intHolder"));
    }

    [Fact]
    public void Holder_injector_without_a_holder_is_skipped_with_the_injector_warning()
    {
        var injector = Add<StringHolderInjector>("texts");
        var raised = new Recorder<string>();
        injector.Stored<StringEvent>("string").AddListener(raised.Record);

        // No holder was assigned, so the start is logged, a warning follows and the event stays
        // silent. The component's name, "texts", is part of both lines.
        injector.Inject();

        Assert.Equal(new[] { "Info: [INJECTORS] 'texts' => is injecting", "Warning: [INJECTORS] 'texts' => injection skipped" }, Lines);
        Assert.Equal(0, raised.Count);
    }

    [Fact]
    public void Generic_holder_injectors_read_the_holder_field()
    {
        var injector = Add<ColorHolderInjector>();
        var raised = new Recorder<Color>();
        injector.Stored<ColorEvent>("color").AddListener(raised.Record);
        var holder = new ColorHolder { Value = Color.Red };

        injector.Inject(holder);

        Assert.Equal(new[] { Color.Red }, raised.Values);
        // The colour injector keeps its holder in a field named "holder", whereas the int injector
        // above uses "intHolder".
        Assert.Same(holder, injector.Stored<ColorHolder>("holder"));
    }

    [Fact]
    public void Configuration_holder_injectors_raise_the_configured_value()
    {
        var texts = Add<StringConfigurationHolderInjector>("a");
        var languages = Add<SystemLanguageConfigurationHolderInjector>("b");
        var rawText = new Recorder<string>();
        var rawLanguage = new Recorder<SystemLanguage>();
        texts.Stored<StringEvent>("string").AddListener(rawText.Record);
        languages.Stored<SystemLanguageEvent>("systemLanguage").AddListener(rawLanguage.Record);

        // Listeners receive the plain text or language, not the configuration asset that carries
        // it.
        texts.Inject(new StringConfigurationHolder().With("value", "Home"));
        languages.Inject(new SystemLanguageConfigurationHolder().With("value", SystemLanguage.Swedish));

        Assert.Equal(new[] { "Home" }, rawText.Values);
        Assert.Equal(new[] { SystemLanguage.Swedish }, rawLanguage.Values);
    }

    [Fact]
    public void Long_text_injector_raises_the_built_text()
    {
        var injector = Add<LongStringHolderInjector>();
        var raised = new Recorder<string>();
        injector.Stored<StringEvent>("string").AddListener(raised.Record);
        var holder = new LongStringHolder();
        holder.AppendLine("line");

        injector.Inject(holder);

        // AppendLine ends the text with a line feed alone, whatever the platform.
        Assert.Equal(new[] { "line\n" }, raised.Values);
    }

    [Fact]
    public void Configuration_holder_invoker_and_dispatcher_pass_the_asset_itself()
    {
        var invoker = Add<StringConfigurationHolderInvoker>("invoker");
        var dispatcher = Add<StringConfigurationHolderDispatcher>("dispatcher");
        var invoked = new Recorder<StringConfigurationHolder>();
        var dispatched = new Recorder<StringConfigurationHolder>();
        invoker.Stored<StringConfigurationHolderEvent>("invokedStringConfigurationHolder").AddListener(invoked.Record);
        dispatcher.Stored<StringConfigurationHolderEvent>("event").AddListener(dispatched.Record);
        var scene = new StringConfigurationHolder();

        // Without an asset, Invoke neither raises the event nor writes a log line, which is why a
        // single invoking line is expected for two calls.
        invoker.Invoke();
        invoker.Invoke(scene);
        dispatcher.Dispatch(scene);

        // The comparison is by reference: listeners must get the very asset passed in, not its
        // text or a copy.
        Assert.Same(scene, Assert.Single(invoked.Values));
        Assert.Same(scene, Assert.Single(dispatched.Values));
        Assert.Equal(new[] { "Info: [INVOKERS] 'invoker' => is invoking", "Info: [DISPATCHERS] 'dispatcher' => is dispatching" }, Lines);
    }
}
