/*
 * Draws the face strip and the tabs of the character page, and moves the selection from one
 * character to another. Chara_SetCharaIcon has to run first: it puts the selection at 0 and sets
 * the count within which Chara_ChangeChara wraps. Chara_SetPage writes the counter, lets the tab's
 * own method fill it, then switches the parts on or off. An arrow press goes through
 * Chara_ChangeCharaProc to Chara_ChangeChara, which redraws the open tab and asks for the new
 * picture.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The face strip: a face for each active character in order, the other slots invisible, the arrows only for two or more.</summary>
    public void Chara_SetCharaIcon()
    {
        var save = SaveDataManager.Instance;
        var cache = CacheManager.Instance;
        // Index and count are set before the strip is looked up, so they hold even when it is
        // missing and the method leaves early.
        m_chara_select_index = 0;
        m_chara_entry_count = save.IsAlive() ? save.Chara_GetEntryCount(true) : 0;
        var space = CharaChild(CHARA_ICON_SPACE_PATH);
        if (!space.IsAlive())
            return;
        int hidden = 0;
        foreach (var marker in space.GetComponentsInChildren<EntryController>(true))
        {
            int slot = marker.m_id;
            // The cast turns a negative id into a huge number, so one comparison keeps only slots
            // 0 to 9.
            if ((uint)slot >= 10)
                continue;
            var face = Chara_Image(marker.GameObject, ItemUIDataView.CHARA_FACE_PATH);
            var frame = Chara_Image(marker.GameObject, ItemUIDataView.CHARA_FRAME_PATH);
            if (slot < m_chara_entry_count && save.IsAlive())
            {
                if (face.IsAlive())
                {
                    // The count above and this lookup both pass true, so the slots and the ids run
                    // over the same list of characters.
                    face.Sprite = cache.IsAlive() ? cache.GetCharaIcon(save.Chara_GetEntryIDAtIndex(slot, true)) : null;
                    face.Color = Color.White;
                }
                if (frame.IsAlive())
                    frame.Color = frame.Color.WithAlpha(1f);
                continue;
            }
            hidden++;
            if (face.IsAlive())
                face.Color = face.Color.WithAlpha(0f);
            if (frame.IsAlive())
                frame.Color = frame.Color.WithAlpha(0f);
        }
        var arrows = CharaChild(CHARA_ARROW_SPACE_PATH);
        // With a marker for each of the ten slots, two characters leave 8 hidden and the arrows
        // show; one leaves 9 and they do not.
        if (arrows.IsAlive())
            arrows.SetActive(hidden < 9);
        // The cursor keeps a number of its own, from which Chara_ChangeChara takes the next index,
        // so both have to start at 0.
        var cursol = World.FindWithTag(CHARA_ICON_CURSOL_TAG);
        var select = cursol.IsAlive() ? cursol.GetComponent<ImageSelectAnimation>() : null;
        if (select.IsAlive())
            select.m_now_select_number = 0;
    }

    static Image? Chara_Image(GameObject _parent, string _path)
    {
        var go = _parent.Find(_path);
        return go.IsAlive() ? go.GetComponent<Image>() : null;
    }

    /// <summary>Shows or hides the face strip.</summary>
    public void Chara_SetIconSpaceActive(bool _active)
    {
        var space = CharaChild(CHARA_ICON_SPACE_PATH);
        if (space.IsAlive())
            space.SetActive(_active);
    }

    /// <summary>Writes the tab count, fills the tab and shows its parts; <paramref name="_select"/> while a slot selection is on.</summary>
    public void Chara_SetPage(int _page, bool _select, bool _come_back)
    {
        var count = GetObjectToIndex(O_CHAR_PAGE_COUNT);
        var label = count.IsAlive() ? count.GetComponent<Label>() : null;
        if (label.IsAlive())
        {
            // StringBuf is reused, so it is cleared first. Page 0 reads "1/3".
            StringBuf.Clear();
            StringBuf
                .Append((_page + 1).ToString(CultureInfo.InvariantCulture))
                .Append('/')
                .Append(PAGE_MAX_COUNT.ToString(CultureInfo.InvariantCulture));
            label.Text = StringBuf.ToString();
        }
        switch (_page)
        {
            case PAGE_KIND_STATUS:
                Chara_SetPage_Status(_select);
                break;
            case PAGE_KIND_EQUIP:
                Chara_SetPage_Equip(_select);
                break;
            case PAGE_KIND_PASSIVE:
                Chara_SetPage_Passive(_select, _come_back);
                break;
        }
        Chara_SetPage_UIActive(_page, _select);
    }

    public void Chara_SetPage_UIActive(int _page, bool _select)
    {
        Chara_SetSlotActive(O_CHAR_VALUE_BUTTON, _page != PAGE_KIND_PASSIVE && _select);
        Chara_SetSlotActive(O_CHAR_PAGE_STATUS, _page == PAGE_KIND_STATUS);
        Chara_SetSlotActive(O_CHAR_PAGE_EQUIP, _page == PAGE_KIND_EQUIP);
        var value = GetObjectToIndex(O_CHAR_VALUE_WINDOW);
        var passive = value.IsAlive() ? value.Find(CHARA_PASSIVE_PATH) : null;
        if (passive.IsAlive())
            passive.SetActive(_page == PAGE_KIND_PASSIVE);
    }

    /// <summary>L1 and R1 press the arrows; a character arrow's event moves the selection. True when the selection moved this frame.</summary>
    public bool Chara_ChangeCharaProc(bool _now_equip_change)
    {
        // The pad only clicks the arrow button; the move itself comes from the button event, so
        // pad and pointer share one path. L1 wins when both are pressed.
        if (GamePadController.PUSH_L1_ONE())
            UIManager.RequestBtnClick(CharaChild(CHARA_ARROW_LEFT_PATH));
        else if (GamePadController.PUSH_R1_ONE())
            UIManager.RequestBtnClick(CharaChild(CHARA_ARROW_RIGHT_PATH));
        if (!UI.IsAlive())
            return false;
        int move = UI.GetButtonEvent(eButtonActionType.Unique, true) switch
        {
            (int)eButtonUniqueType.Menu_Char_Prev => -1,
            (int)eButtonUniqueType.Menu_Char_Next => 1,
            _ => 0,
        };
        if (move == 0)
            return false;
        Chara_ChangeChara(move, _now_equip_change);
        UI.ResetButtonData();
        // Also true when Chara_ChangeChara ended on the same character; Chara_MainProc stops its
        // step either way.
        return true;
    }

    /// <summary>Glides the face selection by <paramref name="_move_number"/> with wrap-around; a new character redraws the tab and loads its picture.</summary>
    public void Chara_ChangeChara(int _move_number, bool _now_equip_change)
    {
        var cursol = World.FindWithTag(CHARA_ICON_CURSOL_TAG);
        var select = cursol.IsAlive() ? cursol.GetComponent<ImageSelectAnimation>() : null;
        // Without the cursor the index is wrapped here: with 4 characters, index 0 and a move of
        // -1, the remainder is -1, and adding 4 gives 3. A count of 0 gives 0 instead of a
        // division by zero.
        int next =
            select.IsAlive() ? select.RequestMoveNext(_move_number, true, m_chara_entry_count)
            : m_chara_entry_count > 0 ? ((m_chara_select_index + _move_number) % m_chara_entry_count + m_chara_entry_count) % m_chara_entry_count
            : 0;
        if (next == m_chara_select_index)
            return;
        // The index changes before the redraw and the load, since both find their character
        // through Chara_ShownID.
        m_chara_select_index = next;
        Chara_SetPage(exInt[I_PAGE_COUNT], _now_equip_change, false);
        Chara_RequestLoad();
    }

    /// <summary>The id of the character shown.</summary>
    int Chara_ShownID()
    {
        var save = SaveDataManager.Instance;
        // -1 stands for no save; the status tab, the passive tab and the picture load skip
        // negative ids.
        return save.IsAlive() ? save.Chara_GetEntryIDAtIndex(m_chara_select_index, true) : -1;
    }
}
