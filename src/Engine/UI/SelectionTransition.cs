namespace Engine.UI;

/// <summary>How a button or toggle shows its state (normal, highlighted, pressed, disabled) on its target graphic.</summary>
public enum SelectionTransition
{
    /// <summary>No change.</summary>
    None = 0,
    /// <summary>The target graphic is tinted with the state's colour.</summary>
    ColorTint = 1,
    /// <summary>The target image shows the state's sprite.</summary>
    SpriteSwap = 2,
}
