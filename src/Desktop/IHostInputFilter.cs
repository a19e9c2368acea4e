using Engine.Input;

namespace Desktop;

/// <summary>
/// Sees the host's input events before they reach the Engine (the piece tray, the arrow-key tilt) and may keep
/// one for itself.
/// </summary>
public interface IHostInputFilter
{
    /// <summary>Looks at one event; true keeps it from the Engine and from the filters after this one.</summary>
    bool Filter(in InputEvent inputEvent);
}
