namespace Engine.Animation;

/// <summary>What an animator layer is playing: the state's hashes, its normalised time, length, speed and looping.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(int shortNameHash, int fullPathHash, int tagHash, float normalizedTime, float length, float speed, bool isLooping)
    {
        ShortNameHash = shortNameHash;
        FullPathHash = fullPathHash;
        TagHash = tagHash;
        NormalizedTime = normalizedTime;
        Length = length;
        Speed = speed;
        IsLooping = isLooping;
    }

    /// <summary>Hash of the state's name ("Idle").</summary>
    public int ShortNameHash { get; }

    /// <summary>Hash of the layer's and the state's names joined by a dot ("Base.Idle").</summary>
    public int FullPathHash { get; }

    /// <summary>Hash of the state's tag.</summary>
    public int TagHash { get; }

    /// <summary>Time in lengths of the clip since the state started (above 1 after the first pass).</summary>
    public float NormalizedTime { get; }

    /// <summary>Seconds one pass of the state lasts: the clip's length divided by the state's speed (0 without a clip).</summary>
    public float Length { get; }

    /// <summary>The state's speed.</summary>
    public float Speed { get; }

    /// <summary>True when the state's clip repeats.</summary>
    public bool IsLooping { get; }

    /// <summary>True when <paramref name="name"/> is the state's name or its "Layer.State" path.</summary>
    public bool IsName(string name)
    {
        int hash = NameHash.Of(name);
        return hash == ShortNameHash || hash == FullPathHash;
    }

    /// <summary>True when <paramref name="tag"/> is the state's tag.</summary>
    public bool IsTag(string tag) => NameHash.Of(tag) == TagHash;
}
