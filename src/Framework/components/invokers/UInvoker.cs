using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a stored value on demand; a missing object is skipped silently.</summary>
[OnePerObject]
public abstract class UInvoker<T> : Component
{
    private T obj = default!;

    /// <summary>The value to raise.</summary>
    public virtual T Obj
    {
        get => obj;
        set => obj = value;
    }

    /// <summary>True to raise a missing object too.</summary>
    protected virtual bool AllowNullInvocation => false;

    /// <summary>The event raised with the value.</summary>
    protected abstract SceneEvent<T> InvokedObj { get; }

    /// <summary>Logs and raises the value, unless it is missing (then nothing at all happens).</summary>
    public void Invoke()
    {
        if (AllowNullInvocation || !NullRule.IsMissing(Obj))
        {
            ComponentLog.Info(LogTags.INVOKERS, this, "is invoking");
            InvokedObj.Invoke(Obj);
        }
    }

    /// <summary>Sets the value, then invokes.</summary>
    public void Invoke(T obj)
    {
        Obj = obj;
        Invoke();
    }
}
