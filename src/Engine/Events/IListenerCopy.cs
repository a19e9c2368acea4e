using System;

namespace Engine.Events;

/// <summary>An event whose listeners a clone copies, remapping each listener's target.</summary>
internal interface IListenerCopy
{
    /// <summary>Replaces this event's listeners by those of <paramref name="original"/>, each passed through <paramref name="remap"/>.</summary>
    void CopyListenersFrom(object original, Func<Delegate, Delegate> remap);
}
