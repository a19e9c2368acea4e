using Engine.Components;

namespace Kestavel.Core.Routines;

/// <summary>
/// Hosts the routines of objects that are not scene components. Always obtained with
/// <c>Registry.Instance.GetOrRegister&lt;RoutineRunner&gt;()</c>, so it lives on the component service holder.
/// </summary>
public class RoutineRunner : Component
{
}
