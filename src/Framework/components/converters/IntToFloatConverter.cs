using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises the nearest float to an int.</summary>
public class IntToFloatConverter : UConverter<int, float>
{
    [Stored] private FloatEvent floatConverted = new();

    /// <inheritdoc />
    protected override SceneEvent<float> ObjectConverted => floatConverted;

    /// <inheritdoc />
    protected override float ConvertObject(int obj) => obj;
}
