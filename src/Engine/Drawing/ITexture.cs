namespace Engine.Drawing;

/// <summary>A picture that can be drawn from: a <see cref="Texture"/> or a <see cref="RenderTexture"/>.</summary>
public interface ITexture
{
    /// <summary>The picture's name.</summary>
    string Name { get; }

    /// <summary>Width in pixels.</summary>
    int Width { get; }

    /// <summary>Height in pixels.</summary>
    int Height { get; }
}
