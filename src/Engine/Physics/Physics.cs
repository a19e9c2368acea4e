using System.Collections.Generic;
using System.Numerics;
using Engine.Maths;

namespace Engine.Physics;

/// <summary>
/// The 2D physics of the Engine: gravity, the layer collision matrix and queries. Outside, everything is in
/// world pixels (the game's world unit is one screen pixel), seconds, degrees and kilograms; inside, the
/// simulation works in metres, <see cref="PixelsPerMetre"/> pixels to the metre, so that objects of a few
/// hundred pixels have the sizes it handles best.
/// <para>
/// The world steps on every fixed step of the runtime, after the FixedUpdate pass
/// (<see cref="Engine.Timing.Runtime.PhysicsStepping"/>). Contact notices go to the components implementing
/// <see cref="IPhysicsContactHandler"/> on the object of each collider and on the object of its body, after the
/// step, in this order: exits of colliders disabled or destroyed since the last step (in the order that
/// happened), then exits and enters found by the step, each sorted by the pair of colliders (older first); each
/// notice reaches the older collider's side first, its own object's handlers in component order, then its
/// body's object. Handlers may destroy, add and change anything: the simulation is not stepping then.
/// </para>
/// </summary>
public static class Physics
{
    /// <summary>Pixels to one metre of the simulation: the one place where the scale is set.</summary>
    public const float PixelsPerMetre = 100f;

    /// <summary>A layer mask with every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>Gravity at start: 9.81 m/s² downwards, in pixels per second squared.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.81f * PixelsPerMetre);

    /// <summary>Gravity in world pixels per second squared; it may change every frame (sleeping bodies wake when it does).</summary>
    public static Vector2 Gravity
    {
        get => PhysicsWorld.Gravity;
        set => PhysicsWorld.Gravity = value;
    }

    /// <summary>
    /// Whether fast bodies are swept between steps so that they cannot pass through thin fixed colliders; true
    /// by default. The sweep costs time and allocates inside the simulation library while bodies move; turn it
    /// off when bodies are slow and walls thick.
    /// </summary>
    public static bool ContinuousCollision
    {
        get => nkast.Aether.Physics2D.Settings.ContinuousPhysics;
        set => nkast.Aether.Physics2D.Settings.ContinuousPhysics = value;
    }

    /// <summary>Whether queries find trigger colliders; true by default.</summary>
    public static bool QueriesHitTriggers { get; set; } = true;

    /// <summary>Lets colliders of layers <paramref name="a"/> and <paramref name="b"/> (0 to 31) collide, or not.</summary>
    public static void SetLayerCollision(int a, int b, bool collide) => PhysicsWorld.Layers.Set(a, b, collide);

    /// <summary>True when colliders of the two layers collide (every pair does at start).</summary>
    public static bool GetLayerCollision(int a, int b) => PhysicsWorld.Layers.Collides(a, b);

    /// <summary>True when colliders of the two layers pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int a, int b) => !PhysicsWorld.Layers.Collides(a, b);

    /// <summary>
    /// Replaces the content of <paramref name="results"/> by the colliders overlapping a circle (world pixels)
    /// whose layer is in <paramref name="layerMask"/>, older colliders first; returns their number.
    /// </summary>
    public static int OverlapCircle(Vector2 centre, float radius, List<Collider> results, int layerMask = AllLayers) =>
        PhysicsQueries.OverlapCircle(PhysicsWorld.Native, centre, radius, results, layerMask);

    /// <summary>Replaces the content of <paramref name="results"/> by the colliders containing a point, older first; returns their number.</summary>
    public static int OverlapPoint(Vector2 point, List<Collider> results, int layerMask = AllLayers) =>
        PhysicsQueries.OverlapPoint(PhysicsWorld.Native, point, results, layerMask);

    /// <summary>
    /// The first collider met along a ray of <paramref name="distance"/> pixels (endless for infinity). A
    /// collider that contains the origin is not met.
    /// </summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, out RaycastHit hit, int layerMask = AllLayers) =>
        PhysicsQueries.Raycast(PhysicsWorld.Native, origin, direction, distance, layerMask, out hit);

    /// <summary>
    /// A 3D ray (such as one from the camera through a screen point) against the 2D colliders, projected on the
    /// xy plane. A ray along the view axis finds the collider containing its x and y whose object's z it meets
    /// first; the hit's distance is measured along the 3D ray.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        PhysicsQueries.Raycast(PhysicsWorld.Native, ray, maxDistance, layerMask, out hit);

    /// <summary>
    /// Moves bodies and colliders to where code has put their transforms since the last step. Queries see the
    /// state of the last step (and colliders added or changed since); call this first to query moved objects.
    /// </summary>
    public static void SyncTransforms() => PhysicsWorld.SyncTransforms();
}
