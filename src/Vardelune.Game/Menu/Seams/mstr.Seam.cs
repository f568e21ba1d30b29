/*
 * Collects the filled inventory rows of one kind in save order and draws them into list nodes.
 * SetInitialize must come before SetNodeCreateLength, which reads the top-level filter while it
 * rebuilds m_item_indexs. SetNodeUnique then turns a list position into a save row and stores that
 * row in the node's button. SetNodeReSetting relies on that stored row to find and redraw nodes
 * without rebuilding the list.
 */
namespace Vardelune.Game;

/// <summary>The item list the strengthening page builds on, in the least form it needs: a kind's inventory rows, the top level left out on request.</summary>
public class ItemScrollList : ScrollListController
{
    public const string NAME_PATH = "Name";
    public const string ICON_PATH = "Icon";
    public const string NEW_PATH = "New";
    public const string COUNT_PATH = "Count";
    public const string CHARA_ICON_TOP_PATH = "chara_icon";
    public const string CHARA_ICON_IMG_PATH = "chara_icon/chara";

    public int m_item_kind;
    /// <summary>
    /// Position in the list to save row; a single -1 stands for an empty list.
    /// </summary>
    public List<int> m_item_indexs = new();
    public bool m_strength_max_cancel;

    public void SetInitialize(
        bool _strength_max_cancel,
        int _first_sort_index,
        int _not_equip_chara_index,
        int _shop_proc_index,
        bool _equip_chara_cancel,
        bool _shop_sell_not_cancel,
        bool _equip_change_list
    ) => m_strength_max_cancel = _strength_max_cancel;

    public static int GetItemKindNumber(int _id) =>
        _id switch
        {
            3 => SaveDataManager.ITEM_KIND_MATERIAL,
            4 => SaveDataManager.ITEM_KIND_SKILL,
            _ => _id,
        };

    public override void SetNodeCreateLength(int _id)
    {
        m_item_kind = GetItemKindNumber(_id);
        m_item_indexs.Clear();
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            for (int row = 0; row < SaveDataManager.Item_GetArraySize(m_item_kind); row++)
                if (save.Item_GetID(m_item_kind, row) != -1 && !(m_strength_max_cancel && save.Item_CheckStrengthMax(m_item_kind, row)))
                    m_item_indexs.Add(row);
        // Keeps one node alive, which SetNodeUnique labels with the empty-list text.
        if (m_item_indexs.Count == 0)
            m_item_indexs.Add(-1);
        SkillUseScrollList.SizeFor(this, m_item_indexs.Count);
    }

    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        if ((uint)_index >= (uint)m_item_indexs.Count)
            return;
        int row = m_item_indexs[_index];
        var save = SaveDataManager.Instance;
        var name = SkillUseScrollList.Child<Label>(_obj, NAME_PATH);
        if (name.IsAlive())
            name.Text =
                row < 0 || !save.IsAlive() ? LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_NOT_LIST_ID) : save.Item_GetName(m_item_kind, row);
        var icon = SkillUseScrollList.Child<RawImage>(_obj, ICON_PATH);
        if (icon.IsAlive() && save.IsAlive())
            ItemUIDataView.SetIconData(icon, false, m_item_kind, row, save.Item_GetDataListIndex(m_item_kind, row), row < 0 ? 0 : 1, false, false);
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (!button.IsAlive())
            return;
        // Holds the save row, or -1 for the placeholder, so a press identifies the item whatever
        // its position.
        button.SelectIndex = row;
        if (button is IInitializeDragHandOver drag)
            SetDragEvent(drag);
    }

    /// <summary>
    /// Takes a save row, not a list position, and does nothing if the row is not listed. The filter
    /// is not applied again, so a row that has just reached its top level stays until the next
    /// SetNodeCreateLength.
    /// </summary>
    public void SetNodeReSetting(int _index)
    {
        int position = m_item_indexs.IndexOf(_index);
        if (position < 0)
            return;
        foreach (var node in NodeList)
        {
            var button = node.GameObject.GetComponentInChildren<ButtonController>(includeInactive: true);
            // Only nodes currently showing this row are redrawn.
            if (button.IsAlive() && button.SelectIndex == _index)
                SetNodeUnique(position, node.GameObject);
        }
    }

    public int GetFirstIndex() => m_item_indexs.Count > 0 ? m_item_indexs[0] : -1;

    /// <summary>
    /// The placeholder is not counted, so an empty kind reports 0 although m_item_indexs holds one
    /// entry.
    /// </summary>
    public int GetListLength() => m_item_indexs.Count == 1 && m_item_indexs[0] == -1 ? 0 : m_item_indexs.Count;

    public void ClearNewFlag(int _index)
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Item_ClearNewFlag(m_item_kind, _index);
    }
}
