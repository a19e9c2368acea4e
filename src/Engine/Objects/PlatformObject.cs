using System.Threading;
using Engine.Components;

namespace Engine.Objects;

/// <summary>
/// Base of everything the platform owns: scene objects, components and assets.
/// A destroyed object stays referenced but reads as missing to <see cref="IsAlive"/>.
/// </summary>
public abstract class PlatformObject
{
    private static int s_nextInstanceId;

    /// <summary>Creates an object with a fresh instance id.</summary>
    protected PlatformObject()
    {
        InstanceId = Interlocked.Increment(ref s_nextInstanceId);
    }

    /// <summary>The object's name.</summary>
    public virtual string Name { get; set; } = string.Empty;

    /// <summary>A number unique to this object for the run.</summary>
    public int InstanceId { get; }

    /// <summary>How the platform treats this object.</summary>
    public ObjectFlags Flags { get; set; }

    /// <summary>True once the object has been destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The platform's null test: false for a missing or destroyed object.</summary>
    public static bool IsAlive(PlatformObject? obj) => obj is not null && !obj.IsDestroyed;

    /// <summary>
    /// Destroys the object at the end of the frame, or at the end of the first frame in which
    /// <paramref name="delaySeconds"/> of game time have passed. A scene object goes with its descendants.
    /// </summary>
    public static void Destroy(PlatformObject? obj, float delaySeconds = 0f) => Destruction.Schedule(obj, delaySeconds);

    /// <summary>Destroys the object now (for tests and tools; game code uses <see cref="Destroy"/>).</summary>
    public static void DestroyImmediate(PlatformObject? obj) => Destruction.Now(obj);

    /// <summary>
    /// Copies <paramref name="original"/>. A scene object is copied with its descendants, their components and
    /// the components' stored fields; references inside the copy to objects, transforms and components of the
    /// copied tree point to their copies, other references (data assets included) are kept. A component gives
    /// the matching component of the copied object. Copies keep the names and active flags of their originals.
    /// Under <paramref name="parent"/> the copy keeps the original's local placement and goes last among the
    /// children; without one it goes to the top of the active scene at the original's world position and rotation.
    /// Components of the copy wake (Awake, then OnEnable) after the whole copy is made.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : PlatformObject =>
        (T)Cloner.Clone(original, parent);

    /// <summary>Marks the object destroyed; later reads of <see cref="IsAlive"/> are false.</summary>
    protected internal void MarkDestroyed() => IsDestroyed = true;

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({GetType().Name})";
}
