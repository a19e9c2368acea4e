using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Instantiators.Generics;

/// <summary>The component of an instance made for a value: raises its scene object, then the value.</summary>
[OnePerObject]
public abstract class UInstance<T> : Component
{
    [Stored] private SceneObjectEvent instance = new();

    /// <summary>The event raised with the value.</summary>
    protected abstract SceneEvent<T> Object { get; }

    /// <summary>Raises <c>instance</c> with its own scene object, runs <see cref="HookInvokeObject"/>, then raises <see cref="Object"/>.</summary>
    public void InvokeObject(T obj)
    {
        instance.Invoke(SceneObject);
        HookInvokeObject(obj);
        Object.Invoke(obj);
    }

    /// <summary>Runs between the two events; nothing by default.</summary>
    protected virtual void HookInvokeObject(T obj)
    {
    }
}
