/*
 * Runs the window that asks before an item is discarded. Item_SetDumpActive shows it and fills it
 * from the selected list row, Item_DumpProc reads the answer at each step, and Item_DumpYes
 * carries it out. The selected row and tab come from exInt and the kind from m_item_list_kind,
 * which must not change while the question is open.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const string ITEM_DUMP_SPACE_PATH = "dump_space";
    public const string ITEM_DUMP_WINDOW_PATH = "dump_space/window";

    public bool m_item_dump_proc;

    /// <summary>Opens the discard window on the selected item, or closes it.</summary>
    public void Item_SetDumpActive(bool _active)
    {
        m_item_dump_proc = _active;
        Item_SetChildActive(ITEM_DUMP_SPACE_PATH, _active);
        if (!_active)
            return;
        var window = ItemChild(ITEM_DUMP_WINDOW_PATH);
        var save = SaveDataManager.Instance;
        int row = exInt[I_ITEM_LIST_INDEX];
        // The item is drawn only when the window, the save and the icons are all there; the window
        // is shown and its cursor started regardless.
        if (window.IsAlive() && save.IsAlive() && m_item_view_icons is { } icons)
            ItemUIDataView.SetViewData(
                true,
                window,
                m_item_list_kind,
                ItemUIDataView.LIST_KIND_DUMP,
                row,
                save.Item_GetDataListIndex(m_item_list_kind, row),
                m_item_list_length,
                icons,
                m_item_chara_entry_count,
                false,
                34
            );
        if (m_item_hard.IsAlive())
            m_item_hard.StartCursor(ITEM_CUR_KIND_DUMP, false);
    }

    /// <summary>The discard window's step: yes throws the whole row away and rebuilds the tab from its top.</summary>
    void Item_DumpProc()
    {
        Item_RunCursor(ITEM_CUR_KIND_DUMP);
        // The cross button is turned into a click on the back button, so it takes the same way out
        // as a tap.
        if (GamePadController.PUSH_CROSS_ONE())
            Item_ClickChild(ITEM_BACK_BUTTON_PATH);
        int id = UI.IsAlive() ? UI.GetButtonEvent(eButtonActionType.Unique, false) : -1;
        if (id is (int)eButtonUniqueType.Menu_Back or (int)eButtonUniqueType.Menu_Common_No)
        {
            // No, or back, returns to the action choice and puts the key cursor there; nothing in
            // the save is touched.
            Item_ChangeProc(ITEM_PROC_SEL);
            Item_SetDumpActive(false);
            if (m_item_hard.IsAlive())
                m_item_hard.RequestRefresh(ITEM_CUR_KIND_SEL, ITEM_CUR_KIND_SEL, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
        }
        else if (id == (int)eButtonUniqueType.Menu_Common_Yse)
            Item_DumpYes();
    }

    /// <summary>
    /// Releases the item before the list is rebuilt, so the new rows are read from the changed
    /// inventory. Without a save nothing is released, yet the list is still rebuilt and the window
    /// closed.
    /// </summary>
    void Item_DumpYes()
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Item_Release(m_item_list_kind, exInt[I_ITEM_LIST_INDEX], 1, false);
        m_data_changed = true;
        Item_SetList(exInt[I_ITEM_TAB_COUNT], true);
        Item_ChangeProc(ITEM_PROC_LIST);
        Item_Map_SetUpdateOn();
        Item_SetDumpActive(false);
    }
}
