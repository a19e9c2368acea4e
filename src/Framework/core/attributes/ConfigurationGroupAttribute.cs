using Engine.Inspector;

namespace Kestavel.Core.Attributes;

/// <summary>Shows the field under "Configuration".</summary>
public sealed class ConfigurationGroupAttribute : PropertyGroupAttribute
{
    /// <summary>Creates the marker.</summary>
    public ConfigurationGroupAttribute()
        : base("Configuration")
    {
    }
}
