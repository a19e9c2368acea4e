using System;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>A named parameter of an <see cref="AnimatorController"/> with its kind and default value.</summary>
public sealed class AnimatorParameter
{
    [Stored] private string name = string.Empty;
    [Stored] private AnimatorParameterType type;
    [Stored] private float defaultFloat;
    [Stored] private int defaultInt;
    [Stored] private bool defaultBool;

    /// <summary>An empty parameter (for the serializer).</summary>
    public AnimatorParameter()
    {
    }

    /// <summary>A parameter named <paramref name="name"/> of <paramref name="type"/>.</summary>
    public AnimatorParameter(string name, AnimatorParameterType type)
    {
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.type = type;
    }

    /// <summary>The parameter's name.</summary>
    public string Name => name ?? string.Empty;

    /// <summary>The hash of <see cref="Name"/> (<see cref="Animator.StringToHash"/>).</summary>
    public int NameHash => Animation.NameHash.Of(Name);

    /// <summary>The parameter's kind.</summary>
    public AnimatorParameterType Type => type;

    /// <summary>Start value of a float parameter.</summary>
    public float DefaultFloat
    {
        get => defaultFloat;
        set => defaultFloat = value;
    }

    /// <summary>Start value of an int parameter.</summary>
    public int DefaultInt
    {
        get => defaultInt;
        set => defaultInt = value;
    }

    /// <summary>Start value of a bool parameter.</summary>
    public bool DefaultBool
    {
        get => defaultBool;
        set => defaultBool = value;
    }

    /// <inheritdoc />
    public override string ToString() => $"{Name} ({Type})";
}
