using Engine.Objects;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// A call made by a clip when its time passes <see cref="Time"/>: the operation <see cref="FunctionName"/> of every
/// component of the animated object that has one. The operation may take no argument, this event, a text (the
/// <see cref="StringParameter"/>), a float, an int, an enum (from the int) or a platform object.
/// </summary>
public sealed class AnimationEvent
{
    [Stored] private float time;
    [Stored] private string functionName = string.Empty;
    [Stored] private string stringParameter = string.Empty;
    [Stored] private float floatParameter;
    [Stored] private int intParameter;
    [Stored] private PlatformObject? objectReferenceParameter;

    /// <summary>An empty event (for the serializer).</summary>
    public AnimationEvent()
    {
    }

    /// <summary>An event calling <paramref name="functionName"/> at <paramref name="time"/> seconds with a text argument.</summary>
    public AnimationEvent(float time, string functionName, string? stringParameter = null)
    {
        this.time = time;
        this.functionName = functionName ?? string.Empty;
        this.stringParameter = stringParameter ?? string.Empty;
    }

    /// <summary>Time in the clip, in seconds.</summary>
    public float Time
    {
        get => time;
        set => time = value;
    }

    /// <summary>Name of the operation called.</summary>
    public string FunctionName
    {
        get => functionName ?? string.Empty;
        set => functionName = value ?? string.Empty;
    }

    /// <summary>Text argument.</summary>
    public string StringParameter
    {
        get => stringParameter ?? string.Empty;
        set => stringParameter = value ?? string.Empty;
    }

    /// <summary>Float argument.</summary>
    public float FloatParameter
    {
        get => floatParameter;
        set => floatParameter = value;
    }

    /// <summary>Int (or enum) argument.</summary>
    public int IntParameter
    {
        get => intParameter;
        set => intParameter = value;
    }

    /// <summary>Platform-object argument.</summary>
    public PlatformObject? ObjectReferenceParameter
    {
        get => objectReferenceParameter;
        set => objectReferenceParameter = value;
    }

    /// <inheritdoc />
    public override string ToString() => $"{FunctionName}({StringParameter}) at {Time} s";
}
