using System.Globalization;

namespace Engine.Device;

/// <summary>A display's mode: its size in pixels and its refresh rate in hertz (0 when unknown).</summary>
public readonly record struct DisplayMode(int Width, int Height, float RefreshRate)
{
    /// <inheritdoc />
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width} x {Height} @ {RefreshRate:0.##} Hz");
}
