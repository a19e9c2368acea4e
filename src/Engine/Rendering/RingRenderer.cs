using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>A solid ring between two radii around the object's origin, in world units; a disc when the inner radius is 0.</summary>
public sealed class RingRenderer : Renderer
{
    private RingRenderer()
    {
    }

    /// <summary>The radius of the hole.</summary>
    [field: Stored]
    public float InnerRadius
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    } = 0.5f;

    /// <summary>The radius of the outer edge.</summary>
    [field: Stored]
    public float OuterRadius
    {
        get;
        set => field = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    } = 1f;

    internal override bool IsDrawable => IsActiveAndEnabled && Color.A > 0f && OuterRadius > InnerRadius;

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        list.AddRing(LocalToScreen(worldToScreen), Vector2.Zero, InnerRadius, OuterRadius, Color, DrawOrder);
}
