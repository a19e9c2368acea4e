namespace Engine.Interaction;

/// <summary>Receives the notice that the pointer went down and came up on the object.</summary>
public interface IPointerClickHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnPointerClick(PointerEventData eventData);
}
