/*
 * Diffs the pressed object's ancestor chain against the previous one, so objects in both, such as
 * a parent shared by two siblings, get neither exit nor enter.
 */
namespace Vardelune.Engine;

public sealed partial class EventSystem
{
    // Touch 0 enters the hit object and its ancestors; hovering without a touch enters nothing.
    static void UpdateHover(PointerEventData d, GameObject? enter)
    {
        if (enter == d.PointerEnter && enter.IsAlive())
            return;
        var chain = new List<GameObject>();
        for (var t = enter.IsAlive() ? enter.Transform : null; t is not null; t = t.Parent)
            chain.Add(t.GameObject);
        // Exits go out while d still holds the old PointerEnter and Hovered; both are replaced
        // before the enters, so enter handlers read the new chain.
        var old = d.Hovered;
        foreach (var go in old)
            if (go.IsAlive() && !chain.Contains(go))
                Execute<IPointerExitHandler>(go, d, static (h, e) => h.OnPointerExit(e));
        d.PointerEnter = enter.IsAlive() ? enter : null;
        d.Hovered = chain;
        foreach (var go in chain)
            if (!old.Contains(go))
                Execute<IPointerEnterHandler>(go, d, static (h, e) => h.OnPointerEnter(e));
    }
}
