using Engine.Components;
using Engine.Inspector;
using Engine.Objects;
using Engine.Serialization;
using Kestavel.Core.Components;

namespace Kestavel.Core.Instantiators.Templates;

/// <summary>Copies a template under a root and tells the copy that it has been instantiated.</summary>
public class SimpleInstantiator : Component
{
    [Stored] private Transform? root = null;
    [Stored, HiddenInEditor] private bool setToFirstChild = false;
    [Stored] private SimpleInstantiable instantiable = null!;

    /// <summary>
    /// Logs, copies the template under the root (first among the children when set to), then notifies the copy.
    /// A missing template fails after the log line, before anything is copied.
    /// </summary>
    public void Instantiate()
    {
        ComponentLog.Info(LogTags.INSTANTIATORS, this, "is instantiating");
        SimpleInstantiable copy = TemplateCopier.Copy(instantiable, root, setToFirstChild);
        copy.NotifyInstantiation();
    }
}
