namespace LettersDeckBuilder;

/// <summary>One letter's foot triangle: shortest side, middle side, longest side in millimetres.</summary>
internal readonly record struct LetterTriangle(string Id, int D1, int D2, bool Iso)
{
    public int Longest => Iso ? D2 : D2 + 4;
}
