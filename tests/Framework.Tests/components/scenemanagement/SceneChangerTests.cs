/*
 * Drives a SceneChanger through whole scene changes on the engine's frame loop and checks the
 * order of what it raises, logs and loads. The constructor registers two scenes and loads Home; a
 * test then puts templates on the scene assets, builds a changer, asks for a change and steps
 * frames, calling Continue where a pause has to be released. The changer's listeners and the
 * probes on the transition copies write into one journal, so a single list shows how events and
 * transitions interleave. Templates have to be in place before the change reaches the step that
 * uses them.
 */
using System.Collections.Generic;
using System.Linq;
using Engine.Assets;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Framework.Tests.Support;
using Kestavel.Core.SceneManagement.Components;
using Kestavel.Core.SceneManagement.Events;
using Kestavel.Core.SceneManagement.Holders.Models;
using Kestavel.Core.SceneManagement.Models;
using Xunit;

namespace Framework.Tests.Components.SceneManagement;

public class SceneChangerTests : ComponentTestBase
{
    /// <summary>A journal shared by reference, so that copies of templates write into it too.</summary>
    public sealed class Journal : DataAsset
    {
        public readonly List<string> Lines = new();
    }

    /// <summary>Notes the life of a transition copy; it can release the changer's pause as soon as it is enabled.</summary>
    public sealed class TransitionProbe : Component
    {
        public Journal? Journal;
        /// <summary>
        /// Left null, the pause waits for the test to call Continue. When set, it has to be the
        /// very changer that runs the change, since the copy made from the template calls it
        /// directly.
        /// </summary>
        public SceneChanger? ContinueWhenEnabled;

        /// <summary>
        /// Runs inside GoTo for the first transition, before the changer has begun to wait. A
        /// Continue sent from here is therefore an early one. The journal line is written first, so
        /// whatever Continue sets off is listed after it.
        /// </summary>
        protected override void OnEnable()
        {
            Journal?.Lines.Add("enabled " + Name + " in " + SceneObject.Scene?.Name);
            ContinueWhenEnabled?.Continue();
        }

        protected override void OnDestroy() => Journal?.Lines.Add("destroyed " + Name);
    }

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so the journal starts empty and
    /// templates set on the two assets do not carry over to the next test.
    /// </summary>
    private readonly Journal journal = new();
    private readonly GameScene home;
    private readonly GameScene next;

    public SceneChangerTests()
    {
        SceneCatalog.Register("Home", _ => new SceneObject("home content"));
        SceneCatalog.Register("Next", _ => new SceneObject("next content"));
        home = Scene("Home");
        next = Scene("Next");
        SceneManager.LoadScene("Home");
        // Lets a frame pass after the load, so that a test starts with Home in place as the scene
        // to leave.
        Runtime.Frame();
    }

    /// <summary>
    /// The journal's own list and not a copy: it holds the probes' lines as well as the changer's
    /// events, and positions such as Events[2] count both.
    /// </summary>
    private List<string> Events => journal.Lines;

    /// <summary>
    /// The asset's name and its stored scene name differ on purpose: "Home asset" against "Home". A
    /// log line that says 'Home' thus shows that the changer reads the stored value.
    /// </summary>
    private static GameScene Scene(string name) => new GameScene { Name = name + " asset" }.With("value", name);

    /// <summary>
    /// Creating a template writes no "enabled" line; only the copies made during a change do. They
    /// carry the template's name and the probe's two references, which is why a copy of "leaving"
    /// reports as "leaving" in this test's journal.
    /// </summary>
    private SceneObject Template(string name, SceneChanger? continueWhenEnabled = null)
    {
        SceneObject template = SceneObject.CreateTemplate(name);
        TransitionProbe probe = template.AddComponent<TransitionProbe>();
        probe.Journal = journal;
        probe.ContinueWhenEnabled = continueWhenEnabled;
        return template;
    }

