using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Checkers.Components;

/// <summary>Valid when the sprite is present (a destroyed sprite counts as missing).</summary>
public class SpriteNotNullChecker : UChecker<Sprite>
{
    [Stored] private SpriteEvent validSprite = new();
    [Stored] private SpriteEvent invalidSprite = new();

    /// <inheritdoc />
    protected override SceneEvent<Sprite> ValidObject => validSprite;

    /// <inheritdoc />
    protected override SceneEvent<Sprite> InvalidObject => invalidSprite;

    /// <inheritdoc />
    protected override bool CheckObject(Sprite obj) => obj.IsNotNull();
}
