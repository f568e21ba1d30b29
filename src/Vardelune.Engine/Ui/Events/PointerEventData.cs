using System.Numerics;

namespace Vardelune.Engine;

public enum PointerButton
{
    Left,
    Right,
    Middle,
}

/// <summary>What one pointer is doing: positions, the objects it pressed, drags and entered, and the hits under it.</summary>
/// <remarks>Handlers may change any of it; <see cref="Clone"/> gives an independent copy.</remarks>
public sealed class PointerEventData
{
    public PointerEventData(EventSystem? eventSystem) => EventSystem = eventSystem;

    /// <summary>The event system that made this record; null for synthetic events in a world without one.</summary>
    public EventSystem? EventSystem { get; set; }

    public int PointerId { get; set; }

    public PointerButton Button { get; set; }

    /// <summary>Where the pointer is now, in screen pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Where the press began.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>Movement since the previous step.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Wheel movement, y positive away from the user.</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>Consecutive clicks on the same object, each within <see cref="EventSystem.MultiClickTime"/>.</summary>
    public int ClickCount { get; set; }

    /// <summary>Unscaled time of the last press.</summary>
    public float ClickTime { get; set; }

    public bool Dragging { get; set; }

    /// <summary>False once a drag has begun: the release then clicks nothing.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Whether a drag waits for the threshold; false starts it on the first move.</summary>
    public bool UseDragThreshold { get; set; } = true;

    /// <summary>The object that took the press (a down or click handler).</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The object hit by the press, whether or not it handles anything.</summary>
    public GameObject? RawPointerPress { get; set; }

    /// <summary>The object that receives the drag; a potential-drag handler may replace it.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>The innermost object the pointer is over.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The object that took the previous press.</summary>
    public GameObject? LastPress { get; set; }

    /// <summary>The objects the pointer is over, innermost first.</summary>
    public List<GameObject> Hovered { get; set; } = new();

    public RaycastHit PointerCurrentRaycast { get; set; }

    public RaycastHit PointerPressRaycast { get; set; }

    /// <summary>The event system's selected object when the record was made or last handled.</summary>
    public GameObject? SelectedObject { get; set; }

    /// <summary>Set by a handler that wants nothing further to act on this event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    public bool IsPointerMoving => Delta.LengthSquared() > 0f;

    /// <summary>A copy whose changes leave this record alone.</summary>
    public PointerEventData Clone()
    {
        var copy = (PointerEventData)MemberwiseClone();
        copy.Hovered = new List<GameObject>(Hovered);
        return copy;
    }

    internal void Reset() => Used = false;
}
