using System;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a float truncated toward zero, held to the int range; NaN gives 0.</summary>
public class FloatToIntConverter : UConverter<float, int>
{
    [Stored] private IntEvent intConverted = new();

    /// <inheritdoc />
    protected override SceneEvent<int> ObjectConverted => intConverted;

    /// <inheritdoc />
    protected override int ConvertObject(float obj) =>
        float.IsNaN(obj) ? 0 : (int)Math.Clamp(Math.Truncate((double)obj), int.MinValue, int.MaxValue);
}
