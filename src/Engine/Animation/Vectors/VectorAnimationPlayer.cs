using System;
using System.Numerics;
using Engine.Components;
using Engine.Drawing;
using Engine.Logging;
using Engine.Maths;
using Engine.Rendering;
using Engine.Serialization;
using Engine.UI;
using SkiaSharp;
using EngineResources = Engine.Resources.Resources;

namespace Engine.Animation.Vectors;

/// <summary>
/// Plays a <see cref="VectorAnimation"/>: load, play, pause, resume, stop, loop, speed and the current time or frame.
/// It advances in the animation pass (see <see cref="AnimationPass"/>), on game time unless
/// <see cref="UseUnscaledTime"/>. It is its own renderer: the frame gets a custom command that calls
/// <see cref="Render"/> at paint time, into <see cref="LocalRect"/>; in a canvas's tree it draws in the canvas's
/// order, elsewhere in world space by its sorting layer and order. Scene components may derive from it (calling the
/// base hooks they override).
/// </summary>
[ExecutionOrder(AnimationPass.ExecutionOrder)]
public class VectorAnimationPlayer : Renderer, ICanvasContent, ICustomPaint
{
    private const int MaxLoopsPerFrame = 100;

    [Stored] private VectorAnimation? animation;
    [Stored] private bool loop = true;
    [Stored] private float speed = 1f;
    [Stored] private bool playAutomatically = true;
    [Stored] private bool useUnscaledTime;

    private double _time;
    private bool _justStarted;
    private bool _autoPlayed;

    /// <summary>
    /// Reads the bytes of an animation file by name for <see cref="Load(string)"/>; shared by every player. By default
    /// the read-only resources (an error line when there is no such resource); a loader that returns null reports its
    /// own failure.
    /// </summary>
    public static Func<string, byte[]?> DataLoader { get; set; } = DefaultDataLoader;

    /// <summary>The default <see cref="DataLoader"/>: the bytes of the read-only resource, or null after an error line.</summary>
    public static byte[]? DefaultDataLoader(string name)
    {
        byte[]? bytes = EngineResources.LoadBytes(name);
        if (bytes is null)
        {
            Log.Error($"[VectorAnimation] No animation resource at '{name}'.");
        }
        return bytes;
    }

    /// <summary>Raised when a play that does not loop reaches its end.</summary>
    public event Action<VectorAnimationPlayer>? Completed;

    /// <summary>Raised each time a looping play starts over.</summary>
    public event Action<VectorAnimationPlayer>? Looped;

    /// <summary>The animation played, or null.</summary>
    public VectorAnimation? Animation => animation;

    /// <summary>Whether a play starts over at its end.</summary>
    public bool Loop
    {
        get => loop;
        set => loop = value;
    }

