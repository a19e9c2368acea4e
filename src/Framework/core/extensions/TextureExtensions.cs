using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;

namespace Kestavel.Core.Extensions;

/// <summary>
/// Reading, drawing and copying textures. "Apply" uploads a 2-D texture's pixels, with mipmaps when
/// updateMipmaps is true, and drops its readable copy when makeNoLongerReadable is true.
/// </summary>
public static class TextureExtensions
{
    private const float PIVOT_EPSILON = 1e-10f;

    /// <summary>True when the texture is a 2-D texture whose pixel (0, 0) can be read; false for anything else or none.</summary>
    public static bool IsReadable(this ITexture? texture)
    {
        if (texture is not Texture texture2d)
        {
            return false;
        }
        try
        {
            texture2d.GetPixel(0, 0);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Reads the render texture's rectangle (0, 0, width, height) of <paramref name="texture2d"/> into it at (0, 0), then applies it.</summary>
    public static void ReadRenderTexture(this Texture texture2d, RenderTexture renderTexture, bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        ArgumentNullException.ThrowIfNull(texture2d);
        ArgumentNullException.ThrowIfNull(renderTexture);
        renderTexture.ReadPixels(0, 0, texture2d.Width, texture2d.Height, texture2d, 0, 0);
        texture2d.Apply(updateMipmaps, makeNoLongerReadable);
    }

    /// <summary>
    /// Draws the texture into the render texture over the unit square moved by <paramref name="matrix"/>. Without a
    /// material, the identity matrix makes a plain copy over the whole target, any other matrix a plain drawing. With
    /// a material, the texture becomes its main texture and is drawn through pass <paramref name="pass"/>, or through
    /// every pass in order when it is -1.
    /// </summary>
    public static void Blit(this ITexture texture, RenderTexture renderTexture, Matrix4x4 matrix, Material? blitMaterial = null, int pass = -1)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(renderTexture);
        if (!PlatformObject.IsAlive(blitMaterial))
        {
            if (matrix.IsIdentity)
            {
                renderTexture.CopyFrom(texture);
            }
            else
            {
                renderTexture.DrawTexture(texture, matrix);
            }
            return;
        }
        blitMaterial!.MainTexture = texture;
        if (pass == -1)
        {
            for (int i = 0; i < blitMaterial.PassCount; i++)
            {
                renderTexture.DrawTexture(texture, matrix, blitMaterial.GetPass(i));
            }
            return;
        }
        renderTexture.DrawTexture(texture, matrix, blitMaterial.GetPass(pass));
    }

    /// <summary><see cref="Blit(ITexture, RenderTexture, Matrix4x4, Material?, int)"/> with the identity matrix.</summary>
    public static void Blit(this ITexture texture, RenderTexture renderTexture, Material? blitMaterial = null, int pass = -1) =>
        texture.Blit(renderTexture, Matrix4x4.Identity, blitMaterial, pass);

    /// <summary>
    /// Copies the texture into <paramref name="texture2d"/>: its pixels when it is readable and of the same size
    /// (without the material), a render texture of the same size by reading it, anything else through a temporary
    /// render texture of the destination's size.
    /// </summary>
    public static void CopyToTexture2D(this ITexture texture, Texture texture2d, Material? blitMaterial = null, bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        ArgumentNullException.ThrowIfNull(texture);
        ArgumentNullException.ThrowIfNull(texture2d);
        if (texture.IsReadable() && HasSizeOf(texture, texture2d))
        {
            texture2d.SetPixels(((Texture)texture).GetPixels());
            texture2d.Apply(updateMipmaps, makeNoLongerReadable);
            return;
        }
        if (texture is RenderTexture renderTexture && HasSizeOf(texture, texture2d))
        {
            texture2d.ReadRenderTexture(renderTexture, updateMipmaps, makeNoLongerReadable);
            return;
        }
        using var temporary = new RenderTexture(texture2d.Width, texture2d.Height, texture.Name);
        texture.Blit(temporary, blitMaterial, -1);
        texture2d.ReadRenderTexture(temporary, updateMipmaps, makeNoLongerReadable);
    }

    /// <summary>
    /// The texture itself when it is already a 2-D texture of that size and the defaults are asked for; otherwise a
    /// new texture of width × height, named after the source, that the caller owns.
    /// </summary>
    public static Texture GetTexture2D(this ITexture texture, int width, int height, Material? blitMaterial = null, bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (texture is Texture same && same.Width == width && same.Height == height
            && !PlatformObject.IsAlive(blitMaterial) && updateMipmaps && !makeNoLongerReadable)
        {
            return same;
        }
        var copy = new Texture(width, height, texture.Name);
        texture.CopyToTexture2D(copy, blitMaterial, updateMipmaps, makeNoLongerReadable);
        return copy;
    }

    /// <summary><see cref="GetTexture2D(ITexture, int, int, Material?, bool, bool)"/> at the texture's own size.</summary>
    public static Texture GetTexture2D(this ITexture texture, Material? blitMaterial = null, bool updateMipmaps = true, bool makeNoLongerReadable = false)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return texture.GetTexture2D(texture.Width, texture.Height, blitMaterial, updateMipmaps, makeNoLongerReadable);
    }

    /// <summary>
    /// A sprite over the whole texture, named after it; a pivot at (0, 0) (within a squared distance of 1e-10)
    /// becomes the centre (0.5, 0.5).
    /// </summary>
    public static Sprite CreateSprite(this Texture texture, Vector2 pivot = default, float pixelPerUnits = Sprite.DefaultPixelsPerUnit, uint extrude = 1, SpriteMeshType spriteMeshType = SpriteMeshType.Tight)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (pivot.LengthSquared() < PIVOT_EPSILON)
        {
            pivot = new Vector2(0.5f, 0.5f);
        }
        return new Sprite(texture, new Rect(0f, 0f, texture.Width, texture.Height), pivot, pixelPerUnits, name: texture.Name)
        {
            Extrude = extrude,
            MeshType = spriteMeshType,
        };
    }

    private static bool HasSizeOf(ITexture texture, Texture texture2d) =>
        texture.Width == texture2d.Width && texture.Height == texture2d.Height;
}
