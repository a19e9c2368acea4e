using System;
using System.Collections.Generic;
using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Follows touches from their sources' events and builds each frame's touch records: phases,
/// deltas, finger ids, tap counts. Ended and cancelled touches are reported for exactly one frame.
/// A touch that comes down and is lifted between two frames is reported Began, then Ended in the
/// next frame, so the press is not lost. Reuses its arrays: no allocation once warmed up.
/// </summary>
internal sealed class TouchTracker
{
    /// <summary>Longest gap in seconds between the end of one tap and the next press that counts it.</summary>
    public const double TapInterval = 0.3;

    /// <summary>Longest press in seconds that still counts as a tap.</summary>
    public const double TapMaxDuration = 0.5;

    /// <summary>Farthest distance in pixels between two presses that count as taps at one place.</summary>
    public const float TapRadius = 40f;

    private TrackedTouch[] _tracked = new TrackedTouch[16];
    private int _trackedCount;
    private Touch[] _frame = new Touch[16];
    private int _frameCount;
    private double _lastTapEndTime = double.NegativeInfinity;
    private Vector2 _lastTapPosition;
    private int _lastTapCount;

    /// <summary>When false, only the oldest touch appears in the frame's list.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public ReadOnlySpan<Touch> Frame => new(_frame, 0, _frameCount);

    /// <summary>True when some touch of the frame's list is down (not Ended or Canceled).</summary>
    public bool AnyDown { get; private set; }

    /// <summary>Position of the oldest touch down, or of the oldest touch listed when none is down.</summary>
    public Vector2 PrimaryPosition { get; private set; }

    /// <summary>Drops the touches reported as ended last frame and starts deferred ends.</summary>
    public void BeginFrame()
    {
        int kept = 0;
        for (int i = 0; i < _trackedCount; i++)
        {
            ref TrackedTouch touch = ref _tracked[i];
            if (touch.EndReported)
            {
                continue;
            }
            touch.BeganThisFrame = false;
            _tracked[kept++] = touch;
        }
        Array.Clear(_tracked, kept, _trackedCount - kept);
        _trackedCount = kept;
    }

    public void Down(int channel, long sourceId, Vector2 position, float pressure, float radius, TouchType type, double time)
    {
        int index = FindLive(channel, sourceId);
        if (index >= 0)
        {
            // A second down for a touch already down: take it as a move.
            Move(channel, sourceId, position, pressure);
            return;
        }
        if (_trackedCount == _tracked.Length)
        {
            Array.Resize(ref _tracked, _tracked.Length * 2);
        }
        int fingerId = AllocateFingerId(sourceId);
        _tracked[_trackedCount++] = new TrackedTouch
        {
            Channel = channel,
            SourceId = sourceId,
            FingerId = fingerId,
            Position = position,
            StartPosition = position,
            PositionAtLastFrame = position,
            Pressure = pressure,
            Radius = radius,
            Type = type,
            TapCount = NextTapCount(position, time),
            BeganTime = time,
            LastChangeTime = time,
            BeganThisFrame = true,
        };
    }

    public void Move(int channel, long sourceId, Vector2 position, float pressure)
    {
        int index = FindLive(channel, sourceId);
        if (index < 0)
        {
            return;
        }
        _tracked[index].Position = position;
        _tracked[index].Pressure = pressure;
    }

    public void End(int channel, long sourceId, Vector2? position, TouchPhase phase)
    {
        int index = FindLive(channel, sourceId);
        if (index < 0)
        {
            return;
        }
        if (position is Vector2 last)
        {
            _tracked[index].Position = last;
        }
        _tracked[index].EndRequested = phase;
    }

    /// <summary>Cancels every touch of one channel still down (its source went away).</summary>
    public void CancelChannel(int channel)
    {
        for (int i = 0; i < _trackedCount; i++)
        {
            if (_tracked[i].Channel == channel && _tracked[i].IsLive)
            {
                _tracked[i].EndRequested = TouchPhase.Canceled;
            }
        }
    }