    private SceneChanger Changer(GameScene first, SceneObject? defaultTemplate = null)
    {
        var obj = new SceneObject("changer");
        // Kept inactive while the fields and listeners are wired, so that the changer's enabling
        // code finds its first scene and its default template already set.
        obj.SetActive(false);
        SceneChanger changer = obj.AddComponent<SceneChanger>().With("firstScene", first).With("defaultLoadingTemplate", defaultTemplate);
        // Each listener writes the event's field name and the scene's stored name, for example
        // "goToCalled Next". A null scene would leave the name part empty instead of throwing.
        foreach (string name in new[] { "goToCalled", "currentSceneUnloading", "currentSceneUnloaded", "nextSceneLoading", "nextSceneLoaded" })
        {
            changer.Stored<GameSceneEvent>(name).AddListener(scene => Events.Add(name + " " + scene?.Value));
        }
        // The object is created while Home is active, and Home is unloaded during a change.
        // Without this call the changer would go with it halfway through.
        obj.KeepAcrossSceneLoads();
        obj.SetActive(true);
        return changer;
    }

    private static bool IsLoaded(string scene) => SceneManager.FindLoadedScene(scene) is not null;

    /// <summary>
    /// Read anew from the log at each use, and limited to the changer's prefix so that other log
    /// entries cannot shift the indexes. The level is put in front, giving "Info: ..." or "Warning:
    /// ...".
    /// </summary>
    private IReadOnlyList<string> SceneLines => Log.Entries.Where(e => e.Message.StartsWith("[SCENE MANAGEMENT]")).Select(e => e.Level + ": " + e.Message).ToArray();

    [Fact]
    public void Change_goes_through_the_intermediate_scene_with_both_transitions_and_both_pauses()
    {
        home.UnloadingTemplate = Template("leaving");
        next.LoadingTemplate = Template("entering");
        SceneChanger changer = Changer(home);

        changer.GoTo(next);

        // No frame has passed yet: GoTo itself announces the change, makes the intermediate scene
        // active and enables the leaving copy before it returns.
        Assert.Equal(new[] { "goToCalled Next", "currentSceneUnloading Home", "enabled leaving in IntermediateScene" }, Events);
        Assert.Equal(SceneChanger.IntermediateSceneName, SceneManager.ActiveScene.Name);
        // The template has to stay inactive; the changer activates a copy of it.
        Assert.False(home.UnloadingTemplate.ActiveSelf);
        // Ten frames are far more than the change needs, so a journal still at three lines shows a
        // real pause. Home is already gone by then, but its unloading is announced only after
        // Continue.
        Runtime.Frames(10);
        Assert.False(IsLoaded("Home"));
        Assert.Equal(3, Events.Count);

        changer.Continue();
        Runtime.Frames(10);
        // The entering copy is enabled before the leaving one is destroyed, so one transition is
        // present throughout the handover.
        Assert.Equal(
            new[]
            {
                "goToCalled Next", "currentSceneUnloading Home", "enabled leaving in IntermediateScene",
                "currentSceneUnloaded Home", "nextSceneLoading Next", "enabled entering in IntermediateScene",
                "destroyed leaving",
            },
            Events);
        // The second pause holds Next back, and CurrentScene stays on Home until the change has
        // been completed.
        Assert.False(IsLoaded("Next"));
        Assert.Same(home, changer.CurrentScene);

        changer.Continue();
        Runtime.Frames(3);
        // Skips the seven lines checked above, leaving those that follow the second Continue.
        Assert.Equal(new[] { "destroyed entering", "nextSceneLoaded Next" }, Events.Skip(7));
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.False(IsLoaded(SceneChanger.IntermediateSceneName));
        Assert.Same(next, changer.CurrentScene);
        Assert.False(changer.IsChanging);
        Assert.Equal(
            new[]
            {
                "Info: [SCENE MANAGEMENT] Changing scene called => go to 'Next' from 'Home'",
                "Info: [SCENE MANAGEMENT] Moving to intermediate scene",
                "Info: [SCENE MANAGEMENT] Unloading current scene",
                "Info: [SCENE MANAGEMENT] Current scene unloaded",
                "Info: [SCENE MANAGEMENT] Loading next scene",
                "Info: [SCENE MANAGEMENT] Next scene loaded",
                "Info: [SCENE MANAGEMENT] Move to next scene",
            },
            SceneLines);
    }

