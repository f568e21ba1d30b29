namespace Vardelune.Game;

public sealed partial class UIManager
{
    static readonly UIManagerObject s_default_data = new();

    /// <summary>The window tuning: the registered asset, else the stock values.</summary>
    UIManagerObject WindowData => SelfData.IsAlive() ? SelfData : s_default_data;

    float Now => World.Clocks.Time;

    partial void UtilUI_InitializeWindows()
    {
        Talk_Initialize();
        Select_Initialize();
        SysMes_Initialize();
        Telop_Initialize();
    }

    partial void UtilUI_DestroyWindows()
    {
        Talk_StopCoroutine();
        SysMes_StopCoroutine();
        SysMes_ResetFunction();
        Telop_StopCoroutine();
        Select_StopCoroutine();
    }

    /// <summary>The field scene, when it is the open one; other scenes have no field UI to make room for.</summary>
    static IFieldWindowHost? FieldHost()
    {
        var scenes = UserSceneManager.Instance;
        return scenes.IsAlive() ? scenes.GetScene<BaseScene>() as IFieldWindowHost : null;
    }

    static void FieldUiHide() => FieldHost()?.UI_RequestHideProc(false, true);

    static void FieldUiShow() => FieldHost()?.UI_RequestShowProc(false, true);

    /// <summary>Halts the party's walk, so a window never opens under a player still moving.</summary>
    void PlayerStop() => World.FindObjectOfType<IPartyStop>()?.Player_Stop();

    /// <summary>
    /// Binds a window by its tag unless it is bound already (a hidden window escapes tag searches), and hides it at alpha 0,
    /// so that a closed window's group never takes a touch.
    /// </summary>
    GameObject? BindWindow(GameObject? _bound, string _tag)
    {
        var window = _bound.IsAlive() ? _bound : World.FindWithTag(_tag);
        if (!window.IsAlive())
            return null;
        var group = window.GetComponent<CanvasGroup>();
        if (group.IsAlive())
            group.Alpha = 0;
        window.SetActive(false);
        return window;
    }

    static void StopFade(ref Routine? _routine)
    {
        _routine?.Stop();
        _routine = null;
    }
}
