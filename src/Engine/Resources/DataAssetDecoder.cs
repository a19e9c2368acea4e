using System;
using System.Text.Json;
using Engine.Assets;
using Engine.Content;
using Engine.Logging;
using Engine.Serialization;

namespace Engine.Resources;

/// <summary>
/// Builds data assets from their JSON files: the type asked for, or the one named by "$type"; the name from
/// "name" or else the file name; the fields by <see cref="AssetSerializer"/>.
/// </summary>
internal static class DataAssetDecoder
{
    /// <summary>
    /// The asset read from the file, or null: after an error line when the file is not readable JSON or names
    /// a type that cannot be built, silently when it holds another type than asked for.
    /// The new asset is handed to <paramref name="register"/> before its fields are read, so that assets
    /// referring to each other resolve.
    /// </summary>
    public static object? Decode(ResourceFile file, byte[] bytes, Type requested, Action<object> register)
    {
        var options = new SerializerOptions { Source = file.DisplayName };
        using JsonDocument? document = AssetSerializer.Parse(ContentText.Decode(bytes), options);
        if (document is null)
        {
            return null;
        }
        JsonElement root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
        {
            Log.Error($"[Serializer] Bad data in '{file.DisplayName}': expected an object, found {JsonScalars.Describe(root)}.");
            return null;
        }
        Type? type = TypeOf(root, requested, file);
        if (type is null)
        {
            return null;
        }
        DataAsset asset;
        try
        {
            asset = (DataAsset)Activator.CreateInstance(type, nonPublic: true)!;
        }
        catch (MissingMethodException)
        {
            Log.Error($"[Serializer] Bad data in '{file.DisplayName}': {type.FullName} has no parameterless constructor.");
            return null;
        }
        asset.Name = LastPart(file.ResourcePath);
        register(asset);
        AssetSerializer.Populate(root, asset, options);
        return asset;
    }

    private static Type? TypeOf(JsonElement root, Type requested, ResourceFile file)
    {
        Type type = requested;
        if (root.TryGetProperty("$type", out JsonElement typeName))
        {
            Type? named = typeName.ValueKind == JsonValueKind.String ? TypeLookup.Find(typeName.GetString()!) : null;
            if (named is null || !typeof(DataAsset).IsAssignableFrom(named))
            {
                Log.Error($"[Serializer] Bad data in '{file.DisplayName}': \"$type\" {typeName.GetRawText()} names no data-asset type.");
                return null;
            }
            if (!requested.IsAssignableFrom(named))
            {
                return null;
            }
            type = named;
        }
        if (!typeof(DataAsset).IsAssignableFrom(type))
        {
            return null;
        }
        if (type.IsAbstract)
        {
            Log.Error($"[Serializer] Bad data in '{file.DisplayName}': {type.FullName} is abstract; the file needs \"$type\".");
            return null;
        }
        return type;
    }

    private static string LastPart(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
