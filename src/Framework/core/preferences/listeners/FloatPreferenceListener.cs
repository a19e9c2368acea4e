using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Listeners;

/// <summary>Relays the changes of a <see cref="FloatPreference"/>.</summary>
[OnePerObject]
public class FloatPreferenceListener : UPreferenceListener<float>
{
    [Stored] private FloatPreference preference = null!;
    [Stored] private FloatEvent valueChanged = new();

    /// <summary>The preference; one of another class is stored as none.</summary>
    protected override UPreference<float>? Preference
    {
        get => preference;
        set => preference = (value as FloatPreference)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<float> ValueChanged => valueChanged;
}
