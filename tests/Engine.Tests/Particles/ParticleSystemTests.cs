/*
 * Checks a particle system's emission, motion, lifetime, playback state and drawing. Make adds a
 * configured system to the test's emitter object; the test then starts it, or emits directly, and
 * advances time in frames of 0.1. Where steps are counted, the first frame does not advance the
 * particles, so 4 frames mean 3 steps. Random numbers come from a global generator, seeded before
 * each test and reset afterwards.
 */
using System;
using System.Numerics;
using Engine.Drawing;
using Engine.Maths;
using Engine.Objects;
using Engine.Particles;
using Engine.Timing;
using Xunit;

namespace Engine.Tests.Particles;

public class ParticleSystemTests : IDisposable
{
    private const float Frame = 0.1f;

    private readonly RuntimeTestScope _rt = RuntimeTestScope.Begin();
    /// <summary>
    /// Field initializers run from top to bottom, so the emitter is created inside the scope opened
    /// above.
    /// </summary>
    private readonly SceneObject _emitter = new("sparks");

    public ParticleSystemTests() => PlatformRandom.InitState(7);

    public void Dispose()
    {
        // The generator is shared static state; without the reset, this seed would carry over into
        // other tests.
        PlatformRandom.Reset();
        _rt.Dispose();
    }

    /// <summary>
    /// Adds a system that does not start by itself, so each test decides when to play. The setup
    /// runs last and can override that. Every call adds to the same emitter object.
    /// </summary>
    private ParticleSystem Make(Action<ParticleSystem>? setup = null)
    {
        ParticleSystem system = _emitter.AddComponent<ParticleSystem>();
        system.PlayOnAwake = false;
        setup?.Invoke(system);
        return system;
    }

    [Fact]
    public void Emitted_particles_take_the_start_values()
    {
        ParticleSystem system = Make(s =>
        {
            s.StartColor = Color.Red;
            s.StartSize = 0.5f;
            s.StartSpeed = 3f;
            s.StartLifetime = 2f;
        });

        system.Emit(4);

        Assert.Equal(4, system.ParticleCount);
        foreach (Particle p in system.Particles)
        {
            Assert.Equal(Color.Red, p.Color);
            Assert.Equal(0.5f, p.Size);
            // The direction may vary between particles, so only the speed is compared; the next
            // check keeps the motion in the XY plane.
            Assert.Equal(3f, p.Velocity.Length(), 4);
            Assert.Equal(0f, p.Velocity.Z);
            Assert.Equal(2f, p.RemainingLifetime);
        }
    }

    [Fact]
    public void Emission_beyond_the_maximum_is_dropped()
    {
        ParticleSystem system = Make(s => s.MaxParticles = 5);

        system.Emit(3);
        // Only 2 of these 4 fit under the maximum of 5; the rest are dropped, not queued.
        system.Emit(4);

        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Rate_over_time_emits_while_playing_and_particles_die_after_their_lifetime()
    {
        ParticleSystem system = Make(s =>
        {
            s.RateOverTime = 10f;
            // Lies between two multiples of the 0.1 step, so rounding cannot decide in which frame
            // a particle dies.
            s.StartLifetime = 0.55f;
        });

        system.Play();
        _rt.Frame(Frame);
        _rt.Frames(3, Frame);
        // Four frames make three steps, each emitting 10 * 0.1 = 1 particle.
        int early = system.ParticleCount;
        // Stopping without clearing ends emission only. Living particles age on, and 6 more frames
        // (0.6) outlast the 0.55 lifetime of the youngest.
        system.Stop();
        _rt.Frames(6, Frame);

        Assert.Equal(3, early);
        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsRunning);
    }

    [Fact]
    public void Gravity_accelerates_every_particle()
    {
        ParticleSystem system = Make(s =>
        {
            s.StartSpeed = 0f;
            s.Gravity = new Vector3(0f, -10f, 0f);
        });
        system.Emit(1);

        _rt.Frame(Frame);
        _rt.Frames(10, Frame);

        Particle p = system.Particles[0];
        Assert.Equal(-10f, p.Velocity.Y, 3);
        // Each step updates the velocity before the position: 0.1 * (1 + 2 + ... + 10) = 5.5. The
        // opposite order would give 4.5.
        Assert.Equal(-5.5f, p.Position.Y, 3);
    }

