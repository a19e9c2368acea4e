/*
 * Copies the names and services of the shared registry on construction; Dispose empties the
 * registry and registers the copy again. The services themselves are not copied, so changes made
 * inside one are not undone.
 */
using System;
using System.Collections.Generic;
using Kestavel.Core.Registers;

namespace Framework.Tests.Support;

/// <summary>Puts the shared registry back as it was: entries added during the test are removed, removed ones restored.</summary>
public sealed class RegistryScope : IDisposable
{
    private readonly Dictionary<string, object?> before = new();

    public RegistryScope()
    {
        foreach (KeyValuePair<string, object?> pair in Registry.Instance.Services)
        {
            before.Add(pair.Key, pair.Value);
        }
    }

    public void Dispose()
    {
        // Names are gathered first, because unregistering while enumerating Services would change
        // what is being enumerated.
        var now = new List<string>();
        foreach (KeyValuePair<string, object?> pair in Registry.Instance.Services)
        {
            now.Add(pair.Key);
        }
        foreach (string name in now)
        {
            Registry.Instance.Unregister(name);
        }
        // Runs after the emptying, since Register refuses a name that is still taken.
        foreach (KeyValuePair<string, object?> pair in before)
        {
            Registry.Instance.Register(pair.Key, pair.Value);
        }
    }
}
