/*
 * Turns the touch phase read from the world's input into pointer events for one press at a time.
 * Press opens a record in _touch, Move and Release update that same record, and EndPress closes
 * it, so handlers see one PointerEventData for the whole press. A press ends either through
 * Release, which may click, or through CancelPress, which cannot. The _last fields outlive the
 * record and let the next press continue a multi-click.
 */
using System.Numerics;

namespace Vardelune.Engine;

public sealed partial class EventSystem
{
    PointerEventData? _touch;
    GameObject? _lastPress;
    float _lastPressTime = float.NegativeInfinity;
    int _lastClickCount;

    /// <summary>The record of the press in progress, or null between presses.</summary>
    public PointerEventData? CurrentPointer => _touch;

    void ProcessTouch()
    {
        var input = World.Input;
        if (!Enabled)
        {
            CancelPress();
            return;
        }
        switch (input.TouchPhase)
        {
            case TouchPhase.Began:
                // A press can still be open here; closing it first gives its handlers their up and
                // end-drag before _touch is replaced.
                CancelPress();
                Press(input.TouchPosition);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary when _touch is not null:
                Move(_touch, input.TouchPosition);
                break;
            case TouchPhase.Ended when _touch is not null:
                Release(_touch, input.TouchPosition);
                break;
            case TouchPhase.Canceled:
                CancelPress();
                break;
        }
    }

    // A press sends down, selects, then announces a possible drag, whose handler may pick another drag target.
    void Press(Vector2 pos)
    {
        var d = new PointerEventData(this)
        {
            Position = pos,
            PressPosition = pos,
            EligibleForClick = true,
            SelectedObject = SelectedObject,
        };
        // Stored before any handler runs, so CurrentPointer already returns this press inside
        // them.
        _touch = d;
        var hit = RaycastFirst(pos);
        d.PointerCurrentRaycast = hit;
        d.PointerPressRaycast = hit;
        UpdateHover(d, hit.GameObject);
        var go = hit.GameObject;
        // An object that takes clicks but not downs still becomes PointerPress, which Release
        // needs for its match.
        var press = ExecuteHierarchy<IPointerDownHandler>(go, d, static (h, e) => h.OnPointerDown(e)) ?? GetHandler<IPointerClickHandler>(go);
        CountClicks(d, press);
        d.PointerPress = press;
        d.RawPointerPress = go;
        SetSelected(GetHandler<ISelectHandler>(go), d);
        d.PointerDrag = GetHandler<IDragHandler>(go);
        ExecuteHierarchy<IInitializePotentialDragHandler>(go, d, static (h, e) => h.OnInitializePotentialDrag(e));
    }

    void CountClicks(PointerEventData d, GameObject? press)
    {
        float now = World.Clocks.UnscaledTime;
        // Measured from press to press in unscaled time: three quick presses on one object count
        // 1, 2, 3, while another object or a longer gap restarts at 1.
        bool again = press.IsAlive() && press == _lastPress && now - _lastPressTime < MultiClickTime;
        d.ClickCount = again ? _lastClickCount + 1 : 1;
        d.ClickTime = now;
        d.LastPress = _lastPress;
        _lastPress = press;
        _lastPressTime = now;
        _lastClickCount = d.ClickCount;
    }

    void Move(PointerEventData d, Vector2 pos)
    {
        d.Reset();
        // Must precede the Position update, or the delta would be zero.
        d.Delta = pos - d.Position;
        d.Position = pos;
        var hit = RaycastFirst(pos);
        d.PointerCurrentRaycast = hit;
        UpdateHover(d, hit.GameObject);
        ProcessDrag(d);
    }

    // Past the threshold a drag begins and the press can no longer click.
    void ProcessDrag(PointerEventData d)
    {
        if (!d.PointerDrag.IsAlive())
            return;
        if (!d.Dragging && ShouldStartDrag(d))
        {
            // OnBeginDrag runs with Dragging still false; the same move can then deliver the first
            // OnDrag below.
            Execute<IBeginDragHandler>(d.PointerDrag, d, static (h, e) => h.OnBeginDrag(e));
            d.Dragging = true;
            CancelClick(d);
        }
        if (d.Dragging && d.IsPointerMoving)
            Execute<IDragHandler>(d.PointerDrag, d, static (h, e) => h.OnDrag(e));
    }

    /// <summary>
    /// Compares squares, strictly: with a threshold of 5, an offset of (3, 4) gives 25 and does not
    /// start a drag.
    /// </summary>
    bool ShouldStartDrag(PointerEventData d) => !d.UseDragThreshold || (d.Position - d.PressPosition).LengthSquared() > DragThreshold * DragThreshold;

    static void CancelClick(PointerEventData d)
    {
        d.EligibleForClick = false;
        // An object that is both pressed and dragged keeps its press and gets its up on release. A
        // different one gets it now and is cleared, so Release does not send a second.
        if (d.PointerPress == d.PointerDrag)
            return;
        Execute<IPointerUpHandler>(d.PointerPress, d, static (h, e) => h.OnPointerUp(e));
        d.PointerPress = null;
        d.RawPointerPress = null;
    }

    void Release(PointerEventData d, Vector2 pos)
    {
        d.Reset();
        d.Delta = pos - d.Position;
        d.Position = pos;
        var hit = RaycastFirst(pos);
        d.PointerCurrentRaycast = hit;
        Execute<IPointerUpHandler>(d.PointerPress, d, static (h, e) => h.OnPointerUp(e));
        var clickHandler = GetHandler<IPointerClickHandler>(hit.GameObject);
        // Clicks only if the object under the release resolves to the same handler that was
        // pressed; the order is up, click, end drag.
        if (d.EligibleForClick && d.PointerPress.IsAlive() && d.PointerPress == clickHandler)
            Execute<IPointerClickHandler>(d.PointerPress, d, static (h, e) => h.OnPointerClick(e));
        if (d.Dragging)
            Execute<IEndDragHandler>(d.PointerDrag, d, static (h, e) => h.OnEndDrag(e));
        EndPress(d);
    }

    // A press cut short (the system switched off, the platform canceled it, or a new press) lets go without a click.
    void CancelPress()
    {
        if (_touch is not { } d)
            return;
        d.EligibleForClick = false;
        Execute<IPointerUpHandler>(d.PointerPress, d, static (h, e) => h.OnPointerUp(e));
        if (d.Dragging)
            Execute<IEndDragHandler>(d.PointerDrag, d, static (h, e) => h.OnEndDrag(e));
        EndPress(d);
    }

    void EndPress(PointerEventData d)
    {
        d.Dragging = false;
        d.PointerPress = null;
        d.RawPointerPress = null;
        d.PointerDrag = null;
        // Sends exits to what is still hovered, with press and drag targets already cleared.
        UpdateHover(d, null);
        _touch = null;
    }
}
