using Engine.Events;
using Kestavel.Core.ScriptableCollections.Models;

namespace Kestavel.Core.ScriptableCollections.Events;

/// <summary>A scene-bindable event carrying a <see cref="StringCollection"/>.</summary>
public class StringCollectionEvent : SceneEvent<StringCollection>
{
}
