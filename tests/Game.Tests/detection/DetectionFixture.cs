using System;
using System.Numerics;
using Kestavel.Core.Registers;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection;

/// <summary>
/// A registered detection configuration for one test, with no detector registered; the registry is put
/// back as it was when disposed.
/// </summary>
internal sealed class DetectionFixture : IDisposable
{
    /// <summary>A tablet of about 300 dpi.</summary>
    public static readonly Vector2 TabletPixelSize = new(0.0846f, 0.0846f);

    private readonly RegistryScope registry = new(nameof(DetectionConfiguration), nameof(PiecesDetector));

    public DetectionFixture(Vector2 pixelSize)
    {
        Configuration = new DetectionConfiguration { PixelSize = pixelSize };
        Registry.Instance.Register(Configuration);
    }

    public DetectionFixture()
        : this(Vector2.One)
    {
    }

    public DetectionConfiguration Configuration { get; }

    /// <summary>Forgets the registered configuration, as before any initialisation.</summary>
    public void Unregister() => Registry.Instance.Unregister<DetectionConfiguration>();

    public void Dispose() => registry.Dispose();
}
