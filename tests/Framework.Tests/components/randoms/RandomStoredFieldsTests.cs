/*
 * Pins the names and the order of the fields that StoredFields.Of reports for pickers, invokers
 * and randomizers. Each data row pairs a type with its expected names, and a single theory
 * compares the two sequences, so renaming, adding, removing or moving a stored field fails the row
 * of its type.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.Pickers;
using Kestavel.Core.Randoms.Invokers;
using Kestavel.Core.Randoms.Pickers;
using Kestavel.Core.Randoms.Randomizers;
using Xunit;

namespace Framework.Tests.Components.Randoms;

public class RandomStoredFieldsTests
{
    /// <summary>
    /// The same strings are used elsewhere to reach the fields: RandomizerTests, for example, sets
    /// "chanceToActive" through With. A renamed field therefore has to be followed there as well as
    /// in its row.
    /// </summary>
    [Theory]
    [InlineData(typeof(SceneObjectIndexPicker), new[] { "indexToPick", "pickedSceneObject" })]
    [InlineData(typeof(SpriteIndexPicker), new[] { "indexToPick", "pickedSprite" })]
    [InlineData(typeof(IntRandomPicker), new[] { "intPicked" })]
    [InlineData(typeof(RandomAudioClipPicker), new[] { "pickedAudioClip" })]
    [InlineData(typeof(SpriteRandomPicker), new[] { "spritePicked" })]
    [InlineData(typeof(StringRandomPicker), new[] { "pickedString" })]
    [InlineData(typeof(SceneObjectRandomMultiplePicker), new[] { "nbItemsToPick", "pickedSceneObjects" })]
    [InlineData(typeof(ColorRandomCollectionPicker), new[] { "pickerColorEvent" })]
    [InlineData(typeof(IntRandomCollectionPicker), new[] { "pickerIntEvent" })]
    [InlineData(typeof(SpriteRandomCollectionPicker), new[] { "pickedSpriteEvent" })]
    [InlineData(typeof(ColorRandomCollectionInvoker), new[] { "colorList", "invokedColor" })]
    [InlineData(typeof(IntRandomCollectionInvoker), new[] { "intList", "randomCollectionIntEvent" })]
    [InlineData(typeof(SpriteRandomCollectionInvoker), new[] { "spriteList", "invokedRandomCollectionSprite" })]
    [InlineData(typeof(SceneObjectRandomizer), new[] { "randomizeActive", "chanceToActive" })]
    [InlineData(typeof(SpriteRendererRandomizer), new[] { "spriteRenderer", "randomizeFlipX", "chanceToFlipX", "randomizeFlipY", "chanceToFlipY" })]
    [InlineData(typeof(TransformRandomizer), new[]
    {
        "transformToRandomize", "randomizePositionX", "minPositionX", "maxPositionX", "randomizePositionY", "minPositionY",
        "maxPositionY", "randomizeRotation", "minRotation", "maxRotation", "randomizeScale", "minScale", "maxScale",
    })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        // The comparison goes position by position, so the right names in another order still
        // fail.
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
