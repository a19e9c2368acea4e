/*
 * Backs the inherited list operations with a stored list of texts.
 */
using System.Collections.Generic;
using Engine.Serialization;

namespace Kestavel.Core.ScriptableCollections.Models;

/// <summary>A shared list of texts.</summary>
public class StringCollection : UScriptableCollection<string>
{
    /// <summary>
    /// Get hands out this very instance, so callers share its changes.
    /// </summary>
    [Stored] private List<string> strings = new();

    /// <inheritdoc />
    protected override List<string> Objects => strings;
}
