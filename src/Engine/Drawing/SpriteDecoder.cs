namespace Engine.Drawing;

/// <summary>Turns encoded picture files into sprites; fits a resource loader's (path, bytes) signature.</summary>
public static class SpriteDecoder
{
    /// <summary>
    /// A sprite over the whole decoded texture, pivot at the centre, <see cref="Sprite.DefaultPixelsPerUnit"/>;
    /// null (and an error line naming the file) when the bytes are damaged or of another kind.
    /// </summary>
    public static Sprite? Decode(string path, byte[] bytes)
    {
        var texture = TextureDecoder.Decode(path, bytes);
        return texture is null ? null : Sprite.FromTexture(texture);
    }
}
