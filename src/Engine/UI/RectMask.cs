using Engine.Components;

namespace Engine.UI;

/// <summary>Clips what the object's children draw, and where they can be hit, to the object's rectangle.</summary>
[OnePerObject]
public sealed class RectMask : Component
{
    private RectMask()
    {
    }
}
