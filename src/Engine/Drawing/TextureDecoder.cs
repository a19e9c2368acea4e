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
    public static Texture? Decode(string path, byte[] bytes) => Decode(path, bytes, readable: true);

    /// <summary>
    /// As <see cref="Decode(string, byte[])"/>; when <paramref name="readable"/> is false the pixel copy is released
    /// once uploaded, so that only the drawable picture stays in memory.
    /// </summary>
    public static Texture? Decode(string path, byte[] bytes, bool readable)
    {
        ArgumentNullException.ThrowIfNull(path);
        ArgumentNullException.ThrowIfNull(bytes);
        if (!ImageDecoding.TryDecode(path, bytes, out var width, out var height, out var pixels))
        {
            return null;
        }
        var texture = new Texture(width, height, Path.GetFileNameWithoutExtension(path), pixels);
        texture.Apply(updateMipmaps: true, makeNoLongerReadable: !readable);
        return texture;
    }
}
