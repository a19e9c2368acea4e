using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Engine.Objects;

namespace Kestavel.Core.Helpers;

/// <summary>
/// The asset search of the editing tools. The application has no asset database: every search finds nothing and
/// nothing is created or touched.
/// </summary>
public static class AssetDatabaseHelper
{
    private static readonly Regex s_platformNamespace = new(@"(?<![\w.])Engine\.", RegexOptions.CultureInvariant, TimeSpan.FromSeconds(1));

    /// <summary>The type's full name with the platform's namespace prefix removed wherever it occurs.</summary>
    public static string GetUsableType(Type t)
    {
        ArgumentNullException.ThrowIfNull(t);
        return s_platformNamespace.Replace(t.FullName ?? t.Name, string.Empty);
    }

    /// <summary>Asset identifiers by names, labels, types and folders: none in the application.</summary>
    public static string[] FindAssetsGUIDs(string[]? names = null, string[]? labels = null, Type[]? types = null, string[]? folders = null) =>
        Array.Empty<string>();

    /// <summary>Asset identifiers by name, label, type and folders: none in the application.</summary>
    public static string[] FindAssetsGUIDs(string name = "", string label = "", Type? type = null, string[]? folders = null) =>
        Array.Empty<string>();

    /// <summary>Asset identifiers of <typeparamref name="T"/> by name, label and folder: none in the application.</summary>
    public static string[] FindAssetsGUIDs<T>(string name = "", string label = "", string folder = "") =>
        Array.Empty<string>();

    /// <summary>The asset of a type: none in the application.</summary>
    public static PlatformObject? FindAsset(Type type) => null;

    /// <summary>The asset of a name and type: none in the application.</summary>
    public static PlatformObject? FindAsset(string assetName, Type type) => null;

    /// <summary>The asset of a name and type in folders: none in the application.</summary>
    public static PlatformObject? FindAsset(string assetName, string[] folders, Type type) => null;

    /// <summary>The asset of type <typeparamref name="T"/>: none in the application.</summary>
    public static T? FindAsset<T>()
        where T : class => null;

    /// <summary>The asset of a name and type <typeparamref name="T"/>: none in the application.</summary>
    public static T? FindAsset<T>(string assetName)
        where T : class => null;

    /// <summary>The asset of a name and type <typeparamref name="T"/> in folders: none in the application.</summary>
    public static T? FindAsset<T>(string assetName, string[] folders)
        where T : class => null;

    /// <summary>The assets of a type: empty for a type derived from the platform object class, none (null) otherwise.</summary>
    public static IEnumerable<PlatformObject>? FindAssets(Type type) => FindAssets(Array.Empty<string>(), type);

    /// <summary>The assets of a type in folders: empty for a type derived from the platform object class, none (null) otherwise.</summary>
    public static IEnumerable<PlatformObject>? FindAssets(string[] folders, Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return type.IsSubclassOf(typeof(PlatformObject)) ? Enumerable.Empty<PlatformObject>() : null;
    }

    /// <summary>The assets of type <typeparamref name="T"/>, as <see cref="FindAssets(Type)"/> answers.</summary>
    public static IEnumerable<T>? FindAssets<T>() => FindAssets<T>(Array.Empty<string>());

    /// <summary>The assets of type <typeparamref name="T"/> in folders, as <see cref="FindAssets(string[], Type)"/> answers.</summary>
    public static IEnumerable<T>? FindAssets<T>(string[] folders) => FindAssets(folders, typeof(T))?.Cast<T>();

    /// <summary>The asset of an identifier and type: none in the application.</summary>
    public static PlatformObject? GetAsset(string GUID, Type type) => null;

    /// <summary>The asset of a name, identifier and type: none in the application.</summary>
    public static PlatformObject? GetAsset(string assetName, string GUID, Type type) => null;

    /// <summary>The asset of an identifier and type <typeparamref name="T"/>: none in the application.</summary>
    public static T? GetAsset<T>(string GUID)
        where T : class => null;

    /// <summary>The asset of a name, identifier and type <typeparamref name="T"/>: none in the application.</summary>
    public static T? GetAsset<T>(string assetName, string GUID)
        where T : class => null;

    /// <summary>Finds or creates an asset: none in the application, and nothing is created.</summary>
    public static T? GetOrCreateAsset<T>(string name, string creationPath = "", bool saveAndRefresh = true)
        where T : class => null;

    /// <summary>The path of a streamed asset: empty in the application.</summary>
    public static string FindStreamedAssetPath(string assetName, string label = "") => string.Empty;

    /// <summary>The resource path of an asset of type <typeparamref name="T"/>: empty in the application.</summary>
    public static string FindRessourceAssetPath<T>(string assetName, string label = "") => string.Empty;

    /// <summary>Finds or creates an asset folder: empty in the application, and nothing is created.</summary>
    public static string GetOrCreateDirectory(string newDirectoryName, string parentDirectory = "Assets", bool returnGUID = false) => string.Empty;

    /// <summary>The folder of the selected asset: <paramref name="valueIfNoSelection"/> in the application.</summary>
    public static string GetDirectoryPath(PlatformObject? obj, string valueIfNoSelection = "Assets") => valueIfNoSelection;
}
