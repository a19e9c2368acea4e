using System;
using System.Numerics;
using Engine.Animation;
using Engine.Components;
using Engine.Drawing;
using Engine.Maths;
using Engine.Rendering;
using Engine.Serialization;

namespace Engine.Particles;

/// <summary>
/// Emits and moves particles: a rate over time and over distance travelled while it plays, bursts by
/// <see cref="Emit"/>, a start colour, size, speed (in a random direction of the XY plane), rotation and lifetime,
/// a constant gravity and a maximum count. Simulated in the animation pass (see <see cref="AnimationPass"/>) on game
/// time unless <see cref="UseUnscaledTime"/>; randomness comes from <see cref="PlatformRandom"/>. A play lasts
/// <see cref="Duration"/> seconds unless it loops; a stopped system lets its particles live out their lifetimes.
/// It is its own renderer: its particles are drawn in world space with the frame's other renderers, by its sorting
/// layer and order, tinted by the renderer's colour (<see cref="Tint"/>).
/// </summary>
[ExecutionOrder(AnimationPass.ExecutionOrder)]
public sealed class ParticleSystem : Renderer
{
    [Stored] private float duration = 5f;
    [Stored] private bool looping = true;
    [Stored] private bool playOnAwake = true;
    [Stored] private float startLifetime = 5f;
    [Stored] private float startSpeed = 5f;
    [Stored] private float startSize = 1f;
    [Stored] private float startRotation;
    [Stored] private Color startColor = Color.White;
    [Stored] private Vector3 gravity;
    [Stored] private int maxParticles = 1000;
    [Stored] private bool emissionEnabled = true;
    [Stored] private float rateOverTime = 10f;
    [Stored] private float rateOverDistance;
    [Stored] private float shapeRadius;
    [Stored] private ParticleSimulationSpace simulationSpace;
    [Stored] private bool useUnscaledTime;
    [Stored] private Sprite? sprite;

    private Particle[] _particles = Array.Empty<Particle>();
    private int _count;
    private double _time;
    private float _timeOwed;
    private float _distanceOwed;
    private Vector3 _lastPosition;
    private bool _hasLastPosition;
    private bool _justStarted;
    private bool _autoPlayed;

    /// <summary>Seconds a play emits (when it does not loop).</summary>
    public float Duration
    {
        get => duration;
        set => duration = NonNegative(value, nameof(value));
    }

    /// <summary>Whether a play goes on emitting for ever.</summary>
    public bool Looping
    {
        get => looping;
        set => looping = value;
    }

    /// <summary>Whether the system plays when its component is first enabled.</summary>
    public bool PlayOnAwake
    {
        get => playOnAwake;
        set => playOnAwake = value;
    }

    /// <summary>Seconds a new particle lives.</summary>
    public float StartLifetime
    {
        get => startLifetime;
        set => startLifetime = NonNegative(value, nameof(value));
    }

    /// <summary>Speed of a new particle in units per second.</summary>
    public float StartSpeed
    {
        get => startSpeed;
        set => startSpeed = Finite(value, nameof(value));
    }

    /// <summary>Diameter of a new particle in world units.</summary>
    public float StartSize
    {
        get => startSize;
        set => startSize = NonNegative(value, nameof(value));
    }

    /// <summary>Turn of a new particle in degrees.</summary>
    public float StartRotation
    {
        get => startRotation;
        set => startRotation = Finite(value, nameof(value));
    }

    /// <summary>Colour of a new particle.</summary>
    public Color StartColor
    {
        get => startColor;
        set => startColor = value;
    }

    /// <summary>Acceleration of every particle in units per second squared (in the simulation space).</summary>
    public Vector3 Gravity
    {
        get => gravity;
        set => gravity = value;
    }

