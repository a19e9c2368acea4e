/*
 * Exercises small scene tools: an activator, a 2D trigger contact, a particle handler, a position
 * setter and a logger. The tests inject private settings by field name through With and read
 * events or counters back through Stored, so renaming those fields breaks them. Trigger and
 * particle results only appear after Runtime has run frames, while the other tools act within the
 * call itself. ParticleHandler and Step give the particle tests a controlled system and time step.
 */
using System;
using System.Linq;
using System.Numerics;
using Engine.Events;
using Engine.Maths;
using Engine.Objects;
using Engine.Particles;
using Engine.Physics;
using Engine.Timing;
using Framework.Tests.Support;
using Kestavel.Core.EngineTools;
using Kestavel.Core.Events;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;

namespace Framework.Tests.Components.EngineTools;

public class EngineToolsTests : ComponentTestBase
{
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void The_activator_sets_the_active_flag_then_raises_its_flow_event(bool setActiveValue, bool startActive, bool expected)
    {
        var activator = Add<SceneObjectActivator>().With("setActiveValue", setActiveValue);
        var target = new SceneObject("target");
        target.SetActive(startActive);
        // Seeded with the opposite of the expected value, so the last assertion passes only if the
        // listener ran and already saw the target in its new state.
        bool activeWhenRaised = !expected;
        activator.Stored<SceneEvent>("flowEvent").AddListener(() => activeWhenRaised = target.ActiveSelf);

        activator.Activate(target);

        Assert.Equal(expected, target.ActiveSelf);
        Assert.Equal(expected, activeWhenRaised);
    }

    [Fact]
    public void The_activator_does_nothing_without_a_live_object()
    {
        var activator = Add<SceneObjectActivator>();
        int raised = 0;
        activator.Stored<SceneEvent>("flowEvent").AddListener(() => raised++);
        var destroyed = new SceneObject("gone");
        // Deactivated before being destroyed, so the final check can notice a call that still
        // switched the flag on.
        destroyed.SetActive(false);
        PlatformObject.DestroyImmediate(destroyed);

        activator.Activate(null!);
        activator.Activate(destroyed);

        Assert.Equal(0, raised);
        Assert.False(destroyed.ActiveSelf);
    }

    [Fact]
    public void A_collider_entering_the_trigger_area_is_raised_once()
    {
        // Without gravity the ball stays on the x axis and heads straight for the zone at x = 200.
        PhysicsApi.Gravity = Vector2.Zero;
        var zone = new SceneObject("zone");
        zone.Transform.Position = new Vector3(200f, 0f, 0f);
        var box = zone.AddComponent<BoxCollider>();
        box.Size = new Vector2(50f, 200f);
        box.IsTrigger = true;
        var contact = zone.AddComponent<Trigger2DContactComponent>();
        var entered = new Recorder<Collider>();
        contact.Stored<Collider2DEvent>("collider").AddListener(entered.Record);
        var ball = new SceneObject("ball");
        var circle = ball.AddComponent<CircleCollider>();
        circle.Radius = 10f;
        // At 400 units per second the ball covers the 200 units to the zone's position in half a
        // second. It overlaps the area for more than one step, yet the collider must be recorded
        // once.
        ball.AddComponent<RigidBody>().Velocity = new Vector2(400f, 0f);

        Runtime.Frames(75, Time.DefaultFixedDeltaTime);

        Assert.Same(circle, Assert.Single(entered.Values));
    }

    [Fact]
    public void Particle_births_and_deaths_are_reported_as_the_net_change_per_physics_step()
    {
        var (handler, system) = ParticleHandler(check: true);
        int births = 0;
        int deaths = 0;
        handler.Stored<SceneEvent>("onParticleBirth").AddListener(() => births++);
        handler.Stored<SceneEvent>("onParticleDeath").AddListener(() => deaths++);

        system.Emit(3);
        Step();
        Assert.Equal((3, 0), (births, deaths));

        system.Emit(2);
        Step();
        Assert.Equal((5, 0), (births, deaths));

        // The count goes from 5 to 0 and back to 2 before the next step, so the handler sees only
        // 5 becoming 2. It reports three deaths and no births, not five deaths and two births.
        system.Clear();
        system.Emit(2);
        Step();
        Assert.Equal((5, 3), (births, deaths));

        // An unchanged count raises neither event.
        Step();
        Assert.Equal((5, 3), (births, deaths));
        Assert.Equal(2, handler.Stored<int>("currentParticleNumber"));
    }

