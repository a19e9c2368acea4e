/*
 * Delivers a clip event to the components of one object through reflection. Fire copies the
 * component list, asks Find for a matching method on each component's runtime type, and Invoke
 * calls it with the value Argument picks for its parameter type. Find chooses among overloads by
 * the number Rank gives, lowest first, and keeps its answer in a static cache shared by all calls.
 * Rank and Argument must cover the same parameter types, since whatever Rank accepts is later
 * filled by Argument.
 */
using System;
using System.Collections.Generic;
using System.Reflection;
using Engine.Components;
using Engine.Logging;
using Engine.Objects;

namespace Engine.Animation;

/// <summary>
/// Calls an animation event's operation by name on every component of the animated object that has one, whether or
/// not the component is enabled. Among overloads, one taking the event is preferred, then a text, a float, an int,
/// an enum, a platform object, and last one without arguments. No receiver at all is logged as an error.
/// </summary>
internal static class AnimationEventDispatcher
{
    /// <summary>
    /// DeclaredOnly makes each lookup cover one class, so Find can climb the base types itself and
    /// also reach their private methods, which a lookup on the derived type leaves out.
    /// </summary>
    private const BindingFlags Lookup = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that the type has no usable method of that name, so misses skip the
    /// reflection search too.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo?> s_methods = new();

    /// <summary>Raises <paramref name="animationEvent"/> of <paramref name="clip"/> on <paramref name="receiver"/>.</summary>
    public static void Fire(SceneObject receiver, AnimationClip clip, AnimationEvent animationEvent)
    {
        if (receiver.IsDestroyed || animationEvent.FunctionName.Length == 0)
        {
            return;
        }
        bool received = false;
        // Receivers may add or remove components: walk a snapshot.
        List<Component> components = ListPool<Component>.Rent();
        try
        {
            for (int i = 0; i < receiver.ComponentCount; i++)
            {
                components.Add(receiver.GetComponentAt(i));
            }
            foreach (Component component in components)
            {
                MethodInfo? method = Find(component.GetType(), animationEvent.FunctionName);
                // An earlier receiver in this loop may have destroyed this component after the
                // snapshot was taken.
                if (method is null || component.IsDestroyed)
                {
                    continue;
                }
                // Set before the call, so a receiver that throws still counts as having received
                // the event.
                received = true;
                Invoke(component, method, animationEvent);
            }
        }
        finally
        {
            ListPool<Component>.Return(components);
        }
        if (!received)
        {
            Log.Error($"[Animation] '{receiver.Name}': no operation '{animationEvent.FunctionName}' receives the event at {animationEvent.Time} s of clip '{clip.Name}'.", receiver);
        }
    }

    private static void Invoke(Component component, MethodInfo method, AnimationEvent e)
    {
        ParameterInfo[] parameters = method.GetParameters();
        object?[]? arguments = parameters.Length == 0 ? null : new[] { Argument(parameters[0].ParameterType, e) };
        try
        {
            method.Invoke(component, arguments);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is not null)
        {
            // Reflection wraps what the receiver threw; logging the inner exception here lets the
            // remaining components still get the event.
            Log.Exception(exception.InnerException, component);
        }
    }

    private static object? Argument(Type type, AnimationEvent e)
    {
        if (type == typeof(AnimationEvent))
        {
            return e;
        }
        if (type == typeof(string))
        {
            return e.StringParameter;
        }
        if (type == typeof(float))
        {
            return e.FloatParameter;
        }
        if (type == typeof(int))
        {
            return e.IntParameter;
        }
        if (type.IsEnum)
        {
            return Enum.ToObject(type, e.IntParameter);
        }
        // A missing or wrongly typed reference becomes null, and the method is still called.
        return e.ObjectReferenceParameter is { } reference && type.IsInstanceOfType(reference) ? reference : null;
    }

    private static MethodInfo? Find(Type type, string name)
    {
        if (s_methods.TryGetValue((type, name), out MethodInfo? cached))
        {
            return cached;
        }
        MethodInfo? best = null;
        int bestRank = int.MaxValue;
        // The climb stops at the first class with a usable overload: a derived method without
        // arguments (rank 6) wins over a base method taking the event (rank 0).
        for (Type? t = type; t is not null && t != typeof(object) && best is null; t = t.BaseType)
        {
            foreach (MethodInfo method in t.GetMethods(Lookup))
            {
                // Open generic methods cannot be invoked through reflection.
                if (method.Name != name || method.ContainsGenericParameters)
                {
                    continue;
                }
                int rank = Rank(method.GetParameters());
                // The strict comparison keeps methods ranked int.MaxValue from ever being chosen.
                if (rank < bestRank)
                {
                    best = method;
                    bestRank = rank;
                }
            }
        }
        s_methods[(type, name)] = best;
        return best;
    }

    private static int Rank(ParameterInfo[] parameters)
    {
        if (parameters.Length == 0)
        {
            return 6;
        }
        if (parameters.Length > 1 || parameters[0].ParameterType.IsByRef)
        {
            return int.MaxValue;
        }
        Type type = parameters[0].ParameterType;
        if (type == typeof(AnimationEvent))
        {
            return 0;
        }
        if (type == typeof(string))
        {
            return 1;
        }
        if (type == typeof(float))
        {
            return 2;
        }
        if (type == typeof(int))
        {
            return 3;
        }
        if (type.IsEnum)
        {
            return 4;
        }
        return typeof(PlatformObject).IsAssignableFrom(type) ? 5 : int.MaxValue;
    }
}
