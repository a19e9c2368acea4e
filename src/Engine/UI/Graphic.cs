using System.Numerics;
using Engine.Animation;
using Engine.Components;
using Engine.Drawing;
using Engine.Maths;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// Base of the UI elements that draw something in their rectangle (image, raw image, text label). One per object;
/// drawn only below a canvas. The drawn colour is <see cref="Color"/> times <see cref="TintColor"/> times the canvas
/// groups' alpha above. Clips and tweens can drive "color.r", "color.g", "color.b" and "color.a".
/// </summary>
[OnePerObject]
public abstract class Graphic : Component, ILayoutElement, IAnimatable
{
    private static readonly AnimatedPropertyTable<Graphic> s_animated = new AnimatedPropertyTable<Graphic>()
        .AddColor("color", static g => g.Color, static (g, c) => g.Color = c);

    /// <summary>The element's colour.</summary>
    [field: Stored]
    public Color Color { get; set; } = Color.White;

    /// <summary>The element can be hit by UI raycasts.</summary>
    [field: Stored]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>A run-time multiplier of the colour, set by buttons' tints and toggles; white by default.</summary>
    public Color TintColor { get; set; } = Color.White;

    /// <summary>The element's rectangle.</summary>
    public RectTransform RectTransform => RectTransform.Of(SceneObject);

    /// <summary>The nearest canvas on the element's object or above it, or null.</summary>
    public Canvas? Canvas => SceneObject.GetComponentInParent<Canvas>();

    /// <inheritdoc />
    public virtual float MinWidth => 0f;

    /// <inheritdoc />
    public virtual float PreferredWidth => 0f;

    /// <inheritdoc />
    public virtual float FlexibleWidth => -1f;

    /// <inheritdoc />
    public virtual float MinHeight => 0f;

    /// <inheritdoc />
    public virtual float PreferredHeight => 0f;

    /// <inheritdoc />
    public virtual float FlexibleHeight => -1f;

    /// <inheritdoc />
    public virtual int LayoutPriority => 0;

    /// <inheritdoc />
    public virtual void CalculateLayoutInputHorizontal()
    {
    }

    /// <inheritdoc />
    public virtual void CalculateLayoutInputVertical()
    {
    }

    /// <summary>Sizes the rectangle to the element's content (the sprite's or texture's pixels); nothing by default.</summary>
    public virtual void SetNativeSize()
    {
    }

    /// <inheritdoc />
    public virtual AnimatedProperty? FindAnimatedProperty(string propertyName) => s_animated.Bind(this, propertyName);

    /// <summary>Lets an element refuse hits on parts of its rectangle (all of it counts by default).</summary>
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, CameraComponent? eventCamera) => true;

    /// <summary>The colour drawn, with the tint and a group alpha applied.</summary>
    protected Color DrawnColor(float groupAlpha)
    {
        Color c = Color * TintColor;
        return c with { A = c.A * groupAlpha };
    }

    /// <summary>Adds the element's commands; <paramref name="localToScreen"/> maps its local space to screen pixels.</summary>
    internal abstract void Draw(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha);

    /// <inheritdoc />
    protected override void Awake()
    {
        RectTransform.Of(SceneObject);
        FrameRenderer.EnsureCollecting();
    }
}
