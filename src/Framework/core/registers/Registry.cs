using System;
using System.Collections.Generic;

namespace Kestavel.Core.Registers;

/// <summary>
/// A map from service name to service. A service registered by type is named after the short name of
/// the type argument; names are compared ordinally and case-sensitively. Misuse raises an error.
/// </summary>
public class Registry
{
    /// <summary>The one registry shared by the whole process.</summary>
    public static Registry Instance { get; } = new();

    private readonly Dictionary<string, object?> services = new(StringComparer.Ordinal);

    /// <summary>The registered (name, service) pairs, in no promised order.</summary>
    public IEnumerable<KeyValuePair<string, object?>> Services => services;

    /// <summary>The service name of a type: its short name, without namespace or enclosing type.</summary>
    internal static string NameOf(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        return type.Name;
    }

    /// <summary>Registers a service under a name that must not be taken yet.</summary>
    public void Register(string serviceName, object? service)
    {
        ArgumentNullException.ThrowIfNull(serviceName);
        if (!services.TryAdd(serviceName, service))
        {
            throw new ArgumentException("A service is already registered with name " + serviceName);
        }
    }

    /// <summary>Registers a service under the name of <typeparamref name="T"/>.</summary>
    public void Register<T>(T service) => Register(NameOf(typeof(T)), service);

    /// <summary>Removes the service of that name.</summary>
    public void Unregister(string serviceName)
    {
        ArgumentNullException.ThrowIfNull(serviceName);
        if (!services.Remove(serviceName))
        {
            throw Missing(serviceName);
        }
    }

    /// <summary>Removes the service named after the type.</summary>
    public void Unregister(Type type) => Unregister(NameOf(type));

    /// <summary>Removes the service named after <typeparamref name="T"/>.</summary>
    public void Unregister<T>() => Unregister(NameOf(typeof(T)));

    /// <summary>Removes the service named after <typeparamref name="T"/> only when it is <paramref name="service"/>.</summary>
    public void Unregister<T>(T service)
    {
        string name = NameOf(typeof(T));
        T registered = Get<T>();
        if (!Equals(registered, service))
        {
            throw Missing(name);
        }
        services.Remove(name);
    }

    /// <summary>The service of that name.</summary>
    public object? Get(string serviceName)
    {
        ArgumentNullException.ThrowIfNull(serviceName);
        return services.TryGetValue(serviceName, out object? service) ? service : throw Missing(serviceName);
    }

    /// <summary>The service named after the type.</summary>
    public object? Get(Type type) => Get(NameOf(type));

    /// <summary>The service named after <typeparamref name="T"/>, as a <typeparamref name="T"/>.</summary>
    public T Get<T>() => As<T>(Get(NameOf(typeof(T))));

    /// <summary>True and the service of that name, or false and nothing.</summary>
    public bool TryGet(string serviceName, out object? service)
    {
        ArgumentNullException.ThrowIfNull(serviceName);
        return services.TryGetValue(serviceName, out service);
    }

    /// <summary>True and the service named after the type, or false and nothing.</summary>
    public bool TryGet(Type type, out object? service) => TryGet(NameOf(type), out service);

    /// <summary>True and the service named after <typeparamref name="T"/>, or false; a service that is not a <typeparamref name="T"/> is an error.</summary>
    public bool TryGet<T>(out T? service)
    {
        if (TryGet(NameOf(typeof(T)), out object? found))
        {
            service = As<T>(found);
            return true;
        }
        service = default;
        return false;
    }

    /// <summary>Whether a service of that name is registered.</summary>
    public bool Has(string serviceName)
    {
        ArgumentNullException.ThrowIfNull(serviceName);
        return services.ContainsKey(serviceName);
    }

    /// <summary>Whether a service named after the type is registered.</summary>
    public bool Has(Type type) => Has(NameOf(type));

    /// <summary>Whether a service named after <typeparamref name="T"/> is registered.</summary>
    public bool Has<T>() => Has(NameOf(typeof(T)));

    private static ArgumentException Missing(string serviceName) =>
        new("There is no service registered with name " + serviceName);

    private static T As<T>(object? service)
    {
        if (service is T typed)
        {
            return typed;
        }
        if (service is null && default(T) is null)
        {
            return default!;
        }
        throw new InvalidCastException(
            $"Unable to cast a service of type '{service?.GetType().FullName ?? "null"}' to type '{typeof(T).FullName}'.");
    }
}
