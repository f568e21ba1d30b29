/*
 * Plays the switch between the party row and the reserve grid as four timed steps: hide, push,
 * pull and show. ChangeProcInitialize sets the direction and blocks input, then ChangeProc, called
 * repeatedly, draws the current step and starts the next when its time is up. EndChange flips
 * m_party_main_proc and gives input back. Panel places are worked out from the heights recorded by
 * TakeHomes, so that must have run before the panels move.
 */
namespace Vardelune.Game;

public sealed partial class PartyUIController
{
    /// <summary>
    /// The hide and show steps last 0.05 s each and the push and pull steps 0.125 s each, about
    /// 0.35 s for a whole switch.
    /// </summary>
    const float CHANGE_HIDE_TIME = 0.05f;
    const float CHANGE_MOVE_TIME = 0.125f;

    bool m_change_proc;
    /// <summary>
    /// The direction of the switch: true towards the reserve grid. m_party_main_proc still names
    /// the panel being left until EndChange.
    /// </summary>
    bool m_change_main_proc;
    int m_change_kind;
    float m_change_time;
    /// <summary>
    /// The clock time at which the step ends; m_change_time holds its length, so the two give the
    /// share that is left.
    /// </summary>
    float m_change_end_time;
    CanvasGroup?[]? m_change_hide_groups;
    /// <summary>
    /// Holds a character id, not a card index; -1 means no label has to be restored.
    /// </summary>
    int m_change_remove_mes_hide_index = -1;

    // The panels' places as built; the switch moves them relative to these.
    float m_main_home_y;
    float m_backup_home_y;
    bool m_home_taken;

    void TakeHomes()
    {
        // Recorded once, so a later call cannot take a displaced panel's place as its home.
        if (m_home_taken || !m_mainSpace.IsAlive() || !m_backupSpace.IsAlive())
            return;
        m_main_home_y = m_mainSpace.Rect().AnchoredPosition.Y;
        m_backup_home_y = m_backupSpace.Rect().AnchoredPosition.Y;
        m_home_taken = true;
    }

    /// <summary>Starts the switch between the party row and the reserve grid; true goes to the grid. The pointer waits until it ends.</summary>
    void ChangeProcInitialize(bool _main)
    {
        m_change_proc = true;
        m_change_main_proc = _main;
        StartChangeStep(CHANGE_KIND_OTHER_HIDE, CHANGE_HIDE_TIME);
        SetPointerInput(false);
        SetButtonGroups();
    }

    /// <summary>
    /// Each step counts from the moment it starts, so time overrun in the step before is not
    /// carried over.
    /// </summary>
    void StartChangeStep(int _kind, float _time)
    {
        m_change_kind = _kind;
        m_change_time = _time;
        m_change_end_time = World.Clocks.Time + _time;
    }

    /// <summary>Hide the bands, push the panels apart, bring the one entered to the front, pull them together, show the bands.</summary>
    void ChangeProc()
    {
        // The share of the step left, from 1 down to 0: with 0.0625 s of a 0.125 s push to go, r
        // and s are both 0.5. The clamp makes the last draw land exactly on the end values.
        float r = Math.Clamp((m_change_end_time - World.Clocks.Time) / m_change_time, 0f, 1f);
        float s = 1 - r;
        bool toBackup = m_change_main_proc;
        switch (m_change_kind)
        {
            case CHANGE_KIND_OTHER_HIDE:
                SetHideGroupsAlpha(r, !toBackup);
                if (r <= 0)
                    EndHideStep(toBackup);
                break;
            case CHANGE_KIND_PUSH:
                // The panel being entered loses its dimming while the panels part; the one being
                // left gains it during the pull.
                SetMaskAlpha(toBackup ? m_mask_backup_images : m_mask_main_images, r * PARTY_MASK_ALPHA);
                SetPanelOffsets(s);
                if (r <= 0)
                    EndPushStep(toBackup);
                break;
            case CHANGE_KIND_PULL:
                SetMaskAlpha(toBackup ? m_mask_main_images : m_mask_backup_images, s * PARTY_MASK_ALPHA);
                SetPanelOffsets(r);
                if (r <= 0)
                    StartChangeStep(CHANGE_KIND_OTHER_SHOW, CHANGE_HIDE_TIME);
                break;
            default:
                SetHideGroupsAlpha(s, toBackup);
                if (r <= 0)
                    EndChange(toBackup);
                break;
        }
    }

    /// <summary>
    /// Changes the label while the panels are still at home, before the push. On the way back it
    /// uses the remembered id, because BackupConfirm may have put someone else at the position.
    /// </summary>
    void EndHideStep(bool _to_backup)
    {
        StartChangeStep(CHANGE_KIND_PUSH, CHANGE_MOVE_TIME);
        var save = Save();
        if (_to_backup && save.IsAlive())
        {
            int id = save.Party_GetID(m_anim_main_select_index, m_edit_kind);
            m_change_remove_mes_hide_index = id;
            SetRemoveLabel(id, true);
        }
        else if (!_to_backup)
        {
            SetRemoveLabel(m_change_remove_mes_hide_index, false);
            m_change_remove_mes_hide_index = -1;
        }
    }

