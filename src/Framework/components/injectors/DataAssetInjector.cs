/*
 * Passes a data asset's name to listeners through the inherited Inject, which skips a missing
 * asset with a warning; no closing event follows, since ObjectInjected stays null.
 */
using Engine.Assets;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Injectors.Components;

/// <summary>Injects a data asset's name.</summary>
public class DataAssetInjector : UInjector<DataAsset>
{
    /// <summary>
    /// Replaces the base class's own field, because Inject reads only the overridden property.
    /// </summary>
    [Stored] private DataAsset dataAssetToInject = null!;
    [Stored] private StringEvent scriptableName = new();

    /// <inheritdoc />
    public override DataAsset ObjToInject
    {
        get => dataAssetToInject;
        set => dataAssetToInject = value;
    }

    /// <inheritdoc />
    protected override void InjectObject(DataAsset obj) => scriptableName.Invoke(obj.Name);
}
