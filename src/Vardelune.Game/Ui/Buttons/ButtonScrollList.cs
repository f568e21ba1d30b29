namespace Vardelune.Game;

/// <summary>Base of list-node buttons: a drag that starts on the button is handed to the list's scroll view.</summary>
public class ButtonScrollList : ButtonController, IInitializeDragHandOver
{
    public Action<PointerEventData>? InitializeDragAction;

    protected override void OnStart()
    {
        base.OnStart();
        var trigger = GetComponent<EventTrigger>();
        if (!trigger.IsAlive())
            trigger = AddComponent<EventTrigger>();
        // A copied node arrives with its entry already re-pointed here.
        foreach (var entry in trigger.Entries)
            if (entry.Kind == EventKind.InitializePotentialDrag && entry.Callbacks.Exists(c => ReferenceEquals(c.Target, this)))
                return;
        trigger.Add(EventKind.InitializePotentialDrag, OnInitializeDrag);
    }

    public void OnInitializeDrag(PointerEventData _data) => InitializeDragAction?.Invoke(_data);

    public Action<PointerEventData>? GetInitializeDragAction() => InitializeDragAction;

    public void SetInitializeDragAction(Action<PointerEventData>? _action) => InitializeDragAction = _action;

    protected override void OnDestroyed()
    {
        InitializeDragAction = null;
        base.OnDestroyed();
    }
}
