namespace Kestavel.Core.Attributes;

/// <summary>Shows the field under "Required Data".</summary>
public sealed class RequiredGroupAttribute : KestaGroupAttribute
{
    /// <summary>Creates the marker.</summary>
    public RequiredGroupAttribute(bool removeSpace = false)
        : base("Required Data", KestaGroupType.Box, removeSpace)
    {
    }
}
