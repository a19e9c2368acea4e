namespace Engine.Drawing;

/// <summary>How a texture is sampled when it is drawn larger or smaller than its pixels.</summary>
public enum TextureFilterMode
{
    /// <summary>Nearest pixel: hard, blocky edges.</summary>
    Point = 0,
    /// <summary>Linear between the four nearest pixels.</summary>
    Bilinear = 1,
    /// <summary>Linear, and linear between mipmap levels when the texture has mipmaps.</summary>
    Trilinear = 2,
}
