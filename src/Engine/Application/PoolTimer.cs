using System;
using System.Threading;
using Engine.Logging;

namespace Engine.Application;

/// <summary>
/// A timer whose callback runs on a pool thread. Once <see cref="Stop"/> has returned the callback is
/// never called again: Stop waits for a callback in progress. A tick that comes while the previous
/// callback still runs is skipped. Keep callbacks short (set a flag that the frame update reads);
/// a callback that waits for the thread calling Stop would deadlock. Failures are logged.
/// </summary>
public sealed class PoolTimer : IDisposable
{
    private readonly object _gate = new();
    private readonly Action _callback;
    private readonly Timer _timer;
    private volatile bool _stopped;
    private int _busy;

    /// <summary>Starts a timer: first call after <paramref name="dueTime"/>, then every <paramref name="period"/> (<see cref="Timeout.InfiniteTimeSpan"/> for one call).</summary>
    public PoolTimer(Action callback, TimeSpan dueTime, TimeSpan period)
    {
        _callback = callback ?? throw new ArgumentNullException(nameof(callback));
        _timer = new Timer(static state => ((PoolTimer)state!).Tick(), this, Timeout.Infinite, Timeout.Infinite);
        _timer.Change(dueTime, period);
    }

    /// <summary>Starts a timer that calls back every <paramref name="period"/>, the first time after one period.</summary>
    public static PoolTimer Repeating(Action callback, TimeSpan period) => new(callback, period, period);

    /// <summary>True until <see cref="Stop"/>.</summary>
    public bool IsRunning => !_stopped;

    /// <summary>Stops the timer, waiting for a callback in progress; safe to call more than once and from the callback itself.</summary>
    public void Stop()
    {
        lock (_gate)
        {
            if (_stopped)
            {
                return;
            }
            _stopped = true;
            _timer.Dispose();
        }
    }

    /// <inheritdoc />
    public void Dispose() => Stop();

    private void Tick()
    {
        if (Interlocked.Exchange(ref _busy, 1) == 1)
        {
            return;
        }
        try
        {
            lock (_gate)
            {
                if (!_stopped)
                {
                    _callback();
                }
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        finally
        {
            Volatile.Write(ref _busy, 0);
        }
    }
}
