/*
 * Compares one stat of each party member as it is now with what it would be with the equipment
 * selected in the shop list. Opening the panel through Shop_Status_SetActive refills it only when
 * the selection differs from the one last drawn. Shop_Status_Fill then writes the item text and
 * goes through the character slots, and each slot asks Shop_Status_Value for two figures. The item
 * kind decides both the stat and the title. While the panel is open, Shop_Status_MainProc waits
 * for the back button.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>Opens or closes the comparison of the party's stat now and with the chosen equipment in its place.</summary>
    public void Shop_Status_SetActive(bool _active)
    {
        // Set before the panel check, so the flag follows the request even when there is no panel
        // object to show.
        m_shop_st_proc = _active;
        Shop_SetObjectActive(m_shopStatusObject, _active);
        if (!_active || !m_shopStatusObject.IsAlive())
            return;
        // The hidden panel keeps its contents, so reopening it on the same kind, save row and data
        // row needs no new fill. Only the selection is compared; putting a different value in any
        // of the three m_shop_st_temp fields forces a refill.
        bool same =
            m_shop_st_temp_kind == m_shop_list_item_kind
            && m_shop_st_temp_save_index == m_shop_sel_save_index
            && m_shop_st_temp_data_index == m_shop_sel_data_index;
        if (same)
            return;
        Shop_Status_Fill(m_shopStatusObject);
        // Recorded after the fill, because Shop_Status_Fill compares the old m_shop_st_temp_kind
        // with the new kind to decide whether the title must change.
        m_shop_st_temp_kind = m_shop_list_item_kind;
        m_shop_st_temp_save_index = m_shop_sel_save_index;
        m_shop_st_temp_data_index = m_shop_sel_data_index;
    }

    /// <summary>
    /// Runs Shop_BackKey before reading the button event, and closes the panel only on Menu_Back;
    /// any other unique button leaves it open.
    /// </summary>
    public void Shop_Status_MainProc()
    {
        Shop_BackKey();
        if (Shop_UniqueEvent() == (int)eButtonUniqueType.Menu_Back)
            Shop_Status_SetActive(false);
    }

    void Shop_Status_Fill(GameObject _panel)
    {
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (!data.IsAlive() || !save.IsAlive())
            return;
        int kind = m_shop_list_item_kind;
        if (m_shop_st_temp_kind != kind)
            Shop_SetLabel(Shop_Child(_panel, SHOP_ST_TITLE_PATH + "/text"), Shop_Text(Shop_Status_TitleId(kind)), null);
        // A data index of -1 means no item is selected and gives empty text, which also keeps -1
        // from being used as a row. In the item text, "%r" marks a line break.
        string text =
            m_shop_sel_data_index == -1
                ? ""
                : data.m_equip_s![kind][m_shop_sel_data_index][LoadDataManager.EQUIP_S_TEXT].Replace("%r", "\n", StringComparison.Ordinal);
        ItemUIDataView.SetScrollText_ScrollHideTextMinimum(
            _panel,
            SHOP_ST_SCROLL_PATH,
            text,
            true,
            SHOP_VIEW_FONT_SIZE,
            ItemUIDataView.TEXT_SUB_FONT_SIZE,
            ItemUIDataView.TEXT_MINIMUM_FONT_SIZE,
            false
        );
        // Counts the slots that end up visible. With at least one the stat title shows; with none
        // the non_equ_text object takes its place.
        int users = 0;
        for (int slot = 0; slot < ItemUIDataView.CHARA_ICON_SLOT_LENGTH; slot++)
            if (Shop_Status_Slot(_panel, data, save, slot))
                users++;
        // Cleared only after the loop, so that every slot sees the flag during the first fill and
        // gets its face.
        m_shop_st_first = false;
        Shop_SetObjectActive(Shop_Child(_panel, SHOP_ST_TITLE_PATH), users > 0);
        Shop_SetObjectActive(Shop_Child(_panel, SHOP_ST_NON_EQU_TEXT_PATH), users == 0);
    }

    /// <summary>
    /// Must pick the same stat as the switch in Shop_Status_Value: attack for weapons, guard for
    /// armor, HP for every other kind.
    /// </summary>
    static int Shop_Status_TitleId(int _kind) =>
        _kind switch
        {
            ItemUIDataView.ITEM_KIND_WEAPON => LocaleTextNames.UTIL_ATTACK_ID,
            ItemUIDataView.ITEM_KIND_ARMOR => LocaleTextNames.UTIL_GUARD_ID,
            _ => LocaleTextNames.UTIL_HP_ID,
        };

    /// <summary>One character's slot: shown only for an entered character who can equip the item; true when shown.</summary>
    bool Shop_Status_Slot(GameObject _panel, LoadDataManager _data, SaveDataManager _save, int _slot)
    {
        // Slot objects are numbered from 1, so slot 0 is "window/space/space_1".
        var slot = Shop_Child(_panel, SHOP_ST_SPACE_PATH + "/" + SHOP_ST_SPACE_TOP_PATH + (_slot + 1).ToString(CultureInfo.InvariantCulture));
        if (!slot.IsAlive())
            return false;
        // Slots at or past the entry count hold nobody and get -1, without asking the save data.
        int chara = _slot < m_shop_list_chara_entry_count ? _save.Chara_GetEntryIDAtIndex(_slot, false) : -1;
        // The face is set before the equip test. A character who can't use this item may be shown
        // for a later one, when m_shop_st_first is already false.
        if (m_shop_st_first && chara != -1)
            Shop_Status_Face(slot, chara);
        int kind = m_shop_list_item_kind;
        // The order matters: both -1 tests come before the table lookup, which would otherwise be
        // indexed with -1.
        bool may = chara != -1 && m_shop_sel_data_index != -1 && _data.m_equip_user![kind][m_shop_sel_data_index][chara];
        slot.SetActive(may);
        if (!may)
            return false;
        int now = Shop_Status_Value(_save, chara, -1, false, -1);
        // Without a save row the candidate is known only by its data index, so the bare form is
        // used and that index is passed on. With a save row, Shop_Status_Value ignores the data
        // index.
        bool bare = m_shop_sel_save_index == -1;
        int with = Shop_Status_Value(_save, chara, bare ? -1 : m_shop_sel_save_index, bare, m_shop_sel_data_index);
        Shop_SetLabel(Shop_Child(slot, SHOP_ST_SPACE_PREV_PATH), now.ToString(CultureInfo.InvariantCulture), null);
        // An equal value gets the default colour explicitly, because the label still has the
        // colour of the previous item.
        var color =
            with > now ? ConstantName.GetTextColor_StatusUp()
            : with < now ? ConstantName.GetTextColor_StatusDown()
            : ConstantName.GetTextColor_Default();
        Shop_SetLabel(Shop_Child(slot, SHOP_ST_SPACE_NEXT_PATH), with.ToString(CultureInfo.InvariantCulture), color);
        return true;
    }

    static void Shop_Status_Face(GameObject _slot, int _chara)
    {
        var face = Shop_Child(_slot, SHOP_ST_SPACE_ICON_CHARA_PATH);
        var image = face.IsAlive() ? face.GetComponent<Image>() : null;
        var cache = CacheManager.Instance;
        if (image.IsAlive() && cache.IsAlive())
            image.Sprite = cache.GetCharaIcon(_chara);
    }

    /// <summary>The stat of the item's kind, with the worn equipment (row -1) or with the candidate in its slot.</summary>
    int Shop_Status_Value(SaveDataManager _save, int _chara, int _row, bool _bare, int _data_id)
    {
        int kind = m_shop_list_item_kind;
        // Only the slot of the item's own kind receives the row; the other two get -1. For armor
        // at row 5 the three values are weapon -1, armor 5 and ring -1.
        int weapon = kind == ItemUIDataView.ITEM_KIND_WEAPON ? _row : -1;
        int armor = kind == ItemUIDataView.ITEM_KIND_ARMOR ? _row : -1;
        int ring = kind == ItemUIDataView.ITEM_KIND_RING ? _row : -1;
        int id = _bare ? _data_id : -1;
        return kind switch
        {
            ItemUIDataView.ITEM_KIND_WEAPON => _save.Chara_GetAttackAtMenu(_chara, true, weapon, armor, ring, _bare, id),
            ItemUIDataView.ITEM_KIND_ARMOR => _save.Chara_GetGuardAtMenu(_chara, true, weapon, armor, ring, _bare, id),
            _ => _save.Chara_GetHPAtMenu(_chara, true, weapon, armor, ring, _bare, id),
        };
    }

    /// <summary>
    /// A null colour leaves the label's colour as it is; a missing object or label is skipped.
    /// </summary>
    static void Shop_SetLabel(GameObject? _go, string _text, Color? _color)
    {
        var label = _go.IsAlive() ? _go.GetComponent<Label>() : null;
        if (!label.IsAlive())
            return;
        label.Text = _text;
        if (_color is { } c)
            label.Color = c;
    }
}
