namespace Engine.Animation;

/// <summary>
/// Where animation runs in a frame: animation players, animators, tweens, particle systems and movie and vector
/// players advance in LateUpdate with this execution order, so that they run after every Update, delayed call and
/// routine of the frame (which may have started, stopped or steered them) and before the other LateUpdates.
/// Something started during a frame shows its first pose in that frame and advances from the next one.
/// </summary>
public static class AnimationPass
{
    /// <summary>The execution order of the animation components.</summary>
    public const int ExecutionOrder = -1000;
}
