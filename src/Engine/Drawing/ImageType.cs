namespace Engine.Drawing;

/// <summary>How an image fits its sprite into its rectangle.</summary>
public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,
    /// <summary>9-sliced: the sprite's border keeps its size, the middle parts stretch.</summary>
    Sliced = 1,
    /// <summary>Only a part of the sprite is shown, as given by the fill method and amount.</summary>
    Filled = 2,
}
