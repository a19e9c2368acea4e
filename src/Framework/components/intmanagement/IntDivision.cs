namespace Kestavel.Core.IntManagement.Components;

/// <summary>32-bit division truncated toward zero that never throws for a non-zero divisor.</summary>
internal static class IntDivision
{
    /// <summary>The quotient; the smallest int divided by -1 wraps around to itself.</summary>
    public static int Quotient(int dividend, int divisor) => divisor == -1 ? unchecked(-dividend) : dividend / divisor;

    /// <summary>dividend - quotient × divisor: the sign of the dividend, or 0.</summary>
    public static int Remainder(int dividend, int divisor) => divisor == -1 ? 0 : dividend % divisor;
}
