/*
 * Drives the item page of the debug overlay: m_item_proc holds the current step and m_item_kind
 * the kind chosen in the first one. The path runs from DebugItem_Top through
 * DebugItem_ActionSelect to a list, and back retraces it one step at a time. The lists and bulk
 * actions take their kind from m_item_kind, so it has to be set before the step moves on, as
 * DebugItem_Kind does.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int ITEM_PROC_TOP = 0;
    public const int ITEM_PROC_ACTION_SELECT = 1;
    public const int ITEM_PROC_EQUIP_DUMP = 2;
    public const int ITEM_PROC_EQUIP_ADD = 3;
    public const int ITEM_PROC_MATERIAL = 4;

    /// <summary>The catalogue number that lists an enemy-only passive while the switch shows them.</summary>
    public const int PASSIVE_LIST_MARK = 9999;

    public int m_item_proc;
    public int m_item_kind;
    /// <summary>
    /// Decides what a press in the material list does: true adds m_item_material_count pieces,
    /// false discards that many.
    /// </summary>
    public bool m_item_material_add;
    /// <summary>
    /// Starts at 1, the lower end of the amount slider, and keeps its value between visits because
    /// DebugItem_Init resets the step alone.
    /// </summary>
    public int m_item_material_count = 1;
    public bool m_passive_all_show;

    public bool DebugItem_Init()
    {
        m_item_proc = ITEM_PROC_TOP;
        return true;
    }

    /// <summary>The item page: a kind, then an action on it, then the list the action works through.</summary>
    public void DebugItem_GUI() =>
        UsePageFrameOwnScroll(
            () =>
                m_item_proc = m_item_proc switch
                {
                    ITEM_PROC_TOP => DebugItem_Leave(),
                    ITEM_PROC_ACTION_SELECT => ITEM_PROC_TOP,
                    _ => ITEM_PROC_ACTION_SELECT,
                },
            () =>
            {
                switch (m_item_proc)
                {
                    case ITEM_PROC_TOP:
                        DebugItem_Top();
                        break;
                    case ITEM_PROC_ACTION_SELECT:
                        DebugItem_ActionSelect();
                        break;
                    case ITEM_PROC_EQUIP_DUMP:
                        DebugItem_EquipDump();
                        break;
                    case ITEM_PROC_EQUIP_ADD:
                        DebugItem_EquipAdd();
                        break;
                    case ITEM_PROC_MATERIAL:
                        DebugItem_Material();
                        break;
                }
            }
        );

    int DebugItem_Leave()
    {
        // Leaves the page through TurnState; the returned step is what the switch expression of
        // the back action assigns to m_item_proc.
        TurnState = TURN_DEBUG_ON;
        return ITEM_PROC_TOP;
    }

    public void DebugItem_Top() =>
        UseMainScroll(() =>
        {
            ItemRow(
                ("武器", () => DebugItem_Kind(SaveDataManager.ITEM_KIND_WEAPON)),
                ("防具", () => DebugItem_Kind(SaveDataManager.ITEM_KIND_ARMOR))
            );
            ItemRow(
                ("指輪", () => DebugItem_Kind(SaveDataManager.ITEM_KIND_RING)),
                ("パッシブスキル", () => DebugItem_Kind(SaveDataManager.ITEM_KIND_SKILL))
            );
            ItemRow(("素材", () => DebugItem_Kind(SaveDataManager.ITEM_KIND_MATERIAL)));
        });

    void DebugItem_Kind(int _kind)
    {
        m_item_kind = _kind;
        m_item_proc = ITEM_PROC_ACTION_SELECT;
    }

    public void DebugItem_ActionSelect() =>
        UseMainScroll(() =>
        {
            // Materials are held as counts rather than inventory rows, so they share one list for
            // both directions and end here, before the equipment actions.
            if (m_item_kind == SaveDataManager.ITEM_KIND_MATERIAL)
            {
                ItemRow(("獲得", () => DebugItem_MaterialMode(true)), ("捨てる", () => DebugItem_MaterialMode(false)));
                return;
            }
            // The first button opens a list, while the second adds the items at once and stays on
            // this step.
            ItemRow(("獲得", () => m_item_proc = ITEM_PROC_EQUIP_ADD), ("全て１つずつ獲得", () => DebugItem_AddOneOfEach(m_item_kind)));
            // The same split applies here: one button opens the inventory list, the other releases
            // each unequipped row immediately.
            ItemRow(("捨てる", () => m_item_proc = ITEM_PROC_EQUIP_DUMP), ("全て捨てる（装備中以外）", () => DebugItem_DiscardAll(m_item_kind)));
            // The switch rewrites album numbers in the loaded passive table, so it is offered for
            // passives alone. Its text and colour show the present setting, not what a press will
            // do.
            if (m_item_kind == SaveDataManager.ITEM_KIND_SKILL)
                UseHorizontalScope(
                    null,
                    () =>
                        MainPageButton(
                            m_passive_all_show ? "敵専用のパッシブをリストに表示する" : "敵専用のパッシブをリストに表示しない",
                            DebugItem_SwitchEnemyPassives,
                            m_passive_all_show ? Util.eColorList.Red : Util.eColorList.Gray
                        )
                );
        });

    void DebugItem_MaterialMode(bool _add)
    {
        m_item_material_add = _add;
        m_item_proc = ITEM_PROC_MATERIAL;
    }

    void ItemRow(params (string Text, Action Method)[] _buttons) =>
        UseHorizontalScope(
            null,
            () =>
            {
                foreach (var (text, method) in _buttons)
                    MainPageButton(text, method);
            }
        );

    /// <summary>
    /// Gives null for a manager that is not alive, so callers make one IsAlive check on the result
    /// before they use it.
    /// </summary>
    static SaveDataManager? ItemSave() => SaveDataManager.Instance.IsAlive() ? SaveDataManager.Instance : null;

    static LoadDataManager? ItemMaster() => LoadDataManager.Instance.IsAlive() ? LoadDataManager.Instance : null;
}
