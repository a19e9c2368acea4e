using Engine.Components;

namespace Kestavel.Core.Randoms.Randomizers;

/// <summary>A randomizer on a scene object: it randomizes when the object is created and on every call.</summary>
public abstract class URandomizer : Component, IRandomizer
{
    /// <inheritdoc />
    public abstract void Randomize();

    /// <summary>Randomizes once as the object comes alive.</summary>
    protected override void Awake() => Randomize();
}
