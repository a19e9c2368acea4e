namespace Kestavel.Core.Preferences.Models;

/// <summary>A persisted float.</summary>
public class FloatPreference : UPreference<float>
{
}
