using Kestavel.Core.Holders.Models;

namespace Kestavel.Detection.Models;

/// <summary>Names where a detection configuration came from; its values are authored assets.</summary>
public class ConfigurationSource : StringConfigurationHolder
{
}
