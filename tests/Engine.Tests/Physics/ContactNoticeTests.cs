/*
 * Runs small scenes through the physics world and checks which objects are told about contacts, in
 * what order and how often. Handlers on the objects write to the shared Journal during the steps,
 * and the tests then compare its lines. The nested handlers act inside the callback by destroying,
 * spawning or throwing, to show that the step survives it. A PhysicsScope per test clears the
 * Journal at both ends, so exact line lists can be expected.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Physics;
using Xunit;
using PhysicsApi = Engine.Physics.Physics;

namespace Engine.Tests.Physics;

public class ContactNoticeTests : IDisposable
{
    private readonly PhysicsScope _scope = new();

    public void Dispose() => _scope.Dispose();

    /// <summary>Destroys its own object when it first touches something.</summary>
    private sealed class SelfDestroyer : ContactJournal
    {
        public override void OnCollisionEntered(Contact contact)
        {
            // Journal first: the line needs Name, which is read while the object still lives.
            base.OnCollisionEntered(contact);
            PlatformObject.DestroyImmediate(SceneObject);
        }
    }

    /// <summary>On first touch: sends its body up and drops a new ball next to it.</summary>
    private sealed class Spawner : ContactJournal
    {
        public RigidBody? Spawned { get; private set; }

        public override void OnCollisionEntered(Contact contact)
        {
            base.OnCollisionEntered(contact);
            // Body is the receiver's own body, here the ball's. It is non-null because the handler
            // sits on an object with a RigidBody.
            contact.Body!.Velocity = new Vector2(0f, 300f);
            // The null check keeps it to one spawn, even if the ball touches something again
            // later.
            Spawned ??= PhysicsScope.Ball("spawned", contact.Body.Position + new Vector2(100f, 200f));
        }
    }

    private sealed class Thrower : ContactJournal
    {
        public override void OnCollisionEntered(Contact contact) => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Trigger_passed_through_reports_one_enter_and_one_exit_to_both_sides()
    {
        PhysicsApi.Gravity = Vector2.Zero;
        // The gate covers x from 175 to 225. At 400 px/s the ball travels about 600 px in 1.5 s,
        // so it enters and leaves within the run.
        BoxCollider gate = PhysicsScope.Block("gate", new Vector2(200f, 0f), new Vector2(50f, 200f), trigger: true);
        gate.SceneObject.AddComponent<ContactJournal>();
        RigidBody ball = PhysicsScope.Ball("ball", Vector2.Zero, radius: 10f);
        ball.SceneObject.AddComponent<ContactJournal>();
        ball.Velocity = new Vector2(400f, 0f);

        _scope.Seconds(1.5f);

        // In each pair the gate comes first; it was created before the ball.
        Assert.Equal(
            new[] { "gate: trigger+ ball", "ball: trigger+ gate", "gate: trigger- ball", "ball: trigger- gate" },
            Journal.Lines);
        Assert.True(ball.Position.X > 500f, "a trigger does not stop the ball");
    }

    [Fact]
    public void Collision_reaches_the_collider_object_then_the_body_object_with_normals_towards_each_side()
    {
        ContactJournal onFloor = PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f)).SceneObject.AddComponent<ContactJournal>();
        var root = new SceneObject("root");
        root.Transform.Position = new Vector3(0f, 100f, 0f);
        var child = new SceneObject("child");
        // With keepWorldPosition false the child takes its place from the root, so the circle
        // starts at (0, 100), 80 px clear of the floor.
        child.Transform.SetParent(root.Transform, keepWorldPosition: false);
        child.AddComponent<CircleCollider>().Radius = 20f;
        // The body sits on the parent while the collider sits on the child, so the two are
        // different objects that both need the notice.
        root.AddComponent<RigidBody>();
        ContactJournal onChild = child.AddComponent<ContactJournal>();
        ContactJournal onRoot = root.AddComponent<ContactJournal>();

        _scope.Seconds(1f);

        // One contact gives three lines: the floor has no body and hears once, while the ball's
        // side hears on the collider's object and then on the body's object.
        Assert.Equal(new[] { "floor: contact+ child", "child: contact+ floor", "root: contact+ floor" }, Journal.Lines);
        Contact seenByBall = onChild.Entered[0];
        // The normal points towards the receiver: up (0, 1) for the ball and its body, down (0,
        // -1) for the floor.
        Assert.Equal(0f, seenByBall.Normal.X, 3);
        Assert.Equal(1f, seenByBall.Normal.Y, 3);
        Assert.InRange(seenByBall.Point.Y, -2f, 2f);
        Assert.Same(root.GetComponent<RigidBody>(), seenByBall.Body);
        Assert.Null(seenByBall.OtherBody);
        Assert.Equal(seenByBall.Normal, onRoot.Entered[0].Normal);
        Assert.Equal(-1f, onFloor.Entered[0].Normal.Y, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Switching_off_a_touching_collider_reports_the_exit_once_and_switching_it_on_the_enter_again_even_to_a_sleeper(bool byObject)
    {
        PhysicsApi.Gravity = Vector2.Zero;
        BoxCollider zone = PhysicsScope.Block("zone", Vector2.Zero, new Vector2(200f, 200f), trigger: true);
        RigidBody ball = PhysicsScope.Ball("ball", Vector2.Zero, radius: 10f);
        ball.SceneObject.AddComponent<ContactJournal>();
        // Both ways of switching off, through the whole object or the collider alone, must give
        // the same notices.
        void SetOn(bool on)
        {
            if (byObject)
            {
                zone.SceneObject.SetActive(on);
            }
            else
            {
                zone.Enabled = on;
            }
        }
        // The ball starts inside the zone without gravity, so a couple of steps are enough for the
        // first enter, and nothing moves it afterwards.
        _scope.Steps(2);

        SetOn(false);
        _scope.Seconds(1f);
        // Proves that the ball really sleeps before the zone returns; otherwise the second enter
        // would say nothing about sleepers.
        Assert.True(ball.IsSleeping);
        SetOn(true);
        _scope.Steps(3);

        Assert.Equal(new[] { "ball: trigger+ zone", "ball: trigger- zone", "ball: trigger+ zone" }, Journal.Lines);
    }

    [Fact]
    public void Destroying_an_object_inside_a_notice_is_safe_and_the_other_side_sees_the_exit()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f)).SceneObject.AddComponent<ContactJournal>();
        // Radius 20 at height 60 leaves a 40 px fall before the first touch.
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 60f));
        ball.SceneObject.AddComponent<SelfDestroyer>();
        using var log = new LogCapture();

        _scope.Seconds(1f);

        // The destroyed ball writes no exit of its own; only the surviving floor hears the contact
        // end.
        Assert.Equal(new[] { "floor: contact+ ball", "ball: contact+ floor", "floor: contact- ball" }, Journal.Lines);
        Assert.False(PlatformObject.IsAlive(ball));
        Assert.Empty(log.MessagesOf(LogLevel.Error));
        // The floor is a collider without a body, so the ball's body was the only one to count.
        Assert.Equal(0, PhysicsWorld.BodyCount);
    }

    [Fact]
    public void Bodies_added_and_velocities_changed_inside_a_notice_take_effect()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 60f));
        Spawner spawner = ball.SceneObject.AddComponent<Spawner>();

        // Stops right after the step in which the spawn happened; the limit of 50 ends the loop if
        // no contact ever comes.
        for (int i = 0; i < 50 && spawner.Spawned is null; i++)
        {
            _scope.Steps(1);
        }
        // Exact equality holds because no further step has run, so gravity has not yet changed the
        // velocity set in the handler.
        Assert.Equal(300f, ball.Velocity.Y);
        float spawnedStartY = spawner.Spawned!.Position.Y;
        _scope.Steps(5);

        Assert.True(ball.Position.Y > 40f, $"the ball rose to {ball.Position.Y}");
        Assert.True(spawner.Spawned.Position.Y < spawnedStartY, "the spawned ball falls");
    }

    [Fact]
    public void Resizing_a_touching_collider_every_step_keeps_one_contact()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        // A 50 px crate centred at 25 has its bottom exactly on the floor line.
        RigidBody crate = PhysicsScope.Crate("crate", new Vector2(0f, 25f), new Vector2(50f, 50f));
        crate.SceneObject.AddComponent<ContactJournal>();
        _scope.Seconds(1f);

        // The width pulses, the bottom stays on the floor.
        for (int i = 0; i < 20; i++)
        {
            // The scale runs 1, 1.05, 1.1, 1.15, 1.2 and drops back, so the width goes from 50 to
            // 60 px. Height stays at 1, which keeps the contact unbroken.
            crate.Transform.LocalScale = new Vector3(1f + 0.05f * (i % 5), 1f, 1f);
            _scope.Steps(1);
        }

        Assert.Equal(new[] { "crate: contact+ floor" }, Journal.Lines);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_handlers_still_hear()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f)).SceneObject.AddComponent<ContactJournal>();
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 60f));
        // Thrower writes no journal line, so the ball's line below can come only from the
        // ContactJournal added after it on the same object.
        ball.SceneObject.AddComponent<Thrower>();
        ball.SceneObject.AddComponent<ContactJournal>();
        using var log = new LogCapture();

        _scope.Seconds(1f);

        Assert.Equal(new[] { "floor: contact+ ball", "ball: contact+ floor" }, Journal.Lines);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Exception);
    }

    [Fact]
    public void Notices_of_one_step_come_sorted_by_the_older_collider()
    {
        PhysicsApi.Gravity = Vector2.Zero;
        BoxCollider zone = PhysicsScope.Block("zone", Vector2.Zero, new Vector2(400f, 100f), trigger: true);
        // Neither names nor x positions follow creation order: sorting by either would give a, b,
        // c. The zone is the older collider in every pair, so c, a, b shows that the balls' own
        // age decides.
        var names = new[] { "c", "a", "b" };
        var xs = new[] { 100f, -100f, 0f };
        for (int i = 0; i < names.Length; i++)
        {
            PhysicsScope.Ball(names[i], new Vector2(xs[i], 0f), radius: 10f).SceneObject.AddComponent<ContactJournal>();
        }

        _scope.Steps(1);

        Assert.Equal(new[] { "c: trigger+ zone", "a: trigger+ zone", "b: trigger+ zone" }, Journal.Lines);
        Assert.True(zone.IsTrigger);
    }

    [Fact]
    public void Handlers_that_are_disabled_hear_nothing()
    {
        PhysicsScope.Wall("floor", new Vector2(-500f, 0f), new Vector2(500f, 0f));
        RigidBody ball = PhysicsScope.Ball("ball", new Vector2(0f, 60f));
        // Disabled before any step runs, so even the first touch must go unheard.
        ball.SceneObject.AddComponent<ContactJournal>().Enabled = false;

        _scope.Seconds(1f);

        Assert.Empty(Journal.Lines);
    }
}
