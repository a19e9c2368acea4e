using Engine.Components;
using Engine.Events;
using Kestavel.Core.Registers.Extensions;

namespace Kestavel.Core.Registers.Components;

/// <summary>Registers a given object under the name of <typeparamref name="T"/> and announces it.</summary>
public abstract class URegister<T> : Component
    where T : class
{
    /// <summary>Raised with the object once it is the one registered under the name of <typeparamref name="T"/>.</summary>
    public abstract SceneEvent<T> RegisteredObject { get; }

    /// <summary>
    /// Registers <paramref name="obj"/> unless another object already holds the name; raises
    /// <see cref="RegisteredObject"/> only when <paramref name="obj"/> is the registered one.
    /// </summary>
    public void Register(T obj)
    {
        T registered = Registry.Instance.GetOrRegister<T>(() => obj);
        if (ReferenceEquals(registered, obj))
        {
            RegisteredObject.Invoke(obj);
        }
    }
}
