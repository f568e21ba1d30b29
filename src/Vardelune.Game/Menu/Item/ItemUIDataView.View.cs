/*
 * Fills the whole item detail panel for one selected row. SetViewData is the entry point: it sets
 * the icon and name for every list kind, then leaves early for the kinds and items that need no
 * more, so each later step can count on what the earlier tests ruled out. Equipment goes on to its
 * text, value tabs, faces and cost, while other items get a single description. The save row picks
 * the owned copy and the master row its definition, and either may be -1.
 */
namespace Vardelune.Game;

public static partial class ItemUIDataView
{
    /// <summary>Fills the detail panel for an inventory row (-1 not owned, 9999 the remove row) and its master row (-1 none).</summary>
    public static void SetViewData(
        bool _initialize,
        GameObject _parent,
        int _item_kind,
        int _list_kind,
        int _save_index,
        int _data_index,
        int _list_length,
        Image?[,] _chara_icons,
        int _chara_entry_count,
        bool _use_next_level,
        int _first_font_size
    )
    {
        bool empty = _list_length < 1;
        // The spaces are switched just on an initializing call, so a caller that changes to
        // another item kind has to pass true again.
        if (_initialize)
            ShowParts(_parent, _item_kind, _list_kind);
        SetPanelIcon(_parent, _item_kind, _save_index, _data_index, _list_length, _use_next_level);
        SetText(_parent, EQUIP_ICON_PATH + "/" + ICON_NAME_PATH, NameOf(_item_kind, _list_kind, _save_index, _data_index, empty, _use_next_level));
        // These kinds show icon and name alone, centred as a pair; the name must be set first
        // because the centring measures its width.
        if (_list_kind is LIST_KIND_DUMP or LIST_KIND_STR_HEADER or LIST_KIND_SHOP_COUNT_SEL or LIST_KIND_SHOP_CHECK)
        {
            if (!empty)
                AlignIconIn(_parent);
            return;
        }
        if (_list_kind is not (LIST_KIND_CHARA_EQUIP or LIST_KIND_EQUIP_CHANGE_SMALL))
            SetTypeAndValue(_parent, _item_kind, _save_index, _data_index, empty);
        if (empty)
        {
            // Hides the space of the current kind when the list has no rows. ShowParts is what
            // switches it on again, and it runs under _initialize.
            Show(_parent, IsEquip(_item_kind) ? EQUIP_SPACE_PATH : OTHER_SPACE_PATH, false);
            return;
        }
        // Past this point the item kind is weapon, armor or ring, which the equipment tables below
        // need as an index.
        if (!IsEquip(_item_kind))
        {
            SetOtherText(_parent, _item_kind, _data_index, _first_font_size);
            return;
        }
        // The test rests on the numeric order of the list kinds, so a new kind numbered above 9
        // would get no equipment text, tabs or faces.
        if (_list_kind > LIST_KIND_STR_RESULT)
            return;
        if (_list_kind is LIST_KIND_NORMAL or LIST_KIND_EQUIP_CHANGE_DELTA or LIST_KIND_STR_RESULT)
            SetEquipText(_parent, _item_kind, _data_index, _first_font_size);
        // The tabs index the master tables directly, so a missing row has to stop here; the tabs
        // then keep their last content.
        if (_data_index != -1)
            SetValueTabs(_parent, _item_kind, _save_index, _data_index, _use_next_level);
        // The or parts form one pattern, so the row test applies to all three kinds and not just
        // to the shop.
        if (_list_kind is LIST_KIND_NORMAL or LIST_KIND_STRENGTH or LIST_KIND_SHOP && _data_index != -1)
            SetCharaFaces(_item_kind, _list_kind, _save_index, _data_index, _chara_icons, _chara_entry_count);
        if (_list_kind == LIST_KIND_STRENGTH)
        {
            var space = _parent.Find(COST_SPACE_PATH);
            // No row test is needed here, since SetStrengthGold empties both labels when a row is
            // missing.
            if (space.IsAlive())
                SetStrengthGold(space.Transform, _item_kind, _save_index, _data_index);
        }
    }

