using Engine.Inspector;

namespace Kestavel.Core.Attributes;

/// <summary>A field group with a drawing style and an optional removal of the spacing around it.</summary>
public abstract class KestaGroupAttribute : PropertyGroupAttribute
{
    /// <summary>Creates the group marker.</summary>
    protected KestaGroupAttribute(string path, KestaGroupType groupType, bool removeSpace)
        : base(path)
    {
        GroupType = groupType;
        RemoveSpace = removeSpace;
    }

    /// <summary>The drawing style of the group.</summary>
    public KestaGroupType GroupType { get; }

    /// <summary>Whether the inspector drops the spacing around the group.</summary>
    public bool RemoveSpace { get; }
}
