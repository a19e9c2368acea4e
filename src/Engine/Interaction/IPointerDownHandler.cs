namespace Engine.Interaction;

/// <summary>Receives the notice that the pointer went down on the object.</summary>
public interface IPointerDownHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnPointerDown(PointerEventData eventData);
}
