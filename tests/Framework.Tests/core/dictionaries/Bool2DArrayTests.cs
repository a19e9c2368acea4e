/*
 * Checks how Bool2DArray is saved and loaded. The live data is a two-dimensional array, while the
 * stored form is a flat list with a row and a column count, filled just before storing and turned
 * back into an array on load. The tests cover both directions, empty and null grids, stored data
 * whose counts do not fit, and the independence of copies. Errors are read from a LogCapture.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;
using Engine.Serialization;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.Serialization.Models;
using Xunit;

namespace Framework.Tests.Core.Dictionaries;

public class Bool2DArrayTests : IDisposable
{
    private readonly LogCapture log = new();

    public void Dispose() => log.Dispose();

    /// <summary>
    /// Plain holder of a grid, used to load one through a field; the field name also appears in the
    /// expected error text.
    /// </summary>
    public sealed class Board
    {
        public Bool2DArray grid = new(1, 1);
    }

    /// <summary>
    /// The same field on a component, so that instantiating can be tested.
    /// </summary>
    public sealed class BoardComponent : Component
    {
        public Bool2DArray grid = new(1, 1);
    }

    private static Bool2DArray Sample()
    {
        // Gives the rows true, false, true and false, false, true. The two differ, so mixing up
        // rows and columns would be noticed.
        var grid = new Bool2DArray(2, 3);
        grid.array![0, 0] = true;
        grid.array[0, 2] = true;
        grid.array[1, 2] = true;
        return grid;
    }

    [Fact]
    public void A_grid_is_stored_row_after_row_with_its_dimensions()
    {
        string json = AssetSerializer.ToJson(Sample());

        // The element at row r and column c lands at r * 3 + c, so [1, 2] is the sixth and last
        // entry.
        Assert.Equal("{\"arrayFlattened\":[true,false,true,false,false,true],\"nbRows\":2,\"nbCols\":3}", json);
    }

    [Fact]
    public void Loading_the_stored_data_gives_the_same_grid()
    {
        var board = new Board { grid = Sample() };

        Board loaded = AssetSerializer.FromJson<Board>(AssetSerializer.ToJson(board))!;

        Assert.Equal(board.grid.array, loaded.grid.array);
        Assert.Equal(new[] { new[] { true, false, true }, new[] { false, false, true } }, loaded.grid.Values);
    }

    [Fact]
    public void The_serializer_builds_a_grid_for_a_field_that_holds_none()
    {
        Board loaded = AssetSerializer.FromJson<Board>("{\"grid\":{\"arrayFlattened\":[true,false],\"nbRows\":1,\"nbCols\":2}}")!;
        // Populate meets a null field here, so the serializer has to create the grid itself before
        // filling it.
        var board = new Board { grid = null! };

        AssetSerializer.Populate("{\"grid\":{\"arrayFlattened\":[true],\"nbRows\":1,\"nbCols\":1}}", board);

        Assert.Equal(new[] { new[] { true, false } }, loaded.grid.Values);
        Assert.Equal(new[] { new[] { true } }, board.grid.Values);
    }

    [Fact]
    public void A_new_grid_reads_zero_counts_until_its_first_store()
    {
        var grid = new Bool2DArray(4, 2);

        // The counts are not kept in step with the array: they stay 0 until the hook runs, so they
        // must not be read as the live size.
        Assert.Equal(0, grid.Stored<int>("nbRows"));
        ((ISerializationHooks)grid).OnBeforeStore();

        Assert.Equal(4, grid.Stored<int>("nbRows"));
        Assert.Equal(2, grid.Stored<int>("nbCols"));
        // 4 rows of 2 columns make 8 entries, false ones included.
        Assert.Equal(8, grid.Stored<List<bool>>("arrayFlattened").Count);
    }

    [Fact]
    public void A_grid_of_no_rows_keeps_its_column_count()
    {
        // A flat list with no elements cannot reveal the width, so the 3 survives only through
        // nbCols.
        string json = AssetSerializer.ToJson(new Bool2DArray(0, 3));
        Bool2DArray loaded = AssetSerializer.FromJson<Board>("{\"grid\":" + json + "}")!.grid;

        Assert.Equal("{\"arrayFlattened\":[],\"nbRows\":0,\"nbCols\":3}", json);
        Assert.Equal(0, loaded.array!.GetLength(0));
        Assert.Empty(loaded.Values);
    }

    [Fact]
    public void Storing_without_a_grid_zeroes_the_stored_dimensions()
    {
        Bool2DArray grid = Sample();
        ((ISerializationHooks)grid).OnBeforeStore();
        // The hook has just filled the stored fields with 2, 3 and six elements; storing again
        // without an array must overwrite these instead of saving them.
        grid.array = null;

        string json = AssetSerializer.ToJson(grid);

        Assert.Equal("{\"arrayFlattened\":[],\"nbRows\":0,\"nbCols\":0}", json);
        Assert.Empty(grid.Values);
    }

    /// <summary>
    /// The cases are too few elements, too many, a negative count and a null list. For -1 x 0 the
    /// product is 0 and matches the empty list, so comparing the product alone would let it
    /// through. A null list counts as 0 elements.
    /// </summary>
    [Theory]
    [InlineData("{\"arrayFlattened\":[true,false,true],\"nbRows\":2,\"nbCols\":2}", "a grid of 2 x 2 cannot be made of 3 stored elements")]
    [InlineData("{\"arrayFlattened\":[true,false,true],\"nbRows\":1,\"nbCols\":2}", "a grid of 1 x 2 cannot be made of 3 stored elements")]
    [InlineData("{\"arrayFlattened\":[],\"nbRows\":-1,\"nbCols\":0}", "a grid of -1 x 0 cannot be made of 0 stored elements")]
    [InlineData("{\"arrayFlattened\":null,\"nbRows\":1,\"nbCols\":1}", "a grid of 1 x 1 cannot be made of 0 stored elements")]
    public void Stored_data_that_does_not_fit_loads_an_empty_grid_with_an_error_naming_the_asset(string gridJson, string reason)
    {
        // Source supplies the asset name that the error line must quote.
        Board loaded = AssetSerializer.FromJson<Board>("{\"grid\":" + gridJson + "}", new SerializerOptions { Source = "boards/level1" })!;

        // The result is an empty array and not null, so callers can go on reading the grid.
        Assert.Empty(loaded.grid.array!);
        Assert.Equal(
            new[] { "[SERIALIZED 2D ARRAY] Error during the deserialization process of 'boards/level1', field 'grid': " + reason + ". An empty grid has been loaded." },
            log.MessagesOf(LogLevel.Error));
    }

    [Fact]
    public void Values_is_a_fresh_copy_each_time()
    {
        Bool2DArray grid = Sample();

        bool[][] first = grid.Values;
        // Writes to the copy only; the same cell in the grid must stay false.
        first[0][1] = true;

        Assert.False(grid.array![0, 1]);
        Assert.NotSame(first, grid.Values);
    }

    [Fact]
    public void A_load_makes_a_new_grid_and_the_old_one_keeps_its_content()
    {
        Bool2DArray grid = Sample();
        // Keeps hold of the old array, since after the load the grid no longer refers to it.
        bool[,] before = grid.array!;

        AssetSerializer.Populate("{\"arrayFlattened\":[false],\"nbRows\":1,\"nbCols\":1}", grid);

        Assert.NotSame(before, grid.array);
        // The load stored false in the first cell, so a true here proves that the old array was
        // not written to.
        Assert.True(before[0, 0]);
    }

    [Fact]
    public void A_copied_component_gets_its_own_grid_with_the_same_content()
    {
        using RuntimeTestScope runtime = RuntimeTestScope.Begin();
        var original = new SceneObject("board").AddComponent<BoardComponent>();
        // Replaces the initial 1 x 1 grid, so the copy can only match if the content was really
        // carried over.
        original.grid = Sample();

        BoardComponent copy = PlatformObject.Instantiate(original);

        Assert.NotSame(original.grid, copy.grid);
        // The rows are flattened so that the cells are compared by value, in order.
        Assert.Equal(original.grid.Values.SelectMany(r => r), copy.grid.Values.SelectMany(r => r));
    }
}
