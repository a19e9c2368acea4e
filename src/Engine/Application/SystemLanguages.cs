/*
 * Turns a .NET culture into one of the engine's language values. FromCulture looks up the
 * culture's ISO language code in a fixed table, except for Chinese, where the code alone can't
 * tell the script, so ChineseOf examines the parts of the full culture name instead. The tables
 * are filled once and only read afterwards, and a language without an entry gives Unknown rather
 * than an exception.
 */
using System;
using System.Collections.Generic;
using System.Globalization;

namespace Engine.Application;

/// <summary>Maps cultures to <see cref="SystemLanguage"/> values.</summary>
public static class SystemLanguages
{
    /// <summary>
    /// Several codes may share a value: "iw" and "he" both give Hebrew, "in" and "id" Indonesian,
    /// and "nb", "nn" and "no" Norwegian. "zh" has no entry because FromCulture branches off before
    /// the lookup. A code repeated here would silently replace the earlier entry, since the
    /// initializer assigns through the indexer.
    /// </summary>
    private static readonly Dictionary<string, SystemLanguage> s_byIsoCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = SystemLanguage.Afrikaans, ["ar"] = SystemLanguage.Arabic, ["eu"] = SystemLanguage.Basque,
        ["be"] = SystemLanguage.Belarusian, ["br"] = SystemLanguage.Breton, ["bg"] = SystemLanguage.Bulgarian,
        ["ca"] = SystemLanguage.Catalan, ["hr"] = SystemLanguage.Croatian, ["cs"] = SystemLanguage.Czech,
        ["da"] = SystemLanguage.Danish, ["nl"] = SystemLanguage.Dutch, ["en"] = SystemLanguage.English,
        ["et"] = SystemLanguage.Estonian, ["fo"] = SystemLanguage.Faroese, ["fi"] = SystemLanguage.Finnish,
        ["fr"] = SystemLanguage.French, ["de"] = SystemLanguage.German, ["el"] = SystemLanguage.Greek,
        ["he"] = SystemLanguage.Hebrew, ["iw"] = SystemLanguage.Hebrew, ["hi"] = SystemLanguage.Hindi,
        ["hu"] = SystemLanguage.Hungarian, ["is"] = SystemLanguage.Icelandic, ["id"] = SystemLanguage.Indonesian,
        ["in"] = SystemLanguage.Indonesian, ["it"] = SystemLanguage.Italian, ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean, ["lv"] = SystemLanguage.Latvian, ["lt"] = SystemLanguage.Lithuanian,
        ["nb"] = SystemLanguage.Norwegian, ["nn"] = SystemLanguage.Norwegian, ["no"] = SystemLanguage.Norwegian,
        ["pl"] = SystemLanguage.Polish, ["pt"] = SystemLanguage.Portuguese, ["ro"] = SystemLanguage.Romanian,
        ["ru"] = SystemLanguage.Russian, ["sr"] = SystemLanguage.Serbian, ["sk"] = SystemLanguage.Slovak,
        ["sl"] = SystemLanguage.Slovenian, ["es"] = SystemLanguage.Spanish, ["sv"] = SystemLanguage.Swedish,
        ["th"] = SystemLanguage.Thai, ["tr"] = SystemLanguage.Turkish, ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
    };

    /// <summary>
    /// Consulted only when the culture name carries no script part.
    /// </summary>
    private static readonly string[] s_traditionalRegions = { "TW", "HK", "MO" };
    private static readonly string[] s_simplifiedRegions = { "CN", "SG" };

    /// <summary>The language of a culture; Chinese is told apart by script or region; unknown cultures give <see cref="SystemLanguage.Unknown"/>.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture)
    {
        ArgumentNullException.ThrowIfNull(culture);
        // The region is not part of this code, so "pt-BR" and "pt-PT" both arrive as "pt". The
        // invariant culture reports "iv", which is not in the table and ends as Unknown.
        string iso = culture.TwoLetterISOLanguageName;
        if (string.Equals(iso, "zh", StringComparison.OrdinalIgnoreCase))
        {
            return ChineseOf(culture.Name);
        }
        return s_byIsoCode.TryGetValue(iso, out SystemLanguage language) ? language : SystemLanguage.Unknown;
    }

    // Script first (zh-Hant, zh-Hans-HK), then region.
    private static SystemLanguage ChineseOf(string cultureName)
    {
        // "zh-TW" becomes "zh" and "TW"; no script matches, so the region decides and gives
        // ChineseTraditional.
        string[] parts = cultureName.Split('-', '_');
        if (HasPart(parts, "Hant"))
        {
            return SystemLanguage.ChineseTraditional;
        }
        // Must stay ahead of the region loops: "zh-Hans-HK" would otherwise match "HK" and come
        // out as traditional.
        if (HasPart(parts, "Hans"))
        {
            return SystemLanguage.ChineseSimplified;
        }
        foreach (string region in s_traditionalRegions)
        {
            if (HasPart(parts, region))
            {
                return SystemLanguage.ChineseTraditional;
            }
        }
        foreach (string region in s_simplifiedRegions)
        {
            if (HasPart(parts, region))
            {
                return SystemLanguage.ChineseSimplified;
            }
        }
        // Reached by plain "zh" and by regions in neither list.
        return SystemLanguage.Chinese;
    }

    /// <summary>
    /// Compares whole parts, ignoring case, so a region code can't match inside a longer part.
    /// </summary>
    private static bool HasPart(string[] parts, string wanted) =>
        Array.FindIndex(parts, p => string.Equals(p, wanted, StringComparison.OrdinalIgnoreCase)) >= 0;
}
