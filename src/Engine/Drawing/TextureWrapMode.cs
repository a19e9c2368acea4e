namespace Engine.Drawing;

/// <summary>What a texture shows outside its 0 to 1 coordinates.</summary>
public enum TextureWrapMode
{
    /// <summary>The edge pixels stretch outwards.</summary>
    Clamp = 0,
    /// <summary>The texture tiles.</summary>
    Repeat = 1,
    /// <summary>The texture tiles, every other tile mirrored.</summary>
    Mirror = 2,
}
