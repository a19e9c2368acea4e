namespace Engine.UI;

/// <summary>The visual state of a button or toggle.</summary>
public enum SelectionState
{
    /// <summary>Interactable, not under a pointer.</summary>
    Normal,
    /// <summary>Under a pointer.</summary>
    Highlighted,
    /// <summary>Held down by a pointer.</summary>
    Pressed,
    /// <summary>Not interactable (itself or through a canvas group).</summary>
    Disabled,
}
