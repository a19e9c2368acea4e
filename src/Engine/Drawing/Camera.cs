using System;
using System.Numerics;
using Engine.Maths;

namespace Engine.Drawing;

/// <summary>
/// An orthographic camera looking along +z. Screen points are pixels of the target with the origin at the
/// bottom-left and y up (z carries the distance in front of the camera); viewport points are the same, normalised
/// to 0..1 over the camera's viewport. <see cref="OrthographicSize"/> is half the viewport's height in world units,
/// so with it set to half the pixel height one world unit is one screen pixel.
/// </summary>
public sealed class Camera
{
    private int _pixelWidth = 1;
    private int _pixelHeight = 1;

    /// <summary>The camera's position; x and y are the world point at the viewport's centre.</summary>
    public Vector3 Position { get; set; } = new(0f, 0f, -10f);

    /// <summary>Half the viewport's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The part of the target the camera draws into, normalised (0, 0, 1, 1 is all of it).</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    /// <summary>Distance from the camera to its near plane, where rays start.</summary>
    public float NearClipPlane { get; set; } = 0.3f;

    /// <summary>Distance from the camera to its far plane.</summary>
    public float FarClipPlane { get; set; } = 1000f;

    /// <summary>The colour the frame is cleared to.</summary>
    public Color BackgroundColor { get; set; } = Color.Black;

    /// <summary>Width of the target in pixels.</summary>
    public int PixelWidth => _pixelWidth;

    /// <summary>Height of the target in pixels.</summary>
    public int PixelHeight => _pixelHeight;

    /// <summary>The viewport in target pixels.</summary>
    public Rect PixelRect => new(Viewport.X * _pixelWidth, Viewport.Y * _pixelHeight, Viewport.Width * _pixelWidth, Viewport.Height * _pixelHeight);

    /// <summary>Viewport width over height.</summary>
    public float Aspect => PixelRect.Height > 0f ? PixelRect.Width / PixelRect.Height : 1f;

    /// <summary>World units per screen pixel.</summary>
    public float UnitsPerPixel => PixelRect.Height > 0f ? 2f * OrthographicSize / PixelRect.Height : 0f;

    /// <summary>A camera whose world coordinates equal the screen's pixels: origin bottom-left, one unit per pixel.</summary>
    public static Camera ForScreen(int width, int height)
    {
        var camera = new Camera();
        camera.SetTargetSize(width, height);
        camera.OrthographicSize = height * 0.5f;
        camera.Position = new Vector3(width * 0.5f, height * 0.5f, -10f);
        return camera;
    }

    /// <summary>Sets the target's size in pixels (the window or raster target).</summary>
    public void SetTargetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A camera target needs a positive size, got {width} x {height}.");
        }
        _pixelWidth = width;
        _pixelHeight = height;
    }

    /// <summary>The screen point (pixels, z = distance in front of the camera) of a world point.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var pixels = PixelRect;
        var perUnit = PixelsPerUnit();
        return new Vector3(
            pixels.Center.X + (world.X - Position.X) * perUnit,
            pixels.Center.Y + (world.Y - Position.Y) * perUnit,
            world.Z - Position.Z);
    }

    /// <summary>The world point of a screen point; its z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var pixels = PixelRect;
        var units = UnitsPerPixel;
        return new Vector3(
            Position.X + (screen.X - pixels.Center.X) * units,
            Position.Y + (screen.Y - pixels.Center.Y) * units,
            Position.Z + screen.Z);
    }

    /// <summary>The viewport point (0..1 over the viewport, z = distance) of a world point.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world) => ScreenToViewportPoint(WorldToScreenPoint(world));

    /// <summary>The world point of a viewport point.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport) => ScreenToWorldPoint(ViewportToScreenPoint(viewport));

    /// <summary>The viewport point of a screen point.</summary>
    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var pixels = PixelRect;
        return new Vector3(
            pixels.Width > 0f ? (screen.X - pixels.X) / pixels.Width : 0f,
            pixels.Height > 0f ? (screen.Y - pixels.Y) / pixels.Height : 0f,
            screen.Z);
    }

    /// <summary>The screen point of a viewport point.</summary>
    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        var pixels = PixelRect;
        return new Vector3(pixels.X + viewport.X * pixels.Width, pixels.Y + viewport.Y * pixels.Height, viewport.Z);
    }

    /// <summary>The ray through a screen point: it starts on the near plane and points along +z.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var origin = ScreenToWorldPoint(new Vector3(screen, NearClipPlane));
        return new Ray(origin, Vector3.UnitZ);
    }

    /// <summary>World x-y to screen pixels, for draw commands of world-space objects.</summary>
    public Matrix3x2 WorldToScreenMatrix()
    {
        var pixels = PixelRect;
        var perUnit = PixelsPerUnit();
        return Matrix3x2.CreateTranslation(-Position.X, -Position.Y)
            * Matrix3x2.CreateScale(perUnit)
            * Matrix3x2.CreateTranslation(pixels.Center.X, pixels.Center.Y);
    }

    private float PixelsPerUnit() => OrthographicSize > 0f ? PixelRect.Height / (2f * OrthographicSize) : 0f;
}
