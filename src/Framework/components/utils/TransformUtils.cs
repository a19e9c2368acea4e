using System;
using System.Numerics;
using Engine.Components;
#pragma warning disable CS0618 // The vector assets are deprecated, but scenes still place objects through them.
using Kestavel.Core.DataAssets.Models;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Utils;

/// <summary>Scales, places and orders its own transform from shared values.</summary>
public class TransformUtils : Component
{
    /// <summary>The local scale takes (x, y) of the asset and keeps its z.</summary>
    public void SetLocalScale(Vector2DataAsset scale) => SetLocalScale2D(Required(scale).Value);

    /// <summary>The local scale takes (x, y) of the holder and keeps its z.</summary>
    public void SetLocalScale(Vector2Holder scale) => SetLocalScale2D(Required(scale).Value);

    /// <summary>The local scale becomes the asset's value.</summary>
    public void SetLocalScale(Vector3DataAsset scale) => Transform.LocalScale = Required(scale).Value;

    /// <summary>The local scale becomes the holder's value.</summary>
    public void SetLocalScale(Vector3Holder scale) => Transform.LocalScale = Required(scale).Value;

    /// <summary>The local position becomes the asset's value.</summary>
    public void SetLocalPosition(Vector3DataAsset position) => Transform.LocalPosition = Required(position).Value;

    /// <summary>The local position becomes the holder's value.</summary>
    public void SetLocalPosition(Vector3Holder position) => Transform.LocalPosition = Required(position).Value;

    /// <summary>Moves the transform to that place among its siblings.</summary>
    public void SetSiblingIndex(int index) => Transform.SiblingIndex = index;

    // A flat scale has no z of its own: keep the current one so that the object does not collapse to 0.
    private void SetLocalScale2D(Vector2 scale) => Transform.LocalScale = new Vector3(scale, Transform.LocalScale.Z);

    private static T Required<T>(T value)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        return value;
    }
}
