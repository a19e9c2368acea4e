using Engine.Components;
using Engine.Serialization;
using Engine.UI;

namespace Kestavel.Core.EngineTools;

/// <summary>Sets the transparency of a UI image.</summary>
public class ImageUtils : Component
{
    [Stored] private Image? image = null;

    /// <summary>The image keeps its red, green and blue and takes <paramref name="alpha"/> as its opacity.</summary>
    public void SetAlpha(float alpha) => image!.Color = image.Color with { A = alpha };
}
