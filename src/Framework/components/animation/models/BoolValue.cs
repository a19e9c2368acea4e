using Engine.Assets;
using Engine.Serialization;

namespace Kestavel.Core.Animation.Models;

/// <summary>A data asset naming an animator bool parameter and the value to give it.</summary>
public class BoolValue : DataAsset
{
    [Stored] private string name = string.Empty;
    [Stored] private bool value = false;

    /// <summary>The name of the bool parameter (not the asset's own name).</summary>
    public new string Name => name;

    /// <summary>The value to give the parameter.</summary>
    public bool ValueBool => value;
}
