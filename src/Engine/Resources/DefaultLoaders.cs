using System.IO;
using Engine.Audio;
using Engine.Drawing;

namespace Engine.Resources;

/// <summary>
/// Adds the decoders of the Engine's own asset kinds to <see cref="Resources"/>: textures and sprites from PNG and
/// JPEG, fonts from TrueType and OpenType, audio clips from WAV, OGG and MP3. Hosts call it once at start-up; tests
/// may call it as often as they like.
/// </summary>
public static class DefaultLoaders
{
    private static readonly string[] s_imageExtensions = [".png", ".jpg", ".jpeg"];
    private static readonly string[] s_fontExtensions = [".ttf", ".otf"];
    private static readonly string[] s_audioExtensions = [".wav", ".ogg", ".mp3"];
    private static readonly object s_gate = new();

    /// <summary>True once the decoders are registered.</summary>
    public static bool IsRegistered { get; private set; }

    /// <summary>Registers the decoders; later calls do nothing.</summary>
    public static void Register()
    {
        lock (s_gate)
        {
            if (IsRegistered)
            {
                return;
            }
            Resources.RegisterLoader(s_imageExtensions, TextureDecoder.Decode);
            Resources.RegisterLoader(s_imageExtensions, SpriteDecoder.Decode);
            Resources.RegisterLoader(s_fontExtensions, FontDecoder.Decode);
            foreach (string extension in s_audioExtensions)
            {
                // The clip decoder tells the format by the extension, which resource paths leave out.
                Resources.RegisterLoader(new[] { extension }, (path, bytes) =>
                    AudioClipLoader.Decode(path + extension, new MemoryStream(bytes, writable: false)));
            }
            IsRegistered = true;
        }
    }
}
