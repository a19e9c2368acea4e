namespace Kestavel.Core.Extensions;

/// <summary>Letter-case tests on characters. <c>c.IsUpper()</c> reaches these: char's own tests are static.</summary>
public static class CharExtensions
{
    /// <summary>True for a lower-case letter in the Unicode sense.</summary>
    public static bool IsLower(this char source) => char.IsLower(source);

    /// <summary>True for an upper-case letter in the Unicode sense.</summary>
    public static bool IsUpper(this char source) => char.IsUpper(source);
}
