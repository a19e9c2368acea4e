using Engine.Application;
using Engine.Components;

namespace Kestavel.Core.DisableIfs;

/// <summary>Hides its scene object when the application runs on an iPhone or iPad.</summary>
public class DisableIfIos : Component, IDisableIf
{
    /// <inheritdoc />
    public bool IsDisabled => App.Platform == AppPlatform.IPhone;
}
