using Engine.Maths;

namespace Kestavel.Core.Holders.Models;

/// <summary>A shared bool.</summary>
public class BoolHolder : UPrimitiveHolder<bool>, IRandomizable
{
    /// <summary>Writes the negation of the value.</summary>
    public void Switch() => Value = !Value;

    /// <summary>Writes true when the platform's random number in [0, 1] is at most 0.5.</summary>
    public void Randomize() => Value = IsTrueDraw(PlatformRandom.Value);

    /// <summary>The bool a random number in [0, 1] stands for: true up to 0.5 included.</summary>
    internal static bool IsTrueDraw(float number) => number <= 0.5f;
}
