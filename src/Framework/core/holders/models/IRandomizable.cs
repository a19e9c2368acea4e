namespace Kestavel.Core.Holders.Models;

/// <summary>Something that can take a random value.</summary>
public interface IRandomizable
{
    /// <summary>Gives the object a random value.</summary>
    void Randomize();
}
