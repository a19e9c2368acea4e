using Engine.Application;
using Engine.Components;

namespace Kestavel.Core.DisableIfs;

/// <summary>Hides its scene object in release builds.</summary>
public class DisableIfProduction : Component, IDisableIf
{
    /// <inheritdoc />
    public bool IsDisabled => !App.IsDebugBuild;
}
