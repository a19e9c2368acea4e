/*
 * Tests SceneChanger and the SceneChangerHolder that forwards to it. GoToAsync detaches the
 * changer, moves it to the kept objects scene, enters it in the registry and activates a loading
 * scene named after the template. Once the minimum time has passed it loads the target, then
 * leaves the registry and is destroyed. The constructor registers two scenes and starts in "Home";
 * the tests then advance time by running frames.
 */
using Engine.Logging;
using Engine.Objects;
using Engine.Scenes;
using Framework.Tests.Support;
using Kestavel.Core.Games.Components;
using Kestavel.Core.Games.Holders.Models;
using Kestavel.Core.Registers;
using Xunit;

namespace Framework.Tests.Components.SceneManagement;

public class OlderSceneChangerTests : ComponentTestBase
{
    private readonly RegistryScope registry = new();
    private readonly SceneObject template = SceneObject.CreateTemplate("Loading");

    public OlderSceneChangerTests()
    {
        SceneCatalog.Register("Home", _ => new SceneObject("home content"));
        SceneCatalog.Register("Next", _ => new SceneObject("next content"));
        SceneManager.LoadScene("Home");
        Runtime.Frame();
    }

    public override void Dispose()
    {
        registry.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The changer starts as a child of another object so that a test can see GoToAsync detach it.
    /// </summary>
    private SceneChanger Changer(float minimumSeconds = 1f)
    {
        var parent = new SceneObject("menu");
        var obj = new SceneObject("older changer");
        obj.Transform.SetParent(parent.Transform);
        return obj.AddComponent<SceneChanger>().With("minimumTimeToWaitOnLoading", minimumSeconds).With("loadingTemplate", template);
    }

    /// <summary>
    /// At 0.1 seconds a frame, nine frames make 0.9, short of the minimum of 1, and the tenth
    /// reaches it. At 0.7, two frames already make 1.4, yet the load is expected only in the third,
    /// so elapsed time alone does not decide the moment.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 9, 10)]
    [InlineData(0.7f, 2, 3)]
    public void Change_shows_the_loading_scene_at_least_the_minimum_time_then_loads_and_goes_away(float frameSeconds, int stillLoading, int loaded)
    {
        SceneChanger changer = Changer();

        changer.GoToAsync("Next");
        Assert.Null(changer.Transform.Parent);
        Assert.Same(SceneManager.KeptObjectsScene, changer.SceneObject.Scene);
        Assert.Same(changer, Registry.Instance.Get<SceneChanger>());
        Assert.Equal("Loading", SceneManager.ActiveScene.Name);
        Assert.False(template.ActiveSelf);
        Runtime.Frames(stillLoading, frameSeconds);
        Assert.Null(SceneManager.FindLoadedScene("Next"));
        Runtime.Frames(loaded - stillLoading, frameSeconds);
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        // Cleaning up takes one frame more than activating the target.
        Runtime.Frame(frameSeconds);

        Assert.False(Registry.Instance.Has<SceneChanger>());
        Assert.True(changer.IsDestroyed);
    }

    [Fact]
    public void Second_change_while_one_runs_fails_at_its_registration_and_the_first_goes_on()
    {
        SceneChanger changer = Changer(0f);
        changer.GoToAsync("Next");

        // The first change still holds the registration, so this one fails. The failure does not
        // reach the caller but is logged as an exception, which is why the test searches the log.
        changer.GoToAsync("Home");
        Runtime.Frames(5);

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Exception && e.Message.Contains("A service is already registered with name SceneChanger"));
        Assert.Equal("Next", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Loading_scene_that_cannot_be_made_active_loads_at_once_and_leaves_the_registry()
    {
        // An existing scene with the template's name keeps the loading scene from becoming active.
        // The changer then loads the target directly, and one frame is enough despite the minimum
        // of one second.
        SceneManager.CreateScene("Loading");
        SceneChanger changer = Changer();

        changer.GoToAsync("Next");
        Runtime.Frame();

        Assert.Equal("Next", SceneManager.ActiveScene.Name);
        Assert.Contains("[SCENE MANAGEMENT] Cannot active the loading scene. Synchronized GoTo called.", Log.MessagesOf(LogLevel.Error));
        Assert.False(Registry.Instance.Has<SceneChanger>());
        // After this fallback the changer is out of the registry and still usable, so it can
        // register again for another change.
        changer.GoToAsync("Home");
        Assert.Same(changer, Registry.Instance.Get<SceneChanger>());
    }

    [Fact]
    public void Holder_loads_by_name_and_forwards_the_template_and_the_change()
    {
        SceneChanger changer = Changer(0f);
        var holder = new SceneChangerHolder { Value = changer };
        SceneObject other = SceneObject.CreateTemplate("Other loading");

        holder.LoadingTemplate = other;
        Assert.Same(other, changer.LoadingTemplate);
        holder.GoToAsync("Next");
        // The scene carries the name of the new template, which shows that the changer used the
        // one set through the holder.
        Assert.Equal("Other loading", SceneManager.ActiveScene.Name);
        Runtime.Frames(5);
        Assert.Equal("Next", SceneManager.ActiveScene.Name);

        holder.GoTo("Home");
        Runtime.Frame();
        Assert.Equal("Home", SceneManager.ActiveScene.Name);
    }
}
