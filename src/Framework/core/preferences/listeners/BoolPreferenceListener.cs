using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Listeners;

/// <summary>Relays the changes of a <see cref="BoolPreference"/>.</summary>
[OnePerObject]
public class BoolPreferenceListener : UPreferenceListener<bool>
{
    [Stored] private BoolPreference preference = null!;
    [Stored] private BoolEvent valueChanged = new();

    /// <summary>The preference; one of another class is stored as none.</summary>
    protected override UPreference<bool>? Preference
    {
        get => preference;
        set => preference = (value as BoolPreference)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<bool> ValueChanged => valueChanged;
}
