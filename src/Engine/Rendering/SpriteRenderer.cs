using System.Numerics;
using Engine.Components;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// Draws a sprite in world space through the main camera, at the sprite's own size: its pixel rectangle divided by
/// its pixels per unit, times the object's scale. Renderers paint by sorting layer, then order in layer, then from
/// far to near (larger z first, as the camera looks along +z), then in hierarchy order.
/// </summary>
public sealed class SpriteRenderer : Component
{
    private SpriteRenderer()
    {
    }

    /// <summary>The sprite drawn; nothing is drawn without one.</summary>
    [field: Stored]
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the sprite's pixels; its alpha is the renderer's opacity.</summary>
    [field: Stored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirror the sprite left to right around its pivot.</summary>
    [field: Stored]
    public bool FlipX { get; set; }

    /// <summary>Mirror the sprite top to bottom around its pivot.</summary>
    [field: Stored]
    public bool FlipY { get; set; }

    /// <summary>The name of the sorting layer (see <see cref="SortingLayers"/>); an unknown name draws on "Default".</summary>
    [field: Stored]
    public string SortingLayerName
    {
        get;
        set
        {
            field = value ?? SortingLayers.DefaultName;
            SortingLayers.WarnIfUnknown(field, this);
        }
    } = SortingLayers.DefaultName;

    /// <summary>Order inside the sorting layer; higher draws later (16-bit range).</summary>
    [field: Stored]
    public int SortingOrder { get; set; }

    /// <summary>Where the sprite goes in the frame's drawing order.</summary>
    public DrawOrder DrawOrder => new(SortingLayers.DrawValueOf(SortingLayerName), SortingOrder);

    /// <summary>The sprite's rectangle in the object's own space (world units at scale 1), or empty without a sprite.</summary>
    public Rect LocalBounds => IsAlive(Sprite) ? Sprite!.LocalBounds : Rect.Zero;

    /// <summary>The world-space box around the drawn sprite (x and y only).</summary>
    public Rect Bounds
    {
        get
        {
            Rect local = LocalBounds;
            Matrix4x4 m = Transform.LocalToWorldMatrix;
            Vector2 a = Project(new Vector3(local.XMin, local.YMin, 0f), m);
            Vector2 b = Project(new Vector3(local.XMax, local.YMin, 0f), m);
            Vector2 c = Project(new Vector3(local.XMax, local.YMax, 0f), m);
            Vector2 d = Project(new Vector3(local.XMin, local.YMax, 0f), m);
            return Rect.FromMinMax(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>True when the renderer has something to draw this frame.</summary>
    internal bool IsDrawable => IsActiveAndEnabled && IsAlive(Sprite) && !Sprite!.Texture.IsDisposed;

    /// <summary>Adds the sprite to the frame through the world-to-screen matrix.</summary>
    internal void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        list.AddSprite(Sprite!, Affine2D.From3D(Transform.LocalToWorldMatrix) * worldToScreen, Color, DrawOrder, FlipX, FlipY);

    /// <inheritdoc />
    protected override void Awake() => FrameRenderer.EnsureCollecting();

    private static Vector2 Project(Vector3 p, in Matrix4x4 m)
    {
        Vector3 w = Vector3.Transform(p, m);
        return new Vector2(w.X, w.Y);
    }
}