    /// <summary>
    /// The order is swapped at the widest gap, and the pull then brings the entered panel in over
    /// the other.
    /// </summary>
    void EndPushStep(bool _to_backup)
    {
        var front = _to_backup ? m_backupSpace : m_mainSpace;
        if (front.IsAlive())
            front.Transform.SetSiblingIndex((_to_backup ? m_mainSpace : m_backupSpace)!.Transform.GetSiblingIndex() + 1);
        StartChangeStep(CHANGE_KIND_PULL, CHANGE_MOVE_TIME);
    }

    void EndChange(bool _to_backup)
    {
        // Both flags must be set before SetButtonGroups, which reads them to choose the panel that
        // takes input.
        m_change_proc = false;
        m_party_main_proc = !_to_backup;
        SetPointerInput(true);
        SetButtonGroups();
        if (_to_backup)
            PlaceCursor(false, m_anim_back_select_index);
        // Placed in both directions, whereas the reserve cursor is placed just on entering its
        // grid.
        PlaceCursor(true, m_anim_main_select_index);
    }

    /// <summary>The reserve card of a character reads "Remove" while its position is being filled; its usual label comes back after.</summary>
    void SetRemoveLabel(int _chara_id, bool _show)
    {
        if (_chara_id < 0 || !(Save() is var save && save.IsAlive()))
            return;
        for (int index = 0; index < m_entryed_chara_count; index++)
        {
            if (save.Chara_GetCharacterIDAtOrder(index) != _chara_id)
                continue;
            var card = Card(m_backupSpace, index);
            if (!_show)
            {
                // SetCardHeader works out afresh whether the card is blocked, so no former label
                // needs to be stored.
                SetCardHeader(save, false, card!, _chara_id);
                return;
            }
            var header = card.IsAlive() ? card.Find("header") : null;
            Show(header, true);
            if (header.IsAlive())
                SetText(header.Find("text"), LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_PARTY_HEADER_REMOVE_ID));
            return;
        }
    }

    void SetHideGroupsAlpha(float _alpha, bool _with_cursor)
    {
        // Looked up by tag on first use and kept; a group that was not found stays null and is
        // skipped.
        m_change_hide_groups ??= [Group(BAND_TAG), Group(BUTTON_SPACE_TAG)];
        foreach (var group in m_change_hide_groups)
            if (group.IsAlive())
                group.Alpha = _alpha;
        if (m_backBtnSpace.IsAlive())
            m_backBtnSpace.Alpha = _alpha;
        // One cursor at a time: the party row's gives way while the reserve grid's shows, and comes back with the row.
        SetCursorAlpha(_with_cursor ? m_backup_cursol_image : m_main_cursol_image, _alpha);
    }

    CanvasGroup? Group(string _tag)
    {
        var obj = World.FindWithTag(_tag);
        return obj.IsAlive() ? obj.GetComponent<CanvasGroup>() : null;
    }

    /// <summary>
    /// Takes 0 for the home places and 1 for fully apart. Heights are computed from home, not added
    /// up, so repeated calls do not drift.
    /// </summary>
    void SetPanelOffsets(float _rate)
    {
        if (m_mainSpace.IsAlive())
            m_mainSpace.Rect().AnchoredPosition = m_mainSpace.Rect().AnchoredPosition with { Y = MainTop(_rate) };
        if (m_backupSpace.IsAlive())
            m_backupSpace.Rect().AnchoredPosition = m_backupSpace.Rect().AnchoredPosition with { Y = BackupTop(_rate) };
    }

    float MainTop(float _rate) => m_main_home_y + _rate * CHANGE_MOVE_UP;

    float BackupTop(float _rate) => m_backup_home_y + _rate * CHANGE_MOVE_DOWN;

    /// <summary>The pointer only reaches the screen while no switch runs; each panel's buttons only in its own mode.</summary>
    void SetPointerInput(bool _on)
    {
        var canvas = GetComponent<Canvas>();
        if (canvas.IsAlive())
            canvas.HitTestEnabled = _on;
    }

    /// <summary>
    /// Neither panel takes input during a switch; afterwards m_party_main_proc selects one.
    /// </summary>
    void SetButtonGroups()
    {
        SetGroupInteractable(m_mainSpace, !m_change_proc && m_party_main_proc);
        SetGroupInteractable(m_backupSpace, !m_change_proc && !m_party_main_proc);
    }

    static void SetGroupInteractable(GameObject? _panel, bool _on)
    {
        var group = Component<CanvasGroup>(_panel, "window/ButtonSpace");
        if (group.IsAlive())
            group.Interactable = _on;
    }
}
