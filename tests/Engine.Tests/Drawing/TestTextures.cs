using System;
using Engine.Drawing;
using Engine.Maths;

namespace Engine.Tests.Drawing;

/// <summary>Small textures drawn pixel by pixel, so that reference pictures do not depend on any image file.</summary>
internal static class TestTextures
{
    /// <summary>
    /// 64 × 64: a yellow disc with a black arrow pointing up (+y) and a red square in the top-left corner, on
    /// transparent pixels; shows orientation, flips and rotations at a glance.
    /// </summary>
    public static Texture Arrow()
    {
        var texture = new Texture(64, 64, "arrow");
        for (var y = 0; y < 64; y++)
        {
            for (var x = 0; x < 64; x++)
            {
                var dx = x - 31.5f;
                var dy = y - 31.5f;
                var color = new Color32(0, 0, 0, 0);
                if (dx * dx + dy * dy <= 30f * 30f)
                {
                    color = new Color32(250, 210, 40, 255);
                }
                var shaft = MathF.Abs(dx) <= 4f && y >= 10 && y <= 40;
                var head = y > 40 && y <= 56 && MathF.Abs(dx) <= (56 - y) * 0.9f;
                if (shaft || head)
                {
                    color = new Color32(20, 20, 20, 255);
                }
                if (x < 12 && y >= 52)
                {
                    color = new Color32(220, 30, 30, 255);
                }
                texture.SetPixel(x, y, color);
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>32 × 32 panel for 9-slicing: an 8-pixel dark blue frame with a light middle and a marked bottom-left corner.</summary>
    public static Texture Panel()
    {
        var texture = new Texture(32, 32, "panel");
        for (var y = 0; y < 32; y++)
        {
            for (var x = 0; x < 32; x++)
            {
                var frame = x < 8 || y < 8 || x >= 24 || y >= 24;
                var color = frame ? new Color32(30, 60, 140, 255) : new Color32(230, 235, 245, 255);
                if (x < 4 && y < 4)
                {
                    color = new Color32(240, 120, 0, 255);
                }
                texture.SetPixel(x, y, color);
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>16 × 16 checker of four 8-pixel cells: red bottom-left, green bottom-right, blue top-left, white top-right.</summary>
    public static Texture Checker()
    {
        var texture = new Texture(16, 16, "checker") { FilterMode = TextureFilterMode.Point };
        for (var y = 0; y < 16; y++)
        {
            for (var x = 0; x < 16; x++)
            {
                var color = (x < 8, y < 8) switch
                {
                    (true, true) => new Color32(220, 40, 40, 255),
                    (false, true) => new Color32(40, 180, 60, 255),
                    (true, false) => new Color32(40, 80, 220, 255),
                    _ => new Color32(255, 255, 255, 255),
                };
                texture.SetPixel(x, y, color);
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>48 × 48 soft disc: opaque in the middle, fading to transparent at the edge; a mask shape.</summary>
    public static Texture SoftDisc()
    {
        var texture = new Texture(48, 48, "disc");
        for (var y = 0; y < 48; y++)
        {
            for (var x = 0; x < 48; x++)
            {
                var d = MathF.Sqrt((x - 23.5f) * (x - 23.5f) + (y - 23.5f) * (y - 23.5f));
                var alpha = Math.Clamp((23f - d) / 6f, 0f, 1f);
                texture.SetPixel(x, y, new Color32(255, 255, 255, (byte)MathF.Round(alpha * 255f)));
            }
        }
        texture.Apply();
        return texture;
    }
}
