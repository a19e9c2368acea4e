namespace Engine.Drawing;

/// <summary>
/// Where a draw command goes in the frame: lower sorting layers paint first, then lower orders in the layer, then
/// earlier submissions. Both values are 16-bit: values outside -32768 to 32767 are clamped.
/// </summary>
public readonly record struct DrawOrder(int SortingLayer, int OrderInLayer)
{
    /// <summary>Layer 0, order 0.</summary>
    public static DrawOrder Default => default;
}
