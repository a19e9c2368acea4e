namespace Engine.Interaction;

/// <summary>Receives the notice that the pointer that went down on the object came up (wherever it is).</summary>
public interface IPointerUpHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnPointerUp(PointerEventData eventData);
}
