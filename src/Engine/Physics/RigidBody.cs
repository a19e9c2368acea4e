using System;
using System.Numerics;
using Engine.Components;
using Engine.Serialization;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// A 2D rigid body: the colliders on its object and below it move with it, and after every physics step its
/// object's transform follows the simulation. Moving the transform by code moves the body at the next step.
/// Positions and velocities are in world pixels, angles in degrees (counter-clockwise), masses in kilograms.
/// The body takes part while it is enabled on an active object and <see cref="Simulated"/>.
/// </summary>
[OnePerObject]
public sealed class RigidBody : Component, ISerializationHooks
{
    [Stored] private BodyKind kind;
    [Stored] private float mass = 1f;
    [Stored] private float linearDrag;
    [Stored] private float angularDrag = 0.05f;
    [Stored] private float gravityScale = 1f;
    [Stored] private BodyConstraints constraints;
    [Stored] private bool simulated = true;
    [Stored] private bool sleepingAllowed = true;

    private Vector2 _velocity;
    private float _angularVelocity;
    private Vector2 _transformPosition;
    private float _transformAngle;
    private AVector2 _writtenPosition;
    private float _writtenAngle;
    private bool _hasMoveTarget;
    private Vector2 _moveTarget;
    private bool _hasTurnTarget;
    private float _turnTarget;
    private AVector2 _savedVelocity;
    private float _savedAngularVelocity;
    private AVector2 _frozenPosition;

    /// <summary>How the body moves; dynamic by default.</summary>
    public BodyKind Kind
    {
        get => kind;
        set
        {
            if (kind == value)
            {
                return;
            }
            kind = value;
            if (Native is not null)
            {
                Native.BodyType = ToBodyType(value);
                RefreshMass();
                // Contacts were dropped with the old kind; find them again before the next step.
                Native.SetTransform(Native.Position, Native.Rotation);
            }
        }
    }

