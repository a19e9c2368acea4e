using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;
using Engine.Maths;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection;

/// <summary>Reads the shipped letters deck from its JSON file, for tests and benchmarks.</summary>
internal static class LettersDeckFile
{
    public const string RESOURCE_PATH = "Decks/Letters";

    /// <summary>The file under content/Resources of the repository holding this build.</summary>
    public static string FilePath
    {
        get
        {
            string? folder = AppContext.BaseDirectory;
            while (folder is not null && !File.Exists(Path.Combine(folder, "LetterGame.slnx")))
            {
                folder = Path.GetDirectoryName(folder);
            }
            if (folder is null)
            {
                throw new FileNotFoundException("LetterGame.slnx not found above " + AppContext.BaseDirectory);
            }
            return Path.Combine(folder, "content", "Resources", RESOURCE_PATH + ".json");
        }
    }

    public static JsonDocument ReadDocument() => JsonDocument.Parse(File.ReadAllText(FilePath));

    public static LettersDeck Load()
    {
        using JsonDocument document = ReadDocument();
        JsonElement root = document.RootElement;
        var pieces = new List<LetterPiece>();
        foreach (JsonElement row in root.GetProperty("pieces").EnumerateArray())
        {
            JsonElement color = row.GetProperty("color");
            pieces.Add(new LetterPiece(
                row.GetProperty("id").GetString()!,
                new Color(color.GetProperty("r").GetSingle(), color.GetProperty("g").GetSingle(), color.GetProperty("b").GetSingle(), color.GetProperty("a").GetSingle()),
                row.GetProperty("d1").GetSingle(),
                row.GetProperty("d2").GetSingle(),
                row.GetProperty("iso").GetBoolean(),
                row.GetProperty("correctionAngle").GetSingle(),
                row.GetProperty("isSymmetrical").GetBoolean()));
        }
        return new LettersDeck(pieces.ToArray()) { Name = root.GetProperty("name").GetString()! };
    }
}
