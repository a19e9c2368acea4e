using System;
using System.Numerics;
using Engine.Components;
using Engine.UI;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Utils;

/// <summary>Places its own UI rectangle from vectors and shared values.</summary>
public class RectTransformUtils : Component
{
    private bool checkedTransform;
    private RectTransform? internalRectTransform;

    /// <summary>The rectangle transform of its own object, looked up on the first read and remembered (also when there is none).</summary>
    public RectTransform? RectTransform
    {
        get
        {
            if (!checkedTransform)
            {
                internalRectTransform = SceneObject.Transform as RectTransform;
                checkedTransform = true;
            }
            return internalRectTransform;
        }
    }

    /// <summary>The anchored position becomes <paramref name="position"/>.</summary>
    public void SetAnchoredPositionV2(Vector2 position) => RectTransform!.AnchoredPosition = position;

    /// <summary>The anchored position becomes (x, y) of <paramref name="position"/>.</summary>
    public void SetAnchoredPositionV3(Vector3 position) => SetAnchoredPositionV2(new Vector2(position.X, position.Y));

    /// <summary>The anchored position becomes the holder's value.</summary>
    public void SetAnchoredPositionV2Holder(Vector2Holder holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        SetAnchoredPositionV2(holder.Value);
    }

    /// <summary>The anchored position becomes (x, y) of the holder's value.</summary>
    public void SetAnchoredPositionV3Holder(Vector3Holder holder)
    {
        ArgumentNullException.ThrowIfNull(holder);
        SetAnchoredPositionV2(holder);
    }
}
