namespace Kestavel.Core.Preferences.Models;

/// <summary>A persisted text; writing a missing text writes the empty text.</summary>
public class StringPreference : UPreference<string>
{
    /// <inheritdoc />
    private protected override string ValueWritten(string value) => value ?? string.Empty;
}
