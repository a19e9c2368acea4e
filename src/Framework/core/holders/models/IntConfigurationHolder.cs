namespace Kestavel.Core.Holders.Models;

/// <summary>A configured int.</summary>
public class IntConfigurationHolder : UConfigurationHolder<int>
{
}
