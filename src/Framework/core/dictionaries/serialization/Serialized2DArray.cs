using System.Collections.Generic;
using Engine.Logging;
using Engine.Serialization;

namespace Kestavel.Core.Serialization.Models;

/// <summary>
/// A rectangular grid that the serializer stores flattened row after row in <c>arrayFlattened</c>, with its
/// dimensions in <c>nbRows</c> and <c>nbCols</c>.
/// </summary>
public abstract class Serialized2DArray<T> : ISerializationHooks
{
    [Stored] private List<T> arrayFlattened = new();
    [Stored] private int nbRows;
    [Stored] private int nbCols;

    /// <summary>The live grid, indexed by row, then column; not stored.</summary>
    [NotStored] public T[,]? array;

    /// <summary>A grid of <paramref name="width"/> rows and <paramref name="height"/> columns of default elements.</summary>
    protected Serialized2DArray(int width, int height)
    {
        array = new T[width, height];
    }

    /// <summary>A fresh jagged copy of the grid: element j of row i is grid element (i, j).</summary>
    public T[][] Values
    {
        get
        {
            T[,] grid = array ?? new T[0, 0];
            var rows = new T[grid.GetLength(0)][];
            for (int i = 0; i < rows.Length; i++)
            {
                var row = new T[grid.GetLength(1)];
                for (int j = 0; j < row.Length; j++)
                {
                    row[j] = grid[i, j];
                }
                rows[i] = row;
            }
            return rows;
        }
    }

    void ISerializationHooks.OnBeforeStore()
    {
        arrayFlattened ??= new List<T>();
        arrayFlattened.Clear();
        if (array is null)
        {
            nbRows = 0;
            nbCols = 0;
            return;
        }
        nbRows = array.GetLength(0);
        nbCols = array.GetLength(1);
        for (int i = 0; i < nbRows; i++)
        {
            for (int j = 0; j < nbCols; j++)
            {
                arrayFlattened.Add(array[i, j]);
            }
        }
    }

    void ISerializationHooks.OnAfterLoad()
    {
        int stored = arrayFlattened?.Count ?? 0;
        if (nbRows < 0 || nbCols < 0 || (long)nbRows * nbCols != stored)
        {
            string where = AssetSerializer.LoadHookLocation ?? "'" + GetType().Name + "'";
            Log.Error("[SERIALIZED 2D ARRAY] Error during the deserialization process of " + where + ": a grid of " + nbRows
                + " x " + nbCols + " cannot be made of " + stored + " stored elements. An empty grid has been loaded.");
            array = new T[0, 0];
            return;
        }
        var grid = new T[nbRows, nbCols];
        for (int i = 0; i < nbRows; i++)
        {
            for (int j = 0; j < nbCols; j++)
            {
                grid[i, j] = arrayFlattened![i * nbCols + j];
            }
        }
        array = grid;
    }
}
