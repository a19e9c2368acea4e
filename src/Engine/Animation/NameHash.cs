using System;
using System.Text;

namespace Engine.Animation;

/// <summary>The 32-bit name hash of animator states and parameters: FNV-1a over the UTF-8 bytes of the name.</summary>
internal static class NameHash
{
    private const uint OffsetBasis = 2166136261;
    private const uint Prime = 16777619;

    /// <summary>The hash of <paramref name="name"/>; null hashes like the empty text.</summary>
    public static int Of(string? name)
    {
        uint hash = OffsetBasis;
        if (name is null)
        {
            return unchecked((int)hash);
        }
        Span<byte> bytes = stackalloc byte[4];
        foreach (Rune rune in name.EnumerateRunes())
        {
            int count = rune.EncodeToUtf8(bytes);
            for (int i = 0; i < count; i++)
            {
                hash = unchecked((hash ^ bytes[i]) * Prime);
            }
        }
        return unchecked((int)hash);
    }
}
