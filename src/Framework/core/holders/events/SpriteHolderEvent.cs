using Engine.Events;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Holders.Events;

/// <summary>A scene-bindable event carrying a <see cref="SpriteHolder"/>.</summary>
public class SpriteHolderEvent : SceneEvent<SpriteHolder>
{
}
