using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Listeners;

/// <summary>Relays the changes of a <see cref="IntPreference"/>.</summary>
[OnePerObject]
public class IntPreferenceListener : UPreferenceListener<int>
{
    [Stored] private IntPreference preference = null!;
    [Stored] private IntEvent valueChanged = new();

    /// <summary>The preference; one of another class is stored as none.</summary>
    protected override UPreference<int>? Preference
    {
        get => preference;
        set => preference = (value as IntPreference)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<int> ValueChanged => valueChanged;
}
