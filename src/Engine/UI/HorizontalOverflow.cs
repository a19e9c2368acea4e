namespace Engine.UI;

/// <summary>What a text label does with lines wider than its rectangle.</summary>
public enum HorizontalOverflow
{
    /// <summary>Break them at spaces.</summary>
    Wrap,
    /// <summary>Let them run past the edges.</summary>
    Overflow,
}
