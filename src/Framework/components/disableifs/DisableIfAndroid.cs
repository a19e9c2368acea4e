using Engine.Application;
using Engine.Components;

namespace Kestavel.Core.DisableIfs;

/// <summary>Hides its scene object when the application runs on Android.</summary>
public class DisableIfAndroid : Component, IDisableIf
{
    /// <inheritdoc />
    public bool IsDisabled => App.Platform == AppPlatform.Android;
}
