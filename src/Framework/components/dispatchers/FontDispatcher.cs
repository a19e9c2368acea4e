using Engine.Drawing;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Dispatchers.Components;

/// <summary>Passes a font on unchanged, with a log line.</summary>
public class FontDispatcher : UDispatcher<FontAsset>
{
    [Stored] private FontEvent @event = new();

    /// <inheritdoc />
    protected override SceneEvent<FontAsset> Event => @event;
}
