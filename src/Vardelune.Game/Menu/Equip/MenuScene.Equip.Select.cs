namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int EQUIP_SEL_0 = 0;
    public const int EQUIP_SEL_1 = 1;
    public const int EQUIP_SEL_2 = 2;
    public const int EQUIP_SEL_KIND_WEAPON = 0;
    public const int EQUIP_SEL_KIND_GODS = 1;

    /// <summary>The equipment-slot selection on the character page: the equipment tab under a shade, its three slot buttons live.</summary>
    public void MenuCharChangEquipSelectButton(bool _select)
    {
        if (_select)
            Chara_SetPage(PAGE_KIND_EQUIP, false, false);
        foreach (int slot in (int[])[O_CHAR_CHANGE_BUTTON, O_CHAR_DEF_BUTTON, O_CHAR_EQUIP_BUTTON])
            Chara_SetSlotActive(slot, !_select);
        foreach (int slot in (int[])[O_CHAR_PAGE_CURSOL, O_CHAR_BACK_HIDE, O_CHAR_UNDER_BAND, O_CHAR_VALUE_BUTTON])
            Chara_SetSlotActive(slot, _select);
        exBool[B_CHAR_EQUIP_SEL] = _select;
        if (_select)
        {
            exInt[I_PAGE_COUNT] = PAGE_KIND_EQUIP;
            exInt[I_CHAR_EQUIP_SEL_INDEX] = EQUIP_SEL_0;
            StartRoutine(Util.DelayMethodFrame(1, Chara_SlotCursorStart));
            MenuChara_SetChangeButtonInteractables([true, true, true]);
        }
        Chara_SetTopCursorShown(!_select);
    }

    /// <summary>The passive-slot selection: the passive tab under a shade, its open slots' buttons live.</summary>
    public void Chara_ChangePassiveSelect(bool _select)
    {
        foreach (int slot in (int[])[O_CHAR_PAGE_CURSOL, O_CHAR_BACK_HIDE, O_CHAR_UNDER_BAND])
            Chara_SetSlotActive(slot, _select);
        foreach (int slot in (int[])[O_CHAR_CHANGE_BUTTON, O_CHAR_DEF_BUTTON])
            Chara_SetSlotActive(slot, !_select);
        exBool[B_CHAR_GODS_SEL] = _select;
        exInt[I_PAGE_COUNT] = PAGE_KIND_PASSIVE;
        exInt[I_CHAR_EQUIP_SEL_INDEX] = 0;
        Chara_SetPage(PAGE_KIND_PASSIVE, _select, false);
        Chara_SetTopCursorShown(!_select);
    }

    /// <summary>Every button under the slot-button space is interactable as its entry, by its slot number.</summary>
    public void MenuChara_SetChangeButtonInteractables(bool[] _actives)
    {
        var space = GetObjectToIndex(O_CHAR_VALUE_BUTTON);
        if (!space.IsAlive())
            return;
        foreach (var controller in space.GetComponentsInChildren<ButtonController>(true))
        {
            int n = controller.UniqueType - eButtonUniqueType.Menu_Common_Slot_0;
            var button = controller.GameObject.GetComponent<Button>();
            if (button.IsAlive() && (uint)n < (uint)_actives.Length)
                button.Interactable = _actives[n];
        }
    }

    /// <summary>The selection's step: keys choose a slot, the first tap on a slot chooses it and a second opens the change page.</summary>
    void Chara_SelectProc()
    {
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(CharaChild(CHARA_BACK_BUTTON_PATH));
        if (exBool[B_CHAR_GODS_SEL] && !exBool[B_CHAR_EQUIP_SEL])
        {
            if (m_chara_hard.IsAlive())
                m_chara_hard.RequestProc(CHARA_CUR_KIND_LIST, CHARA_BTN_KIND_LIST, false, true);
        }
        else
            Chara_EquipSlotKeys();
        if (!UI.IsAlive())
            return;
        int id = UI.GetButtonEvent(eButtonActionType.Unique, false);
        if (id == (int)eButtonUniqueType.Menu_Back)
        {
            if (exBool[B_CHAR_EQUIP_SEL])
                MenuCharChangEquipSelectButton(false);
            else
                Chara_ChangePassiveSelect(false);
            return;
        }
        int slot = id - (int)eButtonUniqueType.Menu_Common_Slot_0;
        if (slot is >= EQUIP_SEL_0 and <= EQUIP_SEL_2)
            Chara_SlotChosen(slot);
    }

    /// <summary>Up and down walk the three equipment slots round; Circle presses the chosen one.</summary>
    void Chara_EquipSlotKeys()
    {
        int now = exInt[I_CHAR_EQUIP_SEL_INDEX];
        int target = -1;
        if (GamePadController.PUSH_UP_ONE())
            target = now == EQUIP_SEL_0 ? EQUIP_SEL_2 : now - 1;
        else if (GamePadController.PUSH_DOWN_ONE())
            target = now == EQUIP_SEL_2 ? EQUIP_SEL_0 : now + 1;
        else if (GamePadController.PUSH_CIRCLE_ONE())
            target = now;
        if (target < 0)
            return;
        var space = GetObjectToIndex(O_CHAR_VALUE_BUTTON);
        UIManager.RequestBtnClick(space.IsAlive() ? space.Find(CHARA_EQUIP_BUTTON_NAME + target) : null);
    }

    /// <summary>A tap on a slot: a new one is chosen with the move sound, the chosen one again opens the change page.</summary>
    void Chara_SlotChosen(int _slot)
    {
        bool again = _slot == exInt[I_CHAR_EQUIP_SEL_INDEX];
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(ConstantName.GetSE_Cursor(!again)));
        if (again)
        {
            exInt[I_EQUIP_PROC_KIND] = exBool[B_CHAR_EQUIP_SEL] ? EQUIP_SEL_KIND_WEAPON : EQUIP_SEL_KIND_GODS;
            RequestChangeMenu(MENU_CHANGE_EQUIP);
        }
        exInt[I_CHAR_EQUIP_SEL_INDEX] = _slot;
        if (exBool[B_CHAR_EQUIP_SEL] && m_chara_hard.IsAlive())
            m_chara_hard.RequestRefresh(CHARA_CUR_KIND_SLOT, CHARA_BTN_KIND_SLOT, _slot, false, false);
    }

    void Chara_SlotCursorStart()
    {
        var list = GetObjectToIndex(O_CHAR_VALUE_BUTTON);
        var bob = list.IsAlive() ? list.GetComponent<ButtonItemListControll>() : null;
        if (bob.IsAlive())
            bob.ResetData();
        if (m_chara_hard.IsAlive() && exBool[B_CHAR_EQUIP_SEL])
            m_chara_hard.RequestRefresh(CHARA_CUR_KIND_SLOT, CHARA_BTN_KIND_SLOT, exInt[I_CHAR_EQUIP_SEL_INDEX], false, false);
    }

    /// <summary>The page's own cursor hides while a selection holds the keys, and the selection's cursors hide when it ends.</summary>
    void Chara_SetTopCursorShown(bool _shown)
    {
        if (!m_chara_hard.IsAlive())
            return;
        m_chara_hard.SetCursolActive(CHARA_CUR_KIND_TOP, _shown);
        if (_shown)
        {
            m_chara_hard.SetCursolActive(CHARA_CUR_KIND_SLOT, false);
            m_chara_hard.SetCursolActive(CHARA_CUR_KIND_LIST, false);
            m_chara_hard.StartCursor(CHARA_CUR_KIND_TOP, false);
        }
    }
}
