using System;

namespace Engine.Resources;

/// <summary>One way of decoding resource files into assets of a type: the extensions it accepts and its decoder.</summary>
internal sealed class ResourceLoader
{
    private readonly string[] _extensions;

    /// <param name="assetType">The type the decoder produces (or, when polymorphic, the base of the types it can produce).</param>
    /// <param name="extensions">Accepted file extensions with their dot (".png"); "*" accepts any file.</param>
    /// <param name="polymorphic">True when the decoder builds whatever subtype of <paramref name="assetType"/> is asked for.</param>
    /// <param name="decode">The file found, its bytes and the requested type to the asset, or null.</param>
    public ResourceLoader(Type assetType, string[] extensions, bool polymorphic, Func<ResourceFile, byte[], Type, object?> decode)
    {
        AssetType = assetType;
        _extensions = Normalize(extensions);
        Polymorphic = polymorphic;
        Decode = decode;
    }

    /// <summary>The type of asset produced.</summary>
    public Type AssetType { get; }

    /// <summary>True when the decoder builds the requested subtype of <see cref="AssetType"/>.</summary>
    public bool Polymorphic { get; }

    /// <summary>The decoder.</summary>
    public Func<ResourceFile, byte[], Type, object?> Decode { get; }

    /// <summary>True when this loader can give an asset usable as <paramref name="requested"/>.</summary>
    public bool CanProduce(Type requested) =>
        requested.IsAssignableFrom(AssetType) || Polymorphic && AssetType.IsAssignableFrom(requested);

    /// <summary>True when the loader reads files with this extension (compared ignoring case).</summary>
    public bool Accepts(string extension)
    {
        foreach (string accepted in _extensions)
        {
            if (accepted == "*" || string.Equals(accepted, extension, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    private static string[] Normalize(string[] extensions)
    {
        ArgumentNullException.ThrowIfNull(extensions);
        var result = new string[extensions.Length];
        for (int i = 0; i < extensions.Length; i++)
        {
            string extension = extensions[i] ?? throw new ArgumentException("An extension is null.", nameof(extensions));
            result[i] = extension == "*" || extension.StartsWith('.') ? extension : "." + extension;
        }
        return result;
    }
}
