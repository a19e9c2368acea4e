namespace Engine.Animation;

/// <summary>Kind of an animator parameter.</summary>
public enum AnimatorParameterType
{
    /// <summary>A float.</summary>
    Float,
    /// <summary>An integer.</summary>
    Int,
    /// <summary>A flag.</summary>
    Bool,
    /// <summary>A flag that stays set until a transition uses it or it is reset.</summary>
    Trigger,
}
