using System;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Components;

/// <summary>Splits a text at <c>indexSubstring</c> (in 16-bit code units) and raises both parts, then the whole text.</summary>
public class SubstringComponent : Component
{
    [Stored] private int indexSubstring = 0;
    [Stored] private StringEvent firstPart = new();
    [Stored] private StringEvent lastPart = new();
    [Stored] private StringEvent completeString = new();

    /// <summary>
    /// Raises the text's first <c>indexSubstring</c> characters, then the rest, then the whole text. An index
    /// outside the text is brought to its nearest end; a missing text counts as empty.
    /// </summary>
    public void Substring(string? text)
    {
        string whole = text ?? string.Empty;
        int index = Math.Clamp(indexSubstring, 0, whole.Length);
        firstPart.Invoke(whole.Substring(0, index));
        lastPart.Invoke(whole.Substring(index));
        completeString.Invoke(whole);
    }
}
