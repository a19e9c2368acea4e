/*
 * Checks the small components that pass GameScene assets around: checkers, holders with their
 * injectors and listener, and the two initialization components. Each test wires a component,
 * listens to its stored event, triggers it once or more and compares what was received with what
 * was expected. The older classes are reached through aliases or full names because they share
 * short names with the newer ones.
 */
using System;
using System.Collections.Generic;
using Engine.Events;
using Engine.Objects;
using Framework.Tests.Support;
using Kestavel.Core.SceneManagement.Checkers.Components;
using Kestavel.Core.SceneManagement.Events;
using Kestavel.Core.SceneManagement.Holders.Injectors.Components;
using Kestavel.Core.SceneManagement.Holders.Models;
using Kestavel.Core.SceneManagement.Initialization;
using Kestavel.Core.SceneManagement.Models;
using Xunit;
using CoreGameSceneHolder = Kestavel.Core.Holders.Models.GameSceneHolder;
using CoreGameSceneHolderInjector = Kestavel.Core.Holders.Injectors.Components.GameSceneHolderInjector;
using CoreGameSceneHolderListener = Kestavel.Core.Holders.Listeners.GameSceneHolderListener;

namespace Framework.Tests.Components.SceneManagement;

public class SceneValuesTests : ComponentTestBase
{
    /// <summary>
    /// Gives a new asset at each call, so two calls with "Home" yield two different objects that
    /// hold the same scene name.
    /// </summary>
    private static GameScene Scene(string name) => new GameScene().With("value", name);

    [Fact]
    public void Scene_value_is_its_scene_name()
    {
        Assert.Equal("Home", Scene("Home").ToString());
        // An asset whose value was not set gives an empty string and not null.
        Assert.Equal(string.Empty, new GameScene().ToString());
    }

    /// <summary>
    /// The comparison is by name and respects case: "Home" against "home" raises the invalid event.
    /// The first row passes although referent and checked scene are separate assets.
    /// </summary>
    [Theory]
    [InlineData("Home", "Home", "valid")]
    [InlineData("Home", "home", "invalid")]
    [InlineData("Home", "Next", "invalid")]
    public void Checker_compares_the_scene_names_of_two_assets(string referent, string checkedScene, string expected)
    {
        var checker = Add<GameSceneChecker>("checker");
        checker.GameSceneReferent = Scene(referent);
        var seen = new List<string>();
        checker.Stored<GameSceneEvent>("validGameScene").AddListener(_ => seen.Add("valid"));
        checker.Stored<GameSceneEvent>("invalidGameScene").AddListener(_ => seen.Add("invalid"));

        checker.Check(Scene(checkedScene));

        // Comparing the whole list also shows that only one of the two events is raised for a
        // check.
        Assert.Equal(new[] { expected }, seen);
        Assert.Equal("Info: [CHECKERS] 'checker' => is checking => " + (expected == "valid" ? "is true" : "is false"), Lines[0]);
    }

    [Fact]
    public void Checker_without_its_referent_or_its_scene_fails_before_any_line()
    {
        var checker = Add<GameSceneChecker>("checker");

        // The referent is missing first, then the scene to check. Both fail before the checker
        // logs, which is why Lines is still empty at the end.
        Assert.Throws<ArgumentNullException>(() => checker.Check(Scene("Home")));
        checker.GameSceneReferent = Scene("Home");
        Assert.Throws<ArgumentNullException>(() => checker.Check(null!));
        Assert.Empty(Lines);
    }

#pragma warning disable CS0618 // The older checker and event are tested as they stand.
    [Fact]
    public void Older_checker_checks_its_own_scene_and_fails_without_one()
    {
        var checker = Add<Kestavel.Core.Checkers.Components.GameSceneChecker>("older");
        checker.GameSceneReferent = Scene("Home");
        var seen = new List<GameScene>();
        checker.Stored<Kestavel.Core.Events.GameSceneEvent>("validGameScene").AddListener(seen.Add);

        // This checker takes its scene from ObjToCheck instead of an argument, so calling Check
        // before it is set throws.
        Assert.Throws<ArgumentNullException>(() => checker.Check());
        GameScene same = Scene("Home");
        checker.ObjToCheck = same;
        checker.Check();

        Assert.Same(same, checker.Stored<GameScene>("gameSceneToCheck"));
        Assert.Equal(new[] { same }, seen);
        // The failed check wrote nothing; the one line belongs to the second call.
        Assert.Single(Lines);
    }

    [Fact]
    public void Older_holder_listener_and_injector_raise_the_held_scene()
    {
        GameScene home = Scene("Home");
        var holder = new CoreGameSceneHolder { Value = home };
        var received = new List<GameScene>();
        var injector = Add<CoreGameSceneHolderInjector>("older injector").With("gameSceneHolder", holder);
        injector.Stored<Kestavel.Core.Events.GameSceneEvent>("gameScene").AddListener(received.Add);
        var obj = new SceneObject("older listener");
        // The listener is wired while inactive because enabling it already raises the held scene,
        // which would otherwise be missed.
        obj.SetActive(false);
        var listener = obj.AddComponent<CoreGameSceneHolderListener>().With("holder", holder);
        listener.Stored<Kestavel.Core.Events.GameSceneEvent>("valueChanged").AddListener(received.Add);

        injector.Inject();
        obj.SetActive(true);
        GameScene next = Scene("Next");
        holder.Value = next;

        // The first home comes from the injector, the second from enabling the listener, and next
        // from the change of the holder's value.
        Assert.Equal(new[] { home, home, next }, received);
    }
#pragma warning restore CS0618

    [Fact]
    public void Holder_injector_raises_the_held_scene()
    {
        GameScene home = Scene("Home");
        var injector = Add<GameSceneHolderInjector>("injector");
        var received = new List<GameScene>();
        injector.Stored<GameSceneEvent>("gameScene").AddListener(received.Add);

        // The newer injector can be handed its holder with the call, where the older one above
        // reads it from its stored field.
        injector.Inject(new GameSceneHolder { Value = home });

        Assert.Equal(new[] { home }, received);
    }

    [Fact]
    public void Forwarder_raises_its_flow_on_continue()
    {
        var forwarder = Add<InitializationForwarder>("forwarder");
        int flows = 0;
        forwarder.Stored<SceneEvent>("normalFlow").AddListener(() => flows++);

        forwarder.Continue();

        Assert.Equal(1, flows);
    }

    /// <summary>
    /// Both rows use one activation followed by two rounds of off and on. Creation counts only the
    /// activation, giving 1; Enabling counts each switch-on, giving 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(InitializationMoment.Creation, 1)]
    [InlineData(InitializationMoment.Enabling, 3)]
    public void Initialization_handler_raises_once_when_created_or_each_time_it_is_enabled(InitializationMoment moment, int expected)
    {
        var obj = new SceneObject("handler");
        // Inactive until the moment is chosen and the listener attached, since the first
        // activation already raises the event in both modes.
        obj.SetActive(false);
        var handler = obj.AddComponent<InitializationSceneHandler>().With("moment", moment);
        int raised = 0;
        handler.Stored<SceneEvent>("onInitializationDone").AddListener(() => raised++);

        obj.SetActive(true);
        for (int i = 0; i < 2; i++)
        {
            handler.Enabled = false;
            handler.Enabled = true;
        }

        Assert.Equal(expected, raised);
    }
}
