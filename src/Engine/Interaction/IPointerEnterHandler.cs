namespace Engine.Interaction;

/// <summary>Receives the notice that the pointer came over the object or one of its children.</summary>
public interface IPointerEnterHandler
{
    /// <summary>Called by the event system with the pointer's state.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
