using System;

namespace Kestavel.Core.Initializers;

/// <summary>Something that initializes itself, at once or later, and then says so.</summary>
public interface IInitializable
{
    /// <summary>Starts the initialization; <paramref name="initialized"/> is called once it has completed.</summary>
    void Initialize(Action initialized);
}