    /// <summary>Largest number of live particles; emission beyond it is dropped.</summary>
    public int MaxParticles
    {
        get => maxParticles;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            maxParticles = value;
            if (_count > value)
            {
                _count = value;
            }
        }
    }

    /// <summary>Whether the rates emit while the system plays (<see cref="Emit"/> works either way).</summary>
    public bool EmissionEnabled
    {
        get => emissionEnabled;
        set => emissionEnabled = value;
    }

    /// <summary>Particles emitted per second while playing.</summary>
    public float RateOverTime
    {
        get => rateOverTime;
        set => rateOverTime = NonNegative(value, nameof(value));
    }

    /// <summary>Particles emitted per world unit the system's object travels while playing.</summary>
    public float RateOverDistance
    {
        get => rateOverDistance;
        set => rateOverDistance = NonNegative(value, nameof(value));
    }

    /// <summary>Radius of the disc in the XY plane around the object where particles are born (0: at its centre).</summary>
    public float ShapeRadius
    {
        get => shapeRadius;
        set => shapeRadius = NonNegative(value, nameof(value));
    }

    /// <summary>Whether particles follow the object (local) or stay where born (world).</summary>
    public ParticleSimulationSpace SimulationSpace
    {
        get => simulationSpace;
        set => simulationSpace = value;
    }

    /// <summary>Whether the system runs on unscaled time instead of game time.</summary>
    public bool UseUnscaledTime
    {
        get => useUnscaledTime;
        set => useUnscaledTime = value;
    }

    /// <summary>The picture of a particle, drawn at the particle's size; null draws discs.</summary>
    public Sprite? Sprite
    {
        get => sprite;
        set => sprite = value;
    }

    /// <summary>Colour multiplied into every particle when drawn: the renderer's <see cref="Renderer.Color"/>.</summary>
    public Color Tint
    {
        get => Color;
        set => Color = value;
    }

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a play that does not loop has ended and its last particle died.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while paused: neither emission nor movement go on.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>True while the play still emits by its rates (within its duration, or looping).</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>True while it emits or has live particles.</summary>
    public bool IsRunning => IsEmitting || _count > 0;

    /// <summary>Number of live particles.</summary>
    public int ParticleCount => _count;

    /// <summary>The live particles, in no fixed order; valid until the system next changes.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>Seconds since the play began.</summary>
    public float Time => (float)_time;

    /// <summary>Starts a play from its beginning; a paused system goes on instead.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }
        IsPlaying = true;
        IsEmitting = true;
        _time = 0.0;
        _timeOwed = 0f;
        _distanceOwed = 0f;
        _hasLastPosition = false;
        _justStarted = true;
    }

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles go at once, otherwise they live out their lifetimes.</summary>
    public void Stop(bool clear = false)
    {
        IsPlaying = false;
        IsEmitting = false;
        IsPaused = false;
        if (clear)
        {
            Clear();
        }
    }

    /// <summary>Freezes emission and movement until <see cref="Play"/>.</summary>
    public void Pause()
    {
        if (IsRunning)
        {
            IsPaused = true;
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear() => _count = 0;

    /// <summary>Emits <paramref name="count"/> particles now, whether or not it plays; those beyond the maximum are dropped.</summary>
    public void Emit(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        int room = maxParticles - _count;
        int made = Math.Min(count, room);
        if (made <= 0)
        {
            return;
        }
        EnsureCapacity(_count + made);
        for (int i = 0; i < made; i++)
        {
            _particles[_count++] = NewParticle();
        }
    }

    /// <summary>Advances the simulation by <paramref name="seconds"/> at once, as frames would (for warm-up and tools).</summary>
    public void Simulate(float seconds)
    {
        if (seconds > 0f && float.IsFinite(seconds))
        {
            Step(seconds);
        }
    }

    /// <summary>
    /// Adds one command per live particle: the sprite at the particle's size, or a disc of its diameter, in the
    /// particle's colour times <see cref="Tint"/>, placed by <paramref name="worldToScreen"/>.
    /// </summary>
    public void AddDrawCommands(DrawList list, in Matrix3x2 worldToScreen, DrawOrder order)
    {
        ArgumentNullException.ThrowIfNull(list);
        bool local = simulationSpace == ParticleSimulationSpace.Local;
        Color tint = Color;
        Matrix4x4 toWorld = local ? Transform.LocalToWorldMatrix : Matrix4x4.Identity;
        float scale = local ? MathF.Abs(Transform.LossyScale.X) : 1f;
        for (int i = 0; i < _count; i++)
        {
            ref readonly Particle p = ref _particles[i];
            Vector3 world = local ? Vector3.Transform(p.Position, toWorld) : p.Position;
            float size = p.Size * scale;
            Color color = p.Color * tint;
            if (sprite is not null)
            {
                float spriteSize = MathF.Max(sprite.Size.X, sprite.Size.Y);
                float factor = spriteSize > 0f ? size / spriteSize : 0f;
                Matrix3x2 placement = Matrix3x2.CreateScale(factor)
                    * Matrix3x2.CreateRotation(p.Rotation * FloatMath.DegreesToRadians)
                    * Matrix3x2.CreateTranslation(world.X, world.Y)
                    * worldToScreen;
                list.AddSprite(sprite, placement, color, order);
            }
            else
            {
                list.AddCircle(Matrix3x2.CreateTranslation(world.X, world.Y) * worldToScreen, Vector2.Zero, size * 0.5f, color, order);
            }
        }
    }

    internal override bool IsDrawable => IsActiveAndEnabled && _count > 0 && Color.A > 0f;

    internal override void Draw(DrawList list, in Matrix3x2 worldToScreen) => AddDrawCommands(list, worldToScreen, DrawOrder);

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (playOnAwake && !IsPlaying && !_autoPlayed)
        {
            _autoPlayed = true;
            Play();
        }
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        if (_justStarted)
        {
            _justStarted = false;
            return;
        }
        Step(useUnscaledTime ? Engine.Timing.Time.UnscaledDeltaTime : Engine.Timing.Time.DeltaTime);
    }

    private void Step(float dt)
    {
        if (IsPaused || dt <= 0f)
        {
            return;
        }
        Move(dt);
        if (IsEmitting)
        {
            EmitForStep(dt);
        }
        if (IsPlaying && !IsEmitting && _count == 0)
        {
            IsPlaying = false;
        }
    }

    private void Move(float dt)
    {
        Vector3 dv = gravity * dt;
        int i = 0;
        while (i < _count)
        {
            ref Particle p = ref _particles[i];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0f)
            {
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += dv;
            p.Position += p.Velocity * dt;
            i++;
        }
    }

    private void EmitForStep(float dt)
    {
        float emitting = dt;
        _time += dt;
        if (!looping && _time >= duration)
        {
            emitting = Math.Max(0f, dt - (float)(_time - duration));
            IsEmitting = false;
        }
        if (!emissionEnabled)
        {
            _hasLastPosition = false;
            return;
        }
        _timeOwed += rateOverTime * emitting;
        Vector3 position = Transform.Position;
        if (_hasLastPosition && rateOverDistance > 0f)
        {
            _distanceOwed += Vector3.Distance(position, _lastPosition) * rateOverDistance;
        }
        _lastPosition = position;
        _hasLastPosition = true;
        int count = (int)MathF.Floor(_timeOwed) + (int)MathF.Floor(_distanceOwed);
        _timeOwed -= MathF.Floor(_timeOwed);
        _distanceOwed -= MathF.Floor(_distanceOwed);
        Emit(count);
    }

    private Particle NewParticle()
    {
        Vector2 disc = shapeRadius > 0f ? PlatformRandom.InsideUnitCircle * shapeRadius : Vector2.Zero;
        float angle = PlatformRandom.Range(0f, 2f * MathF.PI);
        var direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
        var offset = new Vector3(disc, 0f);
        Vector3 position = offset;
        Vector3 velocity = direction * startSpeed;
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            position = Transform.TransformPoint(offset);
            velocity = Vector3.Transform(velocity, Transform.Rotation);
        }
        return new Particle
        {
            Position = position,
            Velocity = velocity,
            Color = startColor,
            Size = startSize,
            Rotation = startRotation,
            Lifetime = startLifetime,
            RemainingLifetime = startLifetime,
        };
    }

    private void EnsureCapacity(int needed)
    {
        if (needed <= _particles.Length)
        {
            return;
        }
        int capacity = Math.Min(maxParticles, Math.Max(needed, Math.Max(16, _particles.Length * 2)));
        Array.Resize(ref _particles, capacity);
    }

    private static float NonNegative(float value, string name) =>
        value >= 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "The value must be a finite number of at least 0.");

    private static float Finite(float value, string name) =>
        float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(name, value, "The value must be a finite number.");
}
