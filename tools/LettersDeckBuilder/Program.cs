/*
 * Regenerates the letters deck's two files: it searches for the content folder from the program's
 * own directory, chooses the triangles once and hands that one table to both writers, so JSON and
 * README list the same pieces.
 */
using System;
using System.IO;
using Engine.Content;
using LettersDeckBuilder;

// Writes content/Resources/Decks/Letters.json and its README from the triangle table.
string content = ContentLocation.Discover(AppContext.BaseDirectory)
    ?? throw new InvalidOperationException("content/ not found above " + AppContext.BaseDirectory);
string folder = Path.Combine(content, ContentLocation.ResourcesFolderName, "Decks");
Directory.CreateDirectory(folder);
var table = TriangleTable.Choose();
// WriteAllText replaces an existing file, so hand edits are lost on the next run.
File.WriteAllText(Path.Combine(folder, "Letters.json"), LettersDeckJson.Write("Letters", table));
File.WriteAllText(Path.Combine(folder, "README.md"), LettersDeckReadme.Write("Letters.json", table));
Console.WriteLine($"Wrote {table.Count} letter templates to {folder}");
