namespace Engine.UI;

/// <summary>What a text label does with text taller than its rectangle.</summary>
public enum VerticalOverflow
{
    /// <summary>Cut what lies outside the rectangle.</summary>
    Truncate,
    /// <summary>Let it run past the edges.</summary>
    Overflow,
}
