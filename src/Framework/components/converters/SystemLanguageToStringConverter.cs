using Engine.Application;

namespace Kestavel.Core.Converters.Components;

/// <summary>Raises the name of a system language.</summary>
public class SystemLanguageToStringConverter : UToStringConverter<SystemLanguage>
{
}
