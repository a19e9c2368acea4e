using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Engine.Resources;

/// <summary>
/// Loaded resources by path. Each is held strongly until <see cref="ReleaseUnused"/>, then only weakly:
/// one that is still referenced elsewhere comes back as the same object, the others are collected.
/// </summary>
internal sealed class ResourceCache
{
    private sealed class Entry
    {
        public Entry(object asset)
        {
            Strong = asset;
            Weak = new WeakReference<object>(asset);
        }

        public object? Strong;
        public readonly WeakReference<object> Weak;
    }

    private readonly object _gate = new();
    private readonly Dictionary<string, List<Entry>> _byPath = new(StringComparer.Ordinal);
    private ConditionalWeakTable<object, string> _paths = new();

    /// <summary>A cached resource at the path that is a <paramref name="type"/>, or null.</summary>
    public object? Find(string path, Type type)
    {
        lock (_gate)
        {
            if (!_byPath.TryGetValue(path, out List<Entry>? entries))
            {
                return null;
            }
            foreach (Entry entry in entries)
            {
                if (entry.Weak.TryGetTarget(out object? asset) && type.IsInstanceOfType(asset))
                {
                    entry.Strong = asset;
                    return asset;
                }
            }
            return null;
        }
    }

    /// <summary>Keeps a loaded resource under its path.</summary>
    public void Add(string path, object asset)
    {
        lock (_gate)
        {
            if (!_byPath.TryGetValue(path, out List<Entry>? entries))
            {
                _byPath[path] = entries = new List<Entry>(1);
            }
            entries.Add(new Entry(asset));
            _paths.AddOrUpdate(asset, path);
        }
    }

    /// <summary>Forgets one resource (a load that failed after it was registered).</summary>
    public void Remove(string path, object asset)
    {
        lock (_gate)
        {
            if (_byPath.TryGetValue(path, out List<Entry>? entries))
            {
                entries.RemoveAll(e => e.Weak.TryGetTarget(out object? a) && ReferenceEquals(a, asset));
            }
            _paths.Remove(asset);
        }
    }

    /// <summary>The path a resource was loaded from, or null.</summary>
    public string? PathOf(object asset)
    {
        lock (_gate)
        {
            return _paths.TryGetValue(asset, out string? path) ? path : null;
        }
    }

    /// <summary>Drops the strong hold on every resource and forgets those already collected.</summary>
    public void ReleaseUnused()
    {
        lock (_gate)
        {
            var emptied = new List<string>();
            foreach ((string path, List<Entry> entries) in _byPath)
            {
                entries.RemoveAll(e => !e.Weak.TryGetTarget(out _));
                foreach (Entry entry in entries)
                {
                    entry.Strong = null;
                }
                if (entries.Count == 0)
                {
                    emptied.Add(path);
                }
            }
            foreach (string path in emptied)
            {
                _byPath.Remove(path);
            }
        }
    }

    /// <summary>Forgets every resource.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _byPath.Clear();
            _paths = new ConditionalWeakTable<object, string>();
        }
    }
}
