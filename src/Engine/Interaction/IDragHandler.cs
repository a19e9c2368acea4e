namespace Engine.Interaction;

/// <summary>Receives the notice that a dragging pointer moved.</summary>
public interface IDragHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnDrag(PointerEventData eventData);
}
