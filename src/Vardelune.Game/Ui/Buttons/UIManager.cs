namespace Vardelune.Game;

/// <summary>The shared UI of every scene: the polled button-event record, the event system's switch and the shared windows.</summary>
public sealed partial class UIManager : SingletonComponent<UIManager>
{
    public const int CUR_KIND_SEL = 0;
    public const int BTN_KIND_SEL = 0;
    public const int CUR_KIND_SYSMES_SINGLE = 1;
    public const int BTN_KIND_SYSMES_SINGLE = 1;
    public const int CUR_KIND_SYSMES_DOUBLE = 2;
    public const int BTN_KIND_SYSMES_DOUBLE = 2;

    public UIManagerObject? SelfData;

    /// <summary>The dispatcher of pointer input to the UI; the world's own when the scene names none.</summary>
    public EventSystem? MainEventSystem;

    public sButtonData ButtonData = new();

    /// <summary>The saving icon, which registers itself here; the manager only holds it.</summary>
    public SaveWriteIconController? m_save_write_icon;

    protected override void OnStart() => ButtonData.Initialize();

    protected override void OnDestroyed() => UtilUI_OnDestroy();
}
