using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;

namespace Engine.Components;

/// <summary>What the runtime needs to know about a component class, computed once per class.</summary>
internal sealed class ComponentTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ComponentTypeInfo> s_cache = new();

    private ComponentTypeInfo(Type type)
    {
        Order = type.GetCustomAttribute<ExecutionOrderAttribute>(inherit: true)?.Order ?? 0;
        HasStart = Overrides(type, "Start");
        HasUpdate = Overrides(type, "Update");
        HasLateUpdate = Overrides(type, "LateUpdate");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        var exclusive = new List<Type>();
        for (Type? t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            if (t.IsDefined(typeof(OnePerObjectAttribute), inherit: false))
            {
                exclusive.Add(t);
            }
        }
        ExclusiveBases = exclusive.ToArray();
    }

    /// <summary>Execution order of the class.</summary>
    public int Order { get; }

    /// <summary>True when the class overrides Start.</summary>
    public bool HasStart { get; }

    /// <summary>True when the class overrides Update.</summary>
    public bool HasUpdate { get; }

    /// <summary>True when the class overrides LateUpdate.</summary>
    public bool HasLateUpdate { get; }

    /// <summary>True when the class overrides FixedUpdate.</summary>
    public bool HasFixedUpdate { get; }

    /// <summary>True when the class takes part in any per-frame pass.</summary>
    public bool IsUpdated => HasUpdate || HasLateUpdate || HasFixedUpdate;

    /// <summary>True when the class must be started before it is updated.</summary>
    public bool NeedsStart => HasStart || IsUpdated;

    /// <summary>Classes of the chain marked <see cref="OnePerObjectAttribute"/>.</summary>
    public Type[] ExclusiveBases { get; }

    /// <summary>The information of <paramref name="type"/>.</summary>
    public static ComponentTypeInfo Of(Type type) => s_cache.GetOrAdd(type, static t => new ComponentTypeInfo(t));

    private static bool Overrides(Type type, string hook)
    {
        const BindingFlags declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (Type? t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (MethodInfo method in t.GetMethods(declared))
            {
                if (method.Name == hook && method.IsVirtual && method.GetParameters().Length == 0
                    && method.GetBaseDefinition().DeclaringType == typeof(Component))
                {
                    return true;
                }
            }
        }
        return false;
    }
}
