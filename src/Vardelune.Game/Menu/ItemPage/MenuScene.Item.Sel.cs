/*
 * Runs the item page's action step, where the chosen row can be equipped, strengthened or
 * discarded. Item_SelProc reads the buttons and hands over to Item_SelDump, Item_SelStrength or
 * the equip window. When the save forbids an action, Item_SetCheckWindowActive opens a notice, and
 * m_item_show_check_window then keeps input on that notice until it is closed. The item acted on
 * is named by m_item_list_kind and the row in exInt, both set by the list step.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The action choice: equip, strengthen or discard the selected piece of equipment, or a notice saying why not.</summary>
    void Item_SelProc()
    {
        if (m_item_show_check_window)
        {
            Item_RunCursor(ITEM_CUR_KIND_CHECK);
            if (GamePadController.PUSH_CROSS_ONE())
                Item_ClickChild(ITEM_BACK_BUTTON_PATH);
            int answer = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
            if (answer is (int)eButtonUniqueType.Menu_Common_Yse or (int)eButtonUniqueType.Menu_Back)
                Item_SetCheckWindowActive(false, -1);
            // Leaving here keeps the buttons under the notice from reacting, including in the step
            // that closes it.
            return;
        }
        Item_RunCursor(ITEM_CUR_KIND_SEL);
        if (GamePadController.PUSH_CROSS_ONE())
            Item_ClickChild(ITEM_BACK_BUTTON_PATH);
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        switch (id)
        {
            case (int)eButtonUniqueType.Menu_Back:
                // The step changes before the cursor is refreshed, so the select space is already
                // hidden when the cursor returns to the list.
                Item_ChangeProc(ITEM_PROC_LIST);
                if (m_item_hard.IsAlive())
                    m_item_hard.RequestRefresh(ITEM_CUR_KIND_LIST, ITEM_CUR_KIND_LIST, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
                break;
            case (int)eButtonUniqueType.Menu_Item_Dump:
                Item_SelDump();
                break;
            case (int)eButtonUniqueType.Menu_Item_Strength:
                Item_SelStrength();
                break;
            case (int)eButtonUniqueType.Menu_Item_Equip:
                // The step stays ITEM_PROC_SEL; Item_MainProc asks the equip window first, so it
                // goes ahead of this step for as long as it reports itself busy.
                Item_Equ_SetActive(true);
                break;
        }
    }

    void Item_SelDump()
    {
        var save = SaveDataManager.Instance;
        int row = exInt[I_ITEM_LIST_INDEX];
        if (!save.IsAlive())
            return;
        // The order decides the text: an item that may not be discarded and is also worn gets the
        // first notice. The discard window opens only when both checks pass.
        if (!save.Item_CheckCanDumpOrSell(m_item_list_kind, row))
            Item_SetCheckWindowActive(true, ITEM_CHECK_TEXT_KIND_DUMP_NOT);
        else if (save.Item_CheckNowEquipUser(m_item_list_kind, row))
            Item_SetCheckWindowActive(true, ITEM_CHECK_TEXT_KIND_DUMP_EQUIP);
        else
            Item_ChangeProc(ITEM_PROC_DUMP);
    }

    /// <summary>At the top level the notice says so; otherwise the strengthening page opens on the selected item.</summary>
    void Item_SelStrength()
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive() && save.Item_CheckStrengthMax(m_item_list_kind, exInt[I_ITEM_LIST_INDEX]))
            Item_SetCheckWindowActive(true, ITEM_CHECK_TEXT_KIND_STRENGTH_MAX);
        else
            RequestChangeMenu(MENU_STR);
    }

    /// <summary>Opens the notice with the text of its kind (none for an unknown kind), or closes it.</summary>
    public void Item_SetCheckWindowActive(bool _active, int _kind)
    {
        m_item_show_check_window = _active;
        Item_SetObjectActive(O_ITEM_CHECK_WINDOW, _active);
        if (!_active)
        {
            // The cursor returns to the action buttons only if that step is current.
            // Item_Initialize also closes the notice, but with the list step set, and the cursor
            // must not jump then.
            if (m_item_proc == ITEM_PROC_SEL && m_item_hard.IsAlive())
                m_item_hard.RequestRefresh(ITEM_CUR_KIND_SEL, ITEM_CUR_KIND_SEL, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
            return;
        }
        var text = World.FindWithTag(ITEM_CHECK_TEXT_TAG);
        var label = text.IsAlive() ? text.GetComponent<Label>() : null;
        // The kind is added to the first text id, so the three texts must have consecutive ids in
        // the order of the ITEM_CHECK_TEXT_KIND constants: kind 2 reads the first id plus 2.
        if (label.IsAlive())
            label.Text = _kind is >= ITEM_CHECK_TEXT_KIND_STRENGTH_MAX and <= ITEM_CHECK_TEXT_KIND_DUMP_EQUIP
                ? LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_ITEM_NOT_STR_TEXT_ID + _kind)
                : "";
        if (m_item_hard.IsAlive())
            m_item_hard.StartCursor(ITEM_CUR_KIND_CHECK, false);
    }
}
