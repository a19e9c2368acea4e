using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Interaction;

/// <summary>The registry of raycasters: they register while enabled, and are listed in raycast order.</summary>
public static class Raycasters
{
    private static readonly List<IRaycaster> s_registered = new();

    /// <summary>Number of registered raycasters.</summary>
    public static int Count => s_registered.Count;

    /// <summary>Registers a raycaster (once).</summary>
    public static void Register(IRaycaster raycaster)
    {
        ArgumentNullException.ThrowIfNull(raycaster);
        if (!s_registered.Contains(raycaster))
        {
            s_registered.Add(raycaster);
        }
    }

    /// <summary>Removes a raycaster.</summary>
    public static void Unregister(IRaycaster raycaster) => s_registered.Remove(raycaster);

    /// <summary>Replaces the content of <paramref name="into"/> by the raycasting raycasters, the first to ask first.</summary>
    public static void GetSorted(List<IRaycaster> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        into.Clear();
        foreach (IRaycaster raycaster in s_registered)
        {
            if (!raycaster.IsRaycasting)
            {
                continue;
            }
            // Insertion sort: few raycasters, and no allocation.
            int at = into.Count;
            while (at > 0 && Compare(raycaster, into[at - 1]) < 0)
            {
                at--;
            }
            into.Insert(at, raycaster);
        }
    }

    /// <summary>Negative when <paramref name="a"/> is asked before <paramref name="b"/>.</summary>
    private static int Compare(IRaycaster a, IRaycaster b)
    {
        int byLayer = b.RaycastSortingLayer.CompareTo(a.RaycastSortingLayer);
        if (byLayer != 0)
        {
            return byLayer;
        }
        int byOrder = b.RaycastSortingOrder.CompareTo(a.RaycastSortingOrder);
        return byOrder != 0 ? byOrder : HierarchyOrder.Compare(b.RaycastTransform, a.RaycastTransform);
    }
}
