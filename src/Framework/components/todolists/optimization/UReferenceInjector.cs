using Engine.Events;
using Kestavel.Core.Injectors.Components;

namespace Kestavel.Core.Optimization;

/// <summary>Injects the data of a reference (none while it is not loaded) into a typed scene event.</summary>
public abstract class UReferenceInjector<TRef, TData> : UInjector<TRef>
    where TRef : UReference<TData>
    where TData : class
{
    /// <summary>The event raised with the reference's data.</summary>
    protected abstract SceneEvent<TData> Data { get; }

    /// <inheritdoc />
    protected override void InjectObject(TRef reference) => Data.Invoke(reference.Data!);
}
