/*
 * Shows what the highlighted row is and what wearing it would change. Equip_SetStatusNow runs once
 * as the page opens for equipment and stores the current values with the labels and arrows beside
 * them. After that MenuEquip_SetListViewData is called for each newly highlighted row: a passive
 * goes to Equip_SetPassiveView, while equipment fills the small panel and the detail window and
 * then goes to Equip_SetPreview, which compares against the stored values. One number from 1 to 10
 * ties together a value's getter, its row in the window and its array entry at number minus one.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// Numbering starts at 1 because row 0 of the status window holds the character's name. The
    /// numbers are also part of the row paths, so changing one moves its value to another row.
    /// </summary>
    public const int EQU_STA_KIND_HP = 1;
    public const int EQU_STA_KIND_SP = 2;
    public const int EQU_STA_KIND_STAMINA = 3;
    public const int EQU_STA_KIND_ATTACK = 4;
    public const int EQU_STA_KIND_GUARD = 5;
    public const int EQU_STA_KIND_SPEED = 6;
    public const int EQU_STA_KIND_CR_RATE = 7;
    public const int EQU_STA_KIND_CR_DAMAGE = 8;
    public const int EQU_STA_KIND_SPLIT = 9;
    public const int EQU_STA_KIND_AVOID = 10;
    /// <summary>
    /// Serves as both array size and last kind in the loops, so it must equal the highest kind. A
    /// new kind also needs a case in both switches: without one its value is 0 and its title falls
    /// through to the avoid label.
    /// </summary>
    public const int EQU_STA_LENGTH = 10;

    /// <summary>A preview value for the page's character, with each equipment kind as worn (-1), empty (9999) or replaced by an inventory row.</summary>
    public int Equip_GetStatusValue(int _kind, SaveDataManager _save, int _weapon_index, int _armor_index, int _ring_index)
    {
        // The three indexes go on in the order weapon, armor, ring. For example -1, 12, -1 asks
        // for the value with inventory row 12 as armor and the other two as worn.
        return _kind switch
        {
            EQU_STA_KIND_HP => _save.Chara_GetHPAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_SP => _save.Chara_GetSPAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_STAMINA => _save.Chara_GetStaminaAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_ATTACK => _save.Chara_GetAttackAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_GUARD => _save.Chara_GetGuardAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_SPEED => _save.Chara_GetSpeedAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_CR_RATE => _save.Chara_GetCriticalRateAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_CR_DAMAGE => _save.Chara_GetCriticalDamageAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_SPLIT => _save.Chara_GetSplitAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            EQU_STA_KIND_AVOID => _save.Chara_GetAvoidAtMenu(m_equip_chara_index, true, _weapon_index, _armor_index, _ring_index),
            _ => 0,
        };
    }

    /// <summary>The label naming each preview value.</summary>
    public static int Equip_StatusTitle(int _kind) =>
        _kind switch
        {
            EQU_STA_KIND_HP => LocaleTextNames.UTIL_HP_ID,
            EQU_STA_KIND_SP => LocaleTextNames.UTIL_SP_ID,
            EQU_STA_KIND_STAMINA => LocaleTextNames.UTIL_STAMINA_ID,
            EQU_STA_KIND_ATTACK => LocaleTextNames.UTIL_ATTACK_ID,
            EQU_STA_KIND_GUARD => LocaleTextNames.UTIL_GUARD_ID,
            EQU_STA_KIND_SPEED => LocaleTextNames.UTIL_SPEED_ID,
            EQU_STA_KIND_CR_RATE => LocaleTextNames.UTIL_CRITICAL_ID,
            EQU_STA_KIND_CR_DAMAGE => LocaleTextNames.UTIL_CRITICAL_DAMAGE_ID,
            EQU_STA_KIND_SPLIT => LocaleTextNames.UTIL_SPLIT_ID,
            _ => LocaleTextNames.UTIL_AVOID_ID,
        };

    /// <summary>The name and the ten values with what is worn now; the "after" texts and arrows are kept for the preview.</summary>
    void Equip_SetStatusNow()
    {
        var window = GetObjectToIndex(O_EQUIP_STATUS_WINDOW);
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        // The arrays are made before the guard, so an early return leaves zeros and null widgets
        // instead of another character's values.
        m_equip_status_values = new int[EQU_STA_LENGTH];
        m_equip_status_texts = new Label?[EQU_STA_LENGTH];
        m_equip_status_cursors = new Image?[EQU_STA_LENGTH];
        if (!window.IsAlive() || !save.IsAlive() || m_equip_chara_index < 0)
            return;
        SetText(
            Equip_RowPart<Label>(window, 0, "title"),
            data.IsAlive() && data.m_chara_s is { } names ? names[m_equip_chara_index, LoadDataManager.CHARA_S_NAME] : ""
        );
        for (int kind = 1; kind <= EQU_STA_LENGTH; kind++)
        {
            // Three times -1 means everything as worn, which gives the base that later previews
            // are compared with.
            int value = Equip_GetStatusValue(kind, save, -1, -1, -1);
            // HP, kind 1, lands in entry 0 and avoid, kind 10, in entry 9.
            m_equip_status_values[kind - 1] = value;
            SetText(Equip_RowPart<Label>(window, kind, "prev"), Number(value));
            m_equip_status_texts[kind - 1] = Equip_RowPart<Label>(window, kind, "after");
            m_equip_status_cursors[kind - 1] = Equip_RowPart<Image>(window, kind, "cursol");
        }
    }

    /// <summary>
    /// Builds the path from row and part: row 4 with "after" gives "StatusSpace/status_4/after",
    /// the attack preview. A missing object or component gives null, which the callers have to
    /// accept.
    /// </summary>
    static T? Equip_RowPart<T>(GameObject _window, int _row, string _part)
        where T : Component
    {
        var go = _window.Find(EQUIP_STATUS_ROW_PATH + _row + "/" + _part);
        return go.IsAlive() ? go.GetComponent<T>() : null;
    }

    /// <summary>Shows row <paramref name="_index"/> of item kind <paramref name="_kind"/>: its panel and, for equipment, how each value would change.</summary>
    public void MenuEquip_SetListViewData(int _kind, int _index, int _length, bool _init)
    {
        var save = SaveDataManager.Instance;
        // Neither -1 (no row) nor 9999 (the remove row) stands for an inventory row, so they must
        // not reach the save's lookup.
        bool real = _index is not (-1 or ItemUIDataView.EQUIP_RELEASE_INDEX);
        // Turns the inventory row into the item's index in the master data; -1 tells the views
        // below that there is no item.
        int master = real && save.IsAlive() ? save.Item_GetDataListIndex(_kind, _index) : -1;
        var window = EquipChild(EQUIP_WINDOW_PATH);
        // Passives leave here, because the status window is hidden for them and there are no
        // values to compare.
        if (m_equip_is_skill)
        {
            Equip_SetPassiveView(window, _index, master, real, _init);
            return;
        }
        // Each row shows its parts afresh: the remove row hides the values, and a real row after it needs them back.
        if (window.IsAlive())
            ItemUIDataView.SetViewData(
                true,
                window,
                _kind,
                ItemUIDataView.LIST_KIND_EQUIP_CHANGE_SMALL,
                _index,
                master,
                real ? 1 : 0,
                s_noFaces,
                0,
                false,
                EQUIP_FIRST_FONT_SIZE
            );
        // The button opens the detail window, so it is shown only for a row that has an item.
        Equip_SetChildActive(EQUIP_CHANGE_BUTTON_PATH, real);
        // The detail window is filled on each row change, open or not, because Equip_SetDataWindow
        // only switches its visibility.
        var data = GetObjectToIndex(O_EQUIP_DATA_WINDOW);
        var detail = data.IsAlive() ? data.Find(EQUIP_WINDOW_PATH) : null;
        if (detail.IsAlive())
            ItemUIDataView.SetViewData(
                true,
                detail,
                _kind,
                ItemUIDataView.LIST_KIND_EQUIP_CHANGE_DELTA,
                _index,
                master,
                real ? 1 : 0,
                s_noFaces,
                0,
                false,
                EQUIP_FIRST_FONT_SIZE
            );
        // The index goes on unconverted, since the preview needs to tell -1 from 9999.
        Equip_SetPreview(_kind, _index);
    }

    /// <summary>A passive's icon, name and description; the window takes the size and place its language's texts need.</summary>
    void Equip_SetPassiveView(GameObject? _window, int _index, int _master, bool _real, bool _init)
    {
        if (!_window.IsAlive())
            return;
        // Size and place depend on the language and not on the row, so setting them once as the
        // page opens is enough.
        if (_init && _window.Transform is RectTransform rt)
        {
            rt.SizeDelta = LocaleRectNames.GetLocaleRect_Size(LocaleRectNames.MENU_EQU_PASSIVE_WINDOW_ID);
            rt.AnchoredPosition = LocaleRectNames.GetLocaleRect_Pos(LocaleRectNames.MENU_EQU_PASSIVE_WINDOW_ID);
        }
        var iconGo = _window.Find(ItemUIDataView.EQUIP_ICON_PATH);
        var icon = iconGo.IsAlive() ? iconGo.GetComponent<RawImage>() : null;
        if (icon.IsAlive())
            ItemUIDataView.SetIconData(icon, false, ItemUIDataView.ITEM_KIND_PASSIVE, _index, _master, _real ? 1 : 0, false, false);
        var data = LoadDataManager.Instance;
        // The remove row is tested first because its master index is -1 too, and it would
        // otherwise get an empty name.
        string name =
            _index == ItemUIDataView.EQUIP_RELEASE_INDEX ? LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_EQUIP_RELEASE_ID)
            : _master == -1 || !data.IsAlive() ? ""
            : data.m_passive_s![_master, LoadDataManager.PASSIVE_S_NAME];
        SetText(EquipChild<Label>(EQUIP_WINDOW_PATH + "/" + ItemUIDataView.EQUIP_ICON_PATH + "/" + ItemUIDataView.ICON_NAME_PATH), name);
        var text = EquipChild<Label>(EQUIP_WINDOW_PATH + "/" + EQUIP_PASSIVE_TEXT_PATH);
        // The remove row has a name but no description, as its master index is -1.
        if (text.IsAlive())
            text.Text = _master == -1 || !data.IsAlive() ? "" : JpnHyphenation.GetFormatedText(text, data.Passive_GetText(_master));
    }

    /// <summary>Each value with the row tried in its slot: unchanged ones show nothing, a rise in red and a fall in blue behind an arrow.</summary>
    void Equip_SetPreview(int _kind, int _index)
    {
        var save = SaveDataManager.Instance;
        // The stored values are null once MenuEquip_Destroy has run, and without them there is
        // nothing to compare.
        if (!save.IsAlive() || m_equip_status_values is not { } before || m_equip_chara_index < 0)
            return;
        // Only the slot of the row's own kind is replaced. Ring row 7 gives -1, -1, 7 and removing
        // the ring gives -1, -1, 9999; with no row all three are -1, so each value equals its base
        // and the preview is blank.
        int weapon = _kind == ItemUIDataView.ITEM_KIND_WEAPON ? _index : -1;
        int armor = _kind == ItemUIDataView.ITEM_KIND_ARMOR ? _index : -1;
        int ring = _kind == ItemUIDataView.ITEM_KIND_RING ? _index : -1;
        for (int kind = 1; kind <= EQU_STA_LENGTH; kind++)
        {
            int value = Equip_GetStatusValue(kind, save, weapon, armor, ring);
            bool same = value == before[kind - 1];
            var cursor = m_equip_status_cursors?[kind - 1];
            // Only the alpha changes, so the arrow keeps its own color and can be shown again for
            // the next row.
            if (cursor.IsAlive())
                cursor.Color = cursor.Color.WithAlpha(same ? 0f : 1f);
            var after = m_equip_status_texts?[kind - 1];
            // A missing label skips just this value; the loop goes on with the others.
            if (!after.IsAlive())
                continue;
            after.Text = same ? "" : Number(value);
            // If attack is 120 now and 135 with the row, "135" appears in the rise color; at 120
            // the text is empty and its color does not matter.
            if (!same)
                after.Color = value > before[kind - 1] ? ConstantName.GetTextColor_StatusUp() : ConstantName.GetTextColor_StatusDown();
        }
    }
}
