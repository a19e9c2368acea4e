using System;
using System.Globalization;

namespace Framework.Tests.Support;

/// <summary>Sets the current culture for the test's thread and puts the previous one back on dispose.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo previous;

    public CultureScope(string name)
    {
        previous = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
    }

    public void Dispose() => CultureInfo.CurrentCulture = previous;
}
