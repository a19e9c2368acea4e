/*
 * Runs each query in two stages: the simulation's tree reports fixtures whose boxes are near, and
 * a callback filters them by layer and trigger setting, then tests the exact shape or compares ray
 * hits. Callbacks take their input and leave their result in static fields, which is what lets the
 * delegates be created once; the code therefore relies on one query running at a time. Overlaps go
 * through Begin, QueryAABB and Finish, in that order. The 3D ray is reduced to a point overlap or
 * to the 2D ray. Units are pixels outside and metres in the static fields.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Maths;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Overlap and ray queries against the colliders in the simulation. Results come in creation order of the
/// colliders (older first) and are written into the caller's list, without allocating.
/// </summary>
internal static class PhysicsQueries
{
    /// <summary>Rays longer than this (pixels), or endless, are cut to it.</summary>
    private const float LongestRay = 1e6f;

    /// <summary>
    /// In metres: at 100 pixels to the metre it is 0.001 pixel. It gives zero-sized queries a box
    /// with some extent.
    /// </summary>
    private const float PointSlack = 1e-5f;

    private static readonly QueryReportFixtureDelegate s_circleFound = OnCircleFound;
    private static readonly QueryReportFixtureDelegate s_pointFound = OnPointFound;
    private static readonly RayCastReportFixtureDelegate s_rayHit = OnRayHit;
    /// <summary>
    /// Holds the candidates of a ray along the view axis, and is where s_results points between
    /// queries.
    /// </summary>
    private static readonly List<Collider> s_candidates = new();

    private static List<Collider> s_results = s_candidates;
    private static int s_mask;
    /// <summary>
    /// Number of the current overlap query. A collider whose QueryStamp equals it is already in the
    /// results, which spares a search of the list.
    /// </summary>
    private static int s_stamp;
    private static AVector2 s_point;
    private static float s_radius;
    private static Collider? s_rayCollider;
    private static AVector2 s_rayPoint;
    private static AVector2 s_rayNormal;
    private static float s_rayFraction;

    public static int OverlapCircle(World world, Vector2 centre, float radius, List<Collider> results, int layerMask)
    {
        PhysicsUnits.RequireFinite(centre, nameof(centre));
        // Written as a negated comparison so that NaN is refused too.
        if (!(radius >= 0f) || float.IsInfinity(radius))
        {
            throw new ArgumentOutOfRangeException(nameof(radius), radius, "A radius is a finite number of at least 0.");
        }
        // A radius of 0 is allowed and becomes the slack, so it acts almost as a point, but one
        // that can also touch lines.
        float metres = Math.Max(PhysicsUnits.ToMetres(radius), PointSlack);
        Begin(results, layerMask);
        s_radius = metres;
        s_point = PhysicsUnits.ToMetres(centre);
        var extent = new AVector2(metres, metres);
        var box = new AABB(s_point - extent, s_point + extent);
        world.QueryAABB(s_circleFound, ref box);
        return Finish(results);
    }

    public static int OverlapPoint(World world, Vector2 point, List<Collider> results, int layerMask)
    {
        PhysicsUnits.RequireFinite(point, nameof(point));
        Begin(results, layerMask);
        s_point = PhysicsUnits.ToMetres(point);
        var extent = new AVector2(PointSlack, PointSlack);
        // The box only selects candidates; the callback tests the exact point, so the slack does
        // not widen the result.
        var box = new AABB(s_point - extent, s_point + extent);
        world.QueryAABB(s_pointFound, ref box);
        return Finish(results);
    }

    public static bool Raycast(World world, Vector2 origin, Vector2 direction, float distance, int layerMask, out RaycastHit hit)
    {
        PhysicsUnits.RequireFinite(origin, nameof(origin));
        PhysicsUnits.RequireFinite(direction, nameof(direction));
        if (!(distance >= 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(distance), distance, "A ray distance is at least 0.");
        }
        hit = default;
        Vector2 unit = VectorMath.NormalizedOrZero(direction);
        float length = MathF.Min(distance, LongestRay);
        if (unit == Vector2.Zero || length <= 0f)
        {
            return false;
        }
        s_mask = layerMask;
        s_rayCollider = null;
        // Above any fraction the simulation reports (0 to 1), so the first accepted hit is always
        // taken.
        s_rayFraction = float.MaxValue;
        world.RayCast(s_rayHit, PhysicsUnits.ToMetres(origin), PhysicsUnits.ToMetres(origin + unit * length));
        if (s_rayCollider is null)
        {
            return false;
        }
        // The fraction is relative to the cut length: 0.25 of a 500 pixel ray is a distance of
        // 125.
        hit = new RaycastHit(s_rayCollider, PhysicsUnits.ToPixels(s_rayPoint), PhysicsUnits.FromAether(s_rayNormal), s_rayFraction * length);
        // Drops the reference so that the static field does not keep the collider alive.
        s_rayCollider = null;
        return true;
    }

    /// <summary>
    /// A 3D ray against the 2D colliders: a ray along the view axis is a point test at its x and y that keeps
    /// the collider whose object's z is met first; any other ray is cast in the xy plane along its projection.
    /// </summary>
    public static bool Raycast(World world, Ray ray, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        Vector3 direction = VectorMath.NormalizedOrZero(ray.Direction);
        if (direction == Vector3.Zero || !(maxDistance >= 0f))
        {
            return false;
        }
        var planar = new Vector2(direction.X, direction.Y);
        float planarLength = planar.Length();
        var origin = new Vector2(ray.Origin.X, ray.Origin.Y);
        // For a unit direction this length is the sine of the angle to the z axis. Near zero the
        // projection has no usable direction, and dividing by it below would blow up.
        if (planarLength < 1e-4f)
        {
            return HitAlongViewAxis(world, ray.Origin, direction, maxDistance, layerMask, out hit);
        }
        // Converts a length along the 3D ray to one in the plane, and the division below converts
        // back. With direction (0.6, 0, 0.8), a limit of 1000 becomes 600, and a planar hit at 300
        // is reported at 500.
        float planarDistance = float.IsPositiveInfinity(maxDistance) ? maxDistance : maxDistance * planarLength;
        if (!Raycast(world, origin, planar, planarDistance, layerMask, out RaycastHit planarHit))
        {
            return false;
        }
        hit = planarHit with { Distance = planarHit.Distance / planarLength };
        return true;
    }

    private static bool HitAlongViewAxis(World world, Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        var point = new Vector2(origin.X, origin.Y);
        OverlapPoint(world, point, s_candidates, layerMask);
        Collider? best = null;
        float bestDistance = float.MaxValue;
        foreach (Collider collider in s_candidates)
        {
            // Direction.Z is close to 1 or -1 here, so the division is well defined. From z = -10
            // looking along +z, an object at z = 0 is at distance 10; one behind the origin comes
            // out negative and is rejected.
            float distance = (collider.Transform.Position.Z - origin.Z) / direction.Z;
            // The strict comparison keeps the older of two colliders at equal distance, because
            // the candidates are sorted by Id.
            if (distance >= 0f && distance <= maxDistance && distance < bestDistance)
            {
                best = collider;
                bestDistance = distance;
            }
        }
        s_candidates.Clear();
        if (best is null)
        {
            return false;
        }
        hit = new RaycastHit(best, point, Vector2.Zero, bestDistance);
        return true;
    }

    /// <summary>
    /// Must precede the tree query: it empties the caller's list, directs the callbacks to it and
    /// starts a new stamp.
    /// </summary>
    private static void Begin(List<Collider> results, int layerMask)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        s_results = results;
        s_mask = layerMask;
        s_stamp++;
    }

    private static int Finish(List<Collider> results)
    {
        // Lets go of the caller's list, which the static field would otherwise keep alive.
        s_results = s_candidates;
        SortById(results);
        return results.Count;
    }

    /// <summary>
    /// Layer 3 needs bit value 8 in the mask; a mask of 0 accepts nothing and -1 accepts all 32
    /// layers.
    /// </summary>
    private static bool Accepts(Collider collider) =>
        (s_mask & (1 << collider.SceneObject.Layer)) != 0 && (Physics.QueriesHitTriggers || !collider.IsTrigger);

    /// <summary>
    /// Returns true on every path, which tells the simulation to go on; false would end the query
    /// early.
    /// </summary>
    private static bool OnCircleFound(Fixture fixture)
    {
        if (fixture.Tag is not Collider collider || collider.QueryStamp == s_stamp || !Accepts(collider))
        {
            return true;
        }
        fixture.Body.GetTransform(out ATransform placement);
        Shape shape = fixture.Shape;
        // A shape such as a chain has one child per edge, and the first that touches is enough.
        // The stamp is set only on a hit, so a miss leaves the collider's other fixtures to be
        // tried.
        for (int child = 0; child < shape.ChildCount; child++)
        {
            if (CircleOverlap.Touches(shape, child, placement, s_point, s_radius))
            {
                collider.QueryStamp = s_stamp;
                s_results.Add(collider);
                break;
            }
        }
        return true;
    }

    private static bool OnPointFound(Fixture fixture)
    {
        if (fixture.Tag is Collider collider && collider.QueryStamp != s_stamp && Accepts(collider) && fixture.TestPoint(ref s_point))
        {
            collider.QueryStamp = s_stamp;
            s_results.Add(collider);
        }
        return true;
    }

    private static float OnRayHit(Fixture fixture, AVector2 point, AVector2 normal, float fraction)
    {
        if (fixture.Tag is not Collider collider || !Accepts(collider))
        {
            // A negative value makes the simulation ignore this fixture and continue with the ray
            // uncut.
            return -1f;
        }
        // Fixtures are not reported in order of distance, so the nearest is tracked here, and the
        // older collider wins a tie. Equality can only occur after a first hit, when s_rayCollider
        // is set.
        if (fraction < s_rayFraction || fraction == s_rayFraction && collider.Id < s_rayCollider!.Id)
        {
            s_rayCollider = collider;
            s_rayPoint = point;
            s_rayNormal = normal;
            s_rayFraction = fraction;
        }
        // Cuts the ray at this hit, so fixtures farther away need not be tested.
        return fraction;
    }

    /// <summary>
    /// Insertion sort in place, needed because the tree reports fixtures in no useful order. Ids 5,
    /// 2, 9 become 2, 5, 9 with a single shift.
    /// </summary>
    private static void SortById(List<Collider> colliders)
    {
        for (int i = 1; i < colliders.Count; i++)
        {
            Collider item = colliders[i];
            int j = i - 1;
            while (j >= 0 && colliders[j].Id > item.Id)
            {
                colliders[j + 1] = colliders[j];
                j--;
            }
            colliders[j + 1] = item;
        }
    }
}
