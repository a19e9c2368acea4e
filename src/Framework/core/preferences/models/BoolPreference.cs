namespace Kestavel.Core.Preferences.Models;

/// <summary>A persisted bool, stored as the int 1 or 0.</summary>
public class BoolPreference : UPreference<bool>
{
    /// <summary>Writes the negation of the value.</summary>
    public void Switch() => Value = !Value;
}
