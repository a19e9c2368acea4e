using System;
using System.Runtime.CompilerServices;

namespace Engine.Routines;

/// <summary>
/// A platform operation that completes later on the main thread (a load, a scene change, a release of assets).
/// A routine can wait for it, and code can await it.
/// </summary>
public class AsyncOperation
{
    private Action? _continuations;

    /// <summary>True once the operation has finished.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Progress from 0 to 1.</summary>
    public float Progress { get; protected set; }

    /// <summary>Raised once, on the main thread, when the operation finishes (at once for a late subscriber).</summary>
    public event Action<AsyncOperation>? Completed
    {
        add
        {
            if (value is null)
            {
                return;
            }
            if (IsDone)
            {
                value(this);
            }
            else
            {
                _completed += value;
            }
        }
        remove => _completed -= value;
    }

    private Action<AsyncOperation>? _completed;

    /// <summary>Marks the operation finished and notifies listeners and awaiters.</summary>
    protected internal void Complete()
    {
        if (IsDone)
        {
            return;
        }
        Progress = 1f;
        IsDone = true;
        Action<AsyncOperation>? completed = _completed;
        _completed = null;
        completed?.Invoke(this);
        Action? continuations = _continuations;
        _continuations = null;
        continuations?.Invoke();
    }

    /// <summary>Lets code <c>await</c> the operation.</summary>
    public Awaiter GetAwaiter() => new(this);

    /// <summary>Awaiter of an <see cref="AsyncOperation"/>.</summary>
    public readonly struct Awaiter : INotifyCompletion
    {
        private readonly AsyncOperation _operation;

        internal Awaiter(AsyncOperation operation) => _operation = operation;

        /// <summary>True once the operation has finished.</summary>
        public bool IsCompleted => _operation.IsDone;

        /// <summary>Runs the continuation when the operation finishes.</summary>
        public void OnCompleted(Action continuation)
        {
            if (_operation.IsDone)
            {
                continuation();
            }
            else
            {
                _operation._continuations += continuation;
            }
        }

        /// <summary>Ends the await.</summary>
        public void GetResult()
        {
        }
    }
}
