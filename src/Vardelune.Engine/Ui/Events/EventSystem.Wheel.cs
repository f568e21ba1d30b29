using System.Numerics;

namespace Vardelune.Engine;

public sealed partial class EventSystem
{
    // The wheel goes to the nearest scroll handler under the mouse, so rows that only click pass it on.
    void ProcessWheel()
    {
        var input = World.Input;
        if (input.Wheel == 0f)
            return;
        var hit = RaycastFirst(input.PointerPosition);
        var d = new PointerEventData(this)
        {
            Position = input.PointerPosition,
            ScrollDelta = new Vector2(0f, input.Wheel),
            PointerCurrentRaycast = hit,
            PointerEnter = hit.GameObject,
            SelectedObject = SelectedObject,
        };
        ExecuteHierarchy<IScrollHandler>(hit.GameObject, d, static (h, e) => h.OnScroll(e));
    }
}
