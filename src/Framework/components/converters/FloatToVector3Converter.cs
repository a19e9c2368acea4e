using System.Numerics;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises the vector whose three components are the float.</summary>
public class FloatToVector3Converter : UConverter<float, Vector3>
{
    [Stored] private Vector3Event vector3Converted = new();

    /// <inheritdoc />
    protected override SceneEvent<Vector3> ObjectConverted => vector3Converted;

    /// <inheritdoc />
    protected override Vector3 ConvertObject(float obj) => new(obj, obj, obj);
}
