namespace Vardelune.Engine;

/// <summary>One kind of event and the callbacks an <see cref="EventTrigger"/> runs for it, in order.</summary>
public sealed class EventTriggerEntry
{
    public EventKind Kind;
    public List<Action<PointerEventData>> Callbacks = new();
}

/// <summary>Per-object lists of callbacks by event kind; it takes only the kinds it has entries for, so it blocks no others.</summary>
public sealed partial class EventTrigger
    : Component,
        IPartialHandler,
        IPointerDownHandler,
        IPointerUpHandler,
        IPointerClickHandler,
        IPointerEnterHandler,
        IPointerExitHandler,
        IInitializePotentialDragHandler,
        IBeginDragHandler,
        IDragHandler,
        IEndDragHandler,
        IScrollHandler,
        ISelectHandler,
        IDeselectHandler
{
    /// <summary>Entries in the order they were added; copying the object re-points their callbacks.</summary>
    public List<EventTriggerEntry> Entries = new();

    /// <summary>Appends <paramref name="callback"/> to the entry for <paramref name="kind"/>, making the entry when needed.</summary>
    public void Add(EventKind kind, Action<PointerEventData> callback)
    {
        foreach (var e in Entries)
            if (e.Kind == kind)
            {
                e.Callbacks.Add(callback);
                return;
            }
        var entry = new EventTriggerEntry { Kind = kind };
        entry.Callbacks.Add(callback);
        Entries.Add(entry);
    }

    public bool Remove(EventKind kind, Action<PointerEventData> callback)
    {
        foreach (var e in Entries)
            if (e.Kind == kind && e.Callbacks.Remove(callback))
                return true;
        return false;
    }

    public bool Handles(EventKind kind)
    {
        foreach (var e in Entries)
            if (e.Kind == kind && e.Callbacks.Count > 0)
                return true;
        return false;
    }

    void Run(EventKind kind, PointerEventData data)
    {
        foreach (var e in Entries.ToArray())
            if (e.Kind == kind)
                foreach (var callback in e.Callbacks.ToArray())
                    World.Guard(this, () => callback(data));
    }
}
