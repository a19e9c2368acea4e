using Engine.Scenes;

namespace Engine.Objects;

/// <summary>Compares transforms by their place in the loaded scenes: scene load order, then depth-first order.</summary>
internal static class HierarchyOrder
{
    /// <summary>Negative when <paramref name="a"/> comes first depth first, zero for the same transform.</summary>
    public static int Compare(Transform a, Transform b)
    {
        if (ReferenceEquals(a, b))
        {
            return 0;
        }
        int depthA = Depth(a);
        int depthB = Depth(b);
        Transform x = a;
        Transform y = b;
        while (depthA > depthB)
        {
            x = x.Parent!;
            depthA--;
        }
        while (depthB > depthA)
        {
            y = y.Parent!;
            depthB--;
        }
        if (ReferenceEquals(x, y))
        {
            // One is the ancestor of the other: the ancestor comes first.
            return Depth(a) < Depth(b) ? -1 : 1;
        }
        while (!ReferenceEquals(x.Parent, y.Parent))
        {
            x = x.Parent!;
            y = y.Parent!;
        }
        if (x.Parent is null)
        {
            int bySceneOrder = SceneIndex(x).CompareTo(SceneIndex(y));
            if (bySceneOrder != 0)
            {
                return bySceneOrder;
            }
        }
        return x.SiblingIndex.CompareTo(y.SiblingIndex);
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (Transform? p = t.Parent; p is not null; p = p.Parent)
        {
            depth++;
        }
        return depth;
    }

    private static int SceneIndex(Transform root)
    {
        Scene? scene = root.SceneObject.Scene;
        return scene is null ? int.MaxValue : SceneManager.AllLoadedScenes.IndexOf(scene);
    }
}
