using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.Injectors.Components;

/// <summary>Pushes a configured object, or values taken from it, into the scene when told to inject.</summary>
public abstract class UInjector<T> : Component
{
    [Stored] private T objToInject = default!;

    /// <summary>The object to inject.</summary>
    public virtual T ObjToInject
    {
        get => objToInject;
        set => objToInject = value;
    }

    /// <summary>True to inject a missing object too.</summary>
    protected virtual bool AllowNullInjection => false;

    /// <summary>The optional event raised with the object after each injection; none by default.</summary>
    protected virtual SceneEvent<T>? ObjectInjected => null;

    /// <summary>Logs, injects the object unless it is missing (then warns), and raises <see cref="ObjectInjected"/>.</summary>
    public void Inject()
    {
        ComponentLog.Info(LogTags.INJECTORS, this, "is injecting");
        if (AllowNullInjection || !NullRule.IsMissing(ObjToInject))
        {
            InjectObject(ObjToInject);
        }
        else
        {
            ComponentLog.Warning(LogTags.INJECTORS, this, "injection skipped");
        }
        ObjectInjected?.Invoke(ObjToInject);
    }

    /// <summary>Sets the object to inject, then injects.</summary>
    public void Inject(T obj)
    {
        ObjToInject = obj;
        Inject();
    }

    /// <summary>What the injector does with the object.</summary>
    protected abstract void InjectObject(T obj);
}