    /// <summary>Mass in kilograms, above 0; 1 by default. Only dynamic bodies use it.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            if (!(value > 0f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "A mass is a finite number above 0.");
            }
            mass = value;
            RefreshMass();
        }
    }

    /// <summary>Slowing of the motion, per second (0 keeps the speed).</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set
        {
            linearDrag = RequireDrag(value);
            if (Native is not null)
            {
                Native.LinearDamping = value;
            }
        }
    }

    /// <summary>Slowing of the turning, per second; 0.05 by default.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = RequireDrag(value);
            if (Native is not null)
            {
                Native.AngularDamping = value;
            }
        }
    }

    /// <summary>Share of <see cref="Physics.Gravity"/> the body feels; 1 by default, 0 floats, negative rises.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            PhysicsUnits.RequireFinite(value, nameof(GravityScale));
            if (gravityScale == 0f && value != 0f && Native is not null)
            {
                Native.Awake = true;
            }
            gravityScale = value;
        }
    }

    /// <summary>Motions the simulation leaves untouched.</summary>
    public BodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Native is not null)
            {
                Native.FixedRotation = (value & BodyConstraints.FreezeRotation) != 0;
                RefreshMass();
                Native.Awake = true;
            }
        }
    }

    /// <summary>When false the body and its colliders leave the simulation (velocities are kept for later).</summary>
    public bool Simulated
    {
        get => simulated;
        set
        {
            if (simulated == value)
            {
                return;
            }
            simulated = value;
            if (IsActiveAndEnabled)
            {
                if (value)
                {
                    PhysicsWorld.AddBody(this);
                }
                else
                {
                    PhysicsWorld.RemoveBody(this);
                }
            }
        }
    }

    /// <summary>When true (the default) a body at rest falls asleep and costs nothing until something wakes it.</summary>
    public bool SleepingAllowed
    {
        get => sleepingAllowed;
        set
        {
            sleepingAllowed = value;
            if (Native is not null)
            {
                Native.SleepingAllowed = value;
            }
        }
    }

    /// <summary>True while the body sleeps (a body outside the simulation never sleeps).</summary>
    public bool IsSleeping => Native is { Awake: false };

    /// <summary>Velocity in world pixels per second.</summary>
    public Vector2 Velocity
    {
        get => Native is null ? _velocity : PhysicsUnits.ToPixels(Native.LinearVelocity);
        set
        {
            PhysicsUnits.RequireFinite(value, nameof(Velocity));
            if (Native is null)
            {
                _velocity = value;
            }
            else
            {
                Native.LinearVelocity = PhysicsUnits.ToMetres(value);
            }
        }
    }

    /// <summary>Turning speed in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Native is null ? _angularVelocity : PhysicsUnits.ToDegrees(Native.AngularVelocity);
        set
        {
            PhysicsUnits.RequireFinite(value, nameof(AngularVelocity));
            if (Native is null)
            {
                _angularVelocity = value;
            }
            else
            {
                Native.AngularVelocity = PhysicsUnits.ToRadians(value);
            }
        }
    }

    /// <summary>World position in pixels; setting it moves the body and its object at once.</summary>
    public Vector2 Position
    {
        get => Native is null ? ReadTransformPosition() : PhysicsUnits.ToPixels(Native.Position);
        set
        {
            PhysicsUnits.RequireFinite(value, nameof(Position));
            Vector3 current = Transform.Position;
            Transform.Position = new Vector3(value.X, value.Y, current.Z);
            if (Native is not null)
            {
                Teleport();
            }
        }
    }

    /// <summary>Rotation in degrees, counter-clockwise (not wrapped: a body that turned twice reads 720); setting it turns at once.</summary>
    public float Rotation
    {
        get => Native is null ? PhysicsUnits.ToDegrees(PhysicsUnits.ZRotation(Transform.Rotation)) : PhysicsUnits.ToDegrees(Native.Rotation);
        set
        {
            PhysicsUnits.RequireFinite(value, nameof(Rotation));
            float radians = PhysicsUnits.ToRadians(value);
            Transform.Rotation = PhysicsUnits.FromZRotation(radians);
            if (Native is not null)
            {
                Native.SetTransform(Native.Position, radians);
                _transformAngle = PhysicsUnits.ZRotation(Transform.Rotation);
                _writtenAngle = radians;
                WakeUp();
            }
        }
    }

    /// <summary>The simulation body while the body takes part.</summary>
    internal Body? Native { get; private set; }

    /// <summary>True when the body was placed from outside since the last step (checked for coincident bodies).</summary>
    internal bool PlacedSinceStep { get; set; }

    /// <summary>Pushes the body: a force over the next step, or an impulse at once (kg·px/s² or kg·px/s), at its centre of mass.</summary>
    public void AddForce(Vector2 force, ForceKind forceKind = ForceKind.Force)
    {
        PhysicsUnits.RequireFinite(force, nameof(force));
        if (Native is null || kind != BodyKind.Dynamic)
        {
            return;
        }
        AVector2 metric = PhysicsUnits.ToMetres(force);
        if (forceKind == ForceKind.Impulse)
        {
            Native.ApplyLinearImpulse(metric);
        }
        else
        {
            Native.ApplyForce(metric, Native.WorldCenter);
        }
    }

    /// <summary>Turns the body counter-clockwise: a torque over the next step, or an angular impulse at once (kg·px²/s², radians).</summary>
    public void AddTorque(float torque, ForceKind forceKind = ForceKind.Force)
    {
        PhysicsUnits.RequireFinite(torque, nameof(torque));
        if (Native is null || kind != BodyKind.Dynamic)
        {
            return;
        }
        float metric = PhysicsUnits.ToMetres(PhysicsUnits.ToMetres(torque));
        if (forceKind == ForceKind.Impulse)
        {
            Native.ApplyAngularImpulse(metric);
        }
        else
        {
            Native.ApplyTorque(metric);
        }
    }

    /// <summary>Moves the body to a world position (pixels) during the next step, pushing what lies in its way; meant for kinematic bodies.</summary>
    public void MovePosition(Vector2 position)
    {
        PhysicsUnits.RequireFinite(position, nameof(position));
        _moveTarget = position;
        _hasMoveTarget = true;
    }

    /// <summary>Turns the body to a rotation (degrees) during the next step; meant for kinematic bodies.</summary>
    public void MoveRotation(float degrees)
    {
        PhysicsUnits.RequireFinite(degrees, nameof(degrees));
        _turnTarget = PhysicsUnits.ToRadians(degrees);
        _hasTurnTarget = true;
    }

    /// <summary>Puts the body to sleep until a contact, a force or a change wakes it.</summary>
    public void Sleep()
    {
        if (Native is not null && sleepingAllowed)
        {
            Native.Awake = false;
        }
    }

    /// <summary>Wakes the body.</summary>
    public void WakeUp()
    {
        if (Native is not null && Native.BodyType != BodyType.Static)
        {
            Native.Awake = true;
        }
    }

    /// <inheritdoc />
    void ISerializationHooks.OnBeforeStore()
    {
    }

    /// <summary>Stored fields were read into the body: the simulation follows them.</summary>
    void ISerializationHooks.OnAfterLoad()
    {
        if (Native is null)
        {
            return;
        }
        Native.BodyType = ToBodyType(kind);
        ApplySettings(Native);
        RefreshMass();
        Native.SetTransform(Native.Position, Native.Rotation);
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (simulated)
        {
            PhysicsWorld.AddBody(this);
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (Native is not null)
        {
            PhysicsWorld.RemoveBody(this);
        }
    }

    /// <summary>Enters the simulation at the transform's placement, with the kept velocities.</summary>
    internal void CreateNative(World world)
    {
        Vector2 position = ReadTransformPosition();
        float angle = PhysicsUnits.ZRotation(Transform.Rotation);
        Body body = world.CreateBody(PhysicsUnits.ToMetres(position), angle, ToBodyType(kind));
        body.Tag = this;
        body.IgnoreGravity = true;
        ApplySettings(body);
        body.LinearVelocity = PhysicsUnits.ToMetres(_velocity);
        body.AngularVelocity = PhysicsUnits.ToRadians(_angularVelocity);
        Native = body;
        _transformPosition = position;
        _transformAngle = angle;
        _writtenPosition = body.Position;
        _writtenAngle = angle;
        PlacedSinceStep = true;
        RefreshMass();
    }

    /// <summary>Leaves the simulation, keeping the velocities for a later return.</summary>
    internal void RemoveNative()
    {
        if (Native is null)
        {
            return;
        }
        _velocity = PhysicsUnits.ToPixels(Native.LinearVelocity);
        _angularVelocity = PhysicsUnits.ToDegrees(Native.AngularVelocity);
        Native.World?.Remove(Native);
        Native = null;
        _hasMoveTarget = false;
        _hasTurnTarget = false;
    }

    /// <summary>Forgets the simulation body without touching the world (the world itself is being replaced).</summary>
    internal void ForgetNative() => Native = null;

    /// <summary>Gives the body its mass, keeping the shape's spread of it for the turning inertia.</summary>
    internal void RefreshMass()
    {
        if (Native is null || kind != BodyKind.Dynamic)
        {
            return;
        }
        Native.ResetMassData();
        float shapeMass = Native.Mass;
        AVector2 centre = Native.LocalCenter;
        float centreSquared = PhysicsUnits.LengthSquared(centre);
        float inertiaAboutCentre = Native.Inertia - shapeMass * centreSquared;
        Native.Mass = mass;
        if (inertiaAboutCentre > 0f && shapeMass > 0f && !Native.FixedRotation)
        {
            Native.Inertia = inertiaAboutCentre * (mass / shapeMass) + mass * centreSquared;
        }
    }

    /// <summary>Moves the body to its transform when code has moved the transform since the last step.</summary>
    internal void FollowTransform()
    {
        if (Native is null)
        {
            return;
        }
        Vector2 position = ReadTransformPosition();
        float angle = PhysicsUnits.ZRotation(Transform.Rotation);
        if (position != _transformPosition || angle != _transformAngle)
        {
            Teleport();
        }
    }

    /// <summary>Before a step: gravity, frozen axes and requested moves.</summary>
    internal void PrepareStep(float dt, Vector2 gravity)
    {
        if (Native is null || kind == BodyKind.Static)
        {
            return;
        }
        Body body = Native;
        if (kind == BodyKind.Dynamic && gravityScale != 0f && body.Awake)
        {
            body.ApplyForce(PhysicsUnits.ToMetres(gravity * (gravityScale * mass)), body.WorldCenter);
        }
        if (_hasMoveTarget || _hasTurnTarget)
        {
            _savedVelocity = body.LinearVelocity;
            _savedAngularVelocity = body.AngularVelocity;
            if (_hasMoveTarget)
            {
                body.LinearVelocity = (PhysicsUnits.ToMetres(_moveTarget) - body.Position) * (1f / dt);
            }
            if (_hasTurnTarget)
            {
                body.AngularVelocity = (PhysicsUnits.NearestEquivalentAngle(body.Rotation, _turnTarget) - body.Rotation) * (1f / dt);
            }
        }
        if ((constraints & BodyConstraints.FreezePosition) != 0)
        {
            _frozenPosition = body.Position;
            body.LinearVelocity = WithoutFrozenAxes(body.LinearVelocity);
        }
    }

    /// <summary>After a step: requested moves end exactly, frozen axes stay, and the transform follows the body.</summary>
    internal void FinishStep()
    {
        PlacedSinceStep = false;
        if (Native is null || kind == BodyKind.Static)
        {
            _hasMoveTarget = false;
            _hasTurnTarget = false;
            return;
        }
        Body body = Native;
        if (_hasMoveTarget || _hasTurnTarget)
        {
            if (kind == BodyKind.Kinematic)
            {
                AVector2 position = _hasMoveTarget ? PhysicsUnits.ToMetres(_moveTarget) : body.Position;
                float angle = _hasTurnTarget ? PhysicsUnits.NearestEquivalentAngle(body.Rotation, _turnTarget) : body.Rotation;
                body.SetTransformIgnoreContacts(ref position, angle);
            }
            body.LinearVelocity = _hasMoveTarget ? _savedVelocity : body.LinearVelocity;
            body.AngularVelocity = _hasTurnTarget ? _savedAngularVelocity : body.AngularVelocity;
            _hasMoveTarget = false;
            _hasTurnTarget = false;
        }
        if ((constraints & BodyConstraints.FreezePosition) != 0)
        {
            AVector2 position = body.Position;
            AVector2 kept = new(
                (constraints & BodyConstraints.FreezePositionX) != 0 ? _frozenPosition.X : position.X,
                (constraints & BodyConstraints.FreezePositionY) != 0 ? _frozenPosition.Y : position.Y);
            if (kept != position)
            {
                body.SetTransformIgnoreContacts(ref kept, body.Rotation);
            }
            body.LinearVelocity = WithoutFrozenAxes(body.LinearVelocity);
        }
        WriteTransform();
    }

    /// <summary>Moves the body aside by <paramref name="offsetMetres"/> (used to part bodies placed on the same point).</summary>
    internal void Nudge(AVector2 offsetMetres)
    {
        if (Native is null)
        {
            return;
        }
        AVector2 position = Native.Position + offsetMetres;
        Native.SetTransformIgnoreContacts(ref position, Native.Rotation);
    }

    private void ApplySettings(Body body)
    {
        body.LinearDamping = linearDrag;
        body.AngularDamping = angularDrag;
        body.SleepingAllowed = sleepingAllowed;
        body.FixedRotation = (constraints & BodyConstraints.FreezeRotation) != 0;
    }

    private void Teleport()
    {
        Body body = Native!;
        Vector2 position = ReadTransformPosition();
        float angle = PhysicsUnits.NearestEquivalentAngle(body.Rotation, PhysicsUnits.ZRotation(Transform.Rotation));
        body.SetTransform(PhysicsUnits.ToMetres(position), angle);
        if (body.BodyType != BodyType.Static)
        {
            body.Awake = true;
        }
        _transformPosition = position;
        _transformAngle = PhysicsUnits.ZRotation(Transform.Rotation);
        _writtenPosition = body.Position;
        _writtenAngle = body.Rotation;
        PlacedSinceStep = true;
    }

    private void WriteTransform()
    {
        Body body = Native!;
        AVector2 position = body.Position;
        float angle = body.Rotation;
        if (position == _writtenPosition && angle == _writtenAngle)
        {
            return;
        }
        if (position != _writtenPosition)
        {
            Vector2 pixels = PhysicsUnits.ToPixels(position);
            Transform.Position = new Vector3(pixels.X, pixels.Y, Transform.Position.Z);
        }
        if (angle != _writtenAngle)
        {
            Transform.Rotation = PhysicsUnits.FromZRotation(angle);
        }
        _writtenPosition = position;
        _writtenAngle = angle;
        _transformPosition = ReadTransformPosition();
        _transformAngle = PhysicsUnits.ZRotation(Transform.Rotation);
    }

    private AVector2 WithoutFrozenAxes(AVector2 velocity) => new(
        (constraints & BodyConstraints.FreezePositionX) != 0 ? 0f : velocity.X,
        (constraints & BodyConstraints.FreezePositionY) != 0 ? 0f : velocity.Y);

    private Vector2 ReadTransformPosition()
    {
        Vector3 position = Transform.Position;
        return new Vector2(position.X, position.Y);
    }

    private static BodyType ToBodyType(BodyKind kind) => kind switch
    {
        BodyKind.Kinematic => BodyType.Kinematic,
        BodyKind.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    private static float RequireDrag(float value)
    {
        if (!(value >= 0f) || float.IsInfinity(value))
        {
            throw new ArgumentOutOfRangeException(nameof(value), value, "A drag is a finite number of at least 0.");
        }
        return value;
    }
}
