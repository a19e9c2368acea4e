using System;
using System.Numerics;
using Kestavel.Detection;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection;

/// <summary>A registered detection configuration for one test; forgets every detection service when disposed.</summary>
internal sealed class DetectionFixture : IDisposable
{
    /// <summary>A tablet of about 300 dpi.</summary>
    public static readonly Vector2 TabletPixelSize = new(0.0846f, 0.0846f);

    public DetectionFixture(Vector2 pixelSize)
    {
        DetectionServices.Clear();
        Configuration = new DetectionConfiguration { PixelSize = pixelSize };
        DetectionServices.GetOrRegister(() => Configuration);
    }

    public DetectionFixture()
        : this(Vector2.One)
    {
    }

    public DetectionConfiguration Configuration { get; }

    public void Dispose() => DetectionServices.Clear();
}
