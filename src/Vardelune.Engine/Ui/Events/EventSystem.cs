using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Carries touch 0 and the wheel to the canvases' objects each step, and keeps the selected object.</summary>
public sealed partial class EventSystem : IWorldSystem
{
    World? _world;
    GameObject? _selected;
    readonly List<RaycastHit> _hits = new();

    public World World => _world ?? throw new InvalidOperationException("the event system is not attached to a world");

    /// <summary>While false no pointer input reaches the UI; synthetic events still do.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>What lies under a point; swap it to use another hit lookup.</summary>
    public IPointerRaycaster? Raycaster { get; set; }

    /// <summary>Screen pixels the touch must travel from its press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>Unscaled seconds within which a second press on the same object counts as a double click.</summary>
    public float MultiClickTime { get; set; } = 0.3f;

    /// <summary>The selected object; a destroyed one counts as none.</summary>
    public GameObject? SelectedObject => _selected.IsAlive() ? _selected : null;

    void IWorldSystem.Attach(World world)
    {
        _world = world;
        Raycaster ??= new HierarchyRaycaster(world);
    }

    void IWorldSystem.Detach()
    {
        _touch = null;
        _selected = null;
    }

    void IWorldSystem.Dispatch()
    {
        var gui = World.GetSystem<GuiSystem>();
        // The immediate-mode GUI takes the pointer first: a press that began on it never reaches the canvases.
        if (gui is not null && gui.ClaimsTouch)
            CancelPress();
        else
            ProcessTouch();
        if (Enabled && (gui is null || !gui.ClaimsWheel))
            ProcessWheel();
    }

    /// <summary>Selects <paramref name="go"/>, telling the old selection it lost it and the new one it has it.</summary>
    public void SetSelected(GameObject? go, PointerEventData? data = null)
    {
        var old = SelectedObject;
        if (old == go)
            return;
        _selected = go;
        data ??= new PointerEventData(this);
        Execute<IDeselectHandler>(old, data, static (h, e) => h.OnDeselect(e));
        Execute<ISelectHandler>(go, data, static (h, e) => h.OnSelect(e));
        data.SelectedObject = SelectedObject;
    }

    /// <summary>Every hit at a screen point, topmost first.</summary>
    public void RaycastAll(Vector2 screenPoint, List<RaycastHit> results)
    {
        results.Clear();
        Raycaster?.RaycastAll(screenPoint, results);
    }

    RaycastHit RaycastFirst(Vector2 screenPoint)
    {
        RaycastAll(screenPoint, _hits);
        var first = RaycastHit.None;
        foreach (var h in _hits)
            if (h.IsValid)
            {
                first = h;
                break;
            }
        _hits.Clear();
        return first;
    }

    /// <summary>Whether touch 0 is over something the pointer can hit; true in the press and the release step too.</summary>
    public bool IsPointerOverUi()
    {
        var input = World.Input;
        if (input.TouchPhase == TouchPhase.None)
            return false;
        var gui = World.GetSystem<GuiSystem>();
        return (gui is not null && gui.ClaimsTouch) || RaycastFirst(input.TouchPosition).IsValid;
    }
}
