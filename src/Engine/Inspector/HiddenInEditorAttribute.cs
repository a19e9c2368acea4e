namespace Engine.Inspector;

/// <summary>Marks a stored field that editing tools do not show; it is still stored and read as usual.</summary>
public sealed class HiddenInEditorAttribute : PropertyDrawingAttribute
{
}
