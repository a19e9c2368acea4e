namespace Engine.Drawing;

/// <summary>The edges of a sprite, in texture pixels, that keep their size when the sprite is drawn 9-sliced.</summary>
public readonly record struct SpriteBorder(float Left, float Bottom, float Right, float Top)
{
    /// <summary>No border.</summary>
    public static SpriteBorder None => default;

    /// <summary>True when every edge is zero.</summary>
    public bool IsEmpty => Left == 0f && Bottom == 0f && Right == 0f && Top == 0f;
}
