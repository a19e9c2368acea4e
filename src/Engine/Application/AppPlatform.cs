namespace Engine.Application;

/// <summary>The kind of device the application runs on.</summary>
public enum AppPlatform
{
    /// <summary>A Linux desktop or laptop.</summary>
    LinuxDesktop,
    /// <summary>A Windows desktop or laptop.</summary>
    WindowsDesktop,
    /// <summary>A macOS desktop or laptop.</summary>
    MacDesktop,
    /// <summary>An Android phone or tablet.</summary>
    Android,
    /// <summary>An iPhone or iPad.</summary>
    IPhone,
}
