/*
 * Checks which events injector components raise, in which order, and when a missing value is
 * skipped. The tests fetch an injector's event by its stored field name through Stored, attach a
 * Recorder or a list, and call Inject with or without a value. Where several events write to one
 * shared list, that list proves their order. Log lines are checked through Lines, which the base
 * class supplies.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Application;
using Engine.Assets;
using Engine.Events;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Injectors.Components;
using Xunit;

namespace Framework.Tests.Components.Injectors;

public class InjectorTests : ComponentTestBase
{
    /// <summary>
    /// No text was ever stored, so Inject finds null. The length event stays silent, as there is
    /// nothing to measure, but the final event still fires and hands null to its listeners.
    /// </summary>
    [Fact]
    public void Missing_text_is_skipped_with_a_warning_and_still_announced()
    {
        var injector = Add<StringInjector>("name");
        var lengths = new Recorder<int>();
        var injected = new Recorder<string>();
        injector.Stored<IntEvent>("length").AddListener(lengths.Record);
        injector.Stored<StringEvent>("stringInjected").AddListener(injected.Record);

        injector.Inject();

        Assert.Equal(new[] { "Info: [INJECTORS] 'name' => is injecting", "Warning: [INJECTORS] 'name' => injection skipped" }, Lines);
        Assert.Equal(0, lengths.Count);
        Assert.Null(Assert.Single(injected.Values));
    }

    [Fact]
    public void Text_injector_raises_the_length_then_the_text()
    {
        var injector = Add<StringInjector>("name");
        var order = new List<string>();
        // Both listeners append to the same list, so the comparison fails if the text arrives
        // before its length, even when both values are right.
        injector.Stored<IntEvent>("length").AddListener(n => order.Add("length " + n));
        injector.Stored<StringEvent>("stringInjected").AddListener(s => order.Add("text " + s));

        injector.Inject("abc");

        Assert.Equal(new[] { "length 3", "text abc" }, order);
        // Passing a value also stores it, so a later Inject without an argument would use it
        // again.
        Assert.Equal("abc", injector.ObjToInject);
        Assert.Equal(new[] { "Info: [INJECTORS] 'name' => is injecting" }, Lines);
    }

    /// <summary>
    /// A vector is a value type and can't be null, so an injector that was given nothing injects
    /// its default. The first call therefore raises 0, 0 and the vector 0,0 without a skip, and the
    /// second raises 1, 2 and the vector 1,2.
    /// </summary>
    [Fact]
    public void Vector_injector_is_never_skipped()
    {
        var injector = Add<Vector2Injector>();
        var order = new List<string>();
        injector.Stored<FloatEvent>("x").AddListener(v => order.Add("x " + v));
        injector.Stored<FloatEvent>("y").AddListener(v => order.Add("y " + v));
        injector.Stored<Vector2Event>("vector2Injected").AddListener(v => order.Add("vector " + v.X + "," + v.Y));

        injector.Inject();
        injector.Inject(new Vector2(1f, 2f));

        Assert.Equal(new[] { "x 0", "y 0", "vector 0,0", "x 1", "y 2", "vector 1,2" }, order);
    }

    [Fact]
    public void Data_asset_injector_raises_only_the_asset_name()
    {
        var injector = Add<DataAssetInjector>();
        var names = new Recorder<string>();
        injector.Stored<StringEvent>("scriptableName").AddListener(names.Record);
        // An IntHolder serves as the data asset here; the test reads back its Name from the event
        // and the same reference from the stored field.
        var asset = new IntHolder { Name = "score" };

        injector.Inject(asset);

        Assert.Equal(new[] { "score" }, names.Values);
        Assert.Same(asset, injector.Stored<DataAsset>("dataAssetToInject"));
    }

    [Fact]
    public void Text_asset_injector_raises_the_text_then_the_asset()
    {
        var injector = Add<TextAssetInjector>();
        // The list holds objects because it receives a string from one event and an asset from the
        // other, which keeps the order across both types.
        var order = new List<object>();
        injector.Stored<StringEvent>("text").AddListener(order.Add);
        injector.Stored<TextAssetEvent>("textAssetInjected").AddListener(order.Add);
        var asset = new TextAsset("hello");

        injector.Inject(asset);

        Assert.Equal(new object[] { "hello", asset }, order);
    }

    /// <summary>
    /// The first injection shows that both events work. The second reuses the stored target, but
    /// the listener added in between throws while the transform event is raised. The exception
    /// reaches the caller and the later event is not raised, so its recorder still holds one value.
    /// </summary>
    [Fact]
    public void An_error_in_a_listener_stops_the_injection_there()
    {
        var injector = Add<SceneObjectInjector>();
        var target = new SceneObject("target");
        var transforms = new Recorder<Transform>();
        var injected = new Recorder<SceneObject>();
        injector.Stored<TransformEvent>("transformObject").AddListener(transforms.Record);
        injector.Stored<SceneObjectEvent>("sceneObjectInjected").AddListener(injected.Record);

        injector.Inject(target);
        Assert.Same(target.Transform, Assert.Single(transforms.Values));
        Assert.Same(target, Assert.Single(injected.Values));

        injector.Stored<TransformEvent>("transformObject").AddListener(_ => throw new InvalidOperationException("listener"));
        Assert.Throws<InvalidOperationException>(() => injector.Inject());
        Assert.Single(injected.Values);
    }

    /// <summary>
    /// Destroying an object leaves the C# reference non-null. The injector must treat such a
    /// reference as present, so the target is announced and no line starts with a warning.
    /// </summary>
    [Fact]
    public void Destroyed_scene_object_is_still_injected_by_the_plain_null_test()
    {
        var injector = Add<SceneObjectInjector>();
        var target = new SceneObject("target");
        PlatformObject.DestroyImmediate(target);
        var injected = new Recorder<SceneObject>();
        injector.Stored<SceneObjectEvent>("sceneObjectInjected").AddListener(injected.Record);

        injector.Inject(target);

        Assert.Same(target, Assert.Single(injected.Values));
        Assert.DoesNotContain(Lines, line => line.StartsWith("Warning", StringComparison.Ordinal));
    }

    [Fact]
    public void Application_injector_raises_the_application_values_in_order()
    {
        // These values are static and shared with other code in the process, so they are set just
        // before the try block and reset in its finally block, even when an assertion fails.
        App.ProductName = "Letters";
        App.Version = "1.2.3";
        try
        {
            var injector = Add<ApplicationInjector>("app");
            var order = new List<string>();
            injector.Stored<StringEvent>("engineVersion").AddListener(v => order.Add("engine " + v));
            injector.Stored<StringEvent>("productName").AddListener(v => order.Add("product " + v));
            injector.Stored<StringEvent>("version").AddListener(v => order.Add("version " + v));
            injector.Stored<SystemLanguageEvent>("systemLanguage").AddListener(v => order.Add("language " + v));
            // This event carries no value. It must come last, so that its listeners run after the
            // four application values have been delivered.
            injector.Stored<SceneEvent>("flowAfterInjection").AddListener(() => order.Add("flow"));

            injector.Inject();

            // The runtime version and the language depend on the machine, so the expected list
            // reads them from App instead of fixing them.
            Assert.Equal(
                new[] { "engine " + App.RuntimeVersion, "product Letters", "version 1.2.3", "language " + App.SystemLanguage, "flow" },
                order);
            Assert.Equal(new[] { "Info: [INJECTORS] 'app' => is injecting" }, Lines);
        }
        finally
        {
            App.Reset();
        }
    }
}
