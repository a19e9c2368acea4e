using System;
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Kestavel.Core.Registers;
using Kestavel.Detection.Detectors;
using Kestavel.Detection.Models;

namespace Game.Tests.Detection;

/// <summary>
/// A clean runtime and a registered detection configuration for one test, with no detector registered;
/// the runtime is reset and the registry put back as it was when disposed.
/// </summary>
internal sealed class DetectionFixture : IDisposable
{
    /// <summary>A tablet of about 300 dpi.</summary>
    public static readonly Vector2 TabletPixelSize = new(0.0846f, 0.0846f);

    private readonly RegistryScope registry = new(nameof(DetectionConfiguration), nameof(PiecesDetector));

    public DetectionFixture(Vector2 pixelSize)
    {
        Runtime = RuntimeTestScope.Begin();
        Configuration = new DetectionConfiguration { PixelSize = pixelSize };
        Registry.Instance.Register(Configuration);
    }

    public DetectionFixture()
        : this(Vector2.One)
    {
    }

    public DetectionConfiguration Configuration { get; }

    public RuntimeTestScope Runtime { get; }

    /// <summary>A detector of its own on a new scene object, not registered.</summary>
    public static PiecesDetector NewDetector() => new SceneObject("detector").AddComponent<PiecesDetector>();

    /// <summary>Forgets the registered configuration, as before any initialisation.</summary>
    public void Unregister() => Registry.Instance.Unregister<DetectionConfiguration>();

    public void Dispose()
    {
        Runtime.Dispose();
        registry.Dispose();
    }
}
