using Engine.Inspector;

namespace Kestavel.Core.Attributes;

/// <summary>The label under which the inspector shows the field.</summary>
public sealed class NameAttribute : PropertyDrawingAttribute
{
    /// <summary>Creates the marker with the new label.</summary>
    public NameAttribute(string name)
    {
        NewName = name;
    }

    /// <summary>The label shown for the field.</summary>
    public string NewName { get; }
}
