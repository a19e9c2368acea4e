using Engine.Components;
using Engine.Timing;

namespace Engine.Animation.Tweening;

/// <summary>Drives the tweens in the animation pass; made by <see cref="Tweens"/> on its own persistent object.</summary>
[ExecutionOrder(AnimationPass.ExecutionOrder)]
internal sealed class TweenRunner : Component
{
    /// <inheritdoc />
    protected override void LateUpdate() => Tweens.AdvanceAll(Time.DeltaTime, Time.UnscaledDeltaTime);

    /// <inheritdoc />
    protected override void OnDestroy() => Tweens.Forget(this);
}
