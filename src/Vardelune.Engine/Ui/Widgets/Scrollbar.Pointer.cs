/*
 * Pointer presses and drags become writes to Value, whose setter clamps, moves the handle's
 * anchors and tells the listeners. A press beside the handle steps by Size. OnBeginDrag stores how
 * far from the handle's centre it was grabbed, and OnDrag subtracts that, so the handle does not
 * jump under the pointer; a drag begun off the handle centres it there instead.
 */
using System.Numerics;

namespace Vardelune.Engine;

public partial class Scrollbar
{
    Vector2 _grabOffset;

    RectTransform? Track => HandleRect.IsAlive() ? HandleRect.Parent as RectTransform : null;

    /// <summary>A press beside the handle pages the bar one handle's length towards the press.</summary>
    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (data.Button != PointerButton.Left || !IsInteractable() || !HandleRect.IsAlive())
            return;
        var local = CanvasPoints.ScreenToLocal(HandleRect, data.Position);
        if (HandleRect.Rect.Contains(local))
            return;
        // Measured from the handle's pivot; a reversed bar flips the sign, so pressing left of a
        // RightToLeft handle raises Value.
        float along = Direction.Axis() == 0 ? local.X : local.Y;
        float sign = (along < 0f) ^ Direction.Reversed() ? -1f : 1f;
        Value += sign * Size;
    }

    public virtual void OnInitializePotentialDrag(PointerEventData data) => data.UseDragThreshold = false;

    public virtual void OnBeginDrag(PointerEventData data)
    {
        _grabOffset = Vector2.Zero;
        if (Track is not { } track || !HandleRect.IsAlive())
            return;
        var inHandle = CanvasPoints.ScreenToLocal(HandleRect, data.Position);
        if (HandleRect.Rect.Contains(inHandle))
            _grabOffset = CanvasPoints.ScreenToLocal(track, data.Position) - HandleCentre(track);
    }

    Vector2 HandleCentre(RectTransform track) => track.InverseTransformPoint(HandleRect!.TransformPoint(HandleRect.Rect.Center));

    public virtual void OnDrag(PointerEventData data)
    {
        if (data.Button != PointerButton.Left || !IsActiveAndEnabled || !IsInteractable() || Track is not { } track)
            return;
        int axis = Direction.Axis();
        var r = track.Rect;
        float length = axis == 0 ? r.Width : r.Height;
        float remaining = length * (1f - Size);
        if (remaining <= 0f)
            return;
        var centre = CanvasPoints.ScreenToLocal(track, data.Position) - _grabOffset - r.Min;
        // On a track 200 long with Size 0.2, a centre at 100 puts the corner at 80 of 160 free, so
        // t is 0.5.
        float corner = (axis == 0 ? centre.X : centre.Y) - length * Size * 0.5f;
        float t = corner / remaining;
        Value = Direction.Reversed() ? 1f - t : t;
    }
}
