using System;

namespace Engine.Input;

/// <summary>
/// Held, pressed-this-frame and released-this-frame flags of a set of buttons (keys or mouse buttons).
/// A button pressed and released between two frames is reported pressed (and held) in one frame
/// and released in the next, so no press is lost.
/// </summary>
internal sealed class ButtonStates
{
    private readonly bool[] _held;
    private readonly bool[] _pressed;
    private readonly bool[] _released;
    private readonly bool[] _releaseNextFrame;

    public ButtonStates(int count)
    {
        _held = new bool[count];
        _pressed = new bool[count];
        _released = new bool[count];
        _releaseNextFrame = new bool[count];
    }

    public bool Held(int index) => InRange(index) && _held[index];
    public bool Pressed(int index) => InRange(index) && _pressed[index];
    public bool Released(int index) => InRange(index) && _released[index];

    public bool AnyHeld => Array.IndexOf(_held, true) >= 0;
    public bool AnyPressed => Array.IndexOf(_pressed, true) >= 0;

    /// <summary>Forgets last frame's edges and carries out releases deferred from it.</summary>
    public void BeginFrame()
    {
        Array.Clear(_pressed);
        Array.Clear(_released);
        for (int i = 0; i < _held.Length; i++)
        {
            if (_releaseNextFrame[i])
            {
                _releaseNextFrame[i] = false;
                _held[i] = false;
                _released[i] = true;
            }
        }
    }

    public void Press(int index)
    {
        if (!InRange(index))
        {
            return;
        }
        _releaseNextFrame[index] = false;
        if (!_held[index])
        {
            _held[index] = true;
            _pressed[index] = true;
        }
    }

    public void Release(int index)
    {
        if (!InRange(index) || !_held[index])
        {
            return;
        }
        if (_pressed[index])
        {
            _releaseNextFrame[index] = true;
            return;
        }
        _held[index] = false;
        _released[index] = true;
    }

    public void Clear()
    {
        Array.Clear(_held);
        Array.Clear(_pressed);
        Array.Clear(_released);
        Array.Clear(_releaseNextFrame);
    }

    private bool InRange(int index) => (uint)index < (uint)_held.Length;
}
