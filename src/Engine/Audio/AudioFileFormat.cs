namespace Engine.Audio;

/// <summary>The sound file formats the loader knows, by extension.</summary>
internal enum AudioFileFormat
{
    /// <summary>Not a sound file the loader decodes.</summary>
    None,
    /// <summary>RIFF WAVE (".wav").</summary>
    Wav,
    /// <summary>Ogg Vorbis (".ogg").</summary>
    Ogg,
    /// <summary>MPEG audio layer III (".mp3").</summary>
    Mp3,
}
