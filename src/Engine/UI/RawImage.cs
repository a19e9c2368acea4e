using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>A UI raw image: a part of a texture (texture coordinates, bottom-left origin) stretched over the rectangle.</summary>
public sealed class RawImage : Graphic
{
    private RawImage()
    {
    }

    /// <summary>The texture shown; a plain coloured rectangle without one.</summary>
    [field: Stored]
    public Texture? Texture { get; set; }

    /// <summary>The shown part of the texture, 0 to 1 (beyond tiles by the texture's wrap mode).</summary>
    [field: Stored]
    public Rect UvRect { get; set; } = Rect.Unit;

    /// <inheritdoc />
    public override float PreferredWidth => IsAlive(Texture) ? Texture!.Width * System.MathF.Abs(UvRect.Width) : 0f;

    /// <inheritdoc />
    public override float PreferredHeight => IsAlive(Texture) ? Texture!.Height * System.MathF.Abs(UvRect.Height) : 0f;

    /// <summary>Sizes the rectangle to the shown part of the texture in pixels.</summary>
    public override void SetNativeSize()
    {
        if (!IsAlive(Texture))
        {
            return;
        }
        RectTransform rect = RectTransform;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, PreferredWidth);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, PreferredHeight);
    }

    internal override void Draw(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha)
    {
        Color color = DrawnColor(groupAlpha);
        if (color.A <= 0f)
        {
            return;
        }
        Rect rect = RectTransform.Rect;
        if (!IsAlive(Texture))
        {
            list.AddRectangle(localToScreen, rect, color, order);
        }
        else if (!Texture!.IsDisposed)
        {
            list.AddRawImage(Texture, localToScreen, rect, UvRect, color, order);
        }
    }
}
