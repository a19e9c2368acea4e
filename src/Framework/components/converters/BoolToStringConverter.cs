namespace Kestavel.Core.Converters.Components;

/// <summary>Raises "True" or "False".</summary>
public class BoolToStringConverter : UToStringConverter<bool>
{
}
