/*
 * Computes where parts of a sprite go when an image is fitted, 9-sliced or filled, without drawing
 * anything. Slices and linear fills come back as pairs of a source rectangle in texture pixels and
 * a target rectangle in local units, while a radial fill comes back as a pie of centre, radius,
 * start angle and sweep. The methods keep no state and work only on their arguments. Y grows
 * upwards in both spaces, so row 0 and YMin are the bottom, and angles run counter-clockwise from
 * +x.
 */
using System;
using System.Numerics;
using Engine.Maths;

namespace Engine.Drawing;

/// <summary>The pure geometry of images: aspect fitting, 9-slicing and fills, in local units with y up.</summary>
public static class ImageGeometry
{
    /// <summary>The largest rectangle of the sprite's aspect ratio centred inside <paramref name="target"/>.</summary>
    public static Rect FitAspect(Rect target, Vector2 spriteSize)
    {
        // An empty sprite or target has no usable aspect ratio; returning early also keeps the
        // divisions below away from zero.
        if (spriteSize.X <= 0f || spriteSize.Y <= 0f || target.Width <= 0f || target.Height <= 0f)
        {
            return target;
        }
        var spriteAspect = spriteSize.X / spriteSize.Y;
        var targetAspect = target.Width / target.Height;
        // A relatively wider sprite fills the width and is centred vertically: 200 x 100 in a 100
        // x 100 target gives a height of 50, moved up by 25. Otherwise the height is filled and
        // the width is centred.
        if (spriteAspect > targetAspect)
        {
            var height = target.Width / spriteAspect;
            return new Rect(target.X, target.Y + (target.Height - height) * 0.5f, target.Width, height);
        }
        var width = target.Height * spriteAspect;
        return new Rect(target.X + (target.Width - width) * 0.5f, target.Y, width, target.Height);
    }

