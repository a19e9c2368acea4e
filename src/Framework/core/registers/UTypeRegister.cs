using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Registers.Extensions;

namespace Kestavel.Core.Registers;

/// <summary>Makes sure a service of type <typeparamref name="T"/> is registered (made when absent), then raises its event.</summary>
public abstract class UTypeRegister<T> : Component
    where T : class
{
    [Stored]
    private SceneEvent onRegister = new();

    /// <summary>Raised after each <see cref="Register"/>.</summary>
    public SceneEvent OnRegister => onRegister;

    /// <summary>Gets or registers the service of type <typeparamref name="T"/>, then raises <see cref="OnRegister"/>.</summary>
    public void Register()
    {
        Registry.Instance.GetOrRegister<T>();
        onRegister.Invoke();
    }
}
