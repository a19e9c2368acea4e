using Engine.Maths;
using SkiaSharp;

namespace Engine.Drawing;

/// <summary>Glyphs of one colour ready to paint: positions are in the text's local space with y down (y negated).</summary>
internal readonly record struct TextGlyphRun(SKTextBlob Blob, Color Color);
