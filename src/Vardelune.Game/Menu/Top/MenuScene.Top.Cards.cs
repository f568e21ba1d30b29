/*
 * Shows a level and experience card over each camp figure for a short while.
 * MenuTop_CharacterDataInitialize finds the card group and marks placement as pending;
 * MenuTop_CharacterDataSetiing then places and fills the cards once, which needs the figures'
 * effects and the camera to exist. After that MenuTop_CharacterDataProcSetting can start the fade
 * routine as often as asked, stopping a running one first. The cards are shown and hidden through
 * the group's alpha, while a card without a figure is switched off itself.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const string TOP_CHARA_DATA_TAG = "Menu/Top/CharaDataSpace";
    public const float TOP_CHARA_FADE_IN_TIME = 0.25f;
    public const float TOP_CHARA_SHOW_TIME = 1.8f;
    public const float TOP_CHARA_FADE_OUT_TIME = 0.5f;
    public const int TOP_CHARA_FADE_IN_KIND = 0;
    public const int TOP_CHARA_SHOW_KIND = 1;
    public const int TOP_CHARA_FADE_OUT_KIND = 2;
    const int TOP_LEVEL_MAX = 99;
    const float TOP_GAUGE_EDGE = 5;

    public CanvasGroup? m_top_chara_data_group;
    /// <summary>
    /// True while the cards still wait to be placed; replay requests are ignored until it turns
    /// false.
    /// </summary>
    public bool m_top_chara_data_setting;
    /// <summary>
    /// True blocks the fade routine from starting; it is cleared only after the cards have been
    /// placed.
    /// </summary>
    public bool m_top_cahra_data_proc_cancel;
    public Routine? m_top_chara_data_routine;

    public void MenuTop_CharacterDataInitialize()
    {
        m_top_chara_data_setting = true;
        m_top_cahra_data_proc_cancel = true;
        m_top_chara_data_routine = null;
        var space = World.FindWithTag(TOP_CHARA_DATA_TAG);
        m_top_chara_data_group = space.IsAlive() ? space.GetComponent<CanvasGroup>() : null;
        if (m_top_chara_data_group.IsAlive())
            m_top_chara_data_group.Alpha = 0;
    }

    /// <summary>Puts each card over its character's camp figure and fills its level and gauge; cards of absent characters are hidden.</summary>
    public void MenuTop_CharacterDataSetiing()
    {
        // Without a group the pending mark stays set, so a later call can still do the placing.
        if (!m_top_chara_data_setting || !m_top_chara_data_group.IsAlive())
            return;
        m_top_chara_data_setting = false;
        // Inactive cards are included because Top_PlaceCard switches off cards without a figure,
        // and these must be found again at the next placing.
        foreach (var entry in m_top_chara_data_group.GameObject.GetComponentsInChildren<EntryController>(true))
            Top_PlaceCard(entry);
        m_top_cahra_data_proc_cancel = false;
    }

    void Top_PlaceCard(EntryController _card)
    {
        int id = _card.m_id;
        // The cast to uint turns a negative id into a huge number, so one comparison rejects both
        // ends of the range. A handle of -1 means no figure.
        int handle = m_eff_indexs is { } handles && (uint)id < handles.Length ? handles[id] : -1;
        var effects = EffectManager.Instance;
        var figure = handle >= 0 && effects.IsAlive() ? effects.GetEffectObject(handle, EffectManager.SCENE_KIND_MENU) : null;
        var player = figure.IsAlive() ? figure.GetComponentInChildren<EffectPlayer>(true) : null;
        var camera = World.MainCamera();
        _card.GameObject.SetActive(player.IsAlive() && camera.IsAlive());
        if (!player.IsAlive() || !camera.IsAlive())
            return;
        var bounds = player.DrawnBounds;
        // The drawn bounds are in the player's own space, so their centre goes through its world
        // matrix before the camera maps it to the screen. The card's pivot of -0.8 then lifts its
        // lower edge 0.8 * 92 = 73.6 units above that point.
        var centre = Vector2.Transform(bounds.Center, player.Transform.WorldMatrix);
        var screen = camera.WorldToScreenPoint(new Vector3(centre, 0));
        var rect = _card.GameObject.Rect();
        rect.Position = new Vector3(screen.X, screen.Y, 0);
        Top_FillCard(_card.GameObject, id);
    }

    static void Top_FillCard(GameObject _card, int _id)
    {
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        if (!save.IsAlive())
            return;
        int level = save.Chara_GetLevel(_id);
        var level_obj = _card.Find("level");
        var label = level_obj.IsAlive() ? level_obj.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = LocaleTextNames
                .GetLocaleText(LocaleTextNames.UTIL_LEVEL_ID)
                .Replace("【レベル】", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var gauge = _card.Find("exp_bg/exp_gauge");
        if (!gauge.IsAlive())
            return;
        var rect = gauge.Rect();
        var image = gauge.GetComponent<Image>();
        // At level 99 there is no next level to measure, so the gauge is tinted and keeps its
        // present width.
        if (level >= TOP_LEVEL_MAX)
        {
            if (image.IsAlive())
                image.Color = new Color(1, 1, 0.5f, 1);
            return;
        }
        float width = Top_GaugeFullWidth(gauge);
        // The level is checked against the table before the lookup; outside 1 to its length the
        // need is 0, which gives an empty gauge and avoids a division by zero.
        int need = data.IsAlive() && data.m_exp_i is { } table && level >= 1 && level <= table.Length ? data.Exp_GetNextNeedValue(level) : 0;
        float fraction = need > 0 ? Math.Clamp(save.m_chara_i[_id, SaveDataManager.CHARA_KIND_I_EXP] / (float)need, 0, 1) : 0;
        float shown = width * fraction;
        // Keeps small progress visible and near-complete progress short of full. On a track of
        // 160, 1 of 1000 gives 0.16 and is raised to 5, while 999 of 1000 gives 159.84 and is cut
        // to 155. Exactly 0 stays 0 and a full fraction stays 160.
        if (fraction > 0)
            shown = MathF.Max(shown, TOP_GAUGE_EDGE);
        if (fraction < 1)
            shown = MathF.Min(shown, width - TOP_GAUGE_EDGE);
        rect.SizeDelta = new Vector2(shown, rect.SizeDelta.Y);
    }

    /// <summary>The gauge's authored width, which is its track's.</summary>
    static float Top_GaugeFullWidth(GameObject _gauge)
    {
        // Top_FillCard overwrites the gauge's own width, so measuring that instead would shrink
        // the bar further at each fill.
        var track = _gauge.Transform.Parent;
        return track.IsAlive() ? track.GameObject.Rect().SizeDelta.X : _gauge.Rect().SizeDelta.X;
    }

    /// <summary>Shows the cards again from nothing; nothing happens until they have been placed.</summary>
    public void MenuTop_CharacterDataProcSetting()
    {
        if (m_top_chara_data_setting)
            return;
        // Stopping first resets alpha to 0 and keeps two routines from writing it at once.
        MenuTop_CharacterDataStopRoutine();
        if (!m_top_cahra_data_proc_cancel)
            m_top_chara_data_routine = StartRoutine(MenuTop_CharacterDataProc());
    }

    /// <summary>Fades the cards in, holds them, and fades them out.</summary>
    public IEnumerator<object?> MenuTop_CharacterDataProc()
    {
        var group = m_top_chara_data_group;
        if (!group.IsAlive())
            yield break;
        float end = World.Clocks.Time + TOP_CHARA_FADE_IN_TIME;
        // The factor 4 is 1 / TOP_CHARA_FADE_IN_TIME, so they must change together. With 0.125
        // seconds left, alpha is 1 - 0.5 = 0.5.
        while ((group.Alpha = 1 - Math.Clamp((end - World.Clocks.Time) * 4, 0, 1)) < 1)
            yield return null;
        end = World.Clocks.Time + TOP_CHARA_SHOW_TIME;
        while (World.Clocks.Time < end)
            yield return null;
        // Counts on from the planned end of the hold, not from the current time, so a late frame
        // does not lengthen the whole. The factor 2 below is 1 / TOP_CHARA_FADE_OUT_TIME.
        end += TOP_CHARA_FADE_OUT_TIME;
        while ((group.Alpha = Math.Clamp((end - World.Clocks.Time) * 2, 0, 1)) > 0)
            yield return null;
        group.Alpha = 0;
        // Marks the run as finished, so a later stop does not act on a routine that has ended.
        m_top_chara_data_routine = null;
    }

    public void MenuTop_CharacterDataStopRoutine()
    {
        if (m_top_chara_data_routine is null)
            return;
        StopRoutine(m_top_chara_data_routine);
        m_top_chara_data_routine = null;
        // A routine stopped halfway would otherwise leave the cards partly visible.
        if (m_top_chara_data_group.IsAlive())
            m_top_chara_data_group.Alpha = 0;
    }
}
