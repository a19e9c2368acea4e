namespace Engine.Interaction;

/// <summary>Receives the notice that the pointer left the object and its children.</summary>
public interface IPointerExitHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnPointerExit(PointerEventData eventData);
}
