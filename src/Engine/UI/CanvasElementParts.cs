using System.Collections.Generic;
using Engine.Components;

namespace Engine.UI;

/// <summary>The enabled graphic and masks of one canvas element, as the canvas walks read them (the last of each kind counts).</summary>
internal readonly struct CanvasElementParts
{
    private CanvasElementParts(Graphic? graphic, Mask? mask, bool hasRectMask)
    {
        Graphic = graphic;
        Mask = mask;
        HasRectMask = hasRectMask;
    }

    /// <summary>The element's enabled graphic, or null.</summary>
    public Graphic? Graphic { get; }

    /// <summary>The element's enabled sprite mask, or null.</summary>
    public Mask? Mask { get; }

    /// <summary>True when the element has an enabled rectangle mask.</summary>
    public bool HasRectMask { get; }

    /// <summary>True when a mask of either kind clips the element's children.</summary>
    public bool Clips => Mask is not null || HasRectMask;

    /// <summary>Reads the parts from an element's components.</summary>
    public static CanvasElementParts Of(List<Component> components)
    {
        Graphic? graphic = null;
        Mask? mask = null;
        bool rectMask = false;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic g when g.IsActiveAndEnabled:
                    graphic = g;
                    break;
                case Mask m when m.IsActiveAndEnabled:
                    mask = m;
                    break;
                case RectMask r when r.IsActiveAndEnabled:
                    rectMask = true;
                    break;
            }
        }
        return new CanvasElementParts(graphic, mask, rectMask);
    }
}
