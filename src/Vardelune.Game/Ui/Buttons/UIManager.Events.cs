namespace Vardelune.Game;

public sealed partial class UIManager
{
    /// <summary>The scene's pointer dispatcher: the authored one, else the world's.</summary>
    public EventSystem? GetEventSystem() => MainEventSystem ?? World.GetSystem<EventSystem>();

    /// <summary>Switches all pointer input to the UI on or off; either way a click made before is dropped.</summary>
    public void SetEventSystemEnable(bool _enable)
    {
        var system = GetEventSystem();
        if (system is not null)
            system.Enabled = _enable;
        ButtonData.Initialize();
    }

    public bool GetEventSystemEnable() => GetEventSystem()?.Enabled ?? false;

    /// <summary>A click on the target's own handlers, at once; an inactive or non-interactable button ignores it.</summary>
    public static void RequestBtnClick(GameObject? _target) => EventSystem.SendClick(_target);

    public static void RequestBtnDown(GameObject? _target) => EventSystem.SendDown(_target);

    public static void RequestBtnUp(GameObject? _target) => EventSystem.SendUp(_target);

    public static void RequestBtnClick(Component? _target) => RequestBtnClick(_target.IsAlive() ? _target.GameObject : null);
}
