using System;
using System.Numerics;
using Engine.Maths;

namespace Engine.Video;

/// <summary>Where a picture of a given size goes in a rectangle under a <see cref="MovieScalingMode"/>.</summary>
public static class MovieLayout
{
    /// <summary>The rectangle the picture covers (it may pass the target's edges with <see cref="MovieScalingMode.AspectFill"/>).</summary>
    public static Rect Place(MovieScalingMode mode, Rect target, Vector2 pictureSize)
    {
        if (pictureSize.X <= 0f || pictureSize.Y <= 0f || mode == MovieScalingMode.Fill)
        {
            return target;
        }
        float scale = mode switch
        {
            MovieScalingMode.AspectFit => MathF.Min(target.Width / pictureSize.X, target.Height / pictureSize.Y),
            MovieScalingMode.AspectFill => MathF.Max(target.Width / pictureSize.X, target.Height / pictureSize.Y),
            _ => 1f,
        };
        Vector2 size = pictureSize * scale;
        Vector2 centre = target.Center;
        return new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y);
    }
}
