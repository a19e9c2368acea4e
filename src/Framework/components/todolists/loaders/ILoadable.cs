using System;
using System.Collections;

namespace Kestavel.Core.Loaders;

/// <summary>Something loaded and unloaded by routines that the caller starts on a host of its choice.</summary>
public interface ILoadable
{
    /// <summary>A new routine that loads the object, then calls <paramref name="onComplete"/>.</summary>
    IEnumerator Load(Action? onComplete);

    /// <summary>A new routine that unloads the object, then calls <paramref name="onComplete"/>.</summary>
    IEnumerator Unload(Action? onComplete);
}
