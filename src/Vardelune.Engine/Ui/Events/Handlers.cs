namespace Vardelune.Engine;

/// <summary>The kinds of pointer event a component can handle.</summary>
public enum EventKind
{
    PointerDown,
    PointerUp,
    PointerClick,
    PointerEnter,
    PointerExit,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
    Select,
    Deselect,
}

/// <summary>Receives the press of touch 0, or a synthetic down.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData data);
}

/// <summary>Receives the release of a press it took.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}

/// <summary>Receives a press released over the object that took it, with no drag between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}

/// <summary>Told when touch 0 comes over the object or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData data);
}

/// <summary>Told when touch 0 leaves the object, or lifts.</summary>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData data);
}

/// <summary>Told at a press that may become a drag; may replace <see cref="PointerEventData.PointerDrag"/>.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData data);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData data);
}

/// <summary>Receives the mouse wheel.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}

public interface ISelectHandler
{
    void OnSelect(PointerEventData data);
}

public interface IDeselectHandler
{
    void OnDeselect(PointerEventData data);
}

/// <summary>A component that implements many handler interfaces but only takes the kinds it says, so it blocks no others.</summary>
public interface IPartialHandler
{
    bool Handles(EventKind kind);
}
