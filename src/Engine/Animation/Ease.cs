namespace Engine.Animation;

/// <summary>Shapes of a move from 0 to 1 (see <see cref="Easing.Evaluate"/>): "In" starts slowly, "Out" ends slowly.</summary>
public enum Ease
{
    /// <summary>Constant speed.</summary>
    Linear,
    /// <summary>Quarter sine: starts slowly.</summary>
    InSine,
    /// <summary>Quarter sine: ends slowly.</summary>
    OutSine,
    /// <summary>Half sine: slow at both ends.</summary>
    InOutSine,
    /// <summary>Square: starts slowly.</summary>
    InQuad,
    /// <summary>Square: ends slowly.</summary>
    OutQuad,
    /// <summary>Square: slow at both ends.</summary>
    InOutQuad,
    /// <summary>Cube: starts slowly.</summary>
    InCubic,
    /// <summary>Cube: ends slowly.</summary>
    OutCubic,
    /// <summary>Cube: slow at both ends.</summary>
    InOutCubic,
    /// <summary>Draws back below 0 before moving.</summary>
    InBack,
    /// <summary>Overshoots 1, then settles.</summary>
    OutBack,
    /// <summary>Draws back at the start and overshoots at the end.</summary>
    InOutBack,
    /// <summary>Growing oscillation at the start.</summary>
    InElastic,
    /// <summary>Springs past 1 and oscillates into place.</summary>
    OutElastic,
    /// <summary>Oscillates at both ends.</summary>
    InOutElastic,
    /// <summary>Bounces at the start.</summary>
    InBounce,
    /// <summary>Lands with bounces.</summary>
    OutBounce,
    /// <summary>Bounces at both ends.</summary>
    InOutBounce,
}
