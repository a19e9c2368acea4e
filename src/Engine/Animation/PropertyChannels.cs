using System.Numerics;
using Engine.Maths;

namespace Engine.Animation;

/// <summary>Reads and replaces one channel (x, y, z, w or r, g, b, a) of the small value types clips animate.</summary>
internal static class PropertyChannels
{
    /// <summary>Index of a channel name for a value type with <paramref name="count"/> channels, or -1.</summary>
    public static int IndexOf(string channel, bool isColor, int count)
    {
        int index = channel switch
        {
            "x" when !isColor => 0,
            "y" when !isColor => 1,
            "z" when !isColor => 2,
            "w" when !isColor => 3,
            "r" when isColor => 0,
            "g" when isColor => 1,
            "b" when isColor => 2,
            "a" when isColor => 3,
            _ => -1,
        };
        return index < count ? index : -1;
    }

    public static float Get(Color c, int i) => i switch { 0 => c.R, 1 => c.G, 2 => c.B, _ => c.A };

    public static Color With(Color c, int i, float v) => i switch
    {
        0 => c with { R = v },
        1 => c with { G = v },
        2 => c with { B = v },
        _ => c with { A = v },
    };

    public static float Get(Vector2 v, int i) => i == 0 ? v.X : v.Y;

    public static Vector2 With(Vector2 v, int i, float value)
    {
        v[i] = value;
        return v;
    }

    public static float Get(Vector3 v, int i) => v[i];

    public static Vector3 With(Vector3 v, int i, float value)
    {
        v[i] = value;
        return v;
    }

    public static float Get(Vector4 v, int i) => v[i];

    public static Vector4 With(Vector4 v, int i, float value)
    {
        v[i] = value;
        return v;
    }
}
