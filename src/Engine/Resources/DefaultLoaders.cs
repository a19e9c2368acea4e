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
            // The decoders get the file's name with its folder and extension, which their error lines show.
            Resources.RegisterFileLoader(s_imageExtensions, (file, bytes) => TextureDecoder.Decode(file.DisplayName, bytes));
            Resources.RegisterFileLoader(s_imageExtensions, (file, bytes) => SpriteDecoder.Decode(file.DisplayName, bytes));
            Resources.RegisterFileLoader(s_fontExtensions, (file, bytes) => FontDecoder.Decode(file.DisplayName, bytes));
            Resources.RegisterFileLoader(s_audioExtensions, (file, bytes) =>
                AudioClipLoader.Decode(file.DisplayName, new MemoryStream(bytes, writable: false)));
            IsRegistered = true;
        }
    }
}
