using System;
using System.ComponentModel;
using System.Globalization;
using Engine.Logging;
using Engine.Preferences;

namespace Kestavel.Core.Preferences;

/// <summary>
/// The one preference encoding: float as float, int as int, bool as int (true is 1), anything else as text
/// (enumerations by name, other values in the invariant culture's round-trip form). Every write is saved at once.
/// </summary>
public static class PreferencesHelper
{
    /// <summary>The value stored under <paramref name="key"/>, decoded by the type of the default; the default when absent.</summary>
    public static T Get<T>(string key, T defaultValue)
    {
        TryGet(key, defaultValue, out T value);
        return value;
    }

    /// <summary>Encodes and stores the value, then saves the store.</summary>
    public static void Set<T>(string key, T value)
    {
        switch (value)
        {
            case float number:
                Prefs.SetFloat(key, number);
                break;
            case int number:
                Prefs.SetInt(key, number);
                break;
            case bool flag:
                Prefs.SetInt(key, flag ? 1 : 0);
                break;
            default:
                Prefs.SetString(key, ToText(value));
                break;
        }
    }

    /// <summary>True when the store has an entry under the key.</summary>
    public static bool Has(string key) => Prefs.HasKey(key);

    /// <summary>Deletes the entry, then saves.</summary>
    public static void Delete(string key) => Prefs.DeleteKey(key);

    /// <summary>Deletes every entry of the store, then saves.</summary>
    public static void DeleteAll() => Prefs.DeleteAll();

    /// <summary>
    /// Reads as <see cref="Get{T}"/>; false when a stored enumeration name names no value of the type any more
    /// (a warning is logged and the default given).
    /// </summary>
    internal static bool TryGet<T>(string key, T defaultValue, out T value)
    {
        value = defaultValue;
        if (!Prefs.HasKey(key))
        {
            return true;
        }
        switch (defaultValue)
        {
            case float number:
                value = (T)(object)Prefs.GetFloat(key, number);
                return true;
            case int number:
                value = (T)(object)Prefs.GetInt(key, number);
                return true;
            case bool flag:
                value = (T)(object)(Prefs.GetInt(key, flag ? 1 : 0) == 1);
                return true;
        }
        string text = Prefs.GetString(key, defaultValue is null ? string.Empty : ToText(defaultValue));
        Type type = defaultValue?.GetType() ?? typeof(T);
        if (type.IsEnum)
        {
            if (Enum.TryParse(type, text, ignoreCase: false, out object? parsed))
            {
                value = (T)parsed!;
                return true;
            }
            Log.Warning($"The preference '{key}' holds '{text}', which is no value of {type.Name}: its default is used.");
            return false;
        }
        value = (T)FromText(text, typeof(T));
        return true;
    }

    private static string ToText<T>(T value) => value switch
    {
        null => string.Empty,
        string text => text,
        Enum enumValue => Enum.GetName(enumValue.GetType(), enumValue) ?? enumValue.ToString("D"),
        double number => number.ToString("R", CultureInfo.InvariantCulture),
        DateTime time => time.ToString("O", CultureInfo.InvariantCulture),
        DateTimeOffset time => time.ToString("O", CultureInfo.InvariantCulture),
        TimeSpan span => span.ToString("c", CultureInfo.InvariantCulture),
        IFormattable formattable => formattable.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? string.Empty,
    };

    private static object FromText(string text, Type type)
    {
        Type target = Nullable.GetUnderlyingType(type) ?? type;
        if (target == typeof(string) || target == typeof(object))
        {
            return text;
        }
        if (target == typeof(DateTime))
        {
            return DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        }
        if (target == typeof(DateTimeOffset))
        {
            return DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
        }
        if (target == typeof(TimeSpan))
        {
            return TimeSpan.ParseExact(text, "c", CultureInfo.InvariantCulture);
        }
        if (typeof(IConvertible).IsAssignableFrom(target))
        {
            return Convert.ChangeType(text, target, CultureInfo.InvariantCulture);
        }
        return TypeDescriptor.GetConverter(target).ConvertFromInvariantString(text)
            ?? throw new FormatException($"'{text}' does not convert to {target.Name}.");
    }
}
