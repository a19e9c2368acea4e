using System.Numerics;
using Engine.Components;
using Engine.Drawing;
using Engine.Maths;
using Engine.Serialization;

namespace Engine.Rendering;

/// <summary>
/// Base of the components that draw in world space through the main camera. Renderers paint by sorting layer, then
/// order in layer, then from far to near (larger z first, as the camera looks along +z), then in hierarchy order.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Tint of what is drawn; its alpha is the renderer's opacity.</summary>
    [field: Stored]
    public Color Color { get; set; } = Color.White;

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

    /// <summary>Where the renderer goes in the frame's drawing order.</summary>
    public DrawOrder DrawOrder => new(SortingLayers.DrawValueOf(SortingLayerName), SortingOrder);

    /// <summary>True when the renderer has something to draw this frame.</summary>
    internal abstract bool IsDrawable { get; }

    /// <summary>Adds the renderer's commands through the world-to-screen matrix.</summary>
    internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    /// <summary>The object's world matrix as a 2-D transform followed by <paramref name="worldToScreen"/>.</summary>
    protected Matrix3x2 LocalToScreen(in Matrix3x2 worldToScreen) => Affine2D.From3D(Transform.LocalToWorldMatrix) * worldToScreen;

    /// <inheritdoc />
    protected override void Awake() => FrameRenderer.EnsureCollecting();
}
