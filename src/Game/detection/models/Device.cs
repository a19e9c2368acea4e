using System;
using Engine.Serialization;

namespace Kestavel.Detection.Models;

/// <summary>One device model's record: its identifier, commercial name, native resolution, density and status.</summary>
public class Device
{
    [Stored] private string model = string.Empty;
    [Stored] private string name = string.Empty;
    [Stored] private int resolution_width;
    [Stored] private int resolution_height;
    [Stored] private int dpi;
    [Stored] private int status = (int)DeviceStatus.NotSet;
    private (int Width, int Height)? internalResolution;
    private DeviceStatus? internalStatus;

    /// <summary>An empty record: texts empty, numbers 0.</summary>
    public Device()
    {
    }

    /// <summary>A record of a model with its resolution in pixels and its density; no name, status 0.</summary>
    public Device(string model, (int Width, int Height) resolution, int dpi)
    {
        this.model = model ?? string.Empty;
        resolution_width = resolution.Width;
        resolution_height = resolution.Height;
        this.dpi = dpi;
    }

    /// <summary>The model identifier.</summary>
    public string Model => model;

    /// <summary>The commercial name, for display and diagnostics.</summary>
    public string Name => name;

    /// <summary>The screen density in dots per inch.</summary>
    public int Dpi => dpi;

    /// <summary>The native resolution in pixels, read once and kept.</summary>
    public (int Width, int Height) Resolution => internalResolution ??= (resolution_width, resolution_height);

    /// <summary>The status number as a status, <see cref="DeviceStatus.NotSet"/> when it is none of them; read once and kept.</summary>
    public DeviceStatus Status => internalStatus ??= Enum.IsDefined((DeviceStatus)status) ? (DeviceStatus)status : DeviceStatus.NotSet;
}
