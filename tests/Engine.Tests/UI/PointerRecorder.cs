/*
 * Components for the event system tests that turn pointer callbacks into text or into a failure. A
 * test adds one to a UI element and may give several recorders the same Notices list, so that
 * their entries mix in the order of delivery. Which interfaces a component implements decides what
 * it can be sent, and the tests rely on these differences.
 */
using System.Collections.Generic;
using Engine.Components;
using Engine.Interaction;

namespace Engine.Tests.UI;

/// <summary>Writes every pointer notice it receives as "object:notice" into a shared list.</summary>
public class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Notices { get; set; } = new();

    /// <summary>
    /// Null until the first notice, then the event object of the latest one; the reference is
    /// stored, not a copy.
    /// </summary>
    public PointerEventData? Last { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Note("down", eventData);

    public void OnPointerUp(PointerEventData eventData) => Note("up", eventData);

    public void OnPointerClick(PointerEventData eventData) => Note("click", eventData);

    public void OnPointerEnter(PointerEventData eventData) => Note("enter", eventData);

    public void OnPointerExit(PointerEventData eventData) => Note("exit", eventData);

    public void OnBeginDrag(PointerEventData eventData) => Note("begin", eventData);

    public void OnDrag(PointerEventData eventData) => Note("drag", eventData);

    public void OnEndDrag(PointerEventData eventData) => Note("end", eventData);

    /// <summary>
    /// Each handler of this class ends here, so an override changes the recording for the whole
    /// set.
    /// </summary>
    protected virtual void Note(string notice, PointerEventData eventData)
    {
        Last = eventData;
        Notices.Add(Name + ":" + notice);
    }
}

/// <summary>A recorder of presses and clicks with no drag or hover handler of its own, like a button.</summary>
public sealed class ClickRecorder : Component, IPointerDownHandler, IPointerClickHandler, IPointerUpHandler
{
    public List<string> Notices { get; set; } = new();

    /// <summary>
    /// Stays 0 until the first click and is changed by clicks alone, not by presses.
    /// </summary>
    public int LastClickCount { get; private set; }

    public void OnPointerDown(PointerEventData eventData) => Notices.Add(Name + ":down");

    public void OnPointerClick(PointerEventData eventData)
    {
        LastClickCount = eventData.ClickCount;
        Notices.Add(Name + ":click");
    }

    public void OnPointerUp(PointerEventData eventData) => Notices.Add(Name + ":up");
}

/// <summary>A handler that fails on every notice.</summary>
public sealed class FaultyHandler : Component, IPointerClickHandler
{
    /// <summary>
    /// Presses and releases pass without failure, because the click interface is the only handler
    /// implemented.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData) => throw new System.InvalidOperationException("broken handler");
}
