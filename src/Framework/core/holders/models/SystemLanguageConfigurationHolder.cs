using Engine.Application;

namespace Kestavel.Core.Holders.Models;

/// <summary>A configured system language.</summary>
public class SystemLanguageConfigurationHolder : UConfigurationHolder<SystemLanguage>
{
}
