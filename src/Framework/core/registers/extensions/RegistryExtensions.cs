using System;
using Engine.Components;
using Engine.Objects;
using Kestavel.Core.Extensions;

namespace Kestavel.Core.Registers.Extensions;

/// <summary>
/// Get-or-create access to the registry. Component services live on one persistent scene object,
/// "Component service holder". A registered service that is missing or destroyed counts as absent here
/// and is made again.
/// </summary>
public static class RegistryExtensions
{
    /// <summary>Name of the scene object that carries the component services.</summary>
    public const string COMPONENT_SERVICE_HOLDER_NAME = "Component service holder";

    private static SceneObject? componentServiceHolder;

    /// <summary>Makes the service to register.</summary>
    public delegate T ServiceConstructor<out T>();

    /// <summary>
    /// The scene object that carries the component services: made on demand (not editable, kept across
    /// scene loads) and made again when the stored one has been destroyed.
    /// </summary>
    public static SceneObject ComponentServiceHolder
    {
        get
        {
            if (componentServiceHolder.IsNull())
            {
                var holder = new SceneObject(COMPONENT_SERVICE_HOLDER_NAME) { Flags = ObjectFlags.NotEditable };
                holder.KeepAcrossSceneLoads();
                componentServiceHolder = holder;
            }
            return componentServiceHolder!;
        }
    }

    /// <summary>
    /// The service of that name as a <typeparamref name="T"/>. When the name is absent, or holds nothing or a
    /// destroyed object, <paramref name="constructor"/> runs once and its result is registered.
    /// </summary>
    public static T GetOrRegister<T>(this Registry registry, string serviceName, ServiceConstructor<T> constructor)
    {
        ArgumentNullException.ThrowIfNull(registry);
        ArgumentNullException.ThrowIfNull(serviceName);
        ArgumentNullException.ThrowIfNull(constructor);
        if (!registry.TryGet(serviceName, out object? service) || service.IsNull())
        {
            T created = constructor();
            if (((object?)created).IsNull())
            {
                throw new InvalidOperationException($"The constructor of the service {serviceName} made nothing.");
            }
            if (registry.Has(serviceName))
            {
                registry.Unregister(serviceName);
            }
            registry.Register(serviceName, created);
            service = created;
        }
        if (service is T typed)
        {
            return typed;
        }
        throw new ArgumentException(string.Format(
            "A service named {0} of type {1} exists and cannot be assigned to type {2}",
            serviceName, service!.GetType().FullName, typeof(T).FullName));
    }

    /// <summary>The core get-or-register under the name of <typeparamref name="T"/>.</summary>
    public static T GetOrRegister<T>(this Registry registry, ServiceConstructor<T> constructor) =>
        registry.GetOrRegister(Registry.NameOf(typeof(T)), constructor);

    /// <summary>
    /// The service named after <typeparamref name="RT"/>; when absent, a <typeparamref name="T"/> is made
    /// (a component on the holder for a component type, else with its parameterless constructor).
    /// </summary>
    public static RT GetOrRegister<T, RT>(this Registry registry)
    {
        ServiceConstructor<RT> constructor = typeof(Component).IsAssignableFrom(typeof(T))
            ? CreateComponentService<T, RT>
            : CreateService<T, RT>;
        return registry.GetOrRegister(Registry.NameOf(typeof(RT)), constructor);
    }

    /// <summary>The service named after <typeparamref name="T"/>, made when absent.</summary>
    public static T GetOrRegister<T>(this Registry registry) => registry.GetOrRegister<T, T>();

    /// <summary>
    /// The service named after <paramref name="rt"/>, made from <paramref name="t"/> when absent. The
    /// result is not tested against <paramref name="rt"/>: whatever holds the name is returned.
    /// </summary>
    public static object GetOrRegister(this Registry registry, Type t, Type rt)
    {
        ArgumentNullException.ThrowIfNull(t);
        ArgumentNullException.ThrowIfNull(rt);
        ServiceConstructor<object> constructor = typeof(Component).IsAssignableFrom(t)
            ? () => CreateComponentService(t, rt)
            : () => CreateService(t, rt);
        return registry.GetOrRegister(Registry.NameOf(rt), constructor);
    }

    /// <summary>The service named after <paramref name="t"/>, made when absent.</summary>
    public static object GetOrRegister(this Registry registry, Type t) => registry.GetOrRegister(t, t);

    /// <summary>The holder's <typeparamref name="T"/> component, added (not editable) when it has none, as an <typeparamref name="RT"/>.</summary>
    public static RT CreateComponentService<T, RT>() => (RT)CreateComponentService(typeof(T), typeof(RT));

    /// <summary>The holder's component of type <paramref name="t"/>, added (not editable) when it has none; <paramref name="t"/> must be an <paramref name="rt"/>.</summary>
    public static object CreateComponentService(Type t, Type rt)
    {
        RequireAssignable(t, rt);
        return ComponentServiceHolder.GetOrAddComponent(t, ObjectFlags.NotEditable);
    }

    /// <summary>A new <typeparamref name="T"/> made with its parameterless constructor, as an <typeparamref name="RT"/>.</summary>
    public static RT CreateService<T, RT>() => (RT)CreateService(typeof(T), typeof(RT));

    /// <summary>A new instance of <paramref name="t"/> made with its parameterless constructor; <paramref name="t"/> must be an <paramref name="rt"/>.</summary>
    public static object CreateService(Type t, Type rt)
    {
        RequireAssignable(t, rt);
        return Activator.CreateInstance(t)
            ?? throw new InvalidOperationException($"No instance of {t.FullName} could be made.");
    }

    // Tested before anything is made, so that a refused type leaves no orphan behind.
    private static void RequireAssignable(Type t, Type rt)
    {
        ArgumentNullException.ThrowIfNull(t);
        ArgumentNullException.ThrowIfNull(rt);
        if (!rt.IsAssignableFrom(t))
        {
            throw new InvalidCastException($"A service of type {t.FullName} is not a {rt.FullName}.");
        }
    }
}