    [Fact]
    public void Play_that_does_not_loop_ends_after_its_duration_and_its_last_particle()
    {
        ParticleSystem system = Make(s =>
        {
            s.Looping = false;
            s.Duration = 1f;
            s.RateOverTime = 10f;
            s.StartLifetime = 0.5f;
        });

        system.Play();
        _rt.Frame(Frame);
        // Twelve frames make 11 steps, or 1.1, just past the duration of 1. Emission has ended,
        // but the last particles live until about 1.5, and IsPlaying stays true until they are
        // gone.
        _rt.Frames(11, Frame);
        bool emittingAfterDuration = system.IsEmitting;
        bool playingWhileParticlesLive = system.IsPlaying;
        _rt.Frames(6, Frame);

        Assert.False(emittingAfterDuration);
        Assert.True(playingWhileParticlesLive);
        Assert.False(system.IsPlaying);
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void Stop_with_clear_removes_the_particles_at_once()
    {
        ParticleSystem system = Make();
        system.Play();
        system.Emit(5);

        // No frame runs after this, so the particles must vanish within the call.
        system.Stop(clear: true);

        Assert.Equal(0, system.ParticleCount);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void Disabled_emission_stops_the_rates_but_not_bursts()
    {
        ParticleSystem system = Make(s => s.RateOverTime = 10f);
        system.Play();
        system.EmissionEnabled = false;

        _rt.Frames(10, Frame);
        // Direct emission ignores the switch, so the count is exactly these 2 and nothing from the
        // rate.
        system.Emit(2);

        Assert.Equal(2, system.ParticleCount);
    }

    [Fact]
    public void Rate_over_distance_follows_the_object()
    {
        ParticleSystem system = Make(s =>
        {
            // Time-based emission is off, so every particle counted comes from movement.
            s.RateOverTime = 0f;
            s.RateOverDistance = 2f;
        });
        system.Play();
        _rt.Frame(Frame);
        // Two frames at rest come first, so that only the five moves of one unit below count: 5 *
        // 2 = 10.
        _rt.Frame(Frame);

        for (int i = 1; i <= 5; i++)
        {
            _emitter.Transform.LocalPosition = new Vector3(i, 0f, 0f);
            _rt.Frame(Frame);
        }

        Assert.Equal(10, system.ParticleCount);
    }

    [Theory]
    [InlineData(ParticleSimulationSpace.Local, 7f)]
    [InlineData(ParticleSimulationSpace.World, 0f)]
    public void Simulation_space_decides_whether_particles_follow_the_object(ParticleSimulationSpace space, float expectedX)
    {
        ParticleSystem system = Make(s =>
        {
            s.SimulationSpace = space;
            s.StartSpeed = 0f;
        });
        system.Emit(1);

        // Moved after emission with no frame in between: a local particle is drawn shifted by 7,
        // while a world particle stays where it was emitted.
        _emitter.Transform.LocalPosition = new Vector3(7f, 0f, 0f);
        var list = new DrawList();
        system.AddDrawCommands(list, Matrix3x2.Identity, DrawOrder.Default);

        Assert.Equal(expectedX, list.Commands[0].Transform.Translation.X, 4);
    }

    [Fact]
    public void Same_seed_gives_the_same_particles()
    {
        ParticleSystem first = Make(s => s.ShapeRadius = 2f);
        PlatformRandom.InitState(42);
        first.Emit(3);
        // A snapshot, so that clearing and emitting again below cannot change the values compared.
        Particle[] a = first.Particles.ToArray();

        PlatformRandom.InitState(42);
        // Clearing sits between seeding and emission, so it must not draw random numbers or the
        // two runs would differ.
        first.Clear();
        first.Emit(3);

        Assert.Equal(a, first.Particles.ToArray());
        Assert.All(a, p => Assert.True(new Vector2(p.Position.X, p.Position.Y).Length() <= 2f));
    }

    [Fact]
    public void Particles_are_drawn_as_discs_or_sprites_in_their_colour_times_the_tint()
    {
        ParticleSystem system = Make(s =>
        {
            s.StartColor = new Color(1f, 1f, 1f, 1f);
            s.Tint = new Color(1f, 0f, 0f, 0.5f);
            s.StartSize = 2f;
        });
        system.Emit(3);
        var list = new DrawList();

        system.AddDrawCommands(list, Matrix3x2.Identity, DrawOrder.Default);
        using var texture = new Texture(10, 10, "dot");
        system.Sprite = Sprite.FromTexture(texture, pixelsPerUnit: 10f);
        // Drawing appends to the list: commands 0 to 2 are the circles from the first call, 3 to 5
        // the sprites from this one.
        system.AddDrawCommands(list, Matrix3x2.Identity, DrawOrder.Default);

        Assert.Equal(6, list.Count);
        Assert.Equal(DrawCommandKind.Circle, list.Commands[0].Kind);
        // The size is a diameter, so size 2 gives radius 1.
        Assert.Equal(1f, list.Commands[0].Radius);
        Assert.Equal(new Color(1f, 0f, 0f, 0.5f), list.Commands[0].Color);
        Assert.Equal(DrawCommandKind.Sprite, list.Commands[3].Kind);
        // The texture is 10 pixels wide at 10 pixels per unit, so one unit; a particle of size 2
        // needs a scale of 2.
        Assert.Equal(2f, list.Commands[3].Transform.M11, 4);
    }

    [Fact]
    public void Play_on_awake_starts_the_system()
    {
        var template = SceneObject.CreateTemplate("t");
        // Added directly instead of through Make, which would turn off the automatic start tested
        // here.
        template.AddComponent<ParticleSystem>().RateOverTime = 10f;

        SceneObject copy = PlatformObject.Instantiate(template);
        _rt.Frames(6, Frame);

        ParticleSystem system = copy.GetComponent<ParticleSystem>()!;
        Assert.True(system.IsPlaying);
        // Six frames make five steps of one particle each.
        Assert.Equal(5, system.ParticleCount);
    }

    [Fact]
    public void Paused_system_freezes_and_play_goes_on()
    {
        ParticleSystem system = Make(s => s.StartSpeed = 1f);
        system.Play();
        system.Emit(1);
        _rt.Frame(Frame);
        system.Pause();
        Vector3 before = system.Particles[0].Position;

        _rt.Frames(5, Frame);
        Vector3 paused = system.Particles[0].Position;
        // Play after a pause resumes: the particle emitted earlier is still at index 0 and moves
        // again.
        system.Play();
        _rt.Frame(Frame);

        Assert.Equal(before, paused);
        Assert.NotEqual(paused, system.Particles[0].Position);
    }
}
