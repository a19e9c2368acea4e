using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the float lies in the range; NaN sorts below every number.</summary>
public class FloatInRangeChecker : InRangeChecker<float>
{
    [Stored] private float objToCheck = 0f;
    [Stored] private FloatEvent validObject = new();
    [Stored] private FloatEvent invalidObject = new();

    /// <inheritdoc />
    public override float ObjToCheck
    {
        get => objToCheck;
        set => objToCheck = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<float> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<float> InvalidObject => invalidObject;
}
