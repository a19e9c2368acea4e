/*
 * Checks the components that link preferences to scene events: listeners that relay a preference's
 * value and later changes, and an injector that raises the value on injection. A recorder is
 * attached to the component's stored event before the preference arrives, so the first raised
 * value is caught too.
 */
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.Events;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Preferences.Injectors.Components;
using Kestavel.Core.Preferences.Listeners;
using Kestavel.Core.Preferences.Models;
using Xunit;

namespace Framework.Tests.Core.Preferences;

public class PreferenceComponentTests : PreferenceTestBase
{
    [Fact]
    public void Preference_listener_relays_changes_written_through_the_preference()
    {
        StringPreference language = new StringPreference().With("key", "current-language").With("defaultValue", "fr_FR");
        var sceneObject = new SceneObject("listener");
        // Enabling announces the current value, so the event and the preference are wired while
        // the object is inactive.
        sceneObject.SetActive(false);
        var listener = sceneObject.AddComponent<StringPreferenceListener>();
        var raised = new Recorder<string>();
        listener.Stored<StringEvent>("valueChanged").AddListener(raised.Record);
        listener.With("preference", language);
        sceneObject.SetActive(true);

        language.Value = "sv_SE";

        Assert.Equal(new[] { "fr_FR", "sv_SE" }, raised.Values);
        // Two values were raised but just one line logged, since the default announced on enabling
        // is silent in the log.
        Assert.Equal(new[] { "Info: [HOLDERS] 'listener' => is listening => value changed" }, Lines);
    }

    [Fact]
    public void Preference_listener_refuses_a_plain_holder()
    {
        var listener = Add<BoolPreferenceListener>();
        var raised = new Recorder<bool>();
        listener.Stored<BoolEvent>("valueChanged").AddListener(raised.Record);

        // A BoolHolder is accepted by the compiler here, so the refusal happens at run time: the
        // field stays null and nothing is raised.
        listener.Inject(new BoolHolder());

        Assert.Null(Engine.Serialization.StoredFields.GetValue<BoolPreference>(listener, "preference"));
        Assert.Empty(raised.Values);
    }

    [Fact]
    public void Preference_injector_raises_the_value_read_from_the_store()
    {
        var injector = Add<IntPreferenceInjector>();
        var raised = new Recorder<int>();
        injector.Stored<IntEvent>("int").AddListener(raised.Record);
        IntPreference score = new IntPreference().With("key", "score");
        // Written straight to the store, bypassing the preference, so a raised 9 shows that
        // injection reads the stored entry.
        Store.SetInt("score", 9);

        injector.Inject(score);

        Assert.Equal(new[] { 9 }, raised.Values);
        Assert.Same(score, injector.Stored<IntPreference>("intPreference"));
    }
}
