using System.Collections.Generic;
using Engine.Events;
using Kestavel.Core.Injectors.Components;
using Kestavel.Core.ScriptableCollections.Models;

namespace Kestavel.Core.ScriptableCollections.Injectors.Components;

/// <summary>Injects the live elements of a list asset into a sequence event.</summary>
public abstract class UScriptableCollectionInjector<TCollection, TObject> : UInjector<TCollection>
    where TCollection : UScriptableCollection<TObject>
{
    /// <summary>The event that receives the elements.</summary>
    protected abstract SceneEvent<IEnumerable<TObject>> Objects { get; }

    /// <inheritdoc />
    protected override void InjectObject(TCollection obj) => Objects.Invoke(obj.Get());
}
