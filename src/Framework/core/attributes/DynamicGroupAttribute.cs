namespace Kestavel.Core.Attributes;

/// <summary>Shows the field under "Dynamic Data".</summary>
public sealed class DynamicGroupAttribute : KestaGroupAttribute
{
    /// <summary>Creates the marker.</summary>
    public DynamicGroupAttribute(bool removeSpace = false)
        : base("Dynamic Data", KestaGroupType.Box, removeSpace)
    {
    }
}
