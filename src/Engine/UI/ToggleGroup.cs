using System.Collections.Generic;
using Engine.Components;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>A set of toggles of which at most one is on; with <see cref="AllowSwitchOff"/> off, exactly one stays on once one is.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = new();

    private ToggleGroup()
    {
    }

    /// <summary>The toggle that is on may be turned off, leaving none on.</summary>
    [field: Stored]
    public bool AllowSwitchOff { get; set; }

    /// <summary>The enabled toggles of the group, in the order they joined.</summary>
    public IReadOnlyList<Toggle> Toggles => _toggles;

    /// <summary>True when a toggle of the group is on.</summary>
    public bool AnyTogglesOn() => GetFirstActiveToggle() is not null;

    /// <summary>The first toggle of the group that is on, or null.</summary>
    public Toggle? GetFirstActiveToggle()
    {
        foreach (Toggle toggle in _toggles)
        {
            if (toggle.IsOn)
            {
                return toggle;
            }
        }
        return null;
    }

    /// <summary>Turns every other toggle off because <paramref name="toggle"/> came on.</summary>
    public void NotifyToggleOn(Toggle toggle, bool sendCallback = true) => TurnOff(toggle, sendCallback);

    /// <summary>Turns every toggle of the group off, whatever <see cref="AllowSwitchOff"/> says.</summary>
    public void SetAllTogglesOff(bool sendCallback = true) => TurnOff(null, sendCallback);

    /// <summary>True when a toggle other than <paramref name="toggle"/> is on.</summary>
    internal bool AnyOtherOn(Toggle toggle)
    {
        foreach (Toggle other in _toggles)
        {
            if (!ReferenceEquals(other, toggle) && other.IsOn)
            {
                return true;
            }
        }
        return false;
    }

    private void TurnOff(Toggle? except, bool sendCallback)
    {
        bool allow = AllowSwitchOff;
        AllowSwitchOff = true;
        try
        {
            for (int i = 0; i < _toggles.Count; i++)
            {
                Toggle other = _toggles[i];
                if (ReferenceEquals(other, except) || !other.IsOn)
                {
                    continue;
                }
                if (sendCallback)
                {
                    other.IsOn = false;
                }
                else
                {
                    other.SetIsOnWithoutNotify(false);
                }
            }
        }
        finally
        {
            AllowSwitchOff = allow;
        }
    }

    internal void Register(Toggle toggle)
    {
        if (!_toggles.Contains(toggle))
        {
            _toggles.Add(toggle);
        }
    }

    internal void Unregister(Toggle toggle) => _toggles.Remove(toggle);
}
