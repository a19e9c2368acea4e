using System;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.StringManagement.Components;

/// <summary>Raises a text with every occurrence of one text replaced by another.</summary>
public class StringReplacer : Component
{
    [Stored] private string oldValue = null!;
    [Stored] private string? newValue = null;
    [Stored] private StringEvent editedString = new();

    /// <summary>The text to replace; it must not be missing or empty.</summary>
    public string OldValue
    {
        set => oldValue = value;
    }

    /// <summary>The replacement; missing removes the occurrences.</summary>
    public string? NewValue
    {
        set => newValue = value;
    }

    /// <summary>
    /// Raises <paramref name="source"/> with every occurrence of the old value (exact comparison, left to right,
    /// without overlap) replaced by the new value. A missing source or a missing or empty old value fails before anything is raised.
    /// </summary>
    public void Replace(string source)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentException.ThrowIfNullOrEmpty(oldValue, nameof(oldValue));
        editedString.Invoke(source.Replace(oldValue, newValue, StringComparison.Ordinal));
    }
}
