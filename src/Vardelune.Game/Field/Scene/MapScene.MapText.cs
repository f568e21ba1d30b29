/*
 * Shows a banner with the map's name and any quest notices once the field is in plain view.
 * Load_SetUp calls MapText_RequestProc, which only stores the name and the after-battle flag;
 * MenuText_ProcCheck later turns that request into a routine. MapText_MainProc then waits for a
 * clear screen, lets MapText_SetUp fill the plates and drives the alpha of the one canvas group.
 * The routine handle goes back to null when the banner ends or is stopped, and a new request or
 * start stops the old routine first, so two banners do not fade the same group.
 */
using System.Collections;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>
    /// The three times are measured on World.Clocks.Time and run one after another, so a banner
    /// lasts about 2.1 from its set-up to its end.
    /// </summary>
    public const float MAP_TEXT_FADE_IN_TIME = 0.3f;
    public const float MAP_TEXT_SHOW_TIME = 1.5f;
    public const float MAP_TEXT_FADE_OUT_TIME = 0.3f;
    public const int MAP_TEXT_PROC_FADE_IN = 0;
    public const int MAP_TEXT_PROC_SHOW = 1;
    public const int MAP_TEXT_PROC_FADE_OUT = 2;
    /// <summary>
    /// Padding added to the measured text width: this one for the map name, the next one for the
    /// quest plates.
    /// </summary>
    public const float MAP_TEXT_RECT_COR_SIZE_W = 60f;
    public const float MAP_TEXT_RECT_COR_SIZE_W_2 = 100f;
    /// <summary>
    /// Starting value of the wait counter, one below its threshold of 16, so the first pass checks
    /// at once instead of after a full round.
    /// </summary>
    public const int MAP_TEXT_ROOT_CHECK_COUNT = 15;
    public const string MAP_TEXT_OBJ_PATH = "obj_1";
    public const string MAP_TEXT_QUEST_1_PATH = "obj_2";
    public const string MAP_TEXT_QUEST_2_PATH = "obj_3";
    public const string MAP_TEXT_TEXT_PATH = "text";
    /// <summary>
    /// Numbers passed to the locale text lookup; QUEST_SE is likewise a number turned into a sound
    /// file name.
    /// </summary>
    const int QUEST_NEW_TEXT = 390;
    const int QUEST_CLEAR_TEXT = 391;
    const int QUEST_SE = 70;

    public CanvasGroup? m_mapTextGroup;
    public Routine? m_map_text_proc_routine;
    public bool m_map_text_request;
    public string m_map_text_request_name = "";
    /// <summary>
    /// Read only when MapText_SetUp runs, not when the routine starts, so it must stay unchanged
    /// while a banner waits.
    /// </summary>
    public bool m_map_text_come_back_btl;

    public void MapText_Initialize()
    {
        m_map_text_proc_routine = null;
        m_map_text_request = false;
        if (m_mapTextGroup.IsAlive())
        {
            m_mapTextGroup.Alpha = 0f;
            m_mapTextGroup.GameObject.SetActive(false);
        }
    }

    public void MapText_ProcStop()
    {
        // A finished banner has cleared the handle and hidden the group itself, so there is
        // nothing to undo.
        if (m_map_text_proc_routine is null)
            return;
        m_map_text_proc_routine.Stop();
        m_map_text_proc_routine = null;
        // Stopping the routine skips its own closing steps, so the half-faded group has to be
        // hidden here.
        if (m_mapTextGroup.IsAlive())
        {
            m_mapTextGroup.Alpha = 0f;
            m_mapTextGroup.GameObject.SetActive(false);
        }
    }

    /// <summary>Asks for the map-name banner; after a battle only its quest notices, unless a full banner is already waiting.</summary>
    public void MapText_RequestProc(int _index, bool _come_back_btl)
    {
        MapText_ProcStop();
        // With a full banner still pending (false) and a battle return (true), the flag stays
        // false and the name is still shown. Once MenuText_ProcCheck has taken the request,
        // nothing is pending and the new value wins.
        m_map_text_come_back_btl = m_map_text_request && _come_back_btl ? m_map_text_come_back_btl : _come_back_btl;
        m_map_text_request = true;
        var data = LoadDataManager.Instance;
        // An index outside the table's rows, or a table that is not loaded, gives an empty name
        // rather than an exception.
        m_map_text_request_name =
            data.IsAlive() && data.m_map_data_s is { } names && _index >= 0 && _index < names.GetLength(0)
                ? names[_index, LoadDataManager.MAP_DATA_S_NAME]
                : "";
    }

    public void MenuText_ProcCheck()
    {
        if (!m_map_text_request)
            return;
        // Cleared before the start, so one request starts one routine however often this is
        // called.
        m_map_text_request = false;
        MapText_ProcStop();
        m_map_text_proc_routine = StartRoutine(MapText_MainProc(m_map_text_request_name));
    }

    /// <summary>Waits until nothing covers the field, then fades the banner in, holds it and fades it out.</summary>
    public IEnumerator MapText_MainProc(string _text)
    {
        int count = MAP_TEXT_ROOT_CHECK_COUNT;
        while (true)
        {
            // The conditions are tested on the first pass and then on every 16th, not on each one;
            // the banner can therefore start up to 15 passes after the screen is clear.
            if (++count >= 16)
            {
                count = 0;
                if (!MapText_CheckWait())
                    break;
            }
            yield return null;
        }
        // Tested only after the wait, which may be long. The handle is cleared on this way out
        // too, so MapText_ProcStop finds nothing to stop.
        if (!m_mapTextGroup.IsAlive())
        {
            m_map_text_proc_routine = null;
            yield break;
        }
        MapText_SetUp(_text);
        float end = World.Clocks.Time + MAP_TEXT_FADE_IN_TIME;
        while (World.Clocks.Time < end)
        {
            // One minus the share of time left: with 0.1 of 0.3 remaining, alpha is about 0.67.
            // The fade-out uses the share itself, about 0.33 at the same point.
            m_mapTextGroup.Alpha = 1f - Math.Clamp((end - World.Clocks.Time) / MAP_TEXT_FADE_IN_TIME, 0f, 1f);
            yield return null;
        }
        // The loop ends once the time has passed, usually without having set exactly 1.
        m_mapTextGroup.Alpha = 1f;
        end = World.Clocks.Time + MAP_TEXT_SHOW_TIME;
        while (World.Clocks.Time < end)
            yield return null;
        end = World.Clocks.Time + MAP_TEXT_FADE_OUT_TIME;
        while (World.Clocks.Time < end)
        {
            m_mapTextGroup.Alpha = Math.Clamp((end - World.Clocks.Time) / MAP_TEXT_FADE_OUT_TIME, 0f, 1f);
            yield return null;
        }
        m_mapTextGroup.Alpha = 0f;
        m_mapTextGroup.GameObject.SetActive(false);
        m_map_text_proc_routine = null;
    }

    /// <summary>True while the banner must wait: the field UI hidden, an event or a fade running, or a scene change or load.</summary>
    bool MapText_CheckWait()
    {
        // Menu_Open switches this group off, so a banner requested before the menu opens waits
        // until the menu has closed. A missing group or manager counts as no reason to wait.
        if (m_map_ui_group.IsAlive() && !m_map_ui_group.GameObject.ActiveInHierarchy)
            return true;
        var ev = EventManager.Instance;
        if (ev.IsAlive() && (ev.m_chara_event_now_proc || ev.CheckNowEventPlaying()))
            return true;
        var fade = FadeManager.Instance;
        if (fade.IsAlive() && fade.CheckNowFadeProc())
            return true;
        var scenes = UserSceneManager.Instance;
        if (scenes.IsAlive() && scenes.IsNowChange)
            return true;
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        return loading.IsAlive() && loading.m_now_loading;
    }

    void MapText_SetUp(string _text)
    {
        var group = m_mapTextGroup!;
        group.GameObject.SetActive(true);
        group.Alpha = 0f;
        var plate = group.GameObject.Find(MAP_TEXT_OBJ_PATH);
        if (plate.IsAlive())
        {
            // After a battle the name plate is hidden; if no quest changed either, all the plates
            // found are off while the fades still run.
            plate.SetActive(!m_map_text_come_back_btl);
            if (!m_map_text_come_back_btl)
                MapText_Fill(plate, _text, MAP_TEXT_RECT_COR_SIZE_W);
        }
        var save = SaveDataManager.Instance;
        bool isNew = save.IsAlive() && save.Quest_CheckNewRelease();
        bool clear = save.IsAlive() && save.Quest_CheckNewClear();
        var first = group.GameObject.Find(MAP_TEXT_QUEST_1_PATH);
        if (first.IsAlive())
        {
            // The first plate takes the new-quest text if there is one, else the cleared text. The
            // second is used only when both apply: new only gives one plate, clear only gives one,
            // both give new above in the first and clear in the second.
            first.SetActive(isNew || clear);
            if (isNew || clear)
            {
                MapText_Fill(first, LocaleTextNames.GetLocaleText(isNew ? QUEST_NEW_TEXT : QUEST_CLEAR_TEXT), MAP_TEXT_RECT_COR_SIZE_W_2);
                var audio = AudioManager.Instance;
                // Played once with the first plate, also when both notices show.
                if (audio.IsAlive())
                    audio.SE_Play(AudioName.GetSeFileName(QUEST_SE));
            }
        }
        var second = group.GameObject.Find(MAP_TEXT_QUEST_2_PATH);
        if (second.IsAlive())
        {
            second.SetActive(isNew && clear);
            if (isNew && clear)
                MapText_Fill(second, LocaleTextNames.GetLocaleText(QUEST_CLEAR_TEXT), MAP_TEXT_RECT_COR_SIZE_W_2);
        }
    }

    static void MapText_Fill(GameObject _plate, string _text, float _pad)
    {
        var child = _plate.Find(MAP_TEXT_TEXT_PATH);
        var label = child.IsAlive() ? child.GetComponent<Label>() : null;
        if (!label.IsAlive())
            return;
        label.Text = _text;
        // The new text must be measured before PreferredWidth is read, or the plate would be sized
        // for the old text.
        label.UpdatePreferredSize(true, false);
        // Only the width changes: a text 200 wide with padding 60 gives a plate 260 wide.
        if (_plate.Transform is RectTransform rect)
            rect.SizeDelta = rect.SizeDelta with { X = label.PreferredWidth + _pad };
    }
}
