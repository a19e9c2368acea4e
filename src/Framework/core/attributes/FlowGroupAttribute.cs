namespace Kestavel.Core.Attributes;

/// <summary>Shows the field under "Flow".</summary>
public sealed class FlowGroupAttribute : KestaGroupAttribute
{
    /// <summary>Creates the marker.</summary>
    public FlowGroupAttribute()
        : base("Flow", KestaGroupType.Foldout, true)
    {
    }
}
