/*
 * Shows the result of a strengthening and waits for OK. STR_ChangeProc calls
 * STR_Result_DataSetting once on entry, after the level was raised, and STR_Result_MainProc then
 * runs as the step until OK is pressed.
 */
namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const string STR_RESULT_VIEW_PATH = "Panel_4/DescriptionWindow";
    public const string STR_RESULT_OK_PATH = "Panel_4/OK";

    /// <summary>Shows the item at its new level, hides back, and plays the field's strengthening effect.</summary>
    public void STR_Result_DataSetting()
    {
        var space = GetObjectToIndex(O_STR_RESULT_SPACE);
        var save = SaveDataManager.Instance;
        var view = space.IsAlive() ? space.Find(STR_RESULT_VIEW_PATH) : null;
        // Only filling the panel depends on these objects; the back button, the effect and the
        // cursor are handled even without them.
        if (view.IsAlive() && save.IsAlive())
        {
            int row = exInt[I_STR_LIST_INDEX];
            var faces = new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2];
            int data = save.Item_GetDataListIndex(m_str_select_equip_kind, row);
            ItemUIDataView.SetViewData(true, view, m_str_select_equip_kind, ItemUIDataView.LIST_KIND_STR_RESULT, row, data, 1, faces, 0, false, 34);
        }
        STR_SetBackBtnActive(false);
        Menu_RewardEffShow(MapScene.REWARD_KIND_STRENGTH);
        if (m_str_hard.IsAlive())
            m_str_hard.StartCursor(STR_CUR_KIND_RESULT, false);
    }

    /// <summary>The result's step: OK goes back to the list, or to the item page that asked.</summary>
    void STR_Result_MainProc()
    {
        if (m_str_hard.IsAlive())
            m_str_hard.RequestProc(STR_CUR_KIND_RESULT, STR_CUR_KIND_RESULT, false, false);
        var space = GetObjectToIndex(O_STR_RESULT_SPACE);
        // The back button is hidden during this step, so cross presses OK instead.
        if (GamePadController.PUSH_CROSS_ONE() && space.IsAlive())
            UIManager.RequestBtnClick(space.Find(STR_RESULT_OK_PATH));
        if (!UI.IsAlive() || UI.GetButtonEvent(eButtonActionType.Unique, false) != (int)eButtonUniqueType.Menu_Common_Yse)
            return;
        // Restored before the step changes, because STR_ChangeProc may leave for the item page and
        // return early.
        STR_SetBackBtnActive(true);
        Menu_RewardEffHide();
        STR_ChangeProc(STR_KIND_LIST);
    }
}
