namespace Engine.Interaction;

/// <summary>Receives the notice that a dragging pointer came up.</summary>
public interface IEndDragHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnEndDrag(PointerEventData eventData);
}
