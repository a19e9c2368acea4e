using Engine.Drawing;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared reference to a sprite.</summary>
public class SpriteHolder : UClassHolder<Sprite>
{
}
