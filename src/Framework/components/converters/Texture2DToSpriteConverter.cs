using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Events;
using Engine.Maths;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises a new sprite over the whole texture, named after it, with the configured pivot.</summary>
public class Texture2DToSpriteConverter : UConverter<Texture, Sprite>
{
    [Stored] private Vector2 pivot = new(0.5f, 0.5f);
    [Stored] private SpriteEvent spriteConverted = new();

    /// <summary>The sprite's pivot as a fraction of its rectangle; (0, 0) is the bottom-left corner.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => pivot = value;
    }

    /// <inheritdoc />
    protected override SceneEvent<Sprite> ObjectConverted => spriteConverted;

    /// <summary>A new sprite over (0, 0, width, height) at the default pixels per unit; a missing texture is an error.</summary>
    protected override Sprite ConvertObject(Texture obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        return new Sprite(obj, new Rect(0f, 0f, obj.Width, obj.Height), pivot, Sprite.DefaultPixelsPerUnit, name: obj.Name);
    }
}
