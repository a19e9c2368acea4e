using System;
using System.IO;

namespace Engine.Drawing;

/// <summary>Turns encoded picture files into textures; fits a resource loader's (path, bytes) signature.</summary>
public static class TextureDecoder
{
    /// <summary>
    /// A readable, applied texture decoded from PNG or JPEG bytes, named after the file name without extension;
    /// null (and an error line naming the file) when the bytes are damaged or of another kind.
    /// </summary>
    public static Texture? Decode(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(bytes);
        if (!ImageDecoding.TryDecode(path, bytes, out var width, out var height, out var pixels))
        {
            return null;
        }
        var texture = new Texture(width, height, Path.GetFileNameWithoutExtension(path), pixels);
        texture.Apply();
        return texture;
    }
}
