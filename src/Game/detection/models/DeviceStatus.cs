namespace Kestavel.Detection.Models;

/// <summary>Whether a device model is known to work with the pieces.</summary>
public enum DeviceStatus
{
    NotSet = 0,
    Compatible = 1,
    Incompatible = 2,
}
