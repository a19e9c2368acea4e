namespace Kestavel.Core.Attributes;

/// <summary>Shows the field under "Properties".</summary>
public sealed class PropertiesGroupAttribute : KestaGroupAttribute
{
    /// <summary>Creates the marker.</summary>
    public PropertiesGroupAttribute(bool removeSpace = false)
        : base("Properties", KestaGroupType.Foldout, removeSpace)
    {
    }
}
