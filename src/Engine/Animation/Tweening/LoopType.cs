namespace Engine.Animation.Tweening;

/// <summary>How a repeating tween starts its next loop.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart,
    /// <summary>Goes back the way it came, then forwards again.</summary>
    Yoyo,
}
