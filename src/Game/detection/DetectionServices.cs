using System;
using System.Collections.Generic;

namespace Kestavel.Detection;

/// <summary>
/// Where recognition finds its configuration and detector: services by short type name, with the
/// service registry's errors. Stands in for the framework registry until it is available here.
/// </summary>
internal static class DetectionServices
{
    private static readonly Dictionary<string, object> s_services = new(StringComparer.Ordinal);

    /// <summary>The service registered under the short name of <typeparamref name="T"/>.</summary>
    public static T Get<T>()
    {
        string name = typeof(T).Name;
        if (!s_services.TryGetValue(name, out object? service))
        {
            throw new ArgumentException("There is no service registered with name " + name);
        }
        return (T)service;
    }

    /// <summary>The registered service of <typeparamref name="T"/>, registering what <paramref name="constructor"/> makes when there is none.</summary>
    public static T GetOrRegister<T>(Func<T> constructor)
        where T : class
    {
        string name = typeof(T).Name;
        if (!s_services.TryGetValue(name, out object? service))
        {
            service = constructor();
            s_services.Add(name, service);
        }
        if (service is T typed)
        {
            return typed;
        }
        throw new ArgumentException(string.Format(
            "A service named {0} of type {1} exists and cannot be assigned to type {2}",
            name, service.GetType().FullName, typeof(T).FullName));
    }

    /// <summary>Forgets every service; for tests.</summary>
    public static void Clear() => s_services.Clear();
}
