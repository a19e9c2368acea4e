using System;
using System.Collections.Generic;
using Kestavel.Core.Registers;

namespace Game.Tests;

/// <summary>
/// Puts the shared registry back as it was when disposed; the names given are unregistered at once so
/// that the test starts without them.
/// </summary>
internal sealed class RegistryScope : IDisposable
{
    private readonly Dictionary<string, object?> before = new();

    public RegistryScope(params string[] absentNames)
    {
        foreach (KeyValuePair<string, object?> pair in Registry.Instance.Services)
        {
            before.Add(pair.Key, pair.Value);
        }
        foreach (string name in absentNames)
        {
            if (Registry.Instance.Has(name))
            {
                Registry.Instance.Unregister(name);
            }
        }
    }

    public void Dispose()
    {
        var now = new List<string>();
        foreach (KeyValuePair<string, object?> pair in Registry.Instance.Services)
        {
            now.Add(pair.Key);
        }
        foreach (string name in now)
        {
            Registry.Instance.Unregister(name);
        }
        foreach (KeyValuePair<string, object?> pair in before)
        {
            Registry.Instance.Register(pair.Key, pair.Value);
        }
    }
}
