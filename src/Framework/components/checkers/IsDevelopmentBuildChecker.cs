using Engine.Application;
using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Checkers.Models;
using Kestavel.Core.Components;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Raises <c>true</c> in a development build and <c>false</c> in a release build.</summary>
[OnePerObject]
public class IsDevelopmentBuildChecker : Component, IChecker
{
    [Stored] private SceneEvent @true = new();
    [Stored] private SceneEvent @false = new();

    /// <summary>Logs the build kind as the outcome and raises its event.</summary>
    public void Check()
    {
        bool isDevelopment = App.IsDebugBuild;
        ComponentLog.Info(LogTags.CHECKERS, this, isDevelopment ? "is checking => is true" : "is checking => is false");
        (isDevelopment ? @true : @false).Invoke();
    }
}
