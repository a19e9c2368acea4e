using Engine.Serialization;
using Kestavel.Core.Extensions;
using Kestavel.Core.Holders.Models;

namespace Kestavel.Core.Preferences.Models;

/// <summary>
/// A holder whose value lives in the preference store under its key (the asset's name when the key is blank),
/// read from the store on every read and saved at once on every change.
/// </summary>
public abstract class UPreference<T> : UHolder<T>
{
    [Stored] private bool isEditable = false;
    [Stored] private string key = string.Empty;
    [Stored] private T defaultValue = default!;

    /// <inheritdoc />
    public override T DefaultValue => defaultValue;

    /// <summary>An authoring flag; nothing reads it at run time.</summary>
    protected bool IsEditable => isEditable;

    private string Key
    {
        get
        {
            if (key.IsNullOrWhiteSpace())
            {
                key = Name;
            }
            return key;
        }
    }

    /// <inheritdoc />
    protected override T GetValue() => PreferencesHelper.Get(Key, DefaultValue);

    /// <summary>
    /// Writes the value when it differs from what a read returns now; a stored value that no longer decodes is
    /// replaced even by an equal write. True when the value read changed.
    /// </summary>
    protected override bool SetValue(T value)
    {
        bool readable = PreferencesHelper.TryGet(Key, DefaultValue, out T current);
        bool changed = !ValueEquality.AreEqual(value, current);
        if (changed || !readable)
        {
            PreferencesHelper.Set(Key, value);
        }
        return changed;
    }
}
