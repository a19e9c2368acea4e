using System;
using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;

namespace Engine.Tests.Physics;

/// <summary>A clean runtime whose frames are exactly one physics step long, with builders of simple bodies.</summary>
internal sealed class PhysicsScope : IDisposable
{
    public const float StepSeconds = Time.DefaultFixedDeltaTime;

    private readonly RuntimeTestScope _runtime = RuntimeTestScope.Begin();

    public PhysicsScope() => Journal.Clear();

    /// <summary>Runs <paramref name="count"/> frames of one physics step each.</summary>
    public void Steps(int count) => _runtime.Frames(count, StepSeconds);

    /// <summary>Runs frames of one physics step until <paramref name="seconds"/> have passed.</summary>
    public void Seconds(float seconds) => Steps((int)MathF.Round(seconds / StepSeconds));

    /// <summary>A body with a circle collider of <paramref name="radius"/> pixels.</summary>
    public static RigidBody Ball(string name, Vector2 at, float radius = 20f, BodyKind kind = BodyKind.Dynamic)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent<CircleCollider>().Radius = radius;
        RigidBody body = obj.AddComponent<RigidBody>();
        body.Kind = kind;
        return body;
    }

    /// <summary>A body with a box collider of <paramref name="size"/> pixels.</summary>
    public static RigidBody Crate(string name, Vector2 at, Vector2 size, BodyKind kind = BodyKind.Dynamic)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        obj.AddComponent<BoxCollider>().Size = size;
        RigidBody body = obj.AddComponent<RigidBody>();
        body.Kind = kind;
        return body;
    }

    /// <summary>A fixed line from <paramref name="start"/> to <paramref name="end"/> (world pixels), without a body.</summary>
    public static EdgeCollider Wall(string name, Vector2 start, Vector2 end)
    {
        EdgeCollider edge = new SceneObject(name).AddComponent<EdgeCollider>();
        edge.SetSegment(start, end);
        return edge;
    }

    /// <summary>A fixed box without a body, centred on <paramref name="at"/>.</summary>
    public static BoxCollider Block(string name, Vector2 at, Vector2 size, bool trigger = false)
    {
        var obj = new SceneObject(name);
        obj.Transform.Position = new Vector3(at, 0f);
        BoxCollider box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    public void Dispose()
    {
        _runtime.Dispose();
        Journal.Clear();
    }
}
