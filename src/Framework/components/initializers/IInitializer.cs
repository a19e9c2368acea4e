namespace Kestavel.Core.Initializers;

/// <summary>Something that starts an initialization on demand.</summary>
public interface IInitializer
{
    /// <summary>Starts the initialization.</summary>
    void Initialize();
}
