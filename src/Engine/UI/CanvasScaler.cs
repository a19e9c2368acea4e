using System;
using System.Numerics;
using Engine.Components;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>Sets the scale factor of the canvas on the same object, so that UI keeps its proportions across screens.</summary>
[OnePerObject]
public sealed class CanvasScaler : Component
{
    private CanvasScaler()
    {
    }

    /// <summary>Fixed factor or reference resolution.</summary>
    [field: Stored]
    public CanvasScaleMode ScaleMode
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>The factor of <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    [field: Stored]
    public float ScaleFactor
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = 1f;

    /// <summary>The screen size the UI is laid out for, in pixels.</summary>
    [field: Stored]
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = new(800f, 600f);

    /// <summary>How a screen of another shape is matched.</summary>
    [field: Stored]
    public ScreenMatchMode ScreenMatchMode
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>0 matches the width, 1 the height, in between blends (in log space).</summary>
    [field: Stored]
    public float MatchWidthOrHeight
    {
        get;
        set
        {
            field = Math.Clamp(value, 0f, 1f);
            Refresh();
        }
    }

    /// <summary>The scale factor for a screen of this size in pixels.</summary>
    public float ComputeScaleFactor(Vector2 screenSize)
    {
        if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
        {
            return ScaleFactor > 0f ? ScaleFactor : 1f;
        }
        if (!(ReferenceResolution.X > 0f) || !(ReferenceResolution.Y > 0f) || !(screenSize.X > 0f) || !(screenSize.Y > 0f))
        {
            return 1f;
        }
        float byWidth = screenSize.X / ReferenceResolution.X;
        float byHeight = screenSize.Y / ReferenceResolution.Y;
        return ScreenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(byWidth, byHeight),
            ScreenMatchMode.Shrink => MathF.Max(byWidth, byHeight),
            _ => MathF.Pow(2f, float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), MatchWidthOrHeight)),
        };
    }

    /// <inheritdoc />
    protected override void OnEnable() => Refresh();

    /// <inheritdoc />
    protected override void OnDisable() => Refresh();

    private void Refresh()
    {
        if (IsAwakeAndAlive)
        {
            GetComponent<Canvas>()?.UpdatePlacement();
        }
    }

    private bool IsAwakeAndAlive => !IsDestroyed && SceneObject.ActiveInHierarchy;
}
