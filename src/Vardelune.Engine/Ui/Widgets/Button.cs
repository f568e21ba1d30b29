namespace Vardelune.Engine;

/// <summary>A control whose click runs its listeners in order; it has no key navigation or submit of its own.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>The click listeners, run in the order added; copying the object re-points them into the copy.</summary>
    public List<Action> ClickListeners = new();

    public void AddListener(Action listener) => ClickListeners.Add(listener);

    public bool RemoveListener(Action listener) => ClickListeners.Remove(listener);

    public void RemoveAllListeners() => ClickListeners.Clear();

    public virtual void OnPointerClick(PointerEventData data)
    {
        if (data.Button == PointerButton.Left)
            InvokeClick();
    }

    /// <summary>Runs the listeners unless the button is inactive or not interactable.</summary>
    protected void InvokeClick()
    {
        if (IsActiveAndEnabled && IsInteractable())
            Listeners.Run(this, ClickListeners);
    }
}
