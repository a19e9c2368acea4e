/*
 * Gives the list operations inherited from the base class a stored list of sprites.
 */
using System.Collections.Generic;
using Engine.Drawing;
using Engine.Serialization;

namespace Kestavel.Core.ScriptableCollections.Models;

/// <summary>A shared list of sprites.</summary>
public class SpriteCollection : UScriptableCollection<Sprite>
{
    /// <summary>
    /// Must not be null: inherited operations use it unchecked through Objects.
    /// </summary>
    [Stored] private List<Sprite> sprites = new();

    /// <inheritdoc />
    protected override List<Sprite> Objects => sprites;
}
