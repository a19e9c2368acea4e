using System;
using Engine.Serialization;

namespace Kestavel.Core.Animation.Models;

/// <summary>A pair of texts: what to replace in a text, and by what.</summary>
public class StringReplacement
{
    [Stored] private string oldValue = string.Empty;
    [Stored] private string newValue = string.Empty;

    /// <summary>An empty pair, which leaves texts unchanged.</summary>
    public StringReplacement()
    {
    }

    /// <summary>A pair replacing <paramref name="oldValue"/> by <paramref name="newValue"/>.</summary>
    public StringReplacement(string oldValue, string newValue)
    {
        this.oldValue = oldValue;
        this.newValue = newValue;
    }

    /// <summary>The text to replace.</summary>
    public string OldValue => oldValue;

    /// <summary>The text put in its place.</summary>
    public string NewValue => newValue;

    /// <summary>
    /// <paramref name="text"/> with every occurrence of <see cref="OldValue"/> (ordinal) replaced by <see cref="NewValue"/>;
    /// unchanged when there is nothing to replace.
    /// </summary>
    public string ApplyTo(string text) =>
        string.IsNullOrEmpty(oldValue) ? text : text.Replace(oldValue, newValue ?? string.Empty, StringComparison.Ordinal);
}
