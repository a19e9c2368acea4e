using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;

namespace Kestavel.Core.Extensions;

/// <summary>Texture coordinates (0 to 1) turned into texel positions.</summary>
public static class Vector2Extensions
{
    /// <summary>
    /// Each coordinate times the size, truncated toward zero and held inside the texture; an axis of size 0 (or
    /// less) gives 0, and so does a NaN coordinate.
    /// </summary>
    public static Vector2Int ToTexelCoordinates(this Vector2 coordinates, Vector2Int textureSize) =>
        new(ToTexel(coordinates.X, textureSize.X), ToTexel(coordinates.Y, textureSize.Y));

    /// <summary><see cref="ToTexelCoordinates(Vector2, Vector2Int)"/> with the texture's width and height.</summary>
    public static Vector2Int ToTexelCoordinates(this Vector2 coordinates, ITexture texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return coordinates.ToTexelCoordinates(new Vector2Int(texture.Width, texture.Height));
    }

    private static int ToTexel(float coordinate, int size)
    {
        if (size <= 0 || float.IsNaN(coordinate))
        {
            return 0;
        }
        return (int)Math.Clamp(Math.Truncate((double)coordinate * size), 0, size - 1);
    }
}
