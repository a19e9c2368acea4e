using System;
using System.Collections.Generic;

namespace Engine.Animation.Tweening;

/// <summary>
/// Tweens, pauses and calls laid out on one timeline and played as one tween. <see cref="Append"/> puts a tween
/// after everything so far, <see cref="Join"/> beside the last appended one, <see cref="Insert"/> at a time. The
/// sequence owns the tweens put in it (they no longer play on their own). A sequence cannot change once it has
/// started. Calls fire when the timeline passes them forwards.
/// </summary>
public sealed class TweenSequence : Tween
{
    private const double CallbackTolerance = 1e-6;

    private readonly List<Entry> _entries = new();
    private double _end;
    private double _lastAppendStart;
    private double _previous = -1.0;
    private int _loop;

    internal TweenSequence()
        : base(0f)
    {
        Ease = Ease.Linear;
    }

    /// <summary>Puts <paramref name="tween"/> after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        double start = _end;
        Add(start, tween);
        _lastAppendStart = start;
        return this;
    }

    /// <summary>Puts <paramref name="tween"/> at the start of the last appended tween.</summary>
    public TweenSequence Join(Tween tween)
    {
        Add(_lastAppendStart, tween);
        return this;
    }

    /// <summary>Puts <paramref name="tween"/> at <paramref name="seconds"/> on the timeline.</summary>
    public TweenSequence Insert(float seconds, Tween tween)
    {
        Add(CheckedSeconds(seconds, nameof(seconds)), tween);
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> after everything so far.</summary>
    public TweenSequence AppendInterval(float seconds)
    {
        CheckOpen();
        _lastAppendStart = _end;
        _end += CheckedSeconds(seconds, nameof(seconds));
        Duration = (float)_end;
        return this;
    }

    /// <summary>Adds a call after everything so far.</summary>
    public TweenSequence AppendCallback(Action callback) => InsertCallback((float)_end, callback);

    /// <summary>Adds a call at <paramref name="seconds"/> on the timeline.</summary>
    public TweenSequence InsertCallback(float seconds, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        CheckOpen();
        double at = CheckedSeconds(seconds, nameof(seconds));
        _entries.Add(new Entry(at, null, callback));
        Extend(at);
        return this;
    }

    /// <inheritdoc />
    protected override void Begin()
    {
    }

    /// <inheritdoc />
    protected override void Evaluate(float progress, double loopSeconds, int loop)
    {
        double now = EaseCurve is null && Ease == Ease.Linear ? loopSeconds : progress * (double)Duration;
        if (loop != _loop && LoopType == LoopType.Restart && loop > _loop)
        {
            Show(Duration);
            _previous = -1.0;
        }
        _loop = loop;
        Show(now);
    }

    /// <inheritdoc />
    private protected override void OnKilled()
    {
        foreach (Entry entry in _entries)
        {
            entry.Tween?.Kill();
        }
    }

    private void Show(double now)
    {
        bool forward = now > _previous;
        if (forward)
        {
            for (int i = 0; i < _entries.Count && !IsKilled; i++)
            {
                Show(_entries[i], now, fireCallback: true);
            }
        }
        else
        {
            // Going back, later tweens go first so that the earlier ones' start values win.
            for (int i = _entries.Count - 1; i >= 0 && !IsKilled; i--)
            {
                Show(_entries[i], now, fireCallback: false);
            }
        }
        _previous = now <= 0.0 && !forward ? -1.0 : now;
    }

    private void Show(Entry entry, double now, bool fireCallback)
    {
        if (entry.Tween is { } tween)
        {
            if (now >= entry.Start || tween.Elapsed > 0.0 || tween.IsComplete)
            {
                tween.Render(now - entry.Start);
            }
        }
        else if (fireCallback && entry.Start > _previous && entry.Start <= now + CallbackTolerance)
        {
            try
            {
                entry.Callback!();
            }
            catch (Exception exception)
            {
                Logging.Log.Exception(exception, Target);
            }
        }
    }

    private void Add(double start, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        CheckOpen();
        if (ReferenceEquals(tween, this) || tween.Owner is not null || tween.IsKilled)
        {
            throw new InvalidOperationException("A tween can be put in one sequence only, once, and not after it was killed.");
        }
        if (double.IsInfinity(tween.FullDuration))
        {
            throw new ArgumentException("A tween that loops for ever cannot be put in a sequence.", nameof(tween));
        }
        tween.Owner = this;
        tween.Pause();
        _entries.Add(new Entry(start, tween, null));
        Extend(start + tween.FullDuration);
    }

    private void Extend(double end)
    {
        if (end > _end)
        {
            _end = end;
            Duration = (float)_end;
        }
    }

    private void CheckOpen()
    {
        if (HasStarted || IsKilled)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started.");
        }
    }

    private readonly record struct Entry(double Start, Tween? Tween, Action? Callback);
}
