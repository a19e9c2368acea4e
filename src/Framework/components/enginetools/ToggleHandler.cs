using Engine.Components;
using Engine.Serialization;
using UIToggle = Engine.UI.Toggle;

namespace Kestavel.Core.EngineTools;

/// <summary>Flips a UI toggle.</summary>
public class ToggleHandler : Component
{
    [Stored] private UIToggle? toggle = null;

    /// <summary>Turns the toggle to the opposite of its current state; the toggle notifies its change as usual.</summary>
    public void Toggle() => toggle!.IsOn = !toggle.IsOn;
}
