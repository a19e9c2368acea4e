using Engine.Maths;

namespace Kestavel.Core.Helpers;

/// <summary>The framework's colours.</summary>
public static class ColorHelper
{
    /// <summary>The neutral colour: the bytes (191, 208, 225, 255).</summary>
    public static Color GetNeutralColor() => new(191f / 255f, 208f / 255f, 225f / 255f, 1f);

    /// <summary>The colour with its opacity replaced.</summary>
    public static Color SetAlpha(this Color color, float alpha) => color with { A = alpha };
}
