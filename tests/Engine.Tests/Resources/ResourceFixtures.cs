/*
 * Asset types for the resource tests: data assets whose fields are filled from JSON keys, an
 * abstract base that cannot be created itself, and an object built by a custom loader.
 */
using System.Collections.Generic;
using Engine.Assets;
using Engine.Objects;

namespace Engine.Tests.Resources;

public sealed class Deck : DataAsset
{
    public string title = "untitled";
    public List<int> ids = new();
    public Deck? next;
    public TextAsset? notes;
}

public abstract class Card : DataAsset
{
    public string letter = "";
}

public sealed class LetterCard : Card
{
    public int strokes;
}

public sealed class Picture : PlatformObject
{
    public Picture(int width) => Width = width;

    public int Width { get; }
}
