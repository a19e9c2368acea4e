using System.Collections.Generic;
using System.Numerics;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using Transform = Engine.Objects.Transform;

namespace Engine.Physics;

/// <summary>
/// A 2D shape that collides, or only reports overlaps as a trigger. It belongs to the nearest
/// <see cref="RigidBody"/> on its object or above it, and moves with that body; without one it is a fixed
/// collider placed by its own transform. It takes part while it is enabled on an active object. Sizes and
/// offsets are in the object's local pixels, scaled by the transforms between it and its body.
/// </summary>
public abstract class Collider : Component, ISerializationHooks
{
    private static readonly List<Shape> s_shapes = new();
    private static readonly QueryReportFixtureDelegate s_wakeBody = WakeBodyOf;

    [Stored] private bool isTrigger;
    [Stored] private Vector2 offset;
    [Stored] private PhysicsMaterial? material;

    private readonly List<Fixture> _fixtures = new(1);
    private Body? _fixtureOwner;
    private Body? _ownStaticBody;
    private Vector2 _ownBodyPosition;
    private float _ownBodyAngle;
    private Matrix3x2 _builtFrame;
    private int _shapeVersion;
    private int _builtShapeVersion = -1;
    private PhysicsMaterial? _appliedMaterial;
    private int _appliedMaterialVersion = -1;
    private int _appliedLayer = -1;
    private uint _appliedLayerRow;

