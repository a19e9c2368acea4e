namespace Engine.Drawing;

/// <summary>What a draw command paints or changes.</summary>
public enum DrawCommandKind
{
    /// <summary>A sprite at its own size, placed by its pivot.</summary>
    Sprite,
    /// <summary>A sprite stretched, 9-sliced or partly filled into a rectangle.</summary>
    Image,
    /// <summary>A rectangle of a texture given in texture coordinates, stretched into a rectangle.</summary>
    RawImage,
    /// <summary>A laid-out text.</summary>
    Text,
    /// <summary>A solid rectangle.</summary>
    Rectangle,
    /// <summary>A solid disc.</summary>
    Circle,
    /// <summary>A solid ring between an inner and an outer radius.</summary>
    Ring,
    /// <summary>Starts clipping to a rectangle.</summary>
    PushClipRect,
    /// <summary>Starts masking by a sprite's alpha.</summary>
    PushSpriteMask,
    /// <summary>Ends the innermost clip rectangle or sprite mask.</summary>
    PopMask,
    /// <summary>Starts an opacity group that multiplies the alpha of everything inside.</summary>
    PushOpacity,
    /// <summary>Ends the innermost opacity group.</summary>
    PopOpacity,
    /// <summary>A callback that paints itself into a rectangle at paint time.</summary>
    Custom,
}
