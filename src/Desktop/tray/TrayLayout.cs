using System;
using System.Numerics;
using Engine.Maths;

namespace Desktop.Tray;

/// <summary>
/// Where the tray's strip and its piece buttons are in a frame: a strip along the right edge, two buttons a row,
/// top to bottom in deck order. Pixels from the bottom left.
/// </summary>
public readonly struct TrayLayout
{
    /// <summary>Buttons in a row.</summary>
    public const int Columns = 2;

    // The buttons never get bigger than a twelfth of the height, however few pieces there are.
    private const int MinimumRows = 12;

    private readonly int _count;
    private readonly float _height;

    /// <summary>The layout of <paramref name="count"/> buttons in a frame of <paramref name="width"/> by <paramref name="height"/> pixels.</summary>
    public TrayLayout(int count, float width, float height)
    {
        _count = Math.Max(0, count);
        _height = height;
        int rows = (_count + Columns - 1) / Columns;
        ButtonSize = height / Math.Max(rows, MinimumRows);
        float stripWidth = _count == 0 ? 0f : Columns * ButtonSize;
        Strip = new Rect(width - stripWidth, 0f, stripWidth, height);
    }

    /// <summary>The strip the tray covers.</summary>
    public Rect Strip { get; }

    /// <summary>Width and height of one button's cell.</summary>
    public float ButtonSize { get; }

    /// <summary>Radius of a button's disc.</summary>
    public float ButtonRadius => ButtonSize * 0.42f;

    /// <summary>The centre of button <paramref name="index"/>.</summary>
    public Vector2 ButtonCentre(int index)
    {
        int row = index / Columns;
        int column = index % Columns;
        return new Vector2(Strip.XMin + (column + 0.5f) * ButtonSize, _height - (row + 0.5f) * ButtonSize);
    }

    /// <summary>True when the point lies on the strip.</summary>
    public bool Contains(Vector2 point) => _count > 0 && Strip.Contains(point);

    /// <summary>The button whose cell holds the point, or -1.</summary>
    public int ButtonAt(Vector2 point)
    {
        if (!Contains(point) || ButtonSize <= 0f)
        {
            return -1;
        }
        int column = (int)((point.X - Strip.XMin) / ButtonSize);
        int row = (int)((_height - point.Y) / ButtonSize);
        int index = row * Columns + Math.Clamp(column, 0, Columns - 1);
        return index < _count ? index : -1;
    }
}
