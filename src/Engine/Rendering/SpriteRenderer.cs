using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// Draws a sprite in world space at the sprite's own size: its pixel rectangle divided by its pixels per unit, times
/// the object's scale (a 64-pixel sprite at 100 pixels per unit is 0.64 world units, that is 0.64 screen pixels at
/// scale 1 with the screen-following camera; the game's boards scale their objects accordingly).
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    private SpriteRenderer()
    {
    }

    /// <summary>The sprite drawn; nothing is drawn without one.</summary>
    [field: Stored]
    public Sprite? Sprite { get; set; }

    /// <summary>Mirror the sprite left to right around its pivot.</summary>
    [field: Stored]
    public bool FlipX { get; set; }

    /// <summary>Mirror the sprite top to bottom around its pivot.</summary>
    [field: Stored]
    public bool FlipY { get; set; }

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

    internal override bool IsDrawable => IsActiveAndEnabled && IsAlive(Sprite) && !Sprite!.Texture.IsDisposed && Color.A > 0f;

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        list.AddSprite(Sprite!, LocalToScreen(worldToScreen), Color, DrawOrder, FlipX, FlipY);

    private static Vector2 Project(Vector3 p, in Matrix4x4 m)
    {
        Vector3 w = Vector3.Transform(p, m);
        return new Vector2(w.X, w.Y);
    }
}
