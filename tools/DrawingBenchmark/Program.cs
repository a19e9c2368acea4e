using System;
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;

// Raster paint time of a game-like frame: 60 rotated, scaled, alpha-blended 256 px sprites and 20 text labels
// at 1280 x 800. Usage: DrawingBenchmark [--frames N] [--png FILE]
const int Width = 1280;
const int Height = 800;
const int SpriteCount = 60;
const int LabelCount = 20;

var frames = 300;
string? pngPath = null;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--frames" && i + 1 < args.Length)
    {
        frames = int.Parse(args[++i], CultureInfo.InvariantCulture);
    }
    else if (args[i] == "--png" && i + 1 < args.Length)
    {
        pngPath = args[++i];
    }
}

var fontPath = Path.Combine(FindRoot(), "content", "Resources", "Fonts", "Andika-Regular.ttf");
using var font = FontDecoder.Decode(fontPath, File.ReadAllBytes(fontPath)) ?? throw new InvalidOperationException("No font at " + fontPath);

var textures = new Texture[6];
var sprites = new Sprite[textures.Length];
for (var t = 0; t < textures.Length; t++)
{
    textures[t] = MakeTexture(t);
    sprites[t] = Sprite.FromTexture(textures[t], pixelsPerUnit: 1f);
}

var labels = new TextLayout[LabelCount];
var words = new[] { "abeille", "bateau", "chat", "dauphin", "éléphant", "fraise", "girafe", "hibou", "igloo", "jardin" };
for (var i = 0; i < LabelCount; i++)
{
    labels[i] = new TextLayout();
    var style = TextStyle.Create(font, 28f + i % 4 * 6f, Color.White, TextAlignment.Center);
    labels[i].Update($"<color=#FFD040>{char.ToUpperInvariant(words[i % words.Length][0])}</color>{words[i % words.Length][1..]} {i}", style, new Rect(-150, -30, 300, 60));
}

var list = new DrawList();
using var painter = new DrawListPainter();
using var target = new RasterTarget(Width, Height);
var background = new Color(0.93f, 0.95f, 0.98f);

void Collect(int frame)
{
    list.Clear();
    var time = frame / 60f;
    for (var i = 0; i < SpriteCount; i++)
    {
        var x = 80f + (i * 197 % 1120) + 30f * MathF.Sin(time + i);
        var y = 80f + (i * 131 % 640) + 30f * MathF.Cos(time * 0.7f + i);
        var angle = (i * 37 + frame * (1 + i % 5)) % 360;
        var scale = 0.6f + (i % 9) * 0.1f;
        var alpha = 0.5f + (i % 5) * 0.1f;
        list.AddSprite(sprites[i % sprites.Length], Affine2D.TRS(new Vector2(x, y), angle, new Vector2(scale, scale)),
            new Color(1f, 1f, 1f, alpha), new DrawOrder(0, i % 7));
    }
    for (var i = 0; i < LabelCount; i++)
    {
        var x = 160f + i % 5 * 240f;
        var y = 100f + i / 5 * 180f + 10f * MathF.Sin(time * 2f + i);
        list.AddText(labels[i], Affine2D.TRS(new Vector2(x, y), 0f, Vector2.One), new Color(0.15f, 0.2f, 0.35f), new DrawOrder(1, 0));
    }
    list.Sort();
}

// Warm-up: JIT, image creation, glyph caches.
for (var f = 0; f < 30; f++)
{
    Collect(f);
    target.Clear(background);
    painter.Paint(target, list);
}

Console.WriteLine($"Drawing benchmark: raster {Width} x {Height}, {SpriteCount} sprites of 256 px (rotated, scaled, alpha), {LabelCount} labels, {frames} frames");
Console.WriteLine();
Console.WriteLine("| step                             | median ms | p99 ms |  mean ms |");
Console.WriteLine("|----------------------------------|-----------|--------|----------|");
var collectTimes = new double[frames];
var allocatedPerFrame = 0.0;
foreach (var edgeAntialiasing in new[] { true, false })
{
    painter.ImageEdgeAntialiasing = edgeAntialiasing;
    var paintTimes = new double[frames];
    var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    var watch = new Stopwatch();
    for (var f = 0; f < frames; f++)
    {
        watch.Restart();
        Collect(f);
        collectTimes[f] = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        target.Clear(background);
        painter.Paint(target, list);
        target.Canvas.Flush();
        paintTimes[f] = watch.Elapsed.TotalMilliseconds;
    }
    allocatedPerFrame = Math.Max(allocatedPerFrame, (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / (double)frames);
    Row(edgeAntialiasing ? "paint, image edges smoothed" : "paint, image edges not smoothed", paintTimes);
}
Row("collect + sort", collectTimes);
Console.WriteLine();
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"managed bytes allocated per frame (collect + paint): {allocatedPerFrame:F1}"));

if (pngPath is not null)
{
    target.SaveAsPng(pngPath, 1);
    Console.WriteLine("last frame written to " + pngPath);
}

foreach (var label in labels)
{
    label.Dispose();
}
foreach (var texture in textures)
{
    texture.Dispose();
}

static void Row(string name, double[] samples)
{
    var sorted = (double[])samples.Clone();
    Array.Sort(sorted);
    var median = sorted[sorted.Length / 2];
    var p99 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
    var mean = 0.0;
    foreach (var s in samples)
    {
        mean += s;
    }
    mean /= samples.Length;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"| {name,-32} | {median,9:F2} | {p99,6:F2} | {mean,8:F2} |"));
}

static Texture MakeTexture(int seed)
{
    const int size = 256;
    var texture = new Texture(size, size, "bench" + seed);
    var hue = seed / 6f;
    for (var y = 0; y < size; y++)
    {
        for (var x = 0; x < size; x++)
        {
            var dx = (x - 127.5f) / 127.5f;
            var dy = (y - 127.5f) / 127.5f;
            var d = MathF.Sqrt(dx * dx + dy * dy);
            var alpha = Math.Clamp((1f - d) * 4f, 0f, 1f);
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

static string FindRoot()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "LetterGame.slnx")))
    {
        dir = dir.Parent;
    }
    return dir?.FullName ?? throw new InvalidOperationException("LetterGame.slnx not found above " + AppContext.BaseDirectory);
}
