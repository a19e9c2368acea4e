using System.Threading;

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

    /// <summary>Marks the object destroyed; later reads of <see cref="IsAlive"/> are false.</summary>
    protected internal void MarkDestroyed() => IsDestroyed = true;

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({GetType().Name})";
}
