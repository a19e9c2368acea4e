using System.Collections.Generic;

namespace Framework.Tests.Support;

/// <summary>Records the values an event or callback received, in order.</summary>
public sealed class Recorder<T>
{
    private readonly List<T> _values = new();

    public IReadOnlyList<T> Values => _values;

    public int Count => _values.Count;

    public void Record(T value) => _values.Add(value);
}
