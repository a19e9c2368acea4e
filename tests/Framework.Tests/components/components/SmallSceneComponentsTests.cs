/*
 * Covers the small scene components: destruction, debug-only objects, text splitting, enable and
 * application events, and key presses. Most tests add one component, fetch its stored events by
 * field name, attach listeners that write to a list or counter, then trigger the component and
 * compare what was heard and, for some, what was logged. App holds static state, so Dispose puts
 * the debug flag back and resets it after each test.
 */
using System.Collections.Generic;
using Engine.Application;
using Engine.Events;
using Engine.Input;
using Engine.Objects;
using Engine.Serialization;
using Framework.Tests.Support;
using Kestavel.Core.Components;
using Kestavel.Core.Events;
using Xunit;

namespace Framework.Tests.Components.Components;

using Input = Engine.Input.Input;

public sealed class SmallSceneComponentsTests : ComponentTestBase
{
    /// <summary>
    /// Captured when the test instance is created, before a test body can change the static flag.
    /// </summary>
    private readonly bool wasDebugBuild = App.IsDebugBuild;

    public override void Dispose()
    {
        App.IsDebugBuild = wasDebugBuild;
        App.Reset();
        base.Dispose();
    }

    [Fact]
    public void Destroy_removes_the_scene_object_at_the_end_of_the_frame()
    {
        var destroyable = Add<DestroyableComponent>("popup");

        destroyable.Destroy();
        // Sampled before the frame runs, since destruction is deferred and the object must still
        // be usable until then.
        bool aliveUntilTheFrameEnds = PlatformObject.IsAlive(destroyable.SceneObject);
        Runtime.Frame();

        Assert.True(aliveUntilTheFrameEnds);
        Assert.False(PlatformObject.IsAlive(destroyable.SceneObject));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Development_objects_survive_only_in_debug_builds(bool debugBuild, bool kept)
    {
        // Set before the component is added, so that the component sees the wanted build kind from
        // the start.
        App.IsDebugBuild = debugBuild;

        var obj = new SceneObject("cheats");
        obj.AddComponent<DevelopmentBuildComponent>();
        Runtime.Frame();

        Assert.Equal(kept, PlatformObject.IsAlive(obj));
    }

    /// <summary>
    /// The index is the length of the first part and is held within the text: 9 acts as 5, giving
    /// the whole text and an empty rest, and -1 acts as 0.
    /// </summary>
    [Theory]
    [InlineData(2, "ab", "cde")]
    [InlineData(5, "abcde", "")]
    [InlineData(0, "", "abcde")]
    [InlineData(9, "abcde", "")]
    [InlineData(-1, "", "abcde")]
    public void Substring_raises_both_parts_then_the_whole_text(int index, string first, string last)
    {
        var splitter = Add<SubstringComponent>("splitter").With("indexSubstring", index);
        // One list shared by the three listeners, so the comparison also fixes the order in which
        // the events are raised.
        var heard = new List<string>();
        splitter.Stored<StringEvent>("firstPart").AddListener(t => heard.Add("first " + t));
        splitter.Stored<StringEvent>("lastPart").AddListener(t => heard.Add("last " + t));
        splitter.Stored<StringEvent>("completeString").AddListener(t => heard.Add("whole " + t));

        splitter.Substring("abcde");

        Assert.Equal(new[] { "first " + first, "last " + last, "whole abcde" }, heard);
    }

    [Fact]
    public void Substring_counts_code_units_and_takes_a_missing_text_as_empty()
    {
        var splitter = Add<SubstringComponent>("splitter").With("indexSubstring", 1);
        var heard = new List<string>();
        splitter.Stored<StringEvent>("firstPart").AddListener(heard.Add);
        splitter.Stored<StringEvent>("lastPart").AddListener(heard.Add);

        splitter.Substring("\U0001F600x");
        // A null text raises both parts as empty strings instead of throwing, which adds the last
        // two entries.
        splitter.Substring(null);

        Assert.Equal(new[] { "\uD83D", "\uDE00x", "", "" }, heard);
    }

    [Fact]
    public void Enabling_and_disabling_are_logged_and_raised()
    {
        var obj = new SceneObject("panel");
        // Kept inactive until the listeners are attached; otherwise the enabled event would be
        // raised before anyone could hear it.
        obj.SetActive(false);
        var events = obj.AddComponent<EnableEventsComponent>();
        var heard = new List<string>();
        events.Stored<SceneEvent>("enabledEvent").AddListener(() => heard.Add("enabled"));
        events.Stored<SceneEvent>("disabledEvent").AddListener(() => heard.Add("disabled"));

        obj.SetActive(true);
        // Switches off the component alone, with its object still active, and this must raise the
        // disabled event as well.
        events.Enabled = false;

        Assert.Equal(new[] { "enabled", "disabled" }, heard);
        Assert.Equal(new[] { "Info: [COMPONENTS] 'panel' => is enabling", "Info: [COMPONENTS] 'panel' => is disabling" }, Lines);
    }

    [Fact]
    public void Pause_resume_and_quit_are_logged_and_raised_while_enabled()
    {
        var relay = Add<ApplicationEventsComponent>("app events");
        var heard = new List<string>();
        relay.Stored<BoolEvent>("applicationPause").AddListener(p => heard.Add("pause " + p));
        relay.Stored<SceneEvent>("applicationQuit").AddListener(() => heard.Add("quit"));

        App.RaisePause(true);
        // Resuming comes through the same event with false, and the log uses the same wording with
        // only the value changed.
        App.RaisePause(false);
        App.RaiseQuit();
        relay.Enabled = false;
        // Raised after the relay is disabled, so it must leave no trace in either the heard list
        // or the log.
        App.RaisePause(true);

        Assert.Equal(new[] { "pause True", "pause False", "quit" }, heard);
        Assert.Equal(new[]
        {
            "Info: [COMPONENTS] 'app events' => application is pausing (True)",
            "Info: [COMPONENTS] 'app events' => application is pausing (False)",
            "Info: [COMPONENTS] 'app events' => application is quitting",
        }, Lines);
    }

    [Fact]
    public void A_key_going_down_raises_its_event_once()
    {
        var keyboard = Add<KeyboardComponent>("keys");
        int space = 0;
        int escape = 0;
        keyboard.Events[Key.Space] = Listened(() => space++);
        keyboard.Events[Key.Escape] = Listened(() => escape++);
        Runtime.Frame();

        Input.Events.KeyDown(Key.Space);
        Runtime.Frame();
        // The key is still down in this second frame. Only the change from up to down counts, so
        // the counter must stay at 1.
        Runtime.Frame();
        Input.Events.KeyUp(Key.Space);
        Runtime.Frame();

        Assert.Equal((1, 0), (space, escape));
    }

    [Fact]
    public void The_key_map_is_stored_as_key_codes_and_events()
    {
        var map = new KeyCodeEngineEventDictionary { [Key.A] = new SceneEvent(), [Key.Escape] = new SceneEvent() };

        KeyCodeEngineEventDictionary loaded = AssetSerializer.FromJson<KeyCodeEngineEventDictionary>(AssetSerializer.ToJson(map))!;

        // Keys must come back in insertion order. For the events, only their presence is checked,
        // not their listeners.
        Assert.Equal(new[] { Key.A, Key.Escape }, loaded.Keys);
        Assert.All(loaded.Values, Assert.NotNull);
    }

    private static SceneEvent Listened(System.Action listener)
    {
        var sceneEvent = new SceneEvent();
        sceneEvent.AddListener(listener);
        return sceneEvent;
    }
}
