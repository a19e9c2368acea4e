using System;

namespace Engine.Application;

/// <summary>
/// Declares, on a library, a static parameterless operation that runs with the start-up hooks, before the
/// first scene and ahead of the hooks registered in code. Found in loaded libraries and the libraries they use.
/// </summary>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class StartupHookAttribute : Attribute
{
    /// <summary>Declares <paramref name="type"/>.<paramref name="methodName"/> as a start-up hook.</summary>
    public StartupHookAttribute(Type type, string methodName)
    {
        Type = type ?? throw new ArgumentNullException(nameof(type));
        MethodName = methodName ?? throw new ArgumentNullException(nameof(methodName));
    }

    /// <summary>The type that holds the operation.</summary>
    public Type Type { get; }

    /// <summary>The name of the static parameterless operation.</summary>
    public string MethodName { get; }
}
