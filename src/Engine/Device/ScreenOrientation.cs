namespace Engine.Device;

/// <summary>How the picture is turned on the display.</summary>
public enum ScreenOrientation
{
    /// <summary>Upright, taller than wide.</summary>
    Portrait,
    /// <summary>Upside down, taller than wide.</summary>
    PortraitUpsideDown,
    /// <summary>Turned a quarter counter-clockwise from portrait, wider than tall.</summary>
    LandscapeLeft,
    /// <summary>Turned a quarter clockwise from portrait, wider than tall.</summary>
    LandscapeRight,
    /// <summary>Requested only: follow the device as it turns.</summary>
    AutoRotation,
}
