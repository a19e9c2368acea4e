/*
 * Sends out a text asset's content before the asset itself; the inherited Inject drives both
 * steps.
 */
using Engine.Assets;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Injectors.Components;

/// <summary>Injects a text asset's text, then the asset.</summary>
public class TextAssetInjector : UInjector<TextAsset>
{
    [Stored] private StringEvent text = new();
    /// <summary>
    /// Raised after the text, and also when a missing asset made Inject skip the text, so listeners
    /// must accept a missing asset.
    /// </summary>
    [Stored] private TextAssetEvent textAssetInjected = new();

    /// <inheritdoc />
    protected override SceneEvent<TextAsset>? ObjectInjected => textAssetInjected;

    /// <inheritdoc />
    protected override void InjectObject(TextAsset obj) => text.Invoke(obj.Text);
}
