using System;
using System.Numerics;
using Engine.Maths;
using Engine.Objects;

namespace Engine.Drawing;

/// <summary>
/// A rectangle of a texture drawn as one picture. <see cref="Rect"/> is in texture pixels with the origin at the
/// texture's bottom-left corner; <see cref="Pivot"/> is the sprite's own origin, normalised inside that rectangle
/// ((0, 0) bottom-left, (0.5, 0.5) the centre).
/// </summary>
public sealed class Sprite : PlatformObject
{
    /// <summary>Texture pixels per world unit when none is given.</summary>
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>Creates a sprite over a rectangle of a texture; the sprite takes the texture's name unless one is given.</summary>
    public Sprite(Texture texture, Rect rect, Vector2 pivot, float pixelsPerUnit = DefaultPixelsPerUnit, SpriteBorder border = default, string? name = null)
    {
        ArgumentNullException.ThrowIfNull(texture);
        Validate(texture, rect, pixelsPerUnit, border);
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Border = border;
        Name = name ?? texture.Name;
    }

    /// <summary>A sprite over the whole texture with its pivot at the centre.</summary>
    public static Sprite FromTexture(Texture texture, float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(texture, new Rect(0f, 0f, texture.Width, texture.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit);

    /// <summary>The texture the sprite shows.</summary>
    public Texture Texture { get; }

    /// <summary>The rectangle of the texture, in pixels, bottom-left origin.</summary>
    public Rect Rect { get; }

    /// <summary>The sprite's origin, normalised inside <see cref="Rect"/>.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture pixels per world unit when the sprite is drawn at its own size.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The 9-slice border in texture pixels.</summary>
    public SpriteBorder Border { get; }

    /// <summary>Pixels of margin kept around the picture's shape; recorded for editing tools, not used when drawing.</summary>
    public uint Extrude { get; init; } = 1;

    /// <summary>The kind of mesh the sprite was made with; recorded for editing tools, the sprite is drawn as its rectangle.</summary>
    public SpriteMeshType MeshType { get; init; } = SpriteMeshType.Tight;

    /// <summary>The sprite's size in world units at scale 1.</summary>
    public Vector2 Size => Rect.Size / PixelsPerUnit;

    /// <summary>The rectangle the sprite covers in its own space at scale 1, in world units, the pivot at the origin.</summary>
    public Rect LocalBounds
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    private static void Validate(Texture texture, Rect rect, float pixelsPerUnit, SpriteBorder border)
    {
        const float slack = 0.001f;
        if (rect.Width <= 0f || rect.Height <= 0f || rect.XMin < -slack || rect.YMin < -slack
            || rect.XMax > texture.Width + slack || rect.YMax > texture.Height + slack)
        {
            throw new ArgumentException($"The sprite rectangle {rect} does not lie inside the texture '{texture.Name}' ({texture.Width} x {texture.Height}).", nameof(rect));
        }
        if (!(pixelsPerUnit > 0f) || float.IsInfinity(pixelsPerUnit))
        {
            throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit), pixelsPerUnit, "Pixels per unit must be a positive number.");
        }
        if (border.Left < 0f || border.Right < 0f || border.Bottom < 0f || border.Top < 0f
            || border.Left + border.Right > rect.Width + slack || border.Bottom + border.Top > rect.Height + slack)
        {
            throw new ArgumentException($"The sprite border {border} does not fit the rectangle {rect}.", nameof(border));
        }
    }
}
