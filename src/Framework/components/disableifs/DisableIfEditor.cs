using Engine.Application;
using Engine.Components;
using Engine.Serialization;

namespace Kestavel.Core.DisableIfs;

/// <summary>Hides its scene object in the editor or, inverted, everywhere but in the editor.</summary>
public class DisableIfEditor : Component, IDisableIf
{
    [Stored] private bool invert = false;

    /// <inheritdoc />
    public bool IsDisabled => App.IsEditor ^ invert;
}
