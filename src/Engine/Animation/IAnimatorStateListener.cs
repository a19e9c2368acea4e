namespace Engine.Animation;

/// <summary>
/// A component on an animator's scene object that is told when a state of that animator is entered (when it starts,
/// also at the start of a transition into it) and exited (when it has been left, also at the end of a transition
/// away from it).
/// </summary>
public interface IAnimatorStateListener
{
    /// <summary>A state of <paramref name="animator"/> on <paramref name="layerIndex"/> has been entered.</summary>
    void OnAnimatorStateEntered(Animator animator, AnimatorStateInfo state, int layerIndex);

    /// <summary>A state of <paramref name="animator"/> on <paramref name="layerIndex"/> has been exited.</summary>
    void OnAnimatorStateExited(Animator animator, AnimatorStateInfo state, int layerIndex);
}
