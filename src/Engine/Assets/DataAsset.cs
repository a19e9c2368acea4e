using Engine.Objects;

namespace Engine.Assets;

/// <summary>
/// Base of data assets: shared, named objects built in code or read from JSON under content/Resources/.
/// One loaded asset is shared by reference for the whole run.
/// </summary>
public abstract class DataAsset : PlatformObject
{
}
