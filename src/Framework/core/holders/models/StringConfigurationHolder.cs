using Kestavel.Core.Enumerations.Models;

namespace Kestavel.Core.Holders.Models;

/// <summary>A configured text, also seen as one value of an open enumeration.</summary>
public class StringConfigurationHolder : UConfigurationHolder<string>, IEnumeration
{
    string IEnumeration.Value => Value;
}
