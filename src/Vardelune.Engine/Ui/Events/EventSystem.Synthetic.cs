namespace Vardelune.Engine;

public sealed partial class EventSystem
{
    /// <summary>A click on <paramref name="target"/>'s own handlers, at once, whatever <see cref="Enabled"/> says.</summary>
    /// <returns>Whether any handler took it; an inactive object takes nothing.</returns>
    public static bool SendClick(GameObject? target) =>
        Execute<IPointerClickHandler>(target, Synthetic(target), static (h, e) => h.OnPointerClick(e));

    /// <summary>A pointer-down on <paramref name="target"/>'s own handlers, at once.</summary>
    public static bool SendDown(GameObject? target) => Execute<IPointerDownHandler>(target, Synthetic(target), static (h, e) => h.OnPointerDown(e));

    /// <summary>A pointer-up on <paramref name="target"/>'s own handlers, at once.</summary>
    public static bool SendUp(GameObject? target) => Execute<IPointerUpHandler>(target, Synthetic(target), static (h, e) => h.OnPointerUp(e));

    static PointerEventData Synthetic(GameObject? target)
    {
        var system = target.IsAlive() ? target.World.GetSystem<EventSystem>() : null;
        var position = target.IsAlive() ? target.Transform.TransformPoint(default) : default;
        return new PointerEventData(system)
        {
            Position = position,
            PressPosition = position,
            PointerPress = target,
            RawPointerPress = target,
            EligibleForClick = true,
            ClickCount = 1,
            SelectedObject = system?.SelectedObject,
        };
    }
}
