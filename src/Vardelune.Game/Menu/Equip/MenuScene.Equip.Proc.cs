/*
 * Steps the change page while it is open and carries out the player's choice. Equip_MainProc is
 * the entry: while m_equip_check_window is set it hands the step to Equip_CheckProc, otherwise it
 * reads rows first and buttons second. The highlighted row is held in exInt[I_EQUIP_LIST_INDEX];
 * Equip_ListProc compares a tap with it to decide between previewing and equipping, and a yes to
 * the question equips that same row. Both ways end in Equip_ChangeProc, which writes the slot and
 * asks for the character page. Equip_Initialize has to run first, since it sets the character, the
 * slot and the windows used here.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>
    /// Both tags must match the placeholders in the localized question exactly, because
    /// Equip_SetCheckWindow swaps them by ordinal comparison and a tag that differs would stay
    /// visible in the text.
    /// </summary>
    public const string EQUIP_SELF_NAME_TAG = "【自分のキャラクター名】";
    public const string EQUIP_OTHER_NAME_TAG = "【他のキャラクター名】";

    /// <summary>The change page's step: the question when open, else the list, the detail window and the way back.</summary>
    void Equip_MainProc()
    {
        // The list is not read while the question is open, so the highlighted row cannot move
        // before the answer uses it.
        if (m_equip_check_window)
        {
            Equip_CheckProc();
            return;
        }
        var list = Equip_GetList();
        // The list gets no keys while the detail window is up; Equip_SetDataWindow hides its
        // cursor for the same time.
        if (!exBool[B_EQUIP_DATA_WINDOW] && m_equ_hard.IsAlive())
            m_equ_hard.RequestListPorc(EQU_CUR_KIND_LIST, EQU_BTN_KIND_LIST, Equip_GetList, false);
        if (!UI.IsAlive())
            return;
        int row = UI.GetButtonEvent(eButtonActionType.List, true);
        if (row >= 0)
        {
            UI.ResetButtonData();
            Equip_ListProc(list, row);
            return;
        }
        // Keys only request a click on the on-screen button, so pad and touch both end in the
        // switch below.
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(EquipChild(EQUIP_BACK_BUTTON_PATH));
        if (GamePadController.PUSH_TRIANGLE_ONE())
            UIManager.RequestBtnClick(EquipChild(EQUIP_CHANGE_BUTTON_PATH));
        switch ((eButtonUniqueType)UI.GetButtonEvent(eButtonActionType.Unique, false))
        {
            case eButtonUniqueType.Menu_Common_Change:
                // With no row (-1) or the remove row (9999) there is no item to detail, so the
                // window keeps its state.
                if (exInt[I_EQUIP_LIST_INDEX] is not (-1 or ItemUIDataView.EQUIP_RELEASE_INDEX))
                    Equip_SetDataWindow(!exBool[B_EQUIP_DATA_WINDOW]);
                break;
            case eButtonUniqueType.Menu_Back:
                // Back closes one layer at a time: the detail window first, the page only when
                // that is already closed.
                if (exBool[B_EQUIP_DATA_WINDOW])
                    Equip_SetDataWindow(false);
                else
                    RequestChangeMenu(MENU_CHAR);
                break;
        }
    }

    /// <summary>A tapped row: a new one is highlighted and shown, the highlighted one again is put on, asking first when another wears it.</summary>
    void Equip_ListProc(ItemScrollList? _list, int _row)
    {
        bool release = _row == ItemUIDataView.EQUIP_RELEASE_INDEX;
        if (!release && _list.IsAlive())
            _list.ClearNewFlag(_row);
        // With row 3 highlighted, a tap on 5 only previews 5, and another tap on 5 goes on to
        // equip it.
        if (_row != exInt[I_EQUIP_LIST_INDEX])
        {
            Equip_PlaySE(ConstantName.GetSE_Cursor(true));
            exInt[I_EQUIP_LIST_INDEX] = _row;
            MenuEquip_SetListViewData(ItemScrollList.GetItemKindNumber(m_equip_list_kind), _row, _list.IsAlive() ? _list.GetListLength() : 0, false);
            return;
        }
        var save = SaveDataManager.Instance;
        // -1 means nobody has to be asked. The remove row skips the search, as emptying this slot
        // takes nothing from another character.
        int other = release || !save.IsAlive() ? -1 : save.Chara_CheckOtherCharacterEquip(m_equip_chara_index, m_equip_chara_kind, _row);
        if (other != -1)
        {
            Equip_PlaySE(ConstantName.GetSE_Cursor(false));
            Equip_SetCheckWindow(true, m_equip_chara_index, other);
            return;
        }
        Equip_PlaySE(EQUIP_SE_CHANGE);
        Equip_ChangeProc(_row);
    }

    /// <summary>The question's step: yes takes the item over, no or back keeps the list.</summary>
    void Equip_CheckProc()
    {
        if (m_equ_hard.IsAlive())
            m_equ_hard.RequestProc(EQU_CUR_KIND_CHECK, EQU_BTN_KIND_CHECK, false, false);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(EquipChild(EQUIP_BACK_BUTTON_PATH));
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        // Back counts as no here, so the Cross key answers the question instead of leaving the
        // page.
        if (id is (int)eButtonUniqueType.Menu_Back or (int)eButtonUniqueType.Menu_Common_No)
        {
            Equip_SetCheckWindow(false, -1, -1);
            if (m_equ_hard.IsAlive())
                m_equ_hard.RequestRefresh(EQU_CUR_KIND_LIST, EQU_BTN_KIND_LIST, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
        }
        else if (id == (int)eButtonUniqueType.Menu_Common_Yse)
        {
            Equip_PlaySE(EQUIP_SE_CHANGE);
            // The row asked about is still the highlighted one, so it need not be passed along
            // with the question.
            Equip_ChangeProc(exInt[I_EQUIP_LIST_INDEX]);
        }
    }

    /// <summary>Opens or closes the question naming this character and the one who wears the item now.</summary>
    public void Equip_SetCheckWindow(bool _active, int _self_index, int _other_index)
    {
        Equip_SetSlotActive(O_EQUIP_CHECK_WINDOW, _active);
        // This flag decides which step Equip_MainProc runs next, so it has to change together with
        // the window's visibility.
        m_equip_check_window = _active;
        if (!_active)
            return;
        var data = LoadDataManager.Instance;
        var names = data.IsAlive() ? data.m_chara_s : null;
        // A negative index or missing data gives an empty name, and the question still opens.
        string self = names is not null && _self_index >= 0 ? names[_self_index, LoadDataManager.CHARA_S_NAME] : "";
        string other = names is not null && _other_index >= 0 ? names[_other_index, LoadDataManager.CHARA_S_NAME] : "";
        var text = World.FindWithTag(EQUIP_CHECK_TEXT_TAG);
        SetText(
            text.IsAlive() ? text.GetComponent<Label>() : null,
            LocaleTextNames
                .GetLocaleText(LocaleTextNames.MENU_EQUIP_CHECK_DIALOG_ID)
                .Replace(EQUIP_OTHER_NAME_TAG, other, StringComparison.Ordinal)
                .Replace(EQUIP_SELF_NAME_TAG, self, StringComparison.Ordinal)
        );
        // The buttons take their places in the window's first layout, so the cursor goes to them a frame later.
        StartRoutine(Util.DelayMethodFrame(1, () => Equip_StartCursor(EQU_CUR_KIND_CHECK)));
    }

    /// <summary>
    /// Runs a frame after it was requested, when MenuEquip_Destroy may already have cleared
    /// m_equ_hard, hence the check.
    /// </summary>
    void Equip_StartCursor(int _cursor)
    {
        if (m_equ_hard.IsAlive())
            m_equ_hard.StartCursor(_cursor, false);
    }

    /// <summary>Puts the row on (9999 takes the slot's item off), then back to the character page, to be saved when the menu closes.</summary>
    public void Equip_ChangeProc(int _equip_index)
    {
        var save = SaveDataManager.Instance;
        // The save takes -1 for an empty slot, while the preview reads -1 as "keep what is worn"
        // and 9999 as empty. Row 12 is passed as 12, 9999 as -1.
        if (save.IsAlive() && m_equip_chara_index >= 0)
            save.Chara_SetEquip(m_equip_chara_index, m_equip_chara_kind, _equip_index == ItemUIDataView.EQUIP_RELEASE_INDEX ? -1 : _equip_index);
        RequestChangeMenu(MENU_CHAR);
        m_data_changed = true;
    }

    /// <summary>
    /// The flag set here also stops the list keys in Equip_MainProc. Closing shows the list cursor
    /// again and then refreshes it, so the keys return to the list.
    /// </summary>
    void Equip_SetDataWindow(bool _active)
    {
        Equip_SetSlotActive(O_EQUIP_DATA_WINDOW, _active);
        exBool[B_EQUIP_DATA_WINDOW] = _active;
        if (m_equ_hard.IsAlive())
            m_equ_hard.SetCursolActive(EQU_CUR_KIND_LIST, !_active);
        if (!_active && m_equ_hard.IsAlive())
            m_equ_hard.RequestRefresh(EQU_CUR_KIND_LIST, EQU_BTN_KIND_LIST, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
    }

    static void Equip_PlaySE(int _id)
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(_id));
    }
}
