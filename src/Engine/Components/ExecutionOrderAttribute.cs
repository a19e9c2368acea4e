using System;

namespace Engine.Components;

/// <summary>
/// Places a component kind in the frame order: lower values run first in every pass, the default is 0,
/// and components of equal order run in creation order. Subclasses inherit the value.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class ExecutionOrderAttribute : Attribute
{
    /// <summary>Sets the order value.</summary>
    public ExecutionOrderAttribute(int order) => Order = order;

    /// <summary>The order value; lower runs first.</summary>
    public int Order { get; }
}
