using Engine.Components;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>
/// Limits what the object's children draw to the object's graphic: the alpha of its image's sprite when it has one,
/// else its rectangle. Children are also hit by raycasts only inside the rectangle.
/// </summary>
[OnePerObject]
public sealed class Mask : Component
{
    private Mask()
    {
    }

    /// <summary>Draw the masking graphic itself (off: it only masks).</summary>
    [field: Stored]
    public bool ShowMaskGraphic { get; set; } = true;
}
