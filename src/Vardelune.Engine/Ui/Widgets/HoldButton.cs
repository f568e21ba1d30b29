namespace Vardelune.Engine;

/// <summary>A control that fires its listeners on every step from the press to the release, and lets go when deactivated.</summary>
public class HoldButton : Selectable
{
    public List<Action> HoldListeners = new();

    /// <summary>True from the press to the release.</summary>
    public bool IsHeld { get; private set; }

    public void AddListener(Action listener) => HoldListeners.Add(listener);

    public bool RemoveListener(Action listener) => HoldListeners.Remove(listener);

    public void RemoveAllListeners() => HoldListeners.Clear();

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (data.Button == PointerButton.Left && IsInteractable())
            IsHeld = true;
    }

    public override void OnPointerUp(PointerEventData data)
    {
        base.OnPointerUp(data);
        if (data.Button == PointerButton.Left)
            IsHeld = false;
    }

    protected internal override void Step()
    {
        if (IsHeld && IsInteractable())
            Listeners.Run(this, HoldListeners);
    }

    protected internal override void OnDeactivated()
    {
        IsHeld = false;
        base.OnDeactivated();
    }
}
