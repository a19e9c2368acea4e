using Kestavel.Core.Holders.Listeners;
using Kestavel.Core.Holders.Models;
using Kestavel.Core.Preferences.Models;

namespace Kestavel.Core.Preferences.Listeners;

/// <summary>A holder listener over a preference.</summary>
public abstract class UPreferenceListener<T> : UHolderListener<T>
{
    /// <summary>The holder is the preference; a holder that is no preference is stored as none.</summary>
    protected override UHolder<T>? Holder
    {
        get => Preference;
        set => Preference = value as UPreference<T>;
    }

    /// <summary>The preference listened to.</summary>
    protected abstract UPreference<T>? Preference { get; set; }
}
