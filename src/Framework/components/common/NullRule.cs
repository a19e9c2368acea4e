namespace Kestavel.Core.Components;

/// <summary>
/// The null rule of injectors and invokers: only a value of a class type can be missing, by a plain null test;
/// value types and interfaces always count as present.
/// </summary>
public static class NullRule
{
    /// <summary>True when <paramref name="obj"/> counts as missing.</summary>
    public static bool IsMissing<T>(T obj) => typeof(T).IsClass && obj is null;
}
