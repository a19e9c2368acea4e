namespace Kestavel.Core.Attributes;

/// <summary>How the inspector draws a group of fields.</summary>
public enum KestaGroupType
{
    /// <summary>The fields are drawn inside a box.</summary>
    Box = 0,
    /// <summary>The fields are drawn in a section that can be folded.</summary>
    Foldout = 1,
}