    /// <summary>Factor on the time step; negative plays backwards.</summary>
    public float Speed
    {
        get => speed;
        set => speed = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Whether the animation starts when the component is first enabled.</summary>
    public bool PlayAutomatically
    {
        get => playAutomatically;
        set => playAutomatically = value;
    }

    /// <summary>Whether the player runs on unscaled time instead of game time.</summary>
    public bool UseUnscaledTime
    {
        get => useUnscaledTime;
        set => useUnscaledTime = value;
    }

    /// <summary>True while it advances.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True when paused in the middle of a play (resume goes on).</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the animation.</summary>
    public double Time
    {
        get => _time;
        set => _time = animation is null ? 0.0 : Math.Clamp(double.IsFinite(value) ? value : 0.0, 0.0, animation.Duration);
    }

    /// <summary>The frame shown, counted like the file counts them (from its in point).</summary>
    public double CurrentFrame
    {
        get => animation is null ? 0.0 : animation.InPoint + _time * animation.FrameRate;
        set
        {
            if (animation is { FrameRate: > 0.0 })
            {
                Time = (value - animation.InPoint) / animation.FrameRate;
            }
        }
    }

    /// <summary>Seconds of the animation (0 without one).</summary>
    public double Duration => animation?.Duration ?? 0.0;

    /// <summary>
    /// Where it paints in its object's space: the rectangle of its rect transform, else the animation's own size
    /// centred on the object (one unit per animation pixel); the picture keeps its shape inside.
    /// </summary>
    public Rect LocalRect
    {
        get
        {
            if (Transform is RectTransform rect)
            {
                return rect.Rect;
            }
            Vector2 size = animation?.Size ?? Vector2.Zero;
            return new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        }
    }

    bool ICanvasContent.IsDrawableInCanvas => IsDrawable;

    internal override bool IsDrawable => IsActiveAndEnabled && animation is { IsDisposed: false } && Color.A > 0f;

    /// <summary>Sets the animation to play; the time goes back to 0 and play stops.</summary>
    public void Load(VectorAnimation? vectorAnimation)
    {
        animation = vectorAnimation;
        _time = 0.0;
        IsPlaying = false;
        IsPaused = false;
    }

    /// <summary>
    /// Reads an animation from file bytes; false (after an error line) when unreadable. Its native memory is freed
    /// when nothing uses it any more (copies of this player share it).
    /// </summary>
    public bool Load(byte[] bytes, string name)
    {
        VectorAnimation? loaded = VectorAnimation.FromBytes(name, bytes);
        if (loaded is null)
        {
            return false;
        }
        Load(loaded);
        return true;
    }

    /// <summary>Reads the animation named <paramref name="name"/> through <see cref="DataLoader"/>; false when it fails.</summary>
    public bool Load(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        byte[]? bytes = DataLoader(name);
        return bytes is not null && Load(bytes, name);
    }

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        if (animation is null)
        {
            Log.Warning($"[VectorAnimation] '{Name}' has no animation to play.", this);
            return;
        }
        _time = speed < 0f ? animation.Duration : 0.0;
        IsPlaying = true;
        IsPaused = false;
        _justStarted = true;
    }

    /// <summary>Stops advancing where it is.</summary>
    public void Pause()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            IsPaused = true;
        }
    }

    /// <summary>Goes on after a pause; a player that is not paused starts a play.</summary>
    public void Resume()
    {
        if (IsPaused)
        {
            IsPaused = false;
            IsPlaying = true;
            _justStarted = true;
        }
        else if (!IsPlaying)
        {
            Play();
        }
    }

    /// <summary>Stops and goes back to the first frame.</summary>
    public void Stop()
    {
        IsPlaying = false;
        IsPaused = false;
        _time = 0.0;
    }

    /// <summary>Paints the current frame into <paramref name="destination"/>; nothing without an animation.</summary>
    public void Render(SKCanvas canvas, SKRect destination) => animation?.Render(canvas, destination, _time);

    void ICustomPaint.Paint(SKCanvas canvas, SKRect destination) => Render(canvas, destination);

    void ICanvasContent.DrawInCanvas(DrawList list, in Matrix3x2 localToScreen, DrawOrder order, float groupAlpha) =>
        list.AddCustom(this, localToScreen, LocalRect, Color with { A = Color.A * groupAlpha }, order);

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) =>
        list.AddCustom(this, LocalToScreen(worldToScreen), LocalRect, Color, DrawOrder);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (!_autoPlayed && playAutomatically && animation is not null)
        {
            _autoPlayed = true;
            Play();
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (!IsPlaying || animation is null)
        {
            return;
        }
        if (_justStarted)
        {
            _justStarted = false;
            return;
        }
        float delta = useUnscaledTime ? Engine.Timing.Time.UnscaledDeltaTime : Engine.Timing.Time.DeltaTime;
        Advance(delta * (double)speed);
    }

    private void Advance(double step)
    {
        double duration = animation!.Duration;
        _time += step;
        if (duration <= 0.0)
        {
            _time = 0.0;
            Finish();
            return;
        }
        if (!loop)
        {
            if (_time >= duration || step < 0.0 && _time <= 0.0)
            {
                _time = Math.Clamp(_time, 0.0, duration);
                Finish();
            }
            return;
        }
        int wraps = 0;
        while ((_time >= duration || _time < 0.0) && wraps < MaxLoopsPerFrame)
        {
            _time += _time >= duration ? -duration : duration;
            wraps++;
            Looped?.Invoke(this);
        }
        _time = Math.Clamp(_time, 0.0, duration);
    }

    private void Finish()
    {
        IsPlaying = false;
        Completed?.Invoke(this);
    }
}
