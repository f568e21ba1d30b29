namespace Vardelune.Engine;

/// <summary>Base of the pointer controls: interactable or not, tinting its target graphic by state, gated by canvas groups above it.</summary>
public class Selectable
    : Component,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        ISelectHandler,
        IDeselectHandler
{
    bool _interactable = true;
    bool _pointerDown;
    bool _pointerInside;
    bool _selected;
    SelectionState? _shown;

    /// <summary>The graphic this control tints; may be unset.</summary>
    public ITintTarget? TargetGraphic { get; set; }

    public ColorTint Colors { get; set; } = ColorTint.Default;

    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            Refresh();
        }
    }

    /// <summary>Interactable itself and not switched off by a canvas group above it.</summary>
    public bool IsInteractable() => _interactable && GroupsAllowInteraction();

    bool GroupsAllowInteraction()
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            bool stop = false;
            foreach (var c in t.GameObject.Components)
                if (c is CanvasGroup { Enabled: true } g)
                {
                    if (!g.Interactable)
                        return false;
                    stop |= g.IgnoreParentGroups;
                }
            if (stop)
                return true;
        }
        return true;
    }

    public SelectionState State =>
        !IsInteractable() ? SelectionState.Disabled
        : _pointerDown ? SelectionState.Pressed
        : _pointerInside ? SelectionState.Highlighted
        : _selected ? SelectionState.Selected
        : SelectionState.Normal;

    /// <summary>Makes this the event system's selected object.</summary>
    public void Select() => World.GetSystem<EventSystem>()?.SetSelected(GameObject);

    protected internal override void OnActivated() => Refresh();

    protected internal override void OnDeactivated()
    {
        _pointerDown = false;
        _pointerInside = false;
        Refresh();
    }

    // Canvas groups change without telling anyone, so the look is checked once a step.
    protected internal override void LateStep() => Refresh();

    protected void Refresh()
    {
        var state = State;
        if (_shown == state)
            return;
        _shown = state;
        ApplyState(state);
    }

    /// <summary>Shows a state; the stock look tints the target graphic.</summary>
    protected virtual void ApplyState(SelectionState state)
    {
        if (TargetGraphic is not null && !(TargetGraphic is EngineObject o && o.IsDestroyed))
            TargetGraphic.Tint = Colors.For(state);
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (data.Button != PointerButton.Left)
            return;
        _pointerDown = true;
        Refresh();
    }

    public virtual void OnPointerUp(PointerEventData data)
    {
        if (data.Button != PointerButton.Left)
            return;
        _pointerDown = false;
        Refresh();
    }

    public virtual void OnPointerEnter(PointerEventData data)
    {
        _pointerInside = true;
        Refresh();
    }

    public virtual void OnPointerExit(PointerEventData data)
    {
        _pointerInside = false;
        Refresh();
    }

    public virtual void OnSelect(PointerEventData data)
    {
        _selected = true;
        Refresh();
    }

    public virtual void OnDeselect(PointerEventData data)
    {
        _selected = false;
        Refresh();
    }
}
