/*
 * Pins the stored field names and their order for a reference, a loader and the two loader tasks,
 * using the concrete types nested in LoaderTests; renaming or moving a field fails its row.
 */
using System;
using System.Linq;
using Engine.Serialization;
using Kestavel.Core.TodoLists.Loaders;
using Xunit;

namespace Framework.Tests.Components.TodoLists;

public class LoaderStoredFieldsTests
{
    [Theory]
    [InlineData(typeof(LoaderTests.TextReference), new[] { "source", "resourcesDataPath" })]
    [InlineData(typeof(LoaderTests.ManualLoader), new[] { "objectLoadable" })]
    [InlineData(typeof(LoaderTask), new[] { "loader" })]
    [InlineData(typeof(UnloadTask), new[] { "loader" })]
    public void Stored_fields_keep_their_names_and_order(Type type, string[] names)
    {
        Assert.Equal(names, StoredFields.Of(type).Select(StoredFields.NameOf).ToArray());
    }
}