    /// <summary>True when the collider only reports overlaps and never pushes.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            PhysicsWorld.ColliderChanged(this);
        }
    }

    /// <summary>Centre of the shape in the object's local pixels.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            PhysicsUnits.RequireFinite(value, nameof(Offset));
            offset = value;
            ShapeChanged();
        }
    }

    /// <summary>The surface (friction and bounciness); null for the defaults of <see cref="PhysicsMaterial"/>.</summary>
    public PhysicsMaterial? Material
    {
        get => material;
        set
        {
            material = value;
            PhysicsWorld.ColliderChanged(this);
        }
    }

    /// <summary>The body this collider moves with, or null for a fixed collider.</summary>
    public RigidBody? AttachedBody { get; private set; }

    /// <summary>Creation number: older colliders come first in queries and notices.</summary>
    internal int Id { get; } = PhysicsWorld.NextColliderId();

    /// <summary>True while the world knows this collider (enabled on an active object).</summary>
    internal bool IsRegistered { get; set; }

    /// <summary>Marks the collider as already found by the running query.</summary>
    internal int QueryStamp { get; set; }

    /// <summary>The simulation body carrying the collider's shapes, or null while it has none.</summary>
    internal Body? FixtureOwner => _fixtureOwner;

    /// <inheritdoc />
    protected sealed override void OnEnable() => PhysicsWorld.AddCollider(this);

    /// <inheritdoc />
    protected sealed override void OnDisable() => PhysicsWorld.RemoveCollider(this);

    /// <inheritdoc />
    void ISerializationHooks.OnBeforeStore()
    {
    }

    /// <summary>Stored fields were read into the collider: its shapes follow them.</summary>
    void ISerializationHooks.OnAfterLoad() => ShapeChanged();

    /// <summary>Rebuilds the shapes after a change of the collider's geometry.</summary>
    private protected void ShapeChanged()
    {
        _shapeVersion++;
        PhysicsWorld.ColliderChanged(this);
    }

    /// <summary>A point of the collider's local pixels, offset included, in the body frame's metres.</summary>
    private protected Vector2 ToBodyFrame(Vector2 localPoint, in Matrix3x2 frame) => Vector2.Transform(localPoint + offset, frame);

    /// <summary>Adds the simulation shapes of the collider, in metres of the body frame given by <paramref name="frame"/>.</summary>
    internal abstract void AddShapes(in Matrix3x2 frame, List<Shape> shapes);

    /// <summary>Follows the collider's body, placement, shape, surface and layer.</summary>
    internal void Sync(World world, LayerMatrix layers)
    {
        RigidBody? body = FindBody();
        Body? owner;
        Matrix3x2 frame;
        if (body is null)
        {
            owner = PlaceOwnStaticBody(world);
            Vector3 scale = Transform.LossyScale;
            frame = Matrix3x2.CreateScale(PhysicsUnits.ToMetres(scale.X), PhysicsUnits.ToMetres(scale.Y));
        }
        else
        {
            owner = body.Native;
            frame = FrameIn(body);
        }
        AttachedBody = body;
        if (!ReferenceEquals(owner, _fixtureOwner) || frame != _builtFrame || _builtShapeVersion != _shapeVersion)
        {
            Rebuild(owner, frame, layers);
        }
        else
        {
            ApplySurface(force: false);
            ApplyFilter(layers, force: false);
        }
        if (body is not null)
        {
            ReleaseOwnStaticBody();
        }
    }

    /// <summary>Removes the collider's shapes from the simulation, waking the bodies they touched.</summary>
    internal void DropFixtures()
    {
        if (_fixtureOwner is { World: not null } owner)
        {
            for (ContactEdge? edge = owner.ContactList; edge is not null; edge = edge.Next)
            {
                AetherContact contact = edge.Contact;
                bool mine = ReferenceEquals(contact.FixtureA.Tag, this) || ReferenceEquals(contact.FixtureB.Tag, this);
                if (mine && edge.Other.BodyType != BodyType.Static)
                {
                    edge.Other.Awake = true;
                }
            }
            foreach (Fixture fixture in _fixtures)
            {
                owner.Remove(fixture);
            }
        }
        _fixtures.Clear();
        _fixtureOwner = null;
    }

    /// <summary>Leaves the simulation: shapes and the own fixed body go.</summary>
    internal void Detach()
    {
        RigidBody? body = _fixtureOwner?.Tag as RigidBody;
        DropFixtures();
        ReleaseOwnStaticBody();
        body?.RefreshMass();
        AttachedBody = null;
        _builtShapeVersion = -1;
    }

    /// <summary>Forgets every simulation object without touching the world (the world itself is being replaced).</summary>
    internal void ForgetSimulation()
    {
        _fixtures.Clear();
        _fixtureOwner = null;
        _ownStaticBody = null;
        _builtShapeVersion = -1;
        AttachedBody = null;
        IsRegistered = false;
    }

    private RigidBody? FindBody()
    {
        for (Transform? t = Transform; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<RigidBody>() is { } body)
            {
                return body;
            }
        }
        return null;
    }

    private Matrix3x2 FrameIn(RigidBody body)
    {
        Transform bodyTransform = body.Transform;
        Matrix4x4 toBody = Matrix4x4.Identity;
        for (Transform t = Transform; !ReferenceEquals(t, bodyTransform); t = t.Parent!)
        {
            toBody *= t.LocalMatrix;
        }
        Vector3 scale = bodyTransform.LossyScale;
        toBody *= Matrix4x4.CreateScale(PhysicsUnits.ToMetres(scale.X), PhysicsUnits.ToMetres(scale.Y), 1f);
        return new Matrix3x2(toBody.M11, toBody.M12, toBody.M21, toBody.M22, toBody.M41, toBody.M42);
    }

    private Body PlaceOwnStaticBody(World world)
    {
        Vector3 position = Transform.Position;
        var planar = new Vector2(position.X, position.Y);
        float angle = PhysicsUnits.ZRotation(Transform.Rotation);
        if (_ownStaticBody is null)
        {
            _ownStaticBody = world.CreateBody(PhysicsUnits.ToMetres(planar), angle, BodyType.Static);
            _ownStaticBody.Tag = this;
        }
        else if (planar != _ownBodyPosition || angle != _ownBodyAngle)
        {
            _ownStaticBody.SetTransform(PhysicsUnits.ToMetres(planar), angle);
        }
        _ownBodyPosition = planar;
        _ownBodyAngle = angle;
        return _ownStaticBody;
    }

    private void ReleaseOwnStaticBody()
    {
        if (_ownStaticBody is null)
        {
            return;
        }
        if (ReferenceEquals(_fixtureOwner, _ownStaticBody))
        {
            DropFixtures();
        }
        _ownStaticBody.World?.Remove(_ownStaticBody);
        _ownStaticBody = null;
    }

    private void Rebuild(Body? owner, in Matrix3x2 frame, LayerMatrix layers)
    {
        RigidBody? previous = _fixtureOwner?.Tag as RigidBody;
        DropFixtures();
        _builtFrame = frame;
        _builtShapeVersion = _shapeVersion;
        _fixtureOwner = owner;
        if (owner is not null)
        {
            s_shapes.Clear();
            AddShapes(frame, s_shapes);
            foreach (Shape shape in s_shapes)
            {
                Fixture fixture = owner.CreateFixture(shape);
                fixture.Tag = this;
                _fixtures.Add(fixture);
            }
            s_shapes.Clear();
            ApplySurface(force: true);
            ApplyFilter(layers, force: true);
            WakeBodiesUnder(owner);
        }
        RigidBody? current = owner?.Tag as RigidBody;
        previous?.RefreshMass();
        if (!ReferenceEquals(current, previous))
        {
            current?.RefreshMass();
        }
    }

    /// <summary>Wakes the owner and the bodies under the new shapes: sleeping bodies would not notice them (triggers above all).</summary>
    private void WakeBodiesUnder(Body owner)
    {
        if (owner.BodyType != BodyType.Static)
        {
            owner.Awake = true;
        }
        if (owner.World is not { } world)
        {
            return;
        }
        foreach (Fixture fixture in _fixtures)
        {
            for (int child = 0; child < fixture.ProxyCount; child++)
            {
                fixture.GetAABB(out AABB box, child);
                world.QueryAABB(s_wakeBody, ref box);
            }
        }
    }

    private static bool WakeBodyOf(Fixture fixture)
    {
        if (fixture.Body.BodyType != BodyType.Static)
        {
            fixture.Body.Awake = true;
        }
        return true;
    }

    private void ApplySurface(bool force)
    {
        PhysicsMaterial? surface = IsAlive(material) ? material : null;
        int version = surface?.Version ?? -1;
        if (!force && ReferenceEquals(surface, _appliedMaterial) && version == _appliedMaterialVersion)
        {
            return;
        }
        _appliedMaterial = surface;
        _appliedMaterialVersion = version;
        float friction = surface?.Friction ?? PhysicsMaterial.DefaultFriction;
        float bounciness = surface?.Bounciness ?? PhysicsMaterial.DefaultBounciness;
        foreach (Fixture fixture in _fixtures)
        {
            fixture.Friction = friction;
            fixture.Restitution = bounciness;
        }
    }

    private void ApplyFilter(LayerMatrix layers, bool force)
    {
        int layer = SceneObject.Layer;
        uint row = layers.RowOf(layer);
        bool changed = force || layer != _appliedLayer || row != _appliedLayerRow;
        if (changed)
        {
            _appliedLayer = layer;
            _appliedLayerRow = row;
            var category = (Category)(int)(1u << layer);
            var collidesWith = (Category)(int)row;
            foreach (Fixture fixture in _fixtures)
            {
                fixture.CollisionCategories = category;
                fixture.CollidesWith = collidesWith;
            }
        }
        foreach (Fixture fixture in _fixtures)
        {
            if (fixture.IsSensor != isTrigger)
            {
                fixture.IsSensor = isTrigger;
                changed = true;
            }
        }
        if (changed && !force && _fixtureOwner is { } owner && owner.BodyType != BodyType.Static)
        {
            owner.Awake = true;
        }
    }
}
