using System;
using System.Collections.Generic;
using System.Numerics;
using Engine.Input;

namespace Desktop;

/// <summary>
/// Turns finger events into one frame's touch records: each finger gets the smallest free small id while it is
/// down, and a finger that went down and up within one frame is reported as began, then ended the next frame.
/// Positions are pixels with the origin at the bottom left. No allocation per frame.
/// </summary>
public sealed class TouchTracker
{
    /// <summary>Fingers tracked at once; later fingers are ignored until one lifts.</summary>
    public const int MaxFingers = 32;

    private readonly Finger[] _fingers = new Finger[MaxFingers];
    private readonly List<Touch> _touches = new(MaxFingers);

    /// <summary>The touches of the last finished frame.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    /// <summary>Fingers currently held (including those lifted but not yet reported as ended).</summary>
    public int ActiveCount
    {
        get
        {
            int count = 0;
            foreach (Finger finger in _fingers)
            {
                if (finger.InUse)
                {
                    count++;
                }
            }
            return count;
        }
    }

    /// <summary>A finger touched the screen.</summary>
    public void Down(ulong device, ulong finger, Vector2 position, float pressure)
    {
        int slot = Find(device, finger);
        if (slot >= 0)
        {
            // A repeated down of a finger already held is only a new position.
            Move(device, finger, position, pressure);
            return;
        }
        slot = FreeSlot();
        if (slot < 0)
        {
            return;
        }
        _fingers[slot] = new Finger
        {
            InUse = true,
            Device = device,
            FingerKey = finger,
            Start = position,
            Position = position,
            Reported = position,
            Pressure = pressure,
            BeganPending = true,
        };
    }

    /// <summary>A finger moved; a finger never seen going down counts as going down here.</summary>
    public void Move(ulong device, ulong finger, Vector2 position, float pressure)
    {
        int slot = Find(device, finger);
        if (slot < 0)
        {
            Down(device, finger, position, pressure);
            return;
        }
        ref Finger f = ref _fingers[slot];
        f.Moved |= position != f.Position;
        f.Position = position;
        f.Pressure = pressure;
    }

    /// <summary>A finger left the screen.</summary>
    public void Up(ulong device, ulong finger, Vector2 position, float pressure)
    {
        int slot = Find(device, finger);
        if (slot >= 0)
        {
            ref Finger f = ref _fingers[slot];
            f.Position = position;
            f.Pressure = pressure;
            f.EndPhase = TouchPhase.Ended;
        }
    }

    /// <summary>The system cancelled a finger.</summary>
    public void Cancel(ulong device, ulong finger)
    {
        int slot = Find(device, finger);
        if (slot >= 0)
        {
            _fingers[slot].EndPhase = TouchPhase.Canceled;
        }
    }

    /// <summary>Cancels every finger (the window lost focus, for instance).</summary>
    public void CancelAll()
    {
        for (int i = 0; i < _fingers.Length; i++)
        {
            if (_fingers[i].InUse && _fingers[i].EndPhase is null)
            {
                _fingers[i].EndPhase = TouchPhase.Canceled;
            }
        }
    }

    /// <summary>Closes the frame: builds <see cref="Touches"/> from what happened since the last call.</summary>
    public void EndFrame(float deltaTime)
    {
        _touches.Clear();
        for (int id = 0; id < _fingers.Length; id++)
        {
            ref Finger f = ref _fingers[id];
            if (!f.InUse)
            {
                continue;
            }
            TouchPhase phase;
            if (f.BeganPending)
            {
                phase = TouchPhase.Began;
                f.BeganPending = false;
                f.Reported = f.Position;
            }
            else if (f.EndPhase is TouchPhase end)
            {
                phase = end;
            }
            else
            {
                phase = f.Moved ? TouchPhase.Moved : TouchPhase.Stationary;
            }

            f.SinceChange += deltaTime;
            _touches.Add(new Touch
            {
                FingerId = id,
                Position = f.Position,
                RawPosition = f.Start,
                DeltaPosition = f.Position - f.Reported,
                DeltaTime = f.SinceChange,
                TapCount = 1,
                Phase = phase,
                Type = TouchType.Direct,
                Pressure = f.Pressure,
                MaximumPossiblePressure = 1f,
            });
            if (phase != TouchPhase.Stationary)
            {
                f.SinceChange = 0;
            }
            f.Reported = f.Position;
            f.Moved = false;
            if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                f = default;
            }
        }
    }

    private int Find(ulong device, ulong finger)
    {
        for (int i = 0; i < _fingers.Length; i++)
        {
            ref Finger f = ref _fingers[i];
            if (f.InUse && f.Device == device && f.FingerKey == finger && f.EndPhase is null)
            {
                return i;
            }
        }
        return -1;
    }

    private int FreeSlot()
    {
        for (int i = 0; i < _fingers.Length; i++)
        {
            if (!_fingers[i].InUse)
            {
                return i;
            }
        }
        return -1;
    }

    private struct Finger
    {
        public bool InUse;
        public ulong Device;
        public ulong FingerKey;
        public Vector2 Start;
        public Vector2 Position;
        public Vector2 Reported;
        public float Pressure;
        public float SinceChange;
        public bool BeganPending;
        public bool Moved;
        public TouchPhase? EndPhase;
    }
}
