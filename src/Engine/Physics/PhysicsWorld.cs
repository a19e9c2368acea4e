using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Timing;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The simulation behind <see cref="Physics"/>: it keeps the bodies and colliders taking part and steps on every
/// fixed step of the runtime. A step: bodies follow transforms moved by code, colliders follow their bodies,
/// shapes, layers and surfaces, sleeping bodies wake when gravity changed, gravity and constraints are applied,
/// bodies placed on the same point are parted, the world steps, transforms follow the bodies, and the contact
/// notices are delivered (the world is not stepping then, so handlers may change anything).
/// </summary>
internal static class PhysicsWorld
{
    /// <summary>Bodies closer than this (metres) count as placed on the same point.</summary>
    private const float CoincidentDistance = 1e-4f;

    /// <summary>How far (metres) a body placed on another one is moved aside.</summary>
    private const float NudgeDistance = 0.01f;

    /// <summary>The golden angle in radians: successive nudges point in well spread directions.</summary>
    private const float NudgeTurn = 2.39996323f;

    private static readonly List<RigidBody> s_bodies = new();
    private static readonly List<Collider> s_colliders = new();
    private static readonly ContactTracker s_contacts = new();
    private static int s_nextColliderId;
    private static Vector2 s_gravity = Physics.DefaultGravity;
    private static Vector2 s_gravityAtLastStep = Physics.DefaultGravity;

    static PhysicsWorld()
    {
        Native = NewWorld();
        Runtime.PhysicsStepping += () => Step(Time.FixedDeltaTime);
    }

    /// <summary>The simulation world, in metres.</summary>
    public static World Native { get; private set; }

    /// <summary>Which layers collide.</summary>
    public static LayerMatrix Layers { get; } = new();

    /// <summary>Gravity in world pixels per second squared.</summary>
    public static Vector2 Gravity
    {
        get => s_gravity;
        set
        {
            PhysicsUnits.RequireFinite(value, nameof(Gravity));
            s_gravity = value;
        }
    }

    /// <summary>Number of bodies taking part.</summary>
    public static int BodyCount => s_bodies.Count;

    /// <summary>Number of colliders taking part.</summary>
    public static int ColliderCount => s_colliders.Count;

    /// <summary>Number of collider pairs touching after the last step.</summary>
    public static int TouchingPairCount => s_contacts.TouchingCount;

    public static int NextColliderId() => ++s_nextColliderId;

    public static void AddBody(RigidBody body)
    {
        if (body.Native is not null)
        {
            return;
        }
        body.CreateNative(Native);
        s_bodies.Add(body);
        SyncColliders();
    }

    public static void RemoveBody(RigidBody body)
    {
        if (body.Native is not { } native)
        {
            return;
        }
        foreach (Collider collider in s_colliders)
        {
            if (ReferenceEquals(collider.FixtureOwner, native))
            {
                s_contacts.EndContactsOf(collider);
                collider.DropFixtures();
            }
        }
        body.RemoveNative();
        s_bodies.Remove(body);
        SyncColliders();
    }

    public static void AddCollider(Collider collider)
    {
        if (collider.IsRegistered)
        {
            return;
        }
        collider.IsRegistered = true;
        s_colliders.Add(collider);
        collider.Sync(Native, Layers);
    }

    public static void RemoveCollider(Collider collider)
    {
        if (!collider.IsRegistered)
        {
            return;
        }
        s_contacts.EndContactsOf(collider);
        collider.Detach();
        collider.IsRegistered = false;
        s_colliders.Remove(collider);
    }

    /// <summary>Follows a change of a collider's settings at once, so that queries see it.</summary>
    public static void ColliderChanged(Collider collider)
    {
        if (collider.IsRegistered)
        {
            collider.Sync(Native, Layers);
        }
    }

    /// <summary>Moves bodies and colliders to where their transforms are now.</summary>
    public static void SyncTransforms()
    {
        foreach (RigidBody body in s_bodies)
        {
            body.FollowTransform();
        }
        SyncColliders();
    }

    /// <summary>One physics step of <paramref name="dt"/> seconds, then the contact notices.</summary>
    public static void Step(float dt)
    {
        if (s_bodies.Count > 0 || s_colliders.Count > 0)
        {
            SyncTransforms();
            WakeWhenGravityChanged();
            foreach (RigidBody body in s_bodies)
            {
                body.PrepareStep(dt, s_gravity);
            }
            PartCoincidentBodies();
            Native.Step(dt);
            foreach (RigidBody body in s_bodies)
            {
                body.FinishStep();
            }
            s_contacts.Collect(Native);
        }
        s_contacts.Deliver();
    }

    /// <summary>Empties the simulation and puts every setting back to its default.</summary>
    public static void Reset()
    {
        foreach (RigidBody body in s_bodies)
        {
            body.ForgetNative();
        }
        foreach (Collider collider in s_colliders)
        {
            collider.ForgetSimulation();
        }
        s_bodies.Clear();
        s_colliders.Clear();
        s_contacts.Clear();
        Native = NewWorld();
        Layers.Reset();
        s_gravity = Physics.DefaultGravity;
        s_gravityAtLastStep = Physics.DefaultGravity;
        Physics.QueriesHitTriggers = true;
        Physics.ContinuousCollision = true;
    }

    private static World NewWorld() => new(AVector2.Zero);

    private static void SyncColliders()
    {
        foreach (Collider collider in s_colliders)
        {
            collider.Sync(Native, Layers);
        }
    }

    /// <summary>Sleeping bodies do not notice a change of gravity by themselves.</summary>
    private static void WakeWhenGravityChanged()
    {
        if (s_gravity == s_gravityAtLastStep)
        {
            return;
        }
        s_gravityAtLastStep = s_gravity;
        foreach (RigidBody body in s_bodies)
        {
            if (body.Kind == BodyKind.Dynamic && body.GravityScale != 0f)
            {
                body.WakeUp();
            }
        }
    }

    /// <summary>
    /// Two bodies on exactly the same point never part by themselves: a body placed since the last step on the
    /// point of an earlier body, of a body that stayed where it was, or of a fixed collider moves aside a little.
    /// </summary>
    private static void PartCoincidentBodies()
    {
        for (int i = 0; i < s_bodies.Count; i++)
        {
            RigidBody body = s_bodies[i];
            if (!body.PlacedSinceStep || body.Kind == BodyKind.Static)
            {
                continue;
            }
            for (int attempt = 0; attempt < 8 && CoincidesWithAnother(i); attempt++)
            {
                float turn = NudgeTurn * (i + attempt);
                body.Nudge(new AVector2(MathF.Cos(turn) * NudgeDistance, MathF.Sin(turn) * NudgeDistance));
            }
        }
    }

    private static bool CoincidesWithAnother(int index)
    {
        const float limit = CoincidentDistance * CoincidentDistance;
        AVector2 centre = s_bodies[index].Native!.WorldCenter;
        for (int j = 0; j < s_bodies.Count; j++)
        {
            RigidBody other = s_bodies[j];
            bool yields = j < index || (j > index && !other.PlacedSinceStep);
            if (yields && PhysicsUnits.DistanceSquared(other.Native!.WorldCenter, centre) < limit)
            {
                return true;
            }
        }
        foreach (Collider collider in s_colliders)
        {
            if (collider.FixtureOwner is { Tag: Collider } owner && PhysicsUnits.DistanceSquared(owner.WorldCenter, centre) < limit)
            {
                return true;
            }
        }
        return false;
    }
}
