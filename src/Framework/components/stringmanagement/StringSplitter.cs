using System;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Extensions;

namespace Kestavel.Core;

/// <summary>Raises the parts of a text cut at a separator, at most a given number of them.</summary>
public class StringSplitter : Component
{
    [Stored] private string? separator = null;
    [Stored] private int nbPartMax = 0;
    [Stored] private StringSplitOptions options = StringSplitOptions.RemoveEmptyEntries;
    [Stored] private StringsEvent stringParts = new();

    /// <summary>The separator (one text, exact comparison).</summary>
    public string? Separator
    {
        get => separator;
        set => separator = value;
    }

    /// <summary>The most parts to cut into, the last holding the rest; 0 or less means no limit.</summary>
    public int NbPartMax
    {
        get => nbPartMax;
        set => nbPartMax = value;
    }

    /// <summary>Whether empty parts are kept or dropped.</summary>
    public StringSplitOptions Options
    {
        get => options;
        set => options = value;
    }

    /// <summary>Raises the parts of <paramref name="stringToSplit"/>; a missing text fails before anything is raised.</summary>
    public void Split(string stringToSplit)
    {
        ArgumentNullException.ThrowIfNull(stringToSplit);
        stringParts.Invoke(nbPartMax <= 0
            ? StringExtensions.Split(stringToSplit, separator, options)
            : StringExtensions.Split(stringToSplit, separator, nbPartMax, options));
    }
}
