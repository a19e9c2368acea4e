using System;
using System.Numerics;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;

namespace Kestavel.Core.EngineTools;

/// <summary>Sets one world coordinate of many transforms, keeping the other two.</summary>
public class TransformsDimensionSetter : Component
{
    [Stored] private Transform[] transforms = Array.Empty<Transform>();

    /// <summary>Every transform's world x becomes <paramref name="value"/>.</summary>
    public void SetPositionsX(float value)
    {
        foreach (Transform transform in transforms)
        {
            Vector3 position = transform.Position;
            transform.Position = new Vector3(value, position.Y, position.Z);
        }
    }

    /// <summary>Every transform's world y becomes <paramref name="value"/>.</summary>
    public void SetPositionsY(float value)
    {
        foreach (Transform transform in transforms)
        {
            Vector3 position = transform.Position;
            transform.Position = new Vector3(position.X, value, position.Z);
        }
    }

    /// <summary>Every transform's world z becomes <paramref name="value"/>.</summary>
    public void SetPositionsZ(float value)
    {
        foreach (Transform transform in transforms)
        {
            Vector3 position = transform.Position;
            transform.Position = new Vector3(position.X, position.Y, value);
        }
    }
}
