namespace Engine.Maths;

/// <summary>A colour as four bytes, red, green, blue and alpha.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>The colour as four floats.</summary>
    public Color ToColor() => Color.FromColor32(this);
}
