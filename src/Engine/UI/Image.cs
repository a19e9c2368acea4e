using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// A UI image: a sprite drawn into the rectangle, simple (stretched, optionally keeping its aspect), 9-sliced or
/// partly filled; a plain coloured rectangle without a sprite. The sprite is drawn by its rectangle's size: its
/// pixels per unit do not matter in the UI.
/// </summary>
public class Image : Graphic
{
    /// <summary>The sprite shown.</summary>
    [field: Stored]
    public Sprite? Sprite { get; set; }

    /// <summary>Simple, sliced or filled.</summary>
    [field: Stored]
    public ImageType Type { get; set; }

    /// <summary>Simple images: keep the sprite's aspect ratio, centred in the rectangle.</summary>
    [field: Stored]
    public bool PreserveAspect { get; set; }

    /// <summary>Sliced images: draw the middle part (off leaves a frame).</summary>
    [field: Stored]
    public bool FillCenter { get; set; } = true;

    /// <summary>Sliced images: border pixels are drawn 1 / this units wide.</summary>
    [field: Stored]
    public float PixelsPerUnitMultiplier { get; set; } = 1f;

    /// <summary>Filled images: how the shown part grows.</summary>
    [field: Stored]
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Filled images: the shown part, 0 to 1.</summary>
    [field: Stored]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Filled images: where the fill starts (numbered per method, see <see cref="Drawing.FillMethod"/>).</summary>
    [field: Stored]
    public int FillOrigin { get; set; }

    /// <summary>Radial fills grow clockwise.</summary>
    [field: Stored]
    public bool FillClockwise { get; set; } = true;

    /// <summary>A run-time replacement of <see cref="Sprite"/> (set by buttons' sprite swaps), drawn while set.</summary>
    public Sprite? OverrideSprite { get; set; }

    /// <summary>The sprite drawn: <see cref="OverrideSprite"/> when set, else <see cref="Sprite"/>.</summary>
    public Sprite? ShownSprite => IsAlive(OverrideSprite) ? OverrideSprite : Sprite;

    /// <summary>The shown sprite's size in pixels, or zero without one.</summary>
    public Vector2 SpriteSize => IsAlive(ShownSprite) ? ShownSprite!.Rect.Size : Vector2.Zero;

    /// <inheritdoc />
    public override float PreferredWidth => SpriteSize.X;

    /// <inheritdoc />
    public override float PreferredHeight => SpriteSize.Y;

    /// <summary>The drawing options for the current settings.</summary>
    public ImageOptions Options => new()
    {
        Type = Type,
        PreserveAspect = PreserveAspect,
        HollowCenter = !FillCenter,
        BorderScale = PixelsPerUnitMultiplier > 0f ? 1f / PixelsPerUnitMultiplier : 1f,
        FillMethod = FillMethod,
        FillAmount = FillAmount,
        FillOrigin = FillOrigin,
        FillClockwise = FillClockwise,
    };

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public override void SetNativeSize()
    {
        if (!IsAlive(Sprite))
        {
            return;
        }
        RectTransform rect = RectTransform;
        rect.SetSizeWithCurrentAnchors(RectAxis.Horizontal, Sprite!.Rect.Width);
        rect.SetSizeWithCurrentAnchors(RectAxis.Vertical, Sprite.Rect.Height);
    }

    internal override void Draw(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha)
    {
        Color color = DrawnColor(groupAlpha);
        if (color.A <= 0f)
        {
            return;
        }
        Rect rect = RectTransform.Rect;
        Sprite? sprite = ShownSprite;
        if (IsAlive(sprite) && !sprite!.Texture.IsDisposed)
        {
            list.AddImage(sprite, localToScreen, rect, color, Options, order);
        }
        else if (!IsAlive(sprite))
        {
            list.AddRectangle(localToScreen, rect, color, order);
        }
    }
}
