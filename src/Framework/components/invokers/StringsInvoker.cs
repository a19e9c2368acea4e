/*
 * Provides the text list and event behind the inherited editing and invoking methods.
 */
using System.Collections.Generic;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Invokers;

/// <summary>Raises a stored list of texts on demand.</summary>
public class StringsInvoker : UMultipleInvoker<string>
{
    /// <summary>
    /// Invoke with a single text replaces the contents: with a and b stored, Invoke("c") raises
    /// only c.
    /// </summary>
    [Stored] private List<string> strings = new();
    [Stored] private StringsEvent invokedStrings = new();

    /// <inheritdoc />
    public override List<string> Objects => strings;

    /// <inheritdoc />
    protected override SceneEvent<IEnumerable<string>> InvokedObjects => invokedStrings;
}
