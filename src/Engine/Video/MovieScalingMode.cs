namespace Engine.Video;

/// <summary>How a movie's picture fills the rectangle it is shown in.</summary>
public enum MovieScalingMode
{
    /// <summary>At its own pixel size, centred.</summary>
    None = 0,
    /// <summary>As large as fits whole, keeping its shape (bars on two sides).</summary>
    AspectFit = 1,
    /// <summary>Covering the whole rectangle, keeping its shape (cut on two sides).</summary>
    AspectFill = 2,
    /// <summary>Stretched to the rectangle.</summary>
    Fill = 3,
}
