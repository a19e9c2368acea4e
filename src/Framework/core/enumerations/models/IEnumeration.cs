namespace Kestavel.Core.Enumerations.Models;

/// <summary>One value of an open enumeration, named by a text.</summary>
public interface IEnumeration
{
    /// <summary>The name of the value.</summary>
    string Value { get; }
}