    /// <summary>Builds the frame's touch list from the state after this frame's events.</summary>
    public void BuildFrame(double time)
    {
        if (_frame.Length < _trackedCount)
        {
            Array.Resize(ref _frame, Math.Max(_trackedCount, _frame.Length * 2));
        }
        _frameCount = 0;
        AnyDown = false;
        bool primaryFound = false;
        for (int i = 0; i < _trackedCount; i++)
        {
            ref TrackedTouch tracked = ref _tracked[i];
            TouchPhase phase = PhaseOf(ref tracked);
            float deltaTime = phase == TouchPhase.Began ? 0f : (float)Math.Max(0.0, time - tracked.LastChangeTime);
            Vector2 delta = phase == TouchPhase.Began ? Vector2.Zero : tracked.Position - tracked.PositionAtLastFrame;
            if (phase != TouchPhase.Stationary)
            {
                tracked.LastChangeTime = time;
            }
            tracked.PositionAtLastFrame = tracked.Position;
            if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            {
                tracked.EndReported = true;
                RememberTap(ref tracked, time);
            }

            if (!MultiTouchEnabled && _frameCount == 1)
            {
                continue;
            }
            bool down = phase is not (TouchPhase.Ended or TouchPhase.Canceled);
            if (down && !primaryFound)
            {
                PrimaryPosition = tracked.Position;
                primaryFound = true;
            }
            else if (_frameCount == 0)
            {
                PrimaryPosition = tracked.Position;
            }
            AnyDown |= down;
            _frame[_frameCount++] = new Touch
            {
                FingerId = tracked.FingerId,
                Position = tracked.Position,
                RawPosition = tracked.StartPosition,
                DeltaPosition = delta,
                DeltaTime = deltaTime,
                TapCount = tracked.TapCount,
                Phase = phase,
                Type = tracked.Type,
                Pressure = tracked.Pressure,
                MaximumPossiblePressure = 1f,
                Radius = tracked.Radius,
                RadiusVariance = 0f,
                AltitudeAngle = tracked.Type == TouchType.Stylus ? 0f : MathF.PI / 2f,
                AzimuthAngle = 0f,
            };
        }
    }

    /// <summary>Copies the frame's touches into a caller's list.</summary>
    public void CopyFrame(List<Touch> into)
    {
        into.Clear();
        for (int i = 0; i < _frameCount; i++)
        {
            into.Add(_frame[i]);
        }
    }

    public void Clear()
    {
        Array.Clear(_tracked);
        _trackedCount = 0;
        _frameCount = 0;
        AnyDown = false;
        PrimaryPosition = Vector2.Zero;
        _lastTapEndTime = double.NegativeInfinity;
        _lastTapCount = 0;
        MultiTouchEnabled = true;
    }

    private static TouchPhase PhaseOf(ref TrackedTouch tracked)
    {
        if (tracked.BeganThisFrame)
        {
            // An end in the frame of the press waits for the next frame.
            return TouchPhase.Began;
        }
        if (tracked.EndRequested is TouchPhase end)
        {
            return end;
        }
        return tracked.Position == tracked.PositionAtLastFrame ? TouchPhase.Stationary : TouchPhase.Moved;
    }

    private int FindLive(int channel, long sourceId)
    {
        for (int i = 0; i < _trackedCount; i++)
        {
            ref TrackedTouch touch = ref _tracked[i];
            if (touch.Channel == channel && touch.SourceId == sourceId && touch.IsLive)
            {
                return i;
            }
        }
        return -1;
    }

    // The source's own id when it is a free non-negative int, else the lowest free id.
    private int AllocateFingerId(long sourceId)
    {
        if (sourceId is >= 0 and <= int.MaxValue && !FingerIdInUse((int)sourceId))
        {
            return (int)sourceId;
        }
        int id = 0;
        while (FingerIdInUse(id))
        {
            id++;
        }
        return id;
    }

    private bool FingerIdInUse(int fingerId)
    {
        for (int i = 0; i < _trackedCount; i++)
        {
            if (_tracked[i].FingerId == fingerId)
            {
                return true;
            }
        }
        return false;
    }

    private int NextTapCount(Vector2 position, double time)
    {
        bool follows = _lastTapCount > 0 && time - _lastTapEndTime <= TapInterval && Vector2.Distance(position, _lastTapPosition) <= TapRadius;
        return follows ? _lastTapCount + 1 : 1;
    }

    private void RememberTap(ref TrackedTouch tracked, double time)
    {
        _lastTapEndTime = time;
        _lastTapPosition = tracked.Position;
        bool wasTap = tracked.EndRequested == TouchPhase.Ended && time - tracked.BeganTime <= TapMaxDuration;
        _lastTapCount = wasTap ? tracked.TapCount : 0;
    }
}
