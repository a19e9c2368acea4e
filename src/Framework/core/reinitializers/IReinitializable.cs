namespace Kestavel.Core.Reinitializers;

/// <summary>Something that can be put back to its initial state.</summary>
public interface IReinitializable
{
    /// <summary>Puts the object back to its initial state.</summary>
    void Reinitialize();
}
