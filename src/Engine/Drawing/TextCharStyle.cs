using Engine.Maths;

namespace Engine.Drawing;

/// <summary>The style of a stretch of characters after markup: size, colour, weight, slant and link.</summary>
internal readonly record struct TextCharStyle(float Size, Color Color, bool Bold, bool Italic, int LinkIndex);
