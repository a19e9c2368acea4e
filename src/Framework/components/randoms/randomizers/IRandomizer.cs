namespace Kestavel.Core.Randoms.Randomizers;

/// <summary>Something that applies random values to what it drives.</summary>
public interface IRandomizer
{
    /// <summary>Applies random values once more.</summary>
    void Randomize();
}
