using System;
using System.Collections.Generic;
using System.Reflection;
using Engine.Components;
using Engine.Logging;
using Engine.Timing;

namespace Engine.Routines;

/// <summary>
/// Calls of a component's parameterless operation by name after a delay in game time. They run in the
/// routine pass of the first frame at which they are due, in request order, whether or not the component
/// is enabled or its object active; destroying the component cancels them.
/// </summary>
internal static class DelayedCalls
{
    private const BindingFlags Lookup = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<DelayedCall> s_calls = new();

    /// <summary>Queues a call of <paramref name="methodName"/> on <paramref name="target"/>; an unknown name is logged as an error.</summary>
    public static void Schedule(Component target, string methodName, float delaySeconds)
    {
        ArgumentNullException.ThrowIfNull(methodName);
        MethodInfo? method = FindMethod(target.GetType(), methodName);
        if (method is null)
        {
            Log.Error($"Delayed call skipped: {target.GetType().Name} has no operation '{methodName}' without parameters.", target);
            return;
        }
        double delay = delaySeconds > 0f ? delaySeconds : 0.0;
        s_calls.Add(new DelayedCall(target, methodName, method, Time.PreciseGameTime + delay));
    }

    /// <summary>Cancels the calls of <paramref name="target"/> (only those of <paramref name="methodName"/> when given).</summary>
    public static void Cancel(Component target, string? methodName) =>
        s_calls.RemoveAll(call => ReferenceEquals(call.Target, target) && (methodName is null || call.MethodName == methodName));

    /// <summary>True when a call of <paramref name="target"/> (of <paramref name="methodName"/> when given) is waiting.</summary>
    public static bool IsPending(Component target, string? methodName)
    {
        foreach (DelayedCall call in s_calls)
        {
            if (ReferenceEquals(call.Target, target) && (methodName is null || call.MethodName == methodName))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Runs the calls that are due; calls queued meanwhile wait for a later frame.</summary>
    public static void RunDue()
    {
        int count = s_calls.Count;
        int index = 0;
        for (int seen = 0; seen < count && index < s_calls.Count; seen++)
        {
            DelayedCall call = s_calls[index];
            if (call.Due > Time.PreciseGameTime + Time.TimerTolerance)
            {
                index++;
                continue;
            }
            s_calls.RemoveAt(index);
            if (call.Target.IsDestroyed)
            {
                continue;
            }
            try
            {
                call.Method.Invoke(call.Target, null);
            }
            catch (TargetInvocationException e) when (e.InnerException is not null)
            {
                Log.Exception(e.InnerException, call.Target);
            }
        }
    }

    /// <summary>Forgets every call.</summary>
    public static void Reset() => s_calls.Clear();

    private static MethodInfo? FindMethod(Type type, string name)
    {
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            MethodInfo? method = t.GetMethod(name, Lookup, Type.EmptyTypes);
            if (method is not null && !method.ContainsGenericParameters)
            {
                return method;
            }
        }
        return null;
    }

    private readonly record struct DelayedCall(Component Target, string MethodName, MethodInfo Method, double Due);
}
