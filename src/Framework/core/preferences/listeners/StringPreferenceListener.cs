using Engine.Components;
using Engine.Events;
using Engine.Serialization;
using Kestavel.Core.Events;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Listeners;

/// <summary>Relays the changes of a <see cref="StringPreference"/>.</summary>
[OnePerObject]
public class StringPreferenceListener : UPreferenceListener<string>
{
    [Stored] private StringPreference preference = null!;
    [Stored] private StringEvent valueChanged = new();

    /// <summary>The preference; one of another class is stored as none.</summary>
    protected override UPreference<string>? Preference
    {
        get => preference;
        set => preference = (value as StringPreference)!;
    }

    /// <inheritdoc />
    protected override SceneEvent<string> ValueChanged => valueChanged;
}
