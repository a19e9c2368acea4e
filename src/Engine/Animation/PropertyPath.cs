using System;

namespace Engine.Animation;

/// <summary>
/// Names of animated properties. Stored clips may name a property with a leading "m_" and a capital
/// ("m_LocalScale.x", "m_AnchoredPosition.x", "m_Color.a"); the canonical form drops the prefix and lowers the first
/// letter ("localScale.x", "anchoredPosition.x", "color.a"). Components are always asked with the canonical form.
/// </summary>
public static class PropertyPath
{
    /// <summary>The canonical form of a property name; "localEulerAnglesRaw" reads as "localEulerAngles".</summary>
    public static string Canonical(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        string trimmed = name.Trim();
        if (trimmed.StartsWith("m_", StringComparison.Ordinal) && trimmed.Length > 2)
        {
            trimmed = trimmed.Substring(2);
        }
        if (trimmed.Length > 0 && char.IsUpper(trimmed[0]))
        {
            trimmed = char.ToLowerInvariant(trimmed[0]) + trimmed.Substring(1);
        }
        if (trimmed.StartsWith("localEulerAnglesRaw", StringComparison.Ordinal))
        {
            trimmed = "localEulerAngles" + trimmed.Substring("localEulerAnglesRaw".Length);
        }
        return trimmed;
    }

    /// <summary>Splits "member.channel" at its last dot; the channel is empty when there is none.</summary>
    public static (string Member, string Channel) Split(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        int dot = name.LastIndexOf('.');
        return dot < 0 ? (name, string.Empty) : (name.Substring(0, dot), name.Substring(dot + 1));
    }
}
