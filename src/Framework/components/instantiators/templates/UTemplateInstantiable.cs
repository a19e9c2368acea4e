using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Instantiators.Templates;

/// <summary>The companion component of a template, through which each copy receives its value.</summary>
[OnePerObject]
public abstract class UTemplateInstantiable<T> : Component
{
    /// <summary>The event raised with the copy's value.</summary>
    protected abstract SceneEvent<T> Object { get; }

    /// <summary>Logs with the copy's name and raises <see cref="Object"/> with <paramref name="obj"/>.</summary>
    public void InvokeObject(T obj)
    {
        ComponentLog.Info(LogTags.INSTANTIATORS, this, "is instantiated");
        Object.Invoke(obj);
    }
}