    [Fact]
    public void Change_towards_a_scene_without_loading_template_has_one_pause_and_its_events_in_order()
    {
        home.UnloadingTemplate = Template("leaving");
        SceneChanger changer = Changer(home);

        changer.GoTo(next);
        Runtime.Frames(10);
        // Ten frames without Continue leave Next unloaded, which shows the one pause this path
        // has.
        Assert.False(IsLoaded("Next"));
        changer.Continue();
        Runtime.Frames(3);

        // Without an entering transition the leaving copy stays until Next is about to be
        // announced: it is destroyed after nextSceneLoading and before nextSceneLoaded.
        Assert.Equal(
            new[]
            {
                "goToCalled Next", "currentSceneUnloading Home", "currentSceneUnloaded Home", "nextSceneLoading Next",
                "destroyed leaving", "nextSceneLoaded Next",
            },
            Events.Where(e => !e.StartsWith("enabled")));
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Continue_before_the_pause_is_reached_lets_the_pause_pass_without_waiting()
    {
        var changerObject = Changer(home);
        // Set after the changer is built because the probe needs a reference to it. The changer
        // holds this same asset, so it still sees the late template.
        home.UnloadingTemplate = Template("leaving", continueWhenEnabled: changerObject);

        changerObject.GoTo(next);
        // The test itself does not call Continue. The change ends within these frames only if the
        // early call from OnEnable is remembered until the pause is reached.
        Runtime.Frames(6);

        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.Contains("nextSceneLoaded Next", Events);
    }

    [Fact]
    public void With_a_loading_template_one_continue_releases_only_the_first_pause()
    {
        SceneChanger changer = Changer(home);
        home.UnloadingTemplate = Template("leaving", continueWhenEnabled: changer);
        next.LoadingTemplate = Template("entering");

        changer.GoTo(next);
        Runtime.Frames(15);

        // The early Continue is used up by the first pause and not kept for the second, so after
        // fifteen frames the change still stands before nextSceneLoaded.
        Assert.Contains("nextSceneLoading Next", Events);
        Assert.DoesNotContain("nextSceneLoaded Next", Events);
        changer.Continue();
        Runtime.Frames(3);
        Assert.Contains("nextSceneLoaded Next", Events);
    }

    [Fact]
    public void Reload_right_after_start_goes_through_the_same_steps_towards_the_first_scene()
    {
        SceneChanger changer = Changer(home, defaultTemplate: Template("default"));

        changer.ReloadCurrentScene();
        // Index 2 follows goToCalled and currentSceneUnloading. Home has no unloading template of
        // its own, so the default one is copied.
        Assert.Equal("enabled default in IntermediateScene", Events[2]);
        // One Continue is enough: the default template replaces the missing unloading template but
        // brings no second pause for loading.
        changer.Continue();
        Runtime.Frames(6);

        Assert.Equal("Home", SceneManager.ActiveScene.Name);
        Assert.Contains("nextSceneLoaded Home", Events);
        Assert.Equal("Info: [SCENE MANAGEMENT] Changing scene called => go to 'Home' from 'Home'", SceneLines[0]);
    }

    [Fact]
    public void Change_without_any_unloading_template_changes_scene_directly_with_a_warning()
    {
        SceneChanger changer = Changer(home);

        changer.GoTo(next);
        // With neither template there is nothing to show, so the intermediate scene is not created
        // and no Continue is needed.
        Assert.False(IsLoaded(SceneChanger.IntermediateSceneName));
        Runtime.Frames(2);

        Assert.Equal(
            new[] { "goToCalled Next", "currentSceneUnloading Home", "currentSceneUnloaded Home", "nextSceneLoading Next", "nextSceneLoaded Next" },
            Events);
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.Equal(1, SceneManager.LoadedSceneCount);
        Assert.Same(next, changer.CurrentScene);
        // The warning is the second line, after the one that announces the call.
        Assert.Equal(
            "Warning: [SCENE MANAGEMENT] No unloading template for 'Home' and no default loading template: changing scene without transition.",
            SceneLines[1]);
    }

    [Fact]
    public void Change_asked_while_another_runs_is_refused_with_a_warning()
    {
        SceneChanger changer = Changer(home, defaultTemplate: Template("default"));
        changer.GoTo(next);

        // The first change is waiting at its pause, so this request is refused before goToCalled
        // is raised. It is not queued either: the running change still ends in Next.
        changer.GoTo(home);
        changer.Continue();
        Runtime.Frames(8);

        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.Single(Events, e => e.StartsWith("goToCalled"));
        Assert.Contains("Warning: [SCENE MANAGEMENT] Changing scene refused => go to 'Home': a scene change is already running.", SceneLines);
        // Once the first change is over, the same request is accepted.
        changer.GoTo(home);
        Assert.True(changer.IsChanging);
    }

    [Fact]
    public void Intermediate_scene_that_cannot_be_made_active_falls_back_to_an_instant_load()
    {
        // Takes the intermediate scene's name before the changer needs it, which drives the change
        // into its fallback.
        SceneManager.CreateScene(SceneChanger.IntermediateSceneName);
        SceneChanger changer = Changer(home, defaultTemplate: Template("default"));

        changer.GoTo(next);
        // The fallback moves CurrentScene within the GoTo call, before any frame has run.
        Assert.Same(next, changer.CurrentScene);
        Runtime.Frame();

        // Only "destroyed" lines are filtered out, so the list also shows that no transition copy
        // is enabled on this path.
        Assert.Equal(
            new[]
            {
                "goToCalled Next", "currentSceneUnloading Home", "currentSceneUnloading Home", "currentSceneUnloaded Home",
                "nextSceneLoading Next", "nextSceneLoaded Next",
            },
            Events.Where(e => !e.StartsWith("destroyed")));
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.Contains("Error: [SCENE MANAGEMENT] Cannot active the intermediate scene. Synchronized scene loading called.", SceneLines);
        Assert.False(changer.IsChanging);
    }

    [Fact]
    public void Next_scene_that_cannot_be_loaded_is_not_announced_as_loaded()
    {
        SceneChanger changer = Changer(home, defaultTemplate: Template("default"));
        // This name is not registered in the catalog, so loading it fails. CurrentScene then stays
        // on Home.
        GameScene missing = Scene("Missing");

        changer.GoTo(missing);
        changer.Continue();
        Runtime.Frames(8);

        Assert.DoesNotContain("nextSceneLoaded Missing", Events);
        Assert.Same(home, changer.CurrentScene);
        Assert.Contains("Error: [SCENE MANAGEMENT] Next scene 'Missing' could not be loaded.", SceneLines);
    }

    [Fact]
    public void Instant_change_loads_the_scene_without_a_word_and_keeps_the_current_scene()
    {
        SceneChanger changer = Changer(home);
        // Drops what the setup logged, so that the empty log below speaks for the instant change
        // alone.
        Log.Clear();

        changer.GoToInstantly(next);
        Runtime.Frame();

        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.Empty(Events);
        Assert.Empty(Log.Entries);
        // The instant path bypasses the tracking as well: Next is active while CurrentScene still
        // names Home.
        Assert.Same(home, changer.CurrentScene);
    }

    [Fact]
    public void Holder_forwards_changes_pauses_and_templates_to_the_held_changer()
    {
        SceneChanger changer = Changer(home);
        var holder = new SceneChangerHolder { Value = changer };
        SceneObject template = Template("default");

        holder.SetLoadingTemplate(template);
        Assert.Same(template, changer.DefaultLoadingTemplate);
        holder.SetDefaultLoadingTemplate(template);
        holder.GoToAsync(next);
        // The default template brings a pause and nothing else in the test releases it, so a
        // change that completes shows that true reaches the changer as a release.
        holder.SetWaitOnLoading(true);
        Runtime.Frames(6);

        Assert.Same(next, changer.CurrentScene);
        holder.GoToInstantly(home);
        Runtime.Frame();
        Assert.Equal("Home", SceneManager.ActiveScene.Name);
        Assert.Same(next, changer.CurrentScene);
    }
}
