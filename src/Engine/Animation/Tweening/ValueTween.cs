using System;

namespace Engine.Animation.Tweening;

/// <summary>A tween of one value of type <typeparamref name="T"/>, from its value at the start to <see cref="EndValue"/>.</summary>
public sealed class ValueTween<T> : Tween
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _lerp;

    /// <summary>
    /// A tween from the value read by <paramref name="get"/> to <paramref name="end"/>, written by <paramref name="set"/>
    /// over <paramref name="duration"/> seconds; <paramref name="lerp"/> blends start and end by a progress that may
    /// leave [0, 1] (overshooting eases).
    /// </summary>
    public ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
        : base(duration)
    {
        _get = get ?? throw new ArgumentNullException(nameof(get));
        _set = set ?? throw new ArgumentNullException(nameof(set));
        _lerp = lerp ?? throw new ArgumentNullException(nameof(lerp));
        EndValue = end;
    }

    /// <summary>The value at the start (read when the delay is over).</summary>
    public T? StartValue { get; private set; }

    /// <summary>The value at the end.</summary>
    public T EndValue { get; }

    /// <inheritdoc />
    protected override void Begin() => StartValue = _get();

    /// <inheritdoc />
    protected override void Evaluate(float progress, double loopSeconds, int loop)
    {
        if (Target is { IsDestroyed: true })
        {
            return;
        }
        _set(_lerp(StartValue!, EndValue, progress));
    }
}
