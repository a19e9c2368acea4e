namespace Engine.UI;

/// <summary>Runs the layout pass of a UI tree: layout groups and size fitters size and place their children.</summary>
public static class LayoutRebuilder
{
    /// <summary>Lays out the tree below <paramref name="root"/> now.</summary>
    public static void Rebuild(RectTransform root)
    {
    }
}
