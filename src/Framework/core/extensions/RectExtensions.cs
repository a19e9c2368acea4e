using System.Numerics;
using Engine.Maths;

namespace Kestavel.Core.Extensions;

/// <summary>Changed copies of a rectangle whose minimum corner is (x, y) and maximum corner (x + width, y + height).</summary>
public static class RectExtensions
{
    /// <summary>The rectangle moved by (dx, dy), its size kept.</summary>
    public static Rect Move(this Rect rect, float dx, float dy) => rect with { X = rect.X + dx, Y = rect.Y + dy };

    /// <summary>The rectangle moved by <paramref name="offset"/>, its size kept.</summary>
    public static Rect Move(this Rect rect, Vector2 offset) => rect.Move(offset.X, offset.Y);

    /// <summary>The minimum corner moved by (dx, dy), the maximum corner kept.</summary>
    public static Rect MoveMin(this Rect rect, float dx, float dy) =>
        new(rect.X + dx, rect.Y + dy, rect.Width - dx, rect.Height - dy);

    /// <summary>The minimum corner moved by <paramref name="size"/>, the maximum corner kept.</summary>
    public static Rect MoveMin(this Rect rect, Vector2 size) => rect.MoveMin(size.X, size.Y);

    /// <summary>The maximum corner moved by (dx, dy), the minimum corner kept.</summary>
    public static Rect MoveMax(this Rect rect, float dx, float dy) => rect with { Width = rect.Width + dx, Height = rect.Height + dy };

    /// <summary>The maximum corner moved by <paramref name="size"/>, the minimum corner kept.</summary>
    public static Rect MoveMax(this Rect rect, Vector2 size) => rect.MoveMax(size.X, size.Y);

    /// <summary>The rectangle with a new width and height, its position kept.</summary>
    public static Rect SetSize(this Rect rect, float width, float height) => rect with { Width = width, Height = height };

    /// <summary>The rectangle with a new size, its position kept.</summary>
    public static Rect SetSize(this Rect rect, Vector2 size) => rect.SetSize(size.X, size.Y);
}
