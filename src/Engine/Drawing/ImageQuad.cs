using Engine.Maths;

namespace Engine.Drawing;

/// <summary>One rectangle of a texture (pixels, bottom-left origin) drawn into a local rectangle (y up).</summary>
public readonly record struct ImageQuad(Rect Source, Rect Target);
