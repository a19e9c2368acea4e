using System;
using System.IO;
using System.Runtime.InteropServices;

namespace Engine.Device;

/// <summary>What the device says about itself: its model text, its name and its operating system. The host or a test may set each.</summary>
public static class DeviceInfo
{
    /// <summary>Model text used when the machine does not report one.</summary>
    public const string UnknownModel = "Unknown";

    private static readonly Lazy<string> s_detectedModel = new(DetectModel);

    static DeviceInfo() => Reset();

    /// <summary>The device's model text as the system reports it (on Linux the firmware's product name).</summary>
    public static string Model { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = UnknownModel;

    /// <summary>The name the user gave the device.</summary>
    public static string Name { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = string.Empty;

    /// <summary>The operating system's name and version text.</summary>
    public static string OperatingSystem { get; set => field = value ?? throw new ArgumentNullException(nameof(value)); } = string.Empty;

    /// <summary>Restores what the machine reports (for tests).</summary>
    public static void Reset()
    {
        Model = s_detectedModel.Value;
        Name = Environment.MachineName;
        OperatingSystem = RuntimeInformation.OSDescription;
    }

    private static string DetectModel()
    {
        if (!System.OperatingSystem.IsLinux())
        {
            return UnknownModel;
        }
        try
        {
            const string productName = "/sys/class/dmi/id/product_name";
            string model = File.Exists(productName) ? File.ReadAllText(productName).Trim() : string.Empty;
            return model.Length > 0 ? model : UnknownModel;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return UnknownModel;
        }
    }
}
