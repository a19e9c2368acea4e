using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Instantiators.Generics;

/// <summary>Creates an instance for a value, raises its scene object, then hands it the value; writes no log line.</summary>
[OnePerObject]
public abstract class UInstantiator<T> : Component
    where T : IInstantiable<T>
{
    [Stored] private SceneObjectEvent instantiatedSceneObject = new();

    /// <summary>Creates the instance, raises <c>instantiatedSceneObject</c> with its scene object, then calls its <see cref="UInstance{T}.InvokeObject"/>.</summary>
    public void Instantiate(T instantiable)
    {
        UInstance<T> instance = InstantiateObject(instantiable);
        instantiatedSceneObject.Invoke(instance.SceneObject);
        instance.InvokeObject(instantiable);
    }

    /// <summary>Creates the instance for the value.</summary>
    protected abstract UInstance<T> InstantiateObject(T instantiable);
}
