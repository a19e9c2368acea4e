using System;
using System.Numerics;
using Engine.Input;

namespace Desktop;

/// <summary>
/// Tilts the board with the arrow keys where there is no accelerometer: while an arrow is held the device leans
/// that way (right arrow: right edge down, up arrow: top edge down) at <see cref="DegreesPerSecond"/> up to
/// <see cref="MaxDegrees"/>, and comes back level when it is let go. Reported as the accelerometer's reading.
/// The arrow keys still reach the game.
/// </summary>
public sealed class KeyboardTilt : IInputSource, IHostInputFilter
{
    /// <summary>The steepest lean on each axis.</summary>
    public const float MaxDegrees = 30f;

    /// <summary>How fast the lean follows the keys.</summary>
    public const float DegreesPerSecond = 90f;

    private bool _left;
    private bool _right;
    private bool _up;
    private bool _down;
    private Vector2 _lean;
    private double? _lastTime;

    /// <summary>The current lean in degrees: x towards the right edge, y towards the top edge.</summary>
    public Vector2 LeanDegrees => _lean;

    /// <summary>The accelerometer's reading, in g, of a device leaning by <paramref name="leanDegrees"/>.</summary>
    public static Vector3 Acceleration(Vector2 leanDegrees)
    {
        float x = MathF.Sin(leanDegrees.X * MathF.PI / 180f);
        float y = MathF.Sin(leanDegrees.Y * MathF.PI / 180f);
        return new Vector3(x, y, -MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y)));
    }

    /// <inheritdoc />
    public bool Filter(in InputEvent inputEvent)
    {
        bool down = inputEvent.Kind == InputEventKind.KeyDown;
        if (down || inputEvent.Kind == InputEventKind.KeyUp)
        {
            switch (inputEvent.Key)
            {
                case Key.LeftArrow: _left = down; break;
                case Key.RightArrow: _right = down; break;
                case Key.UpArrow: _up = down; break;
                case Key.DownArrow: _down = down; break;
            }
        }
        return false;
    }

    /// <inheritdoc />
    public void Poll(InputEvents events, double time)
    {
        float seconds = _lastTime is double last ? (float)Math.Max(0.0, time - last) : 0f;
        _lastTime = time;
        var target = new Vector2(Axis(_right, _left), Axis(_up, _down)) * MaxDegrees;
        float step = DegreesPerSecond * seconds;
        var lean = new Vector2(Toward(_lean.X, target.X, step), Toward(_lean.Y, target.Y, step));
        if (lean != _lean)
        {
            _lean = lean;
            events.Tilt(Acceleration(lean));
        }
    }

    private static float Axis(bool positive, bool negative) => (positive ? 1f : 0f) - (negative ? 1f : 0f);

    private static float Toward(float from, float to, float step) =>
        from < to ? MathF.Min(from + step, to) : MathF.Max(from - step, to);
}