    /// <summary>
    /// The up to nine quads of a 9-sliced sprite: corners keep their size (border pixels × <paramref name="borderScale"/>,
    /// shrunk together when the target is too small), edges stretch along one axis, the middle along both.
    /// Returns how many quads were written; empty parts are left out.
    /// </summary>
    public static int Sliced(Rect source, SpriteBorder border, Rect target, float borderScale, bool hollowCenter, Span<ImageQuad> quads)
    {
        if (quads.Length < 9)
        {
            throw new ArgumentException("Room for nine quads is needed.", nameof(quads));
        }
        // A default ImageOptions carries a scale of 0, which would make the borders vanish, so it
        // counts as 1.
        if (borderScale <= 0f)
        {
            borderScale = 1f;
        }
        var left = border.Left * borderScale;
        var right = border.Right * borderScale;
        var bottom = border.Bottom * borderScale;
        var top = border.Top * borderScale;
        // Only the target borders shrink. The source cuts below keep the full border pixels, so a
        // squeezed corner still shows its whole artwork, only smaller.
        ShrinkToFit(ref left, ref right, target.Width);
        ShrinkToFit(ref bottom, ref top, target.Height);

        // Four cut lines per axis bound three columns and three rows; cell i lies between lines i
        // and i + 1. Target cuts use the scaled borders, source cuts the unscaled pixels.
        Span<float> targetX = stackalloc float[] { target.XMin, target.XMin + left, target.XMax - right, target.XMax };
        Span<float> targetY = stackalloc float[] { target.YMin, target.YMin + bottom, target.YMax - top, target.YMax };
        Span<float> sourceX = stackalloc float[] { source.XMin, source.XMin + border.Left, source.XMax - border.Right, source.XMax };
        Span<float> sourceY = stackalloc float[] { source.YMin, source.YMin + border.Bottom, source.YMax - border.Top, source.YMax };

        var count = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                if (hollowCenter && row == 1 && column == 1)
                {
                    continue;
                }
                var t = Rect.MinMax(targetX[column], targetY[row], targetX[column + 1], targetY[row + 1]);
                var s = Rect.MinMax(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                // A border of 0 makes its row or column empty, and shrunk borders can leave no
                // middle. Written quads are packed together, so an index in the result does not
                // tell which cell it holds.
                if (t.Width > 0f && t.Height > 0f && s.Width > 0f && s.Height > 0f)
                {
                    quads[count++] = new ImageQuad(s, t);
                }
            }
        }
        return count;
    }

    /// <summary>The shown part of a horizontal or vertical fill; a zero-size quad when nothing shows.</summary>
    public static ImageQuad LinearFill(Rect source, Rect target, FillMethod method, int origin, float amount)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        // Any origin other than 1 acts as 0, the left or bottom edge.
        var fromEnd = origin == 1;
        if (method == FillMethod.Horizontal)
        {
            // Source and target are cut by the same fraction, so the sprite is uncovered rather
            // than squeezed. An amount of 0.25 from the right on a target from 0 to 100 shows 75
            // to 100.
            var width = target.Width * amount;
            var sourceWidth = source.Width * amount;
            return new ImageQuad(
                new Rect(fromEnd ? source.XMax - sourceWidth : source.X, source.Y, sourceWidth, source.Height),
                new Rect(fromEnd ? target.XMax - width : target.X, target.Y, width, target.Height));
        }
        if (method == FillMethod.Vertical)
        {
            var height = target.Height * amount;
            var sourceHeight = source.Height * amount;
            return new ImageQuad(
                new Rect(source.X, fromEnd ? source.YMax - sourceHeight : source.Y, source.Width, sourceHeight),
                new Rect(target.X, fromEnd ? target.YMax - height : target.Y, target.Width, height));
        }
        throw new ArgumentException($"{method} is not a linear fill.", nameof(method));
    }

    /// <summary>The pie of a radial fill over <paramref name="target"/>; the radius reaches every corner.</summary>
    public static RadialFill Radial(Rect target, FillMethod method, int origin, float amount, bool clockwise)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        // Wraps the origin into 0 to 3 (4 becomes 0, -1 becomes 3), so the discard arms below
        // stand for 3 alone.
        origin &= 3;
        Vector2 center;
        float inward;
        float turn;
        switch (method)
        {
            case FillMethod.Radial90:
                center = origin switch
                {
                    0 => new Vector2(target.XMin, target.YMin),
                    1 => new Vector2(target.XMin, target.YMax),
                    2 => new Vector2(target.XMax, target.YMax),
                    _ => new Vector2(target.XMax, target.YMin),
                };
                // The diagonal direction from the corner into the rectangle; from the bottom-left
                // that is 45 degrees.
                inward = origin switch { 0 => 45f, 1 => -45f, 2 => -135f, _ => 135f };
                turn = 90f;
                break;
            case FillMethod.Radial180:
                center = origin switch
                {
                    0 => new Vector2(target.Center.X, target.YMin),
                    1 => new Vector2(target.XMin, target.Center.Y),
                    2 => new Vector2(target.Center.X, target.YMax),
                    _ => new Vector2(target.XMax, target.Center.Y),
                };
                inward = EdgeInward(origin);
                turn = 180f;
                break;
            case FillMethod.Radial360:
                center = target.Center;
                // The fill starts on the ray from the centre towards the origin edge.
                inward = EdgeInward(origin) + 180f;
                turn = 360f;
                break;
            default:
                throw new ArgumentException($"{method} is not a radial fill.", nameof(method));
        }

        var radius = FarthestCorner(target, center);
        // Quarter and half turns are centred on the inward direction, so they start along a side
        // of the rectangle; a full turn starts on its ray directly. Radial90 from origin 0,
        // clockwise at amount 0.5, starts at 45 + 45 = 90 degrees and sweeps -45, from the left
        // side to the diagonal.
        var half = method == FillMethod.Radial360 ? 0f : turn * 0.5f;
        var start = clockwise ? inward + half : inward - half;
        var sweep = (clockwise ? -turn : turn) * amount;
        return new RadialFill(center, radius, NormalizeDegrees(start), sweep);
    }

    /// <summary>
    /// Direction from the middle of an edge into the rectangle: up from the bottom, right from the
    /// left edge.
    /// </summary>
    private static float EdgeInward(int origin) => origin switch { 0 => 90f, 1 => 0f, 2 => -90f, _ => 180f };

    /// <summary>
    /// Takes the farther side on each axis, which together give the farthest corner. From the
    /// centre of a 100 x 50 rectangle that is the root of 50² + 25², about 55.9.
    /// </summary>
    private static float FarthestCorner(Rect rect, Vector2 center)
    {
        var dx = MathF.Max(MathF.Abs(rect.XMin - center.X), MathF.Abs(rect.XMax - center.X));
        var dy = MathF.Max(MathF.Abs(rect.YMin - center.Y), MathF.Abs(rect.YMax - center.Y));
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    /// <summary>
    /// The remainder keeps the sign of its input, so negatives need a turn added: -45 becomes 315,
    /// while 360 becomes 0.
    /// </summary>
    private static float NormalizeDegrees(float degrees)
    {
        degrees %= 360f;
        return degrees < 0f ? degrees + 360f : degrees;
    }

    /// <summary>
    /// Scales both borders by one factor so that they just fill the size and keep their ratio: 30
    /// and 10 in 20 become 15 and 5. A negative size counts as 0, and borders that already fit stay
    /// untouched.
    /// </summary>
    private static void ShrinkToFit(ref float low, ref float high, float size)
    {
        var sum = low + high;
        if (sum > size && sum > 0f)
        {
            var factor = MathF.Max(size, 0f) / sum;
            low *= factor;
            high *= factor;
        }
    }
}
