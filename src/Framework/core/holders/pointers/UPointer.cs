using Engine.Components;
using Engine.Events;
using Kestavel.Core.Components;

namespace Kestavel.Core.Holders.Pointers;

/// <summary>Holds one run-time reference and announces every assignment, also of the same reference or of none.</summary>
public abstract class UPointer<T> : Component
{
    private T reference = default!;

    /// <summary>The reference; each assignment logs and raises <see cref="OnReferenceChanged"/>.</summary>
    public virtual T Reference
    {
        get => reference;
        set
        {
            reference = value;
            ComponentLog.Info(LogTags.POINTERS, this, "reference changed");
            OnReferenceChanged.Invoke(reference);
        }
    }

    /// <summary>The event raised with the stored reference on each assignment.</summary>
    protected abstract SceneEvent<T> OnReferenceChanged { get; }

    /// <summary>Forgets the reference without a line or an event.</summary>
    public void RemoveReference() => reference = default!;
}
