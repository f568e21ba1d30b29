/*
 * Turns the end of a short drag into a click. OnEndDrag raycasts at the release point,
 * GetFirstRaycast picks the hit to use, and NotifyClickEvent clicks only if that hit resolves to
 * LaseSelectObject, the object selected when the press began. OnEndDrag clears that field
 * afterwards, so the click has to be sent first.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

public partial class ScrollRectCustom
{
    /// <summary>The first hit that has an object; an empty hit when none has.</summary>
    public RaycastHit GetFirstRaycast(List<RaycastHit> _results)
    {
        foreach (var hit in _results)
            if (hit.IsValid)
                return hit;
        // An empty hit makes NotifyClickEvent return at its first check, so releasing over nothing
        // clicks nothing.
        return RaycastHit.None;
    }

    /// <summary>Clicks the row under a drag's end when it is the row the press began on.</summary>
    public void NotifyClickEvent(RaycastHit _raycast, PointerEventData _original)
    {
        if (!LaseSelectObject.IsAlive() || !_raycast.IsValid)
            return;
        // The hit may be a child of the row, such as its label, so it is resolved to its
        // pointer-down handler before the comparison.
        var handler = EventSystem.GetHandler<IPointerDownHandler>(_raycast.GameObject);
        if (handler != LaseSelectObject)
            return;
        // The changes below go to a copy, leaving the drag's own event data as it was.
        var data = CopyEventData(_original);
        data.PointerCurrentRaycast = _raycast;
        data.PointerPressRaycast = _raycast;
        data.PointerPress = handler;
        data.EligibleForClick = true;
        data.RawPointerPress = _raycast.GameObject;
        EventSystem.Execute<IPointerClickHandler>(data.PointerPress, data, static (h, e) => h.OnPointerClick(e));
    }

    /// <summary>
    /// Hovered gets a new list, so adding or removing entries in one event leaves the other's
    /// unchanged.
    /// </summary>
    public PointerEventData CopyEventData(PointerEventData _original) =>
        new(World.GetSystem<EventSystem>())
        {
            SelectedObject = _original.SelectedObject,
            Hovered = new List<GameObject>(_original.Hovered),
            Button = _original.Button,
            ClickCount = _original.ClickCount,
            ClickTime = _original.ClickTime,
            Delta = _original.Delta,
            Dragging = _original.Dragging,
            EligibleForClick = _original.EligibleForClick,
            PointerCurrentRaycast = _original.PointerCurrentRaycast,
            PointerDrag = _original.PointerDrag,
            PointerEnter = _original.PointerEnter,
            PointerId = _original.PointerId,
            PointerPress = _original.PointerPress,
            PointerPressRaycast = _original.PointerPressRaycast,
            Position = _original.Position,
            PressPosition = _original.PressPosition,
            RawPointerPress = _original.RawPointerPress,
            ScrollDelta = _original.ScrollDelta,
            UseDragThreshold = _original.UseDragThreshold,
        };
}
