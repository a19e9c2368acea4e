using System;

namespace Engine.Inspector;

/// <summary>Marks a field as shown by editing tools under a group heading; the running game never reads it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property, AllowMultiple = true)]
public class PropertyGroupAttribute : Attribute
{
    /// <summary>Creates the marker with its group path.</summary>
    public PropertyGroupAttribute(string groupPath)
    {
        GroupPath = groupPath;
    }

    /// <summary>The heading path under which the field is shown.</summary>
    public string GroupPath { get; }
}
