using System;
using System.IO;
using LettersDeckBuilder;

// Writes content/Resources/Decks/Letters.json and its README from the triangle table.
string root = AppContext.BaseDirectory;
while (!File.Exists(Path.Combine(root, "LetterGame.slnx")))
{
    root = Path.GetDirectoryName(root) ?? throw new InvalidOperationException("LetterGame.slnx not found above " + AppContext.BaseDirectory);
}
string folder = Path.Combine(root, "content", "Resources", "Decks");
Directory.CreateDirectory(folder);
var table = TriangleTable.Choose();
File.WriteAllText(Path.Combine(folder, "Letters.json"), LettersDeckJson.Write("Letters", table));
File.WriteAllText(Path.Combine(folder, "README.md"), LettersDeckReadme.Write("Letters.json", table));
Console.WriteLine($"Wrote {table.Count} letter templates to {folder}");
