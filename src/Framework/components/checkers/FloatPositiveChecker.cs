using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the float is positive, or zero when zero is valid; NaN is never valid.</summary>
public class FloatPositiveChecker : UChecker<float>
{
    [Stored] private float objToCheck = 0f;
    [Stored] private bool isZeroValid = false;
    [Stored] private FloatEvent validObject = new();
    [Stored] private FloatEvent invalidObject = new();

    /// <inheritdoc />
    public override float ObjToCheck
    {
        get => objToCheck;
        set => objToCheck = value;
    }

    /// <summary>True when zero counts as valid.</summary>
    public bool IsZeroValid
    {
        get => isZeroValid;
        set => isZeroValid = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<float> ValidObject => validObject;

    /// <inheritdoc />
    protected override SceneEvent<float> InvalidObject => invalidObject;

    /// <inheritdoc />
    protected override bool CheckObject(float obj) => obj > 0f || (isZeroValid && obj == 0f);
}
