using System;
using Engine.Components;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.StringManagement.Components;

/// <summary>Raises a text trimmed of white space, of one character or of a set of characters.</summary>
public class StringTrimmer : Component
{
    /// <summary>Which characters are trimmed.</summary>
    public enum TrimMethod
    {
        /// <summary>White-space characters.</summary>
        WhiteSpace = 0,
        /// <summary>The one character <c>trimChar</c>.</summary>
        Char = 1,
        /// <summary>Any character of <c>trimChars</c> (white space when there is none).</summary>
        Chars = 2,
    }

    [Stored] private TrimMethod method = TrimMethod.WhiteSpace;
    [Stored] private char trimChar = default;
    [Stored] private char[]? trimChars = null;
    [Stored] private StringEvent trimmedString = new();

    /// <summary>Raises the text trimmed at both ends; a missing text fails before anything is raised.</summary>
    public void Trim(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        trimmedString.Invoke(str.Trim(TrimSet));
    }

    /// <summary>Raises the text trimmed at its start; a missing text fails before anything is raised.</summary>
    public void TrimStart(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        trimmedString.Invoke(str.TrimStart(TrimSet));
    }

    /// <summary>Raises the text trimmed at its end; a missing text fails before anything is raised.</summary>
    public void TrimEnd(string str)
    {
        ArgumentNullException.ThrowIfNull(str);
        trimmedString.Invoke(str.TrimEnd(TrimSet));
    }

    // The characters to trim; missing or empty means white space.
    private char[]? TrimSet => method switch
    {
        TrimMethod.Char => new[] { trimChar },
        TrimMethod.Chars => trimChars,
        _ => null,
    };
}
