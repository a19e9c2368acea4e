using System;
using System.Collections.Generic;
using Engine.Assets;
using Engine.Serialization;

namespace Engine.Animation;

/// <summary>
/// The data of an <see cref="Animator"/>: parameters and layers of states with their clips and transitions. Built in
/// code or read from JSON under content/Resources/ ("parameters": [{"name", "type"}], "layers": [{"name",
/// "defaultState", "states": [{"name", "clip": {"$ref": "Anim/Idle"}, "speed", "transitions": [{"destination",
/// "conditions": [{"mode", "parameter", "threshold"}], "hasExitTime", "exitTime", "duration"}]}],
/// "anyStateTransitions": [...]}]). One controller can be shared by many animators.
/// </summary>
public sealed class AnimatorController : DataAsset
{
    [Stored] private List<AnimatorParameter> parameters = new();
    [Stored] private List<AnimatorLayer> layers = new();

    /// <summary>An empty controller without a name.</summary>
    public AnimatorController()
    {
    }

    /// <summary>An empty controller named <paramref name="name"/>.</summary>
    public AnimatorController(string name)
    {
        Name = name ?? string.Empty;
    }

    /// <summary>The parameters, in the controller's order.</summary>
    public IReadOnlyList<AnimatorParameter> Parameters => parameters ??= new List<AnimatorParameter>();

    /// <summary>The layers, in evaluation order.</summary>
    public IReadOnlyList<AnimatorLayer> Layers => layers ??= new List<AnimatorLayer>();

    /// <summary>
    /// Every clip of the controller once, in the controller's order: layer by layer, state by state.
    /// A new array on every read.
    /// </summary>
    public AnimationClip[] AnimationClips
    {
        get
        {
            var clips = new List<AnimationClip>();
            foreach (AnimatorLayer layer in Layers)
            {
                foreach (AnimatorState state in layer.States)
                {
                    if (state.Clip is { } clip && !clips.Contains(clip))
                    {
                        clips.Add(clip);
                    }
                }
            }
            return clips.ToArray();
        }
    }

    /// <summary>Adds a parameter and returns it; a second parameter of the same name is refused.</summary>
    public AnimatorParameter AddParameter(string name, AnimatorParameterType type)
    {
        ArgumentNullException.ThrowIfNull(name);
        foreach (AnimatorParameter existing in Parameters)
        {
            if (existing.Name == name)
            {
                throw new ArgumentException($"The controller already has a parameter named '{name}'.", nameof(name));
            }
        }
        var parameter = new AnimatorParameter(name, type);
        parameters.Add(parameter);
        return parameter;
    }

    /// <summary>Adds a layer and returns it.</summary>
    public AnimatorLayer AddLayer(string name)
    {
        var layer = new AnimatorLayer(name);
        (layers ??= new List<AnimatorLayer>()).Add(layer);
        return layer;
    }
}