    /// <summary>Equipment shows its part, passives and materials theirs; some lists keep the other part as they left it.</summary>
    static void ShowParts(GameObject _parent, int _item_kind, int _list_kind)
    {
        Show(_parent, EQUIP_SPACE_PATH, IsEquip(_item_kind));
        // In the three excluded lists the other space is left untouched, whatever state it has.
        if (_list_kind is not (LIST_KIND_STRENGTH or LIST_KIND_CHARA_EQUIP or LIST_KIND_EQUIP_CHANGE_SMALL))
            Show(_parent, OTHER_SPACE_PATH, _item_kind is ITEM_KIND_PASSIVE or ITEM_KIND_MATERIAL);
    }

    static void SetPanelIcon(GameObject _parent, int _item_kind, int _save_index, int _data_index, int _list_length, bool _next)
    {
        var raw = Child<RawImage>(_parent, EQUIP_ICON_PATH);
        // A RawImage can show a cell of the icon sheets; a plain Image keeps its own sprite and is
        // just made visible or transparent.
        if (raw.IsAlive())
        {
            SetIconData(raw, false, _item_kind, _save_index, _data_index, _list_length, false, _next);
            return;
        }
        var plain = Child<Image>(_parent, EQUIP_ICON_PATH);
        if (plain.IsAlive())
            plain.Color = plain.Color.WithAlpha(_list_length < 1 ? 0f : 1f);
    }

    static string NameOf(int _item_kind, int _list_kind, int _save_index, int _data_index, bool _empty, bool _next)
    {
        // The remove row is tested first, so it keeps its label even in an empty list and 9999
        // never reaches a lookup as a row.
        if (_save_index == EQUIP_RELEASE_INDEX)
            return TableText.Get(LocaleTextNames.MENU_EQUIP_RELEASE_ID);
        if (_empty)
            return TableText.Get(LocaleTextNames.UTIL_NOT_LIST_ID);
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (_data_index == -1 || !data.IsAlive())
            return "";
        // The guarded arm must stay first: an owned copy takes its name from the save, which also
        // gets the next-level flag, and other equipment falls through to the plain master name.
        string name = _item_kind switch
        {
            ITEM_KIND_WEAPON or ITEM_KIND_ARMOR or ITEM_KIND_RING when _save_index != -1 && save.IsAlive() => save.Item_GetName(
                _item_kind,
                _save_index,
                _data_index,
                _next
            ),
            ITEM_KIND_WEAPON or ITEM_KIND_ARMOR or ITEM_KIND_RING => data.m_equip_s![_item_kind][_data_index][LoadDataManager.EQUIP_S_NAME],
            ITEM_KIND_PASSIVE => data.m_passive_s![_data_index, LoadDataManager.PASSIVE_S_NAME],
            ITEM_KIND_MATERIAL => data.m_material_s![_data_index, LoadDataManager.MATERIAL_S_NAME],
            _ => "",
        };
        // The quantity screen wraps the name in a template that also tells how many are held.
        if (_list_kind == LIST_KIND_SHOP_COUNT_SEL && _save_index != -1)
            return TableText
                .Get(LocaleTextNames.SHOP_COUNT_ITEM_NAME_ID)
                .Replace(NAME_TAG, name, StringComparison.Ordinal)
                .Replace(COUNT_TAG, Number(HeldCount(_save_index)), StringComparison.Ordinal);
        return name;
    }

    /// <summary>How many of a material row the party holds; the row count of other kinds is not a count.</summary>
    static int HeldCount(int _save_index)
    {
        var save = SaveDataManager.Instance;
        var rows = save.IsAlive() ? save.m_material_sh : null;
        // The unsigned comparison rejects negative rows and rows past the end alike; both count as
        // 0, as does a missing save.
        return rows is not null && (uint)_save_index < (uint)rows.GetLength(0) ? rows[_save_index, SaveDataManager.MATERIAL_SH_COUNT] : 0;
    }

