using Engine.Objects;

namespace Kestavel.Core.Extensions;

/// <summary>The framework's null test, which counts a destroyed platform object as missing.</summary>
public static class GenericsExtensions
{
    /// <summary>For a platform object the platform's null test (true when destroyed); otherwise a plain null test.</summary>
    public static bool IsNull<T>(this T? obj)
        where T : class =>
        obj is PlatformObject platformObject ? !PlatformObject.IsAlive(platformObject) : obj is null;

    /// <summary>The negation of <see cref="IsNull{T}"/>.</summary>
    public static bool IsNotNull<T>(this T? obj)
        where T : class => !obj.IsNull();
}
