namespace Engine.Animation;

/// <summary>The test an <see cref="AnimatorCondition"/> makes of its parameter.</summary>
public enum AnimatorConditionMode
{
    /// <summary>A bool is true or a trigger is set (a number is not 0).</summary>
    If,
    /// <summary>A bool is false (a number is 0).</summary>
    IfNot,
    /// <summary>A number is above the threshold.</summary>
    Greater,
    /// <summary>A number is below the threshold.</summary>
    Less,
    /// <summary>A number equals the threshold.</summary>
    Equals,
    /// <summary>A number differs from the threshold.</summary>
    NotEqual,
}