    static void SetTypeAndValue(GameObject _parent, int _item_kind, int _save_index, int _data_index, bool _empty)
    {
        var icon = _parent.Find(EQUIP_ICON_PATH);
        // The missing row is filtered here because KindLabel indexes the passive table with it
        // unchecked.
        SetText(icon, ICON_TYPE_PATH, _empty || _data_index == -1 ? "" : KindLabel(_item_kind, _data_index));
        // Held counts are for materials with a save row; anything else writes an empty text, which
        // clears the count of the item shown before.
        string value =
            _item_kind == ITEM_KIND_MATERIAL && _save_index != -1 && !_empty
                ? TableText.Get(LocaleTextNames.SHOP_LIST_HAVE_COUNT_ID).Replace(COUNT_TAG, Number(HeldCount(_save_index)), StringComparison.Ordinal)
                : "";
        SetText(icon, ICON_VALUE_PATH, value);
    }

    static string KindLabel(int _item_kind, int _data_index)
    {
        var data = LoadDataManager.Instance;
        if (!data.IsAlive())
            return "";
        return _item_kind switch
        {
            ITEM_KIND_WEAPON => TableText.Get(LocaleTextNames.UTIL_WEAPON_ID),
            ITEM_KIND_ARMOR => TableText.Get(LocaleTextNames.UTIL_ARMOR_ID),
            ITEM_KIND_RING => TableText.Get(LocaleTextNames.UTIL_RING_ID),
            ITEM_KIND_PASSIVE => PassiveType(data.m_passive_s![_data_index, LoadDataManager.PASSIVE_S_TEXT]),
            ITEM_KIND_MATERIAL => data.Material_GetKindName(_data_index),
            _ => "",
        };
    }

    /// <summary>A passive's text reads "type$description"; without a mark after its first letter it has no type.</summary>
    static string PassiveType(string _text)
    {
        // In "abc$def" the mark is at 3 and the type is "abc"; "$def" gives 0 and a text without a
        // mark gives -1, both meaning no type.
        int mark = _text.IndexOf(PASSIVE_SPLIT, StringComparison.Ordinal);
        return mark >= 1 ? _text[..mark] : "";
    }

    static void SetOtherText(GameObject _parent, int _item_kind, int _data_index, int _first_font_size)
    {
        var data = LoadDataManager.Instance;
        // The empty text is still written when there is no row, so the last description does not
        // stay on screen.
        string text = "";
        if (_data_index != -1 && data.IsAlive())
            text = _item_kind == ITEM_KIND_PASSIVE ? data.Passive_GetText(_data_index) : MaterialText(data, _data_index);
        FitText(_parent, OTHER_TEXT_PATH, text, _first_font_size);
    }

    /// <summary>A material's description, then its effect on a line of its own when it has one.</summary>
    static string MaterialText(LoadDataManager _data, int _data_index)
    {
        string text = Lines(_data.m_material_s![_data_index, LoadDataManager.MATERIAL_S_TEXT]);
        string effect = _data.Material_GetEffText(_data_index);
        // The line break is added only with an effect, so a plain description gains no blank last
        // line that would count towards its height.
        return effect.Length == 0 ? text : text + "\n" + effect;
    }

    static void SetEquipText(GameObject _parent, int _item_kind, int _data_index, int _first_font_size)
    {
        var data = LoadDataManager.Instance;
        string text = _data_index != -1 && data.IsAlive() ? Lines(data.m_equip_s![_item_kind][_data_index][LoadDataManager.EQUIP_S_TEXT]) : "";
        FitText(_parent, EQUIP_TEXT_PATH, text, _first_font_size);
    }

    /// <summary>
    /// Hyphenates the text and shrinks it with scrolling off. From size 27 it tries 27, 25, 23 and
    /// then 22, since the last step is cut to the minimum.
    /// </summary>
    static void FitText(GameObject _parent, string _path, string _text, int _first_font_size) =>
        SetScrollText_ScrollHideTextMinimum(_parent, _path, _text, true, _first_font_size, TEXT_SUB_FONT_SIZE, TEXT_MINIMUM_FONT_SIZE, false);

    static void AlignIconIn(GameObject _parent)
    {
        var icon = _parent.Find(EQUIP_ICON_PATH);
        // Both transforms must be rectangles for the centring to have widths to work with;
        // otherwise the icon stays where it is.
        if (icon.IsAlive() && icon.Transform is RectTransform rect && _parent.Transform is RectTransform target)
            SetIconAlign(rect, target);
    }
}
