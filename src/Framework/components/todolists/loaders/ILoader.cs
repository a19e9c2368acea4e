using System;

namespace Kestavel.Core.Loaders;

/// <summary>Drives the load and unload of one loadable and reports when each has completed.</summary>
public interface ILoader
{
    /// <summary>Raised when a load has completed.</summary>
    event Action LoadComplete;

    /// <summary>Raised when an unload has completed.</summary>
    event Action UnloadComplete;

    /// <summary>Loads the loadable.</summary>
    void Load();

    /// <summary>Unloads the loadable.</summary>
    void Unload();
}
