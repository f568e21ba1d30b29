using System.Numerics;

namespace Vardelune.Engine;

public partial class Slider
{
    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (data.Button == PointerButton.Left && IsInteractable())
            FollowPointer(data.Position);
    }

    // A slider follows the finger at once rather than waiting for the drag threshold.
    public virtual void OnInitializePotentialDrag(PointerEventData data) => data.UseDragThreshold = false;

    public virtual void OnDrag(PointerEventData data)
    {
        if (data.Button == PointerButton.Left && IsActiveAndEnabled && IsInteractable())
            FollowPointer(data.Position);
    }

    void FollowPointer(Vector2 screen)
    {
        var area = Track;
        var r = area.Rect;
        var local = CanvasPoints.ScreenToLocal(area, screen);
        int axis = Direction.Axis();
        float length = axis == 0 ? r.Width : r.Height;
        if (length <= 0f)
            return;
        float t = axis == 0 ? (local.X - r.X) / length : (local.Y - r.Y) / length;
        NormalizedValue = Direction.Reversed() ? 1f - t : t;
    }

    // The rect the fill or handle moves in: its parent, or the slider's own rect.
    RectTransform Track =>
        (
            FillRect.IsAlive() ? FillRect.Parent
            : HandleRect.IsAlive() ? HandleRect.Parent
            : null
        ) as RectTransform
        ?? (RectTransform)Transform;
}
