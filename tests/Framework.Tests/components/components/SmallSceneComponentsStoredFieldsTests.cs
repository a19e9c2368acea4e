/*
 * Pins the names and order of the stored fields of the small scene components by comparing
 * StoredFields' listing with a fixed array for each type.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.Components;
using Xunit;

namespace Framework.Tests.Components.Components;

public class SmallSceneComponentsStoredFieldsTests
{
    /// <summary>
    /// An empty array means the component must expose no stored field at all. Adding, renaming or
    /// reordering a field fails its row, because the arrays are compared element by element.
    /// </summary>
    [Theory]
    [InlineData(typeof(DestroyableComponent), new string[0])]
    [InlineData(typeof(DevelopmentBuildComponent), new string[0])]
    [InlineData(typeof(DontDestroyComponent), new[] { "hasToBeUnique", "uniqueKey" })]
    [InlineData(typeof(DraggableComponent), new[] { "canvas", "transformToMove", "offset" })]
    [InlineData(typeof(KeyboardComponent), new[] { "events" })]
    [InlineData(typeof(ApplicationEventsComponent), new[] { "applicationPause", "applicationQuit" })]
    [InlineData(typeof(EnableEventsComponent), new[] { "enabledEvent", "disabledEvent" })]
    [InlineData(typeof(MouseClickComponent), new[] { "onClick" })]
    [InlineData(typeof(SubstringComponent), new[] { "indexSubstring", "firstPart", "lastPart", "completeString" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
