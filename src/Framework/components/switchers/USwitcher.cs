using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;

namespace Kestavel.Core.Switchers;

/// <summary>
/// An on/off switch that sends the value set for its current state whenever the state or that value changes.
/// Every switcher starts off; the state is never stored.
/// </summary>
[OnePerObject]
public abstract class USwitcher<T> : Component
{
    [Stored] private T objToSendIfOn = default!;
    [Stored] private T objToSendIfOff = default!;
    [Stored] private BoolEvent onStateChanged = new();
    private bool internalState;

    /// <summary>
    /// The state. Writing the other state stores it, raises <see cref="Object"/> with the value for that state,
    /// then raises <c>onStateChanged</c>; writing the current state does nothing.
    /// </summary>
    public bool State
    {
        get => internalState;
        set
        {
            if (value == internalState)
            {
                return;
            }
            internalState = value;
            Object.Invoke(value ? objToSendIfOn : objToSendIfOff);
            onStateChanged.Invoke(value);
        }
    }

    /// <summary>The value sent while on; writing it sends it at once when the switch is on, changed or not.</summary>
    public T ObjToSendIfOn
    {
        get => objToSendIfOn;
        set
        {
            objToSendIfOn = value;
            if (internalState)
            {
                Object.Invoke(value);
            }
        }
    }

    /// <summary>The value sent while off; writing it sends it at once when the switch is off, changed or not.</summary>
    public T ObjToSendIfOff
    {
        get => objToSendIfOff;
        set
        {
            objToSendIfOff = value;
            if (!internalState)
            {
                Object.Invoke(value);
            }
        }
    }

    /// <summary>The event through which the current value is sent.</summary>
    protected abstract SceneEvent<T> Object { get; }

    /// <summary>Sets the opposite state, so both events are raised.</summary>
    public void Switch() => State = !State;
}
