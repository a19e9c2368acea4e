namespace Engine.Drawing;

/// <summary>The kind of mesh a sprite is made with.</summary>
public enum SpriteMeshType
{
    /// <summary>The whole rectangle.</summary>
    FullRect = 0,
    /// <summary>A mesh that follows the picture's opaque shape.</summary>
    Tight = 1,
}
