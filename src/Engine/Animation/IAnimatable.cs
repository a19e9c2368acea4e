namespace Engine.Animation;

/// <summary>
/// A component whose float properties clips, animators and tweens can drive by name. The name asked for is canonical
/// (see <see cref="PropertyPath.Canonical"/>): "color.a", "anchoredPosition.y", "sizeDelta.x". The component answers
/// once per binding, so it may build the accessor then (an <see cref="AnimatedPropertyTable{TOwner}"/> helps);
/// the accessor is then read and written every frame.
/// </summary>
public interface IAnimatable
{
    /// <summary>An accessor of the property <paramref name="propertyName"/>, or null when this component has no such property.</summary>
    AnimatedProperty? FindAnimatedProperty(string propertyName);
}
