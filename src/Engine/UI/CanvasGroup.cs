using Engine.Animation;
using Engine.Components;
using Engine.Objects;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// Controls a whole branch of UI at once: <see cref="Alpha"/> multiplies the opacity of every element below (itself
/// included), <see cref="Interactable"/> and <see cref="BlocksRaycasts"/> switch input off for the branch. Groups
/// multiply down the tree unless one ignores its parents. Clips and tweens can drive "alpha".
/// </summary>
public sealed class CanvasGroup : Component, IAnimatable
{
    private static readonly AnimatedPropertyTable<CanvasGroup> s_animated = new AnimatedPropertyTable<CanvasGroup>()
        .Add("alpha", static g => g.Alpha, static (g, v) => g.Alpha = v);

    private CanvasGroup()
    {
    }

    /// <summary>Opacity of the branch, 0 to 1.</summary>
    [field: Stored]
    public float Alpha
    {
        get;
        set => field = float.IsNaN(value) ? 0f : System.Math.Clamp(value, 0f, 1f);
    } = 1f;

    /// <summary>Buttons, toggles and scroll views of the branch react to pointers.</summary>
    [field: Stored]
    public bool Interactable { get; set; } = true;

    /// <summary>Elements of the branch can be hit by UI raycasts.</summary>
    [field: Stored]
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Start afresh: groups above this one do not count for the branch.</summary>
    [field: Stored]
    public bool IgnoreParentGroups { get; set; }

    /// <inheritdoc />
    public AnimatedProperty? FindAnimatedProperty(string propertyName) => s_animated.Bind(this, propertyName);

    /// <summary>True when the groups on the object and its ancestors let the object be interacted with.</summary>
    public static bool AllowsInteraction(SceneObject obj)
    {
        for (Transform? t = obj.Transform; t is not null; t = t.Parent)
        {
            CanvasGroup? group = t.SceneObject.GetComponent<CanvasGroup>();
            if (group is null || !group.IsActiveAndEnabled)
            {
                continue;
            }
            if (!group.Interactable)
            {
                return false;
            }
            if (group.IgnoreParentGroups)
            {
                return true;
            }
        }
        return true;
    }
}
