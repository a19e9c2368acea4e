/*
 * Draws a simple test picture each frame and sounds a beep on a press, which exercises drawing,
 * input and audio together. The constructor prepares what the frames reuse: the font if one loads,
 * a voice of the caller's mixer and a generated clip. Draw then reads the Engine's time and input
 * afresh, painting background, title and piece first so that the markers lie on top. The paints
 * are shared by the drawing helpers, which set the colour before they draw.
 */
using System;
using System.IO;
using Engine.Audio;
using Engine.Input;
using Engine.Timing;
using SkiaSharp;

namespace Desktop;

using Input = Engine.Input.Input;

/// <summary>
/// The host's own scene until the game's runtime draws: a title (with a shipped font, when there is one),
/// a turning three-foot piece, a marker under every touch and the mouse, and a beep on every press.
/// </summary>
public sealed class TestScene : IDisposable
{
    private static readonly SKColor Background = new(0x2E, 0x86, 0xC8);
    private static readonly SKColor[] TileColors =
    [
        new(0xF2, 0x6B, 0x5B), new(0xF7, 0xB7, 0x33), new(0x6C, 0xC5, 0x51), new(0x4A, 0x6F, 0xE3), new(0xB0, 0x5C, 0xD6),
    ];

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _stroke = new() { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
    private readonly SKTypeface? _typeface;
    private readonly SKFont? _font;
    private readonly AudioVoice _voice;
    private readonly AudioClip _beep;
    private double _time;

    /// <summary>Creates the scene; it plays its beep through a voice of <paramref name="mixer"/>.</summary>
    public TestScene(Mixer mixer, string? fontPath)
    {
        ArgumentNullException.ThrowIfNull(mixer);
        if (fontPath is not null)
        {
            _typeface = SKTypeface.FromFile(fontPath);
            // FromFile gives null for a file it cannot load as a font; the scene then draws tiles,
            // just as when no path was given.
            _font = _typeface is null ? null : new SKFont(_typeface, 96);
        }
        _voice = mixer.CreateVoice("test scene");
        // The clip is made at the mixer's own output rate, so its samples fit that rate as they
        // are.
        _beep = MakeBeep(mixer.OutputRate);
    }

    /// <summary>The first font file under content/Resources above the program's folder, or null.</summary>
    public static string? FindShippedFont()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string resources = Path.Combine(dir.FullName, "content", "Resources");
            if (Directory.Exists(resources))
            {
                foreach (string pattern in new[] { "*.ttf", "*.otf" })
                {
                    foreach (string file in Directory.EnumerateFiles(resources, pattern, SearchOption.AllDirectories))
                    {
                        return file;
                    }
                }
                // The nearest content/Resources folder settles the search: without a font in it
                // the answer is null, and folders further up are not tried. Any .ttf wins over an
                // .otf.
                return null;
            }
        }
        return null;
    }

    /// <summary>Draws one frame from the Engine's input of the frame (pixels from the bottom left).</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        _time = Time.UnscaledTime;
        canvas.Clear(Background);
        DrawTitle(canvas, width, height);
        // The angle comes straight from the clock, not from a sum over frames, so the frame rate
        // does not change the speed: 45 degrees per unit of time, a full turn every 8.
        DrawPiece(canvas, width * 0.5f, height * 0.55f, Math.Min(width, height) * 0.18f, (float)(_time * 45.0));

        foreach (Touch touch in Input.Touches)
        {
            // Input counts y from the bottom and the canvas from the top, hence the flip. Finger
            // ids beyond the palette wrap round: id 7 gets colour 2.
            DrawMarker(canvas, touch.Position.X, height - touch.Position.Y, TileColors[touch.FingerId % TileColors.Length]);
        }
        if (Input.MouseButtonHeld(MouseButton.Left))
        {
            DrawMarker(canvas, Input.MousePosition.X, height - Input.MousePosition.Y, SKColors.White);
        }
        if (Input.PointerPressed)
        {
            _voice.PlayOneShot(_beep, 0.5f);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        // The voice was created here and is released here, while the mixer stays with the caller.
        // The font goes before the typeface it was built on.
        _voice.Dispose();
        _font?.Dispose();
        _typeface?.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
    }

    private void DrawTitle(SKCanvas canvas, int width, int height)
    {
        float top = height * 0.08f;
        if (_font is not null)
        {
            _fill.Color = SKColors.White;
            // DrawText takes the y of the baseline, so one font size is added to keep the letters
            // below top.
            canvas.DrawText("Letter game", width * 0.5f, top + _font.Size, SKTextAlign.Center, _font, _fill);
            return;
        }
        // Without a shipped font: a row of letter tiles.
        float size = Math.Min(width / 9f, height / 6f);
        float gap = size * 0.25f;
        // Centres the row of five tiles and four gaps. At 900 by 600, size is 100 and gap 25, so
        // the row is 600 wide and left is 150.
        float left = (width - (TileColors.Length * size + (TileColors.Length - 1) * gap)) * 0.5f;
        for (int i = 0; i < TileColors.Length; i++)
        {
            _fill.Color = TileColors[i];
            var tile = SKRect.Create(left + i * (size + gap), top, size, size);
            canvas.DrawRoundRect(tile, size * 0.18f, size * 0.18f, _fill);
            _fill.Color = SKColors.White.WithAlpha(200);
            canvas.DrawCircle(tile.MidX, tile.MidY, size * 0.22f, _fill);
        }
    }

    private void DrawPiece(SKCanvas canvas, float x, float y, float radius, float degrees)
    {
        // Save and Restore keep the move and turn from leaking into the markers drawn afterwards.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        _fill.Color = SKColors.White.WithAlpha(60);
        canvas.DrawCircle(0, 0, radius * 1.25f, _fill);
        _fill.Color = new SKColor(0xF7, 0xB7, 0x33);
        for (int foot = 0; foot < 3; foot++)
        {
            // The feet stand 120 degrees apart. Subtracting 90 degrees puts foot 0 straight up, as
            // canvas y grows downwards; it is also the longest, so the piece's turn can be read.
            double angle = foot * 2 * Math.PI / 3 - Math.PI / 2;
            float length = foot == 0 ? radius : radius * 0.8f;
            canvas.DrawCircle((float)(Math.Cos(angle) * length), (float)(Math.Sin(angle) * length), radius * 0.16f, _fill);
        }
        canvas.Restore();
    }

    private void DrawMarker(SKCanvas canvas, float x, float y, SKColor color)
    {
        _stroke.Color = color;
        canvas.DrawCircle(x, y, 36, _stroke);
    }

    private static AudioClip MakeBeep(int rate)
    {
        int samples = rate / 8;
        var data = new float[samples];
        for (int i = 0; i < samples; i++)
        {
            // Falls in a straight line from 1 to nearly 0, so the tone does not stop with a click.
            // At a rate of 48000 the clip has 6000 samples, an eighth of a second.
            float fade = 1f - (float)i / samples;
            data[i] = MathF.Sin(2 * MathF.PI * 660 * i / rate) * fade * 0.6f;
        }
        return AudioClip.Create("beep", data, 1, rate);
    }
}
