/*
 * Routes each pointer callback into Run with the matching EventKind, so they all end in one walk
 * over Entries. Run iterates over array copies of the entry and callback lists, so a callback may
 * add or remove others mid-event, and each call goes through World.Guard. A kind without an entry
 * simply does nothing here.
 */
namespace Vardelune.Engine;

public sealed partial class EventTrigger
{
    public void OnPointerDown(PointerEventData data) => Run(EventKind.PointerDown, data);

    public void OnPointerUp(PointerEventData data) => Run(EventKind.PointerUp, data);

    public void OnPointerClick(PointerEventData data) => Run(EventKind.PointerClick, data);

    public void OnPointerEnter(PointerEventData data) => Run(EventKind.PointerEnter, data);

    public void OnPointerExit(PointerEventData data) => Run(EventKind.PointerExit, data);

    public void OnInitializePotentialDrag(PointerEventData data) => Run(EventKind.InitializePotentialDrag, data);

    public void OnBeginDrag(PointerEventData data) => Run(EventKind.BeginDrag, data);

    public void OnDrag(PointerEventData data) => Run(EventKind.Drag, data);

    public void OnEndDrag(PointerEventData data) => Run(EventKind.EndDrag, data);

    public void OnScroll(PointerEventData data) => Run(EventKind.Scroll, data);

    public void OnSelect(PointerEventData data) => Run(EventKind.Select, data);

    public void OnDeselect(PointerEventData data) => Run(EventKind.Deselect, data);
}
