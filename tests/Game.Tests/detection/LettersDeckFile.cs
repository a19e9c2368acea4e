using System;
using Engine.Content;
using Engine.Resources;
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
    public static string FilePath =>
        Path.Combine(
            ContentLocation.Discover(AppContext.BaseDirectory) ?? throw new FileNotFoundException("content/ not found above " + AppContext.BaseDirectory),
            ContentLocation.ResourcesFolderName,
            RESOURCE_PATH + ".json");

    public static JsonDocument ReadDocument() => JsonDocument.Parse(File.ReadAllText(FilePath));

    /// <summary>The shipped deck, read through the Engine's resources as the game reads it.</summary>
    public static LettersDeck Load()
    {
        Resources.ClearCache();
        return Resources.Load<LettersDeck>(RESOURCE_PATH) ?? throw new InvalidDataException("The letters deck did not load.");
    }
}
