using Engine.Events;
using Engine.Interaction;
using Engine.Serialization;

namespace Engine.UI;

/// <summary>A button: a click (press and release on it) of an interactable button raises <see cref="OnClick"/>.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Raised for every click; bound by scene builders and code.</summary>
    [field: Stored]
    public SceneEvent OnClick { get; private set; } = new();

    /// <summary>The click notice: ignored unless the button is active and interactable, then raises <see cref="OnClick"/>.</summary>
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (!IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }
        Press();
    }

    /// <summary>Raises <see cref="OnClick"/> as a click would.</summary>
    public void Press() => OnClick.Invoke();
}
