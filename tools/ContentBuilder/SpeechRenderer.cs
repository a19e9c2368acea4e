using System;
using System.Globalization;
using System.IO;
using System.Threading.Tasks;

namespace ContentBuilder;

/// <summary>Speaks text with espeak-ng, trims the silence around it, normalises it and encodes it as mono OGG Vorbis at 22,050 Hz.</summary>
internal static class SpeechRenderer
{
    public const int SampleRate = 22050;
    private const string WordsPerMinute = "140";
    private const string OggQuality = "0";
    private const double ShortestSound = 0.05;

    /// <summary>How the text given to espeak-ng is read.</summary>
    public enum Input
    {
        /// <summary>Plain text, spoken as words.</summary>
        Text,
        /// <summary>SSML markup.</summary>
        Ssml,
    }

    /// <param name="voice">espeak-ng voice name.</param>
    /// <param name="text">What to say; phonemes may be given between [[ and ]].</param>
    /// <param name="input">How the text is read.</param>
    /// <param name="outputPath">The OGG file to write.</param>
    /// <param name="scratchFolder">Folder for the temporary WAV files.</param>
    /// <param name="serial">Stream serial number, so that the same input gives the same bytes.</param>
    public static async Task RenderAsync(string voice, string text, Input input, string outputPath, string scratchFolder, int serial)
    {
        string stem = Path.Combine(scratchFolder, Path.GetRandomFileName());
        string spoken = stem + ".wav";
        string trimmed = stem + ".trim.wav";
        string encoded = stem + ".ogg";
        try
        {
            string[] speak = input == Input.Ssml
                ? ["-v", voice, "-s", WordsPerMinute, "-m", "-w", spoken, "--stdin"]
                : ["-v", voice, "-s", WordsPerMinute, "-w", spoken, "--stdin"];
            await ExternalTool.RunAsync("espeak-ng", speak, input: text);

            // -R seeds the dither, so that the same input always gives the same file.
            await ExternalTool.RunAsync("sox",
            [
                "-R", spoken, "-c", "1", "-r", SampleRate.ToString(CultureInfo.InvariantCulture), "-b", "16", trimmed,
                "silence", "1", "0.01", "0.1%", "reverse", "silence", "1", "0.01", "0.1%", "reverse", "norm", "-1",
            ]);

            string seconds = await ExternalTool.RunAsync("soxi", ["-D", trimmed]);
            if (!double.TryParse(seconds.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double duration) ||
                duration < ShortestSound)
            {
                throw new ToolFailedException($"espeak-ng said nothing audible for \"{text}\" ({voice})");
            }

            await ExternalTool.RunAsync("oggenc",
            [
                "-Q", "-q", OggQuality, "--serial", serial.ToString(CultureInfo.InvariantCulture), "-o", encoded, trimmed,
            ]);
            Directory.CreateDirectory(Path.GetDirectoryName(outputPath)!);
            File.Move(encoded, outputPath, overwrite: true);
        }
        finally
        {
            File.Delete(spoken);
            File.Delete(trimmed);
            File.Delete(encoded);
        }
    }

    /// <summary>SSML that spells <paramref name="letter"/> as its letter name.</summary>
    public static string LetterNameSsml(string letter) =>
        $"<speak><say-as interpret-as=\"characters\">{System.Security.SecurityElement.Escape(letter)}</say-as></speak>";

    /// <summary>espeak-ng phoneme input for phoneme mnemonics (the letter sound tables refuse brackets in them).</summary>
    public static string PhonemeText(string phonemes) => $"[[{phonemes}]]";
}