    [Fact]
    public void Particle_watch_is_off_unless_asked_for()
    {
        var (handler, system) = ParticleHandler(check: false);
        int raised = 0;
        handler.Stored<SceneEvent>("onParticleBirth").AddListener(() => raised++);

        system.Emit(4);
        Step();

        Assert.Equal(0, raised);
        // The stored count stays at zero too, although four particles were emitted: with the check
        // off, the handler does not track the number at all.
        Assert.Equal(0, handler.Stored<int>("currentParticleNumber"));
    }

    [Fact]
    public void The_particle_handler_sets_colour_emission_and_rate_over_distance()
    {
        var (handler, system) = ParticleHandler(check: false);

        handler.SetParticlesColor(new Color(0.2f, 0.4f, 0.6f, 1f));
        handler.SetEmissionEnabled(false);
        handler.SetEmissionByDistance(12.5f);

        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), system.StartColor);
        Assert.False(system.EmissionEnabled);
        Assert.Equal(12.5f, system.RateOverDistance);
    }

    [Theory]
    [InlineData('x', 7f)]
    [InlineData('y', 7f)]
    [InlineData('z', 7f)]
    public void The_dimension_setter_sets_one_world_coordinate_of_every_transform(char axis, float value)
    {
        var parent = new SceneObject("parent");
        // The offset parent separates world from local writes. Setting the child's local x to 7
        // would put it at 107 in the world, and the comparison would fail.
        parent.Transform.Position = new Vector3(100f, 100f, 100f);
        var first = new SceneObject("first");
        first.Transform.SetParent(parent.Transform);
        first.Transform.Position = new Vector3(1f, 2f, 3f);
        var second = new SceneObject("second");
        second.Transform.Position = new Vector3(4f, 5f, 6f);
        var setter = Add<TransformsDimensionSetter>().With("transforms", new[] { first.Transform, second.Transform });

        (axis switch { 'x' => (Action<float>)setter.SetPositionsX, 'y' => setter.SetPositionsY, _ => setter.SetPositionsZ })(value);

        Assert.Equal(Expected(new Vector3(1f, 2f, 3f)), first.Transform.Position);
        Assert.Equal(Expected(new Vector3(4f, 5f, 6f)), second.Transform.Position);

        // Only the chosen coordinate is replaced: for 'x' and 7, (1, 2, 3) becomes (7, 2, 3).
        Vector3 Expected(Vector3 before) => axis switch
        {
            'x' => before with { X = value },
            'y' => before with { Y = value },
            _ => before with { Z = value },
        };
    }

    [Fact]
    public void The_logger_writes_each_text_at_its_level()
    {
        var logger = Add<Logger>("speaker");

        logger.Log("one");
        logger.LogWarning("two");
        logger.LogError("three");

        Assert.Equal(new[] { "Info: one", "Warning: two", "Error: three" }, Lines);
        // The logger passes itself as context, which ties an entry to the component that wrote it.
        Assert.All(Log.Entries, entry => Assert.Same(logger, entry.Context));
    }

    /// <summary>
    /// Builds a system whose particle count changes only through the test's own calls: it is
    /// stopped and cleared first, and a lifetime of 100 outlasts the few steps run here.
    /// </summary>
    private (ParticleSystemHandler Handler, ParticleSystem System) ParticleHandler(bool check)
    {
        var obj = new SceneObject("sparkles");
        var system = obj.AddComponent<ParticleSystem>();
        system.Stop(clear: true);
        system.StartLifetime = 100f;
        var handler = obj.AddComponent<ParticleSystemHandler>()
            .With("particleSystem", system)
            .With("checkForParticleEvent", check);
        return (handler, system);
    }

    /// <summary>
    /// The frame lasts exactly one fixed step, so one call gives the handler one physics step in
    /// which to compare counts.
    /// </summary>
    private void Step() => Runtime.Frame(Time.DefaultFixedDeltaTime);
}
