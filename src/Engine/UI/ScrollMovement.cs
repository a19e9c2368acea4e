namespace Engine.UI;

/// <summary>How far a scroll view's content may move.</summary>
public enum ScrollMovement
{
    /// <summary>Anywhere.</summary>
    Unrestricted,
    /// <summary>Never so far that the content leaves part of the view empty.</summary>
    Clamped,
}
