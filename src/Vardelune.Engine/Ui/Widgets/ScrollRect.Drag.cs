/*
 * Turns pointer drags and wheel turns into content positions in view space. OnBeginDrag records
 * where pointer and content were, and OnDrag places the content from those two points. OnEndDrag
 * only clears Dragging, after which LateStep glides or springs on with the velocity it gathered
 * during the drag.
 */
using System.Numerics;

namespace Vardelune.Engine;

public partial class ScrollRect
{
    Vector2 _pointerStart;
    Vector2 _contentStart;

    bool CanScroll => IsActiveAndEnabled && Content.IsAlive();

    public virtual void OnInitializePotentialDrag(PointerEventData data)
    {
        // A press stops a running glide even if no drag follows.
        if (data.Button == PointerButton.Left)
            Velocity = Vector2.Zero;
    }

    public virtual void OnBeginDrag(PointerEventData data)
    {
        if (data.Button != PointerButton.Left || !CanScroll)
            return;
        UpdateBounds();
        _pointerStart = CanvasPoints.ScreenToLocal(ViewRect, data.Position);
        _contentStart = ViewPosition;
        Dragging = true;
    }

    public virtual void OnDrag(PointerEventData data)
    {
        if (!Dragging || data.Button != PointerButton.Left || !CanScroll)
            return;
        UpdateBounds();
        var pointer = CanvasPoints.ScreenToLocal(ViewRect, data.Position);
        // Measuring from the start of the drag keeps rounding and rubber resistance from building
        // up between events.
        var position = _contentStart + (pointer - _pointerStart);
        var offset = CalculateOffset(position - ViewPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            // The position now sits on its limit, and part of the overshoot is given back: 100
            // past the edge of a view of 200 shows as (1 - 1 / 1.275) * 200, about 43.
            if (offset.X != 0f)
                position.X -= RubberDelta(offset.X, ViewSize.X);
            if (offset.Y != 0f)
                position.Y -= RubberDelta(offset.Y, ViewSize.Y);
        }
        SetContentViewPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData data)
    {
        // CanScroll is not asked, so a drag ends even when the content has gone.
        if (data.Button == PointerButton.Left)
            Dragging = false;
    }

    // Content pulled past an edge follows the finger less the further it goes.
    static float RubberDelta(float overStretch, float viewSize) =>
        viewSize <= 0f ? 0f : (1f - 1f / (MathF.Abs(overStretch) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretch);

    /// <summary>The wheel moves the content by the sensitivity; away from the user shows what lies above.</summary>
    public virtual void OnScroll(PointerEventData data)
    {
        if (!CanScroll)
            return;
        UpdateBounds();
        var delta = new Vector2(data.ScrollDelta.X, -data.ScrollDelta.Y);
        if (Vertical && !Horizontal)
        {
            // With one scrolling axis the stronger wheel direction drives it, so a sideways wheel
            // still moves a vertical list.
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y))
                delta.Y = delta.X;
            delta.X = 0f;
        }
        else if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X))
                delta.X = delta.Y;
            delta.Y = 0f;
        }
        var position = ViewPosition + delta * ScrollSensitivity;
        // Elastic content may pass its edge here; LateStep then springs it back.
        if (Movement == ScrollMovement.Clamped)
            position += CalculateOffset(position - ViewPosition);
        SetContentViewPosition(position);
    }
}
