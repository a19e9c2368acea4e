using Engine.Components;
using Engine.Inspector;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.Instantiators.Templates;

/// <summary>Copies a template under a root and hands the copy the value it was made for.</summary>
[OnePerObject]
public abstract class UTemplateInstantiator<T> : Component
{
    [Stored] private Transform? root = null;
    [Stored, HiddenInEditor] private bool setToFirstChild = false;

    /// <summary>The parent of the copies; none puts them at the top of the scene.</summary>
    public Transform? Root
    {
        get => root;
        set => root = value;
    }

    /// <summary>The template, given as its companion component.</summary>
    protected abstract UTemplateInstantiable<T> TemplateToInstantiate { get; }

    /// <summary>
    /// Logs, copies the template under the root (first among the children when set to), then hands
    /// <paramref name="obj"/> to the copy. A missing template fails after the log line, before anything is copied.
    /// </summary>
    public void Instantiate(T obj)
    {
        ComponentLog.Info(LogTags.INSTANTIATORS, this, "is instantiating");
        UTemplateInstantiable<T> copy = TemplateCopier.Copy(TemplateToInstantiate, root, setToFirstChild);
        copy.InvokeObject(obj);
    }
}
