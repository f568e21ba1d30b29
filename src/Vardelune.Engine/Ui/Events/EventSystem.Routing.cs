namespace Vardelune.Engine;

public sealed partial class EventSystem
{
    static class KindOf<T>
    {
        public static readonly EventKind? Value = Lookup(typeof(T));
    }

    static readonly Dictionary<Type, EventKind> s_kinds = new()
    {
        [typeof(IPointerDownHandler)] = EventKind.PointerDown,
        [typeof(IPointerUpHandler)] = EventKind.PointerUp,
        [typeof(IPointerClickHandler)] = EventKind.PointerClick,
        [typeof(IPointerEnterHandler)] = EventKind.PointerEnter,
        [typeof(IPointerExitHandler)] = EventKind.PointerExit,
        [typeof(IInitializePotentialDragHandler)] = EventKind.InitializePotentialDrag,
        [typeof(IBeginDragHandler)] = EventKind.BeginDrag,
        [typeof(IDragHandler)] = EventKind.Drag,
        [typeof(IEndDragHandler)] = EventKind.EndDrag,
        [typeof(IScrollHandler)] = EventKind.Scroll,
        [typeof(ISelectHandler)] = EventKind.Select,
        [typeof(IDeselectHandler)] = EventKind.Deselect,
    };

    static EventKind? Lookup(Type t) => s_kinds.TryGetValue(t, out var k) ? k : null;

    static bool Accepts<T>(Component c)
        where T : class => c is T && c.IsActiveAndEnabled && !(c is IPartialHandler p && KindOf<T>.Value is { } kind && !p.Handles(kind));

    /// <summary>Whether an active, enabled component on <paramref name="go"/> itself takes events of kind T.</summary>
    public static bool CanHandle<T>(GameObject? go)
        where T : class
    {
        if (!go.IsAlive() || !go.ActiveInHierarchy)
            return false;
        foreach (var c in go.Components)
            if (Accepts<T>(c))
                return true;
        return false;
    }

    /// <summary>The object itself or its nearest ancestor that takes events of kind T; null when none does.</summary>
    public static GameObject? GetHandler<T>(GameObject? go)
        where T : class
    {
        if (!go.IsAlive())
            return null;
        for (var t = go.Transform; t is not null; t = t.Parent)
            if (CanHandle<T>(t.GameObject))
                return t.GameObject;
        return null;
    }

    /// <summary>Delivers an event to every taker of kind T on <paramref name="target"/> alone, at once.</summary>
    public static bool Execute<T>(GameObject? target, PointerEventData data, Action<T, PointerEventData> send)
        where T : class
    {
        if (!CanHandle<T>(target))
            return false;
        var takers = new List<Component>();
        foreach (var c in target!.Components)
            if (Accepts<T>(c))
                takers.Add(c);
        foreach (var c in takers)
            if (Accepts<T>(c))
                c.World.Guard(c, () => send((c as T)!, data));
        return true;
    }

    /// <summary>Delivers an event to the nearest taker of kind T at or above <paramref name="go"/>; returns that object.</summary>
    public static GameObject? ExecuteHierarchy<T>(GameObject? go, PointerEventData data, Action<T, PointerEventData> send)
        where T : class
    {
        var handler = GetHandler<T>(go);
        Execute(handler, data, send);
        return handler;
    }
}
