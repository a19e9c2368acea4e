using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// The pie a radial fill shows, clipped to the image's rectangle: its centre and radius in local units (y up), the
/// start angle in degrees counter-clockwise from +x, and the sweep in degrees (negative for clockwise).
/// </summary>
public readonly record struct RadialFill(Vector2 Center, float Radius, float StartDegrees, float SweepDegrees);
