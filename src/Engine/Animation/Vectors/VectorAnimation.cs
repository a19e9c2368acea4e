using System;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using SkiaSharp;
using Skottie = SkiaSharp.Skottie;

namespace Engine.Animation.Vectors;

/// <summary>
/// A vector animation read from an exported animation file (the Lottie JSON format, played by Skia's Skottie):
/// its length, frame rate and size, and the painting of any moment of it onto a canvas. One asset can serve many
/// players. Dispose it to free the native animation.
/// </summary>
public sealed class VectorAnimation : PlatformObject, IDisposable
{
    private readonly Skottie.Animation _animation;

    private VectorAnimation(Skottie.Animation animation, string name)
    {
        _animation = animation;
        Name = name;
        Duration = animation.Duration.TotalSeconds;
        FrameRate = animation.Fps;
        InPoint = animation.InPoint;
        OutPoint = animation.OutPoint;
        Size = new Vector2(animation.Size.Width, animation.Size.Height);
    }

    /// <summary>Seconds from the first to the last frame.</summary>
    public double Duration { get; }

    /// <summary>Frames per second of the file.</summary>
    public double FrameRate { get; }

    /// <summary>Number of the first frame.</summary>
    public double InPoint { get; }

    /// <summary>Number of the frame where the animation ends.</summary>
    public double OutPoint { get; }

    /// <summary>Number of frames (out point minus in point).</summary>
    public double FrameCount => OutPoint - InPoint;

    /// <summary>The animation's own width and height.</summary>
    public Vector2 Size { get; }

    /// <summary>True once disposed; it then paints nothing.</summary>
    public bool IsDisposed { get; private set; }

    /// <summary>
    /// The animation in <paramref name="bytes"/> (the file's JSON text), named after <paramref name="name"/>'s last part;
    /// null, after an error line naming it, when they hold no readable animation. Fits a resource loader's signature.
    /// </summary>
    public static VectorAnimation? FromBytes(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(bytes);
        Skottie.Animation? animation = null;
        if (bytes.Length > 0)
        {
            using SKData data = SKData.CreateCopy(bytes);
            Skottie.Animation.TryCreate(data, out animation);
        }
        if (animation is null)
        {
            Log.Error($"[VectorAnimation] '{name}' is not a readable vector animation.");
            return null;
        }
        return new VectorAnimation(animation, LastPart(name));
    }

    /// <summary>Paints the animation as it is at <paramref name="seconds"/> (clamped to its length) into <paramref name="destination"/>.</summary>
    public void Render(SKCanvas canvas, SKRect destination, double seconds)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        if (IsDisposed)
        {
            return;
        }
        _animation.SeekFrameTime(Math.Clamp(seconds, 0.0, Duration));
        _animation.Render(canvas, destination);
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }
        IsDisposed = true;
        _animation.Dispose();
    }

    private static string LastPart(string path)
    {
        int slash = Math.Max(path.LastIndexOf('/'), path.LastIndexOf('\\'));
        string file = slash < 0 ? path : path[(slash + 1)..];
        int dot = file.LastIndexOf('.');
        return dot > 0 ? file[..dot] : file;
    }
}
