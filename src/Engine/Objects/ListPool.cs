using System.Collections.Generic;

namespace Engine.Objects;

/// <summary>Reusable lists for the runtime's own passes, so that nested passes do not share one list.</summary>
internal static class ListPool<T>
{
    private static readonly Stack<List<T>> s_free = new();

    /// <summary>An empty list.</summary>
    public static List<T> Rent() => s_free.Count > 0 ? s_free.Pop() : new List<T>();

    /// <summary>Gives a list back; it is emptied.</summary>
    public static void Return(List<T> list)
    {
        list.Clear();
        s_free.Push(list);
    }
}
