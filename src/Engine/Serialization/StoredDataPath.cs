using System.Collections.Generic;
using System.Text;

namespace Engine.Serialization;

/// <summary>Formats the path of a field inside stored data for problem lines ("pieces[2].id").</summary>
internal static class StoredDataPath
{
    /// <summary>The segments joined: names with dots, indexes in brackets.</summary>
    public static string Format(IReadOnlyList<string> segments)
    {
        var text = new StringBuilder();
        foreach (string segment in segments)
        {
            if (text.Length > 0 && segment.Length > 0 && segment[0] != '[')
            {
                text.Append('.');
            }
            text.Append(segment);
        }
        return text.ToString();
    }
}
