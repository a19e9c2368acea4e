namespace Engine.Input;

/// <summary>What made a touch.</summary>
public enum TouchType
{
    /// <summary>A finger or a conductive foot on the screen.</summary>
    Direct,
    /// <summary>A remote touch surface.</summary>
    Indirect,
    /// <summary>A stylus.</summary>
    Stylus,
}
