namespace Engine.Drawing;

/// <summary>How an image draws its sprite; the default is a simple stretched image.</summary>
public readonly record struct ImageOptions
{
    /// <summary>Simple, sliced or filled.</summary>
    public ImageType Type { get; init; }

    /// <summary>Simple images: keep the sprite's aspect ratio, centred in the rectangle.</summary>
    public bool PreserveAspect { get; init; }

    /// <summary>Sliced images: leave out the middle part.</summary>
    public bool HollowCenter { get; init; }

    /// <summary>Sliced images: local units per border pixel; zero or less means 1.</summary>
    public float BorderScale { get; init; }

    /// <summary>Filled images: the fill method.</summary>
    public FillMethod FillMethod { get; init; }

    /// <summary>Filled images: the origin, numbered per method (see <see cref="Drawing.FillMethod"/>).</summary>
    public int FillOrigin { get; init; }

    /// <summary>Filled images: the shown part, 0 to 1.</summary>
    public float FillAmount { get; init; }

    /// <summary>Radial fills: grow clockwise instead of counter-clockwise.</summary>
    public bool FillClockwise { get; init; }

    /// <summary>A sliced image.</summary>
    public static ImageOptions Sliced(bool hollowCenter = false) => new() { Type = ImageType.Sliced, HollowCenter = hollowCenter };

    /// <summary>A filled image.</summary>
    public static ImageOptions Filled(FillMethod method, float amount, int origin = 0, bool clockwise = true) =>
        new() { Type = ImageType.Filled, FillMethod = method, FillAmount = amount, FillOrigin = origin, FillClockwise = clockwise };
}
