using System.Collections.Generic;
using System.Text.Json;

namespace ContentBuilder;

/// <summary>Builds the letter data and the language data the game reads, in the data-asset JSON form.</summary>
internal static class LetterDataWriter
{
    public const string Folder = "Letters";
    public const string LetterInfosName = "LetterInfos";
    public const string LanguageInfosName = "LanguageInfos";

    /// <summary>Every letter: cases, game letter, sound name, colour and whether it hides in lower case.</summary>
    public static byte[] BuildLetterInfos(IEnumerable<LetterSpec> letters) => ContentJson.Build(writer =>
    {
        writer.WriteStartObject();
        writer.WriteString("name", LetterInfosName);
        writer.WriteStartArray("_infos");
        foreach (LetterSpec letter in letters)
        {
            writer.WriteStartObject();
            writer.WriteString("_letter", letter.Upper);
            writer.WriteString("_minusculeLetter", letter.Lower);
            writer.WriteString("_soundName", letter.SoundName);
            writer.WriteString("_abcLetter", letter.AbcLetter);
            writer.WriteStartObject("_color");
            WriteChannel(writer, "r", letter.Red);
            WriteChannel(writer, "g", letter.Green);
            WriteChannel(writer, "b", letter.Blue);
            writer.WriteNumber("a", 1);
            writer.WriteEndObject();
            writer.WriteBoolean("_hideIfMinuscule", letter.HideIfMinuscule);
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
    });

    /// <summary>Every shipped locale: its identifier and its letters in menu order.</summary>
    public static byte[] BuildLanguageInfos(IEnumerable<LocaleSpec> locales) => ContentJson.Build(writer =>
    {
        writer.WriteStartObject();
        writer.WriteString("name", LanguageInfosName);
        writer.WriteStartArray("_infos");
        foreach (LocaleSpec locale in locales)
        {
            writer.WriteStartObject();
            writer.WriteString("_identifier", locale.Name);
            writer.WriteStartArray("_letters");
            foreach (string letter in locale.Letters)
                writer.WriteStringValue(letter);
            writer.WriteEndArray();
            writer.WriteEndObject();
        }
        writer.WriteEndArray();
        writer.WriteEndObject();
    });

    // A float channel in [0, 1], written in its shortest round-trip form.
    private static void WriteChannel(Utf8JsonWriter writer, string name, byte value)
    {
        float channel = value / 255f;
        writer.WritePropertyName(name);
        writer.WriteRawValue(channel.ToString("R", System.Globalization.CultureInfo.InvariantCulture));
    }
}
