using System;

namespace Engine.Components;

/// <summary>
/// At most one component derived from the marked class can sit on one scene object:
/// adding a second one is refused with an <see cref="InvalidOperationException"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class OnePerObjectAttribute : Attribute
{
}
