/*
 * Fades the field's canvas group out and in, and decides when it takes input. A request is dropped
 * while a character event blocks it or the same fade is already running; otherwise it stops the
 * opposite fade and starts a routine that moves the alpha frame by frame. The two routine fields
 * tell which fade is running, so stopping or finishing one must also null its field, or later
 * requests would be refused.
 */
using System.Collections;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    public const float UI_HIDE_TIME = 0.15f;
    public const float UI_SHOW_TIME = 0.25f;
    public const string UI_FRONT_CHECK_PATH = "CanvasMapUI/Panel/check_button";
    public const string UI_MENU_PATH = "CanvasMapUI/Panel/menu_btn";
    public const string UI_MINIMAP_PATH = "CanvasMapUI/Panel/minimap_area/small/mask/map_image";

    public CanvasGroup? m_map_ui_group;
    public Routine? m_ui_hide_routine;
    public Routine? m_ui_show_routine;
    public SpriteRenderer? m_dummy_sprite;

    public void UI_Initialize()
    {
        m_ui_hide_routine = null;
        m_ui_show_routine = null;
        if (!m_dummy_sprite.IsAlive())
            return;
        m_dummy_sprite.Enabled = false;
        m_dummy_sprite.GameObject.SetActive(false);
    }

    /// <summary>Ignored while a character event runs, while a hide already runs, or for a window while events hold input.</summary>
    bool UI_Ignored(bool _input_active_skip)
    {
        var ev = EventManager.Instance;
        // With no live event manager nothing is ignored; the test for a fade already running is in
        // the two request methods.
        return ev.IsAlive() && (ev.m_chara_event_now_proc || (_input_active_skip && !ev.m_chara_inputEnable));
    }

    public void UI_RequestHideProc(bool _fade_skip, bool _input_active_skip)
    {
        if (UI_Ignored(_input_active_skip) || m_ui_hide_routine is not null)
            return;
        // True leaves input alone, as the hide routine switches it off itself; false would jump
        // the alpha to 1 before the fade.
        UI_StopShowProc(true);
        m_ui_hide_routine = StartRoutine(UI_HideProc(_fade_skip ? 0f : UI_HIDE_TIME));
    }

    public void UI_RequestShowProc(bool _fade_skip, bool _input_active_skip)
    {
        if (UI_Ignored(_input_active_skip) || m_ui_show_routine is not null)
            return;
        UI_StopHideProc();
        m_ui_show_routine = StartRoutine(UI_ShowProc(_fade_skip ? 0f : UI_SHOW_TIME));
    }

    /// <summary>The alpha only falls, so a fade caught half way carries on from where it is.</summary>
    IEnumerator UI_HideProc(float _time)
    {
        float end = World.Clocks.Time + _time;
        UI_SetInputActive(false);
        while (true)
        {
            // Dividing by the constant keeps a skip, where _time is 0, from dividing by zero: r is
            // 0 on the first step. With 0.06 s left r is 0.4, and a group already at 0.3 waits
            // until r falls below that.
            float r = Math.Clamp((end - World.Clocks.Time) / UI_HIDE_TIME, 0f, 1f);
            if (m_map_ui_group.IsAlive() && r < m_map_ui_group.Alpha)
                m_map_ui_group.Alpha = r;
            if (r <= 0f)
                break;
            yield return null;
        }
        m_ui_hide_routine = null;
        if (m_pad.IsAlive())
            m_pad.RequeseFadeProc(false, false);
    }

    IEnumerator UI_ShowProc(float _time)
    {
        float end = World.Clocks.Time + _time;
        while (true)
        {
            // The factor 4 is 1 / UI_SHOW_TIME, so the two must change together. With 0.1 s left r
            // is 0.4 and the alpha rises to 0.6, unless it is already higher.
            float r = Math.Clamp((end - World.Clocks.Time) * 4f, 0f, 1f);
            if (m_map_ui_group.IsAlive() && 1f - r > m_map_ui_group.Alpha)
                m_map_ui_group.Alpha = 1f - r;
            if (r <= 0f)
                break;
            yield return null;
        }
        UI_SetInputActive(true);
        m_ui_show_routine = null;
    }

    public void UI_StopHideProc()
    {
        // The alpha and the input flags stay as the hide left them, so a show can carry on from
        // there.
        m_ui_hide_routine?.Stop();
        m_ui_hide_routine = null;
    }

    public void UI_StopShowProc(bool _from_hide_proc)
    {
        if (m_ui_show_routine is null)
            return;
        m_ui_show_routine.Stop();
        m_ui_show_routine = null;
        if (!_from_hide_proc)
            UI_SetInputActive(true);
    }

    public void UI_ProcStop()
    {
        UI_StopHideProc();
        UI_StopShowProc(false);
    }

    public void UI_SetInputActive(bool _active)
    {
        if (!m_map_ui_group.IsAlive())
            return;
        m_map_ui_group.Interactable = _active;
        m_map_ui_group.BlocksRaycasts = _active;
        // Switching input off keeps the alpha, which lets a hide fade from the current value.
        if (_active)
            m_map_ui_group.Alpha = 1f;
    }

    /// <summary>Shows or hides the field UI at once, for character scenes.</summary>
    public void MapUISetActive(bool _active)
    {
        if (!m_map_ui_group.IsAlive())
            return;
        if (!_active)
        {
            // The routines were started on the scene, not on the group, so they are stopped here
            // before the group is switched off.
            UI_ProcStop();
            m_map_ui_group.GameObject.SetActive(false);
            return;
        }
        m_map_ui_group.GameObject.SetActive(true);
        UI_SetInputActive(true);
    }

    /// <summary>
    /// Null without a live group; "CanvasMapUI/Panel/menu_btn" is searched for as "Panel/menu_btn".
    /// </summary>
    GameObject? UI_Child(string _path) => m_map_ui_group.IsAlive() ? m_map_ui_group.GameObject.Find(UI_ChildPath(_path)) : null;

    // The group sits on the canvas "CanvasMapUI", so its own paths start below it.
    static string UI_ChildPath(string _path) => _path.StartsWith("CanvasMapUI/", StringComparison.Ordinal) ? _path["CanvasMapUI/".Length..] : _path;

    RectTransform? UI_ChildRect(string _path) => UI_Child(_path) is var child && child.IsAlive() ? child.Transform as RectTransform : null;

    public GameObject? UI_GetFrontCheckBtn() => UI_Child(UI_FRONT_CHECK_PATH);

    public GameObject? UI_GetMenuBtn() => UI_Child(UI_MENU_PATH);

    public GameObject? UI_GetMinimapBtn() => UI_Child(UI_MINIMAP_PATH);

    public void UIRelease() => Movement_ReleaseUI();
}
