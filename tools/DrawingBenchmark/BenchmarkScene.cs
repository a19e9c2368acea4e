/*
 * Builds the same drawing load for each path under test, with positions, angles and texts computed
 * from the frame number alone, so runs can be compared. The constructor makes the textures,
 * sprites, styles and texts once; Update then refills the one shared draw list, which the caller
 * paints before the next Update clears it. Dispose releases the labels, the textures and the font.
 */
using System;
using System.IO;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;

namespace DrawingBenchmark;

/// <summary>
/// A game-like frame: 60 rotated, scaled, alpha-blended 256 px sprites and 20 text labels at 1280 x 800. Each update
/// moves and turns every sprite and gives every label a new text.
/// </summary>
internal sealed class BenchmarkScene : IDisposable
{
    public const int Width = 1280;
    public const int Height = 800;
    public const int SpriteCount = 60;
    public const int LabelCount = 20;

    private const int TextureCount = 6;
    private const int TextsPerLabel = 8;

    private static readonly string[] Words = ["abeille", "bateau", "chat", "dauphin", "éléphant", "fraise", "girafe", "hibou", "igloo", "jardin"];

    private readonly FontAsset _font;
    private readonly Texture[] _textures = new Texture[TextureCount];
    private readonly Sprite[] _sprites = new Sprite[TextureCount];
    private readonly TextLayout[] _labels = new TextLayout[LabelCount];
    private readonly TextStyle[] _styles = new TextStyle[LabelCount];
    // Made up front so that an update allocates no strings of its own.
    private readonly string[][] _texts = new string[LabelCount][];

    public BenchmarkScene(string fontPath)
    {
        _font = FontDecoder.Decode(fontPath, File.ReadAllBytes(fontPath)) ?? throw new InvalidOperationException("No font at " + fontPath);
        for (var t = 0; t < TextureCount; t++)
        {
            _textures[t] = MakeTexture(t);
            _sprites[t] = Sprite.FromTexture(_textures[t], pixelsPerUnit: 1f);
        }
        for (var i = 0; i < LabelCount; i++)
        {
            var word = Words[i % Words.Length];
            _labels[i] = new TextLayout();
            _styles[i] = TextStyle.Create(_font, 28f + i % 4 * 6f, Color.White, TextAlignment.Center);
            _texts[i] = new string[TextsPerLabel];
            for (var k = 0; k < TextsPerLabel; k++)
            {
                // Label 0 with k = 3 gives a coloured "A", then "beille 3". As k stays below 10, i
                // * 10 + k differs for every text, even where two labels share a word.
                _texts[i][k] = $"<color=#FFD040>{char.ToUpperInvariant(word[0])}</color>{word[1..]} {i * 10 + k}";
            }
        }
    }

    /// <summary>The frame's draw list, filled by <see cref="Update"/>.</summary>
    public DrawList List { get; } = new();

    /// <summary>The colour each frame is cleared to.</summary>
    public Color Background { get; } = new(0.93f, 0.95f, 0.98f);

    /// <summary>Moves and turns the sprites, changes the labels' texts and builds the sorted draw list of a frame.</summary>
    public void Update(int frame)
    {
        var list = List;
        list.Clear();
        var time = frame / 60f;
        for (var i = 0; i < SpriteCount; i++)
        {
            // The remainder spreads the sprites over 80 to 1199 and the sine adds at most 30
            // either way, so centres stay within the 1280 width. Sprite 6 starts from 1182 % 1120
            // = 62, thus 142 before the sway. The next line does the same for the height.
            var x = 80f + (i * 197 % 1120) + 30f * MathF.Sin(time + i);
            var y = 80f + (i * 131 % 640) + 30f * MathF.Cos(time * 0.7f + i);
            // Sprites turn by 1 to 5 degrees a frame depending on their index, so neighbours do
            // not turn in step.
            var angle = (i * 37 + frame * (1 + i % 5)) % 360;
            var scale = 0.6f + (i % 9) * 0.1f;
            var alpha = 0.5f + (i % 5) * 0.1f;
            list.AddSprite(_sprites[i % _sprites.Length], Affine2D.TRS(new Vector2(x, y), angle, new Vector2(scale, scale)),
                new Color(1f, 1f, 1f, alpha), new DrawOrder(0, i % 7));
        }
        for (var i = 0; i < LabelCount; i++)
        {
            // The index moves on by one each frame, so a label never gets the same text twice
            // running and repeats after eight frames. The rectangle is centred on the origin,
            // which puts the label's middle at the translation below.
            _labels[i].Update(_texts[i][(frame + i) % TextsPerLabel], _styles[i], new Rect(-150, -30, 300, 60));
            var x = 160f + i % 5 * 240f;
            // The integer division i / 5 picks one of four rows of five: label 7 is in row 1,
            // column 2, at x = 640 and y = 280 before the bobbing.
            var y = 100f + i / 5 * 180f + 10f * MathF.Sin(time * 2f + i);
            list.AddText(_labels[i], Affine2D.TRS(new Vector2(x, y), 0f, Vector2.One), new Color(0.15f, 0.2f, 0.35f), new DrawOrder(1, 0));
        }
        // Sorting comes last because sprites and labels are added by index, not by draw order.
        list.Sort();
    }

    public void Dispose()
    {
        foreach (var label in _labels)
        {
            label.Dispose();
        }
        foreach (var texture in _textures)
        {
            texture.Dispose();
        }
        _font.Dispose();
    }

    /// <summary>
    /// Makes a striped disc whose tint depends on the seed.
    /// </summary>
    private static Texture MakeTexture(int seed)
    {
        const int size = 256;
        var texture = new Texture(size, size, "bench" + seed);
        var hue = seed / (float)TextureCount;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = (x - 127.5f) / 127.5f;
                var dy = (y - 127.5f) / 127.5f;
                var d = MathF.Sqrt(dx * dx + dy * dy);
                // The disc is opaque up to three quarters of its radius and fades to nothing at
                // the rim: d = 0.9 gives 0.4. The corners, where d is above 1, are clamped to 0.
                var alpha = Math.Clamp((1f - d) * 4f, 0f, 1f);
                // Integer division makes diagonal bands 24 steps of x + y wide, alternately full
                // and three-quarter brightness; the seed shifts them.
                var stripe = ((x + y + seed * 13) / 24) % 2 == 0 ? 1f : 0.75f;
                texture.SetPixel(x, y, new Color(
                    stripe * (0.5f + 0.5f * MathF.Cos(6.283f * hue)),
                    stripe * (0.5f + 0.5f * MathF.Cos(6.283f * (hue + 0.33f))),
                    stripe * (0.5f + 0.5f * MathF.Cos(6.283f * (hue + 0.67f))),
                    alpha).ToColor32());
            }
        }
        texture.Apply(updateMipmaps: false);
        return texture;
    }
}
