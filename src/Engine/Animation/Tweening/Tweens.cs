using System;
using System.Collections.Generic;
using Engine.Objects;

namespace Engine.Animation.Tweening;

/// <summary>
/// Every live tween, and operations on them all or on those with an id or a target. Tweens are driven by a
/// component on a persistent, not-editable object "Tween runner", made with the first tween; destroying it (as a
/// runtime reset does) forgets every tween.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> s_tweens = new();
    private static TweenRunner? s_runner;

    /// <summary>Number of tweens not yet killed (those inside sequences included).</summary>
    public static int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (Tween tween in s_tweens)
            {
                if (!tween.IsKilled)
                {
                    count++;
                }
            }
            return count;
        }
    }

    /// <summary>Plays forwards the tweens with this id; returns how many there were.</summary>
    public static int Play(string id) => ForId(id, static t => t.Play());

    /// <summary>Plays backwards the tweens with this id.</summary>
    public static int PlayBackwards(string id) => ForId(id, static t => t.PlayBackwards());

    /// <summary>Resumes the tweens with this id.</summary>
    public static int Resume(string id) => ForId(id, static t => t.Resume());

    /// <summary>Pauses the tweens with this id.</summary>
    public static int Pause(string id) => ForId(id, static t => t.Pause());

    /// <summary>Rewinds the tweens with this id.</summary>
    public static int Rewind(string id) => ForId(id, static t => t.Rewind());

    /// <summary>Kills the tweens with this id (with <paramref name="complete"/>, after jumping to their ends).</summary>
    public static int Kill(string id, bool complete = false) => ForId(id, t => t.Kill(complete));

    /// <summary>Kills the tweens whose target is <paramref name="target"/>.</summary>
    public static int Kill(PlatformObject target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return ForEach(t => ReferenceEquals(t.Target, target), t => t.Kill(complete));
    }

    /// <summary>True when a live tween changes <paramref name="target"/>.</summary>
    public static bool IsTweening(PlatformObject target)
    {
        foreach (Tween tween in s_tweens)
        {
            if (!tween.IsKilled && ReferenceEquals(tween.Target, target))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Plays every tween forwards.</summary>
    public static int PlayAll() => ForEach(static _ => true, static t => t.Play());

    /// <summary>Plays every tween backwards.</summary>
    public static int PlayBackwardsAll() => ForEach(static _ => true, static t => t.PlayBackwards());

    /// <summary>Resumes every tween.</summary>
    public static int ResumeAll() => ForEach(static _ => true, static t => t.Resume());

    /// <summary>Pauses every tween.</summary>
    public static int PauseAll() => ForEach(static _ => true, static t => t.Pause());

    /// <summary>Rewinds every tween.</summary>
    public static int RewindAll() => ForEach(static _ => true, static t => t.Rewind());

    /// <summary>Kills every tween.</summary>
    public static int KillAll(bool complete = false) => ForEach(static _ => true, t => t.Kill(complete));

    /// <summary>Keeps a new tween and makes sure the runner exists.</summary>
    internal static void Register(Tween tween)
    {
        s_tweens.Add(tween);
        if (s_runner is null || s_runner.IsDestroyed)
        {
            var host = new SceneObject("Tween runner") { Flags = ObjectFlags.NotEditable | ObjectFlags.DontSave };
            host.KeepAcrossSceneLoads();
            s_runner = host.AddComponent<TweenRunner>();
        }
    }

    /// <summary>Advances every tween that no sequence owns; drops the killed ones.</summary>
    internal static void AdvanceAll(float scaledDelta, float unscaledDelta)
    {
        // Tweens made meanwhile are appended and shown at their start in this same pass.
        for (int i = 0; i < s_tweens.Count; i++)
        {
            Tween tween = s_tweens[i];
            if (tween.Owner is null)
            {
                tween.Advance(tween.UseUnscaledTime ? unscaledDelta : scaledDelta);
            }
        }
        s_tweens.RemoveAll(static t => t.IsKilled);
    }

    /// <summary>Forgets every tween without callbacks (the runner is gone).</summary>
    internal static void Forget(TweenRunner runner)
    {
        if (ReferenceEquals(s_runner, runner))
        {
            s_runner = null;
            s_tweens.Clear();
        }
    }

    private static int ForId(string id, Action<Tween> action)
    {
        ArgumentNullException.ThrowIfNull(id);
        return ForEach(t => t.Id == id, action);
    }

    private static int ForEach(Func<Tween, bool> match, Action<Tween> action)
    {
        Tween[] snapshot = s_tweens.ToArray();
        int count = 0;
        foreach (Tween tween in snapshot)
        {
            if (!tween.IsKilled && match(tween))
            {
                action(tween);
                count++;
            }
        }
        return count;
    }
}
