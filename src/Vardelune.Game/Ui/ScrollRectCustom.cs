using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The scroll view of every list: a short drag still clicks its row, rows hand their drags over, keys scroll, and rows can be brought into view.</summary>
public partial class ScrollRectCustom : ScrollRect
{
    /// <summary>Longest drag, in screen pixels from the press, that still clicks the pressed row.</summary>
    public const float TOUCH_ENABLE_DISTANCE = 50.0f;

    public const float SCROLL_SENSITIVITY = 50.0f;

    public Vector2 StartPosition;

    /// <summary>The row that was selected when the press began; null when none.</summary>
    public GameObject? LaseSelectObject;

    static readonly List<RaycastHit> RayCastResultList = new();

    protected override void OnStart()
    {
        base.OnStart();
        ScrollSensitivity = SCROLL_SENSITIVITY;
    }

    /// <summary>Takes over the drag of a press that began on a row, so the list scrolls.</summary>
    public void ChangeDragObject(PointerEventData _eventData)
    {
        _eventData.PointerDrag = GameObject;
        OnInitializePotentialDrag(_eventData);
    }

    public override void OnInitializePotentialDrag(PointerEventData data)
    {
        var selected = SelectedNow(data);
        base.OnInitializePotentialDrag(data);
        if (CheckValidEvent(data))
            LaseSelectObject = selected.IsAlive() ? selected : null;
    }

    // The press measures from where the finger went down: a drag begins only past the threshold, which would let a 60 px drag click.
    public override void OnBeginDrag(PointerEventData data)
    {
        StartPosition = data.PressPosition;
        base.OnBeginDrag(data);
    }

    public override void OnEndDrag(PointerEventData data)
    {
        base.OnEndDrag(data);
        if (CheckValidEvent(data) && Vector2.Distance(StartPosition, data.Position) <= TOUCH_ENABLE_DISTANCE && LaseSelectObject.IsAlive())
            ClickUnder(data);
        LaseSelectObject = null;
    }

    public bool CheckValidEvent(PointerEventData data) => data.Button == PointerButton.Left && IsActiveAndEnabled;

    static GameObject? SelectedNow(PointerEventData data)
    {
        var system = data.EventSystem;
        return system is null ? data.SelectedObject : system.SelectedObject;
    }

    void ClickUnder(PointerEventData data)
    {
        var system = World.GetSystem<EventSystem>();
        if (system is null)
            return;
        system.RaycastAll(data.Position, RayCastResultList);
        var hit = GetFirstRaycast(RayCastResultList);
        RayCastResultList.Clear();
        NotifyClickEvent(hit, data);
    }
}
