/*
 * Pins the stored field names of the scene components and assets, along with the messages on two
 * obsolete classes. Scene data refers to fields by these names, so a rename that compiles without
 * error could still lose saved values. The names are read by reflection through StoredFields, and
 * no component is created.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.SceneManagement.Checkers.Components;
using Kestavel.Core.SceneManagement.Components;
using Kestavel.Core.SceneManagement.Holders.Injectors.Components;
using Kestavel.Core.SceneManagement.Initialization;
using Kestavel.Core.SceneManagement.Models;
using Xunit;

namespace Framework.Tests.Components.SceneManagement;

public class SceneManagementStoredFieldsTests
{
#pragma warning disable CS0618 // The older checker's stored names are part of older scene data.
    /// <summary>
    /// Each row gives a type and its full list of stored names. Older and newer classes can share a
    /// short name, so the older ones are written with their namespace: the older GameSceneChecker
    /// has the extra field gameSceneToCheck.
    /// </summary>
    [Theory]
    [InlineData(typeof(GameScene), new[] { "isEditable", "value", "loadingTemplate", "unloadingTemplate" })]
    [InlineData(typeof(SceneChanger), new[] { "firstScene", "defaultLoadingTemplate", "goToCalled", "currentSceneUnloading", "currentSceneUnloaded", "nextSceneLoading", "nextSceneLoaded" })]
    [InlineData(typeof(Kestavel.Core.Games.Components.SceneChanger), new[] { "minimumTimeToWaitOnLoading", "loadingTemplate" })]
    [InlineData(typeof(GameSceneChecker), new[] { "invertCheck", "gameSceneReferent", "validGameScene", "invalidGameScene" })]
    [InlineData(typeof(Kestavel.Core.Checkers.Components.GameSceneChecker), new[] { "invertCheck", "gameSceneReferent", "gameSceneToCheck", "validGameScene", "invalidGameScene" })]
    [InlineData(typeof(GameSceneHolderInjector), new[] { "objToInject", "holder", "gameScene" })]
    [InlineData(typeof(Kestavel.Core.Holders.Injectors.Components.GameSceneHolderInjector), new[] { "objToInject", "gameSceneHolder", "gameScene" })]
    [InlineData(typeof(Kestavel.Core.Holders.Listeners.GameSceneHolderListener), new[] { "holder", "valueChanged" })]
    [InlineData(typeof(InitializationForwarder), new[] { "normalFlow" })]
    [InlineData(typeof(InitializationSceneHandler), new[] { "moment", "initializationScene", "onInitializationDone" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // Arrays are compared element by element, so a missing, added, renamed or moved field
        // fails. A new stored field therefore needs its name added to the row, at its place in the
        // order.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }

    [Fact]
    public void Older_scene_classes_are_marked_with_their_replacements()
    {
        // The whole message is compared, so rewording the attribute means changing this text too.
        // The cast result is marked non-null; a missing attribute ends the test with an exception.
        Assert.Equal(
            "Use GameSceneEvent from Kestavel.Core.SceneManagement instead",
            ((ObsoleteAttribute)Attribute.GetCustomAttribute(typeof(Kestavel.Core.Events.GameSceneEvent), typeof(ObsoleteAttribute))!).Message);
        Assert.Equal(
            "Use GameSceneChecker from Kestavel.Core.SceneManagement instead",
            ((ObsoleteAttribute)Attribute.GetCustomAttribute(typeof(Kestavel.Core.Checkers.Components.GameSceneChecker), typeof(ObsoleteAttribute))!).Message);
    }
#pragma warning restore CS0618
}
