namespace Engine.Interaction;

/// <summary>Receives the notice that a pointer that went down on the object started to move.</summary>
public interface IBeginDragHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
