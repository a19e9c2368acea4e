/*
 * Paints one draw list on the GPU and in a raster target, compares the pixels and counts texture
 * uploads. Run creates the object, whose constructor starts SDL, opens the window and fills the
 * list once; Verify then paints that list four times. The order of the frames matters, because the
 * upload counter runs on through them: 4, 4, 5, 5. Pixel arrays hold rows from the bottom up at
 * index y * Width + x, so both paintings and the probes share the scene's coordinates.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using SkiaSharp;
using Xunit;

namespace Desktop.Tests;

/// <summary>
/// Paints a small scene of texture images in a real SDL window through the window's GPU context, reads the frame
/// back and compares it with the raster painting of the same list; then checks that an unchanged texture is
/// uploaded once and that a texture changed with <see cref="Texture.Apply"/> is uploaded again and shows its new
/// pixels. Runs in a child process (see <see cref="GpuImagePathTests"/>) because it needs a display with OpenGL.
/// </summary>
internal sealed class GpuImageCheck : IDisposable
{
    public const string Command = "gpu-image-check";

    private const int Width = 256;
    private const int Height = 192;
    /// <summary>
    /// A pixel counts as different only when its largest channel difference, out of 255, is above
    /// this; smaller differences still enter the mean.
    /// </summary>
    private const int DifferentChannel = 24;

    private static readonly Color32 Background = new(235, 240, 245);
    private static readonly Color32 GlassBefore = new(40, 160, 200, 128);
    private static readonly Color32 GlassAfter = new(220, 90, 30, 200);

    private readonly SdlPlatform _platform;
    private readonly GameWindow _window;
    private readonly DrawListPainter _gpuPainter;
    private readonly DrawListPainter _rasterPainter = new();
    private readonly RasterTarget _raster = new(Width, Height);
    private readonly Texture _quadrants = Quadrants();
    private readonly Texture _glass = new(32, 32, "glass");
    private readonly Texture _tiles = Tiles();
    private readonly Texture _stripes = Stripes();
    private readonly DrawList _list = new();

    private GpuImageCheck(bool headless)
    {
        // SDL has to run before a window can open, and the window has to exist before the painter
        // can take its GPU context.
        _platform = SdlPlatform.Start(headless);
        _window = GameWindow.Open("gpu image check", Width, Height);
        _gpuPainter = new DrawListPainter(_window.GpuContext);
        _glass.Fill(GlassBefore);
        _glass.Apply(updateMipmaps: false);
        BuildScene();
    }

    /// <summary>Runs the check on SDL's usual video driver, or on the offscreen one when headless; 0 when it passed.</summary>
    public static int Run(bool headless)
    {
        try
        {
            using var check = new GpuImageCheck(headless);
            check.Verify();
            Console.WriteLine("GPU image check passed");
            return 0;
        }
        catch (Exception e)
        {
            // Failed assertions and errors during setup both end here. The full text goes to
            // standard output, which the parent test shows when the exit code is not 0.
            Console.WriteLine("GPU image check failed: " + e);
            return 1;
        }
    }

    public void Dispose()
    {
        // Painters, raster target and textures go while the window and its GPU context still
        // exist; then the window goes, and SDL last.
        _gpuPainter.Dispose();
        _rasterPainter.Dispose();
        _raster.Dispose();
        _quadrants.Dispose();
        _glass.Dispose();
        _tiles.Dispose();
        _stripes.Dispose();
        _window.Dispose();
        _platform.Dispose();
    }

    private void Verify()
    {
        // Checked first, so that a window drawing without OpenGL fails with a clear message
        // instead of passing with the GPU path untested.
        Assert.True(_window.GpuContext is not null, $"the window draws with {_window.SurfaceKind}, not OpenGL");
        Assert.Equal((Width, Height), (_window.PixelWidth, _window.PixelHeight));
        Color32[] first = PaintGpu();
        CompareWithRaster(first, "first frame");
        // One upload for each of the four textures, although the quadrants are drawn three times
        // and the glass serves as two sprites and a mask.
        Assert.Equal(4, _gpuPainter.TextureUploadCount);
        // The upright sprite is 64 x 64 around (48, 144), so it covers x 16 to 80 and y 112 to
        // 176, and the two probes are the centres of opposite quadrants. A picture flipped top to
        // bottom would show blue here instead of red.
        Near(new Color32(200, 40, 40), At(first, 32, 128), "bottom-left quadrant of the upright sprite");
        Near(new Color32(230, 210, 40), At(first, 64, 160), "top-right quadrant of the upright sprite");
        // The middle of the glass sprite. The turned sprite reaches only about 55 pixels from x =
        // 140, so nothing but the background lies beneath this point.
        Near(Over(GlassBefore, Background), At(first, 210, 150), "glass sprite");

        PaintGpu();
        Assert.Equal(4, _gpuPainter.TextureUploadCount);

        // Only the glass gets new pixels, so exactly one upload may be added, from 4 to 5, and the
        // frame after that must add none.
        _glass.Fill(GlassAfter);
        _glass.Apply(updateMipmaps: false);
        Color32[] changed = PaintGpu();
        Assert.Equal(5, _gpuPainter.TextureUploadCount);
        Near(Over(GlassAfter, Background), At(changed, 210, 150), "glass sprite after Apply");
        CompareWithRaster(changed, "frame after Apply");

        PaintGpu();
        Assert.Equal(5, _gpuPainter.TextureUploadCount);
    }

    /// <summary>
    /// Fills the list once, from the constructor. Later frames repaint it as it stands, so a
    /// changed picture can come only from changed texture pixels.
    /// </summary>
    private void BuildScene()
    {
        var quadrants = Sprite.FromTexture(_quadrants, pixelsPerUnit: 1f);
        var glass = Sprite.FromTexture(_glass, pixelsPerUnit: 1f);
        var stripes = Sprite.FromTexture(_stripes, pixelsPerUnit: 1f);
        var white = new Color(1f, 1f, 1f);
        // Upright, then turned, scaled and half transparent.
        _list.AddSprite(quadrants, Affine2D.TRS(new Vector2(48, 144), 0f, Vector2.One), white, new DrawOrder(0, 0));
        _list.AddSprite(quadrants, Affine2D.TRS(new Vector2(140, 140), 30f, new Vector2(1.25f)), new Color(1f, 1f, 1f, 0.6f), new DrawOrder(0, 1));
        // Straight alpha in the texture, plain and tinted.
        _list.AddSprite(glass, Affine2D.TRS(new Vector2(210, 150), 0f, new Vector2(1.5f)), white, new DrawOrder(0, 0));
        _list.AddSprite(glass, Affine2D.TRS(new Vector2(215, 50), 0f, Vector2.One), new Color(1f, 0.5f, 0.5f), new DrawOrder(0, 0));
        // The image shader: a radial fill, and texture coordinates repeating outside 0 to 1.
        _list.AddImage(quadrants, Affine2D.TRS(new Vector2(40, 48), 0f, Vector2.One), new Rect(-30, -30, 60, 60), white,
            ImageOptions.Filled(FillMethod.Radial360, 0.6f), new DrawOrder(0, 0));
        _list.AddRawImage(_tiles, Affine2D.TRS(new Vector2(115, 48), 0f, Vector2.One), new Rect(-30, -30, 60, 60), new Rect(0f, 0f, 3f, 3f),
            white, new DrawOrder(0, 0));
        // Mipmaps, scaled down to a quarter.
        _list.AddSprite(stripes, Affine2D.TRS(new Vector2(170, 50), 0f, new Vector2(0.25f)), white, new DrawOrder(0, 0));
        // A rectangle cut by the glass's alpha.
        _list.PushSpriteMask(glass, Affine2D.TRS(new Vector2(90, 100), 0f, Vector2.One), new Rect(-20, -20, 40, 40), new DrawOrder(1, 0));
        // The rectangle spans x 60 to 120 and the mask x 70 to 110, so 10 pixels are cut from
        // either end. The glass's alpha goes from 128 to 200 in Verify, so the masked part also
        // has to follow the new pixels.
        _list.AddRectangle(Affine2D.TRS(new Vector2(90, 100), 0f, Vector2.One), new Rect(-30, -10, 60, 20), new Color(0.1f, 0.1f, 0.4f), new DrawOrder(1, 0));
        _list.PopMask();
    }

    /// <summary>Paints the list in the window, reads the frame back (rows from the bottom up) and presents it.</summary>
    private Color32[] PaintGpu()
    {
        SKCanvas canvas = _window.BeginFrame();
        canvas.Clear(new SKColor(Background.R, Background.G, Background.B));
        _gpuPainter.Paint(canvas, _list, Height);
        Color32[] pixels;
        using (SKBitmap frame = _window.ReadFrame())
        {
            pixels = new Color32[Width * Height];
            for (int y = 0; y < Height; y++)
            {
                for (int x = 0; x < Width; x++)
                {
                    // Bitmap row 0 is the top one: y = 0 reads row 191 and y = 191 reads row 0,
                    // which turns the frame bottom up.
                    SKColor c = frame.GetPixel(x, Height - 1 - y);
                    pixels[y * Width + x] = new Color32(c.Red, c.Green, c.Blue, c.Alpha);
                }
            }
        }
        // Presented only after the read, since a back buffer's contents are not defined once it
        // has been shown.
        _window.Present();
        return pixels;
    }

    private void CompareWithRaster(Color32[] gpu, string what)
    {
        // The raster is painted afresh for each comparison, because the glass changes between the
        // two calls.
        _raster.Clear(Background.ToColor());
        _rasterPainter.Paint(_raster, _list);
        Color32[] raster = _raster.ReadPixels();
        int different = 0;
        long sum = 0;
        for (int i = 0; i < gpu.Length; i++)
        {
            int d = Difference(gpu[i], raster[i]);
            sum += d;
            if (d > DifferentChannel)
            {
                different++;
            }
        }
        // The frame has 256 x 192 = 49152 pixels, so a share below 0.01 lets at most 491 of them
        // differ strongly. The mean catches a slight shift over the whole picture, which the share
        // would miss.
        double mean = sum / (double)gpu.Length;
        double share = different / (double)gpu.Length;
        Console.WriteLine($"{what}: mean largest channel difference {mean:F2}, {share:P2} of pixels differ by more than {DifferentChannel}");
        // Edges and filtering differ a little between GPU and CPU; a lost, flipped or misplaced image differs a lot.
        Assert.True(mean < 1.5 && share < 0.01, $"{what}: the GPU painting differs from the raster one (mean {mean:F2}, {share:P2} of pixels)");
    }

    private static Color32 At(Color32[] pixels, int x, int y) => pixels[y * Width + x];

    private static void Near(Color32 expected, Color32 actual, string what) =>
        Assert.True(Difference(expected, actual) <= 4, $"{what}: expected {expected}, got {actual}");

    /// <summary>
    /// Takes the largest of the four channel differences, not their sum: differences of 3, 5, 2 and
    /// 0 give 5.
    /// </summary>
    private static int Difference(Color32 a, Color32 b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));

    /// <summary>
    /// Blends a straight-alpha colour over an opaque one, to predict what the GPU shows. For
    /// GlassBefore on Background, a is 128 / 255, about 0.502, so red is 40 * 0.502 + 235 * 0.498,
    /// which rounds to 137; the whole result is (137, 200, 222).
    /// </summary>
    private static Color32 Over(Color32 top, Color32 bottom)
    {
        float a = top.A / 255f;
        byte Mix(byte t, byte b) => (byte)MathF.Round(t * a + b * (1f - a));
        return new Color32(Mix(top.R, bottom.R), Mix(top.G, bottom.G), Mix(top.B, bottom.B));
    }

    private static Texture Quadrants()
    {
        var texture = new Texture(64, 64, "quadrants");
        Color32[] colors = [new(200, 40, 40), new(40, 180, 60), new(50, 70, 210), new(230, 210, 40)];
        for (int y = 0; y < 64; y++)
        {
            for (int x = 0; x < 64; x++)
            {
                // The index is twice the row half plus the column half: (40, 10) gives 0 * 2 + 1,
                // the green at the bottom right. Four distinct colours make a flip or a turn
                // visible.
                texture.SetPixel(x, y, colors[(y / 32) * 2 + x / 32]);
            }
        }
        texture.Apply(updateMipmaps: false);
        return texture;
    }

    private static Texture Tiles()
    {
        var texture = new Texture(16, 16, "tiles") { WrapMode = TextureWrapMode.Repeat, FilterMode = TextureFilterMode.Point };
        for (int y = 0; y < 16; y++)
        {
            for (int x = 0; x < 16; x++)
            {
                // Squares of 8 texels alternate: (3, 3) gives 0 + 0 and is light, (10, 3) gives 1
                // + 0 and is dark. The scene repeats the texture three times each way, which needs
                // the Repeat wrap mode.
                texture.SetPixel(x, y, (x / 8 + y / 8) % 2 == 0 ? new Color32(250, 250, 250) : new Color32(30, 30, 30));
            }
        }
        texture.Apply(updateMipmaps: false);
        return texture;
    }

    /// <summary>
    /// Columns one texel wide, drawn at a quarter of their size, so each screen pixel covers two
    /// white and two black ones and should come out grey. Sampling only the full-size level could
    /// pick a single colour throughout, hence the mipmaps built in Apply.
    /// </summary>
    private static Texture Stripes()
    {
        var texture = new Texture(128, 128, "stripes") { FilterMode = TextureFilterMode.Trilinear };
        for (int y = 0; y < 128; y++)
        {
            for (int x = 0; x < 128; x++)
            {
                texture.SetPixel(x, y, x % 2 == 0 ? new Color32(255, 255, 255) : new Color32(0, 0, 0));
            }
        }
        texture.Apply(updateMipmaps: true);
        return texture;
    }
}
