using System;
using System.Collections.Generic;
using System.IO;
using System.Reflection;
using Engine.Logging;

namespace Engine.Application;

/// <summary>
/// Finds the start-up hooks declared with <see cref="StartupHookAttribute"/>: in every loaded library built on
/// the Engine and, transitively, in the libraries of the application folder that they reference. A library's
/// hooks come after those of the libraries it references.
/// </summary>
internal static class DeclaredStartupHooks
{
    public static List<Action> Find()
    {
        var hooks = new List<Action>();
        var visited = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        Assembly engine = typeof(DeclaredStartupHooks).Assembly;
        var roots = new List<Assembly>(AppDomain.CurrentDomain.GetAssemblies());
        if (Assembly.GetEntryAssembly() is { } entry)
        {
            roots.Insert(0, entry);
        }
        foreach (Assembly assembly in roots)
        {
            Visit(assembly, engine, visited, hooks);
        }
        return hooks;
    }

    /// <summary>The operation a declaration names, or null (with an error line) when it is not a static parameterless operation.</summary>
    public static Action? Resolve(StartupHookAttribute declaration)
    {
        MethodInfo? method = declaration.Type.GetMethod(
            declaration.MethodName,
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic,
            Type.EmptyTypes);
        if (method is null || method.ContainsGenericParameters || method.ReturnType != typeof(void))
        {
            Log.Error($"Start-up hook {declaration.Type.FullName}.{declaration.MethodName} is not a static operation without parameters or result.");
            return null;
        }
        return method.CreateDelegate<Action>();
    }

    private static void Visit(Assembly assembly, Assembly engine, HashSet<string> visited, List<Action> hooks)
    {
        if (assembly.IsDynamic || !visited.Add(assembly.GetName().Name ?? string.Empty))
        {
            return;
        }
        if (assembly != engine && !References(assembly, engine))
        {
            return;
        }
        foreach (AssemblyName reference in assembly.GetReferencedAssemblies())
        {
            if (LoadFromApplicationFolder(reference) is { } referenced)
            {
                Visit(referenced, engine, visited, hooks);
            }
        }
        foreach (StartupHookAttribute declaration in assembly.GetCustomAttributes<StartupHookAttribute>())
        {
            if (Resolve(declaration) is { } hook)
            {
                hooks.Add(hook);
            }
        }
    }

    private static bool References(Assembly assembly, Assembly engine)
    {
        string? engineName = engine.GetName().Name;
        foreach (AssemblyName reference in assembly.GetReferencedAssemblies())
        {
            if (string.Equals(reference.Name, engineName, StringComparison.Ordinal))
            {
                return true;
            }
        }
        return false;
    }

    // Only the application's own libraries are loaded for the search; the system's are never built on the Engine.
    private static Assembly? LoadFromApplicationFolder(AssemblyName reference)
    {
        if (reference.Name is null || !File.Exists(Path.Combine(AppContext.BaseDirectory, reference.Name + ".dll")))
        {
            return null;
        }
        try
        {
            return Assembly.Load(reference);
        }
        catch (Exception e) when (e is IOException or BadImageFormatException)
        {
            return null;
        }
    }
}
