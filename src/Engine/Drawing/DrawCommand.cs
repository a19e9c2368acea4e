using System.Numerics;
using Engine.Maths;

namespace Engine.Drawing;

/// <summary>
/// One entry of a <see cref="DrawList"/>. <see cref="Transform"/> maps the command's local space (y up) to screen
/// pixels (origin bottom-left, y up); rectangles, centres and radii are in that local space.
/// </summary>
public struct DrawCommand
{
    /// <summary>What the command paints or changes.</summary>
    public DrawCommandKind Kind { get; internal set; }

    /// <summary>Local space to screen pixels.</summary>
    public Matrix3x2 Transform { get; internal set; }

    /// <summary>Tint or fill colour, multiplied by the open opacity groups.</summary>
    public Color Color { get; internal set; }

    /// <summary>The local rectangle of images, raw images, rectangles, masks and custom commands.</summary>
    public Rect Rect { get; internal set; }

    /// <summary>Raw images: the shown part of the texture in texture coordinates (0 to 1, bottom-left origin).</summary>
    public Rect UvRect { get; internal set; }

    /// <summary>The sprite of sprites, images and sprite masks.</summary>
    public Sprite? Sprite { get; internal set; }

    /// <summary>The texture of raw images.</summary>
    public Texture? Texture { get; internal set; }

    /// <summary>The callback of custom commands.</summary>
    public ICustomPaint? Custom { get; internal set; }

    /// <summary>The text of text commands.</summary>
    public TextLayout? Text { get; internal set; }

    /// <summary>How an image draws its sprite.</summary>
    public ImageOptions Image { get; internal set; }

    /// <summary>Circles and rings: the local centre.</summary>
    public Vector2 Center { get; internal set; }

    /// <summary>Circles: the radius; rings: the outer radius.</summary>
    public float Radius { get; internal set; }

    /// <summary>Rings: the inner radius.</summary>
    public float InnerRadius { get; internal set; }

    /// <summary>Opacity groups: the opacity, 0 to 1.</summary>
    public float Opacity { get; internal set; }

    /// <summary>Sprites: mirrored left to right around the pivot.</summary>
    public bool FlipX { get; internal set; }

    /// <summary>Sprites: mirrored top to bottom around the pivot.</summary>
    public bool FlipY { get; internal set; }

    /// <summary>Sorting layer and order in layer.</summary>
    public DrawOrder Order { get; internal set; }

    /// <summary>Pushes: the index of the matching pop.</summary>
    internal int GroupEnd { get; set; }

    /// <summary>True for commands that open a group closed by a later pop.</summary>
    public readonly bool IsPush => Kind is DrawCommandKind.PushClipRect or DrawCommandKind.PushSpriteMask or DrawCommandKind.PushOpacity;
}
