namespace Vardelune.Game;

/// <summary>The recycling list of one item kind: inventory rows filtered and ordered for the page that asks, or the goods of a shop.</summary>
public sealed partial class ItemScrollList : ScrollListController
{
    public const string NAME_PATH = "Name";
    public const string ICON_PATH = "Icon";
    public const string COUNT_PATH = "Count";
    public const string NEW_PATH = "New";
    public const string CHARA_ICON_TOP_PATH = "chara_icon";
    public const string CHARA_ICON_IMG_PATH = "chara_icon/chara";

    /// <summary>The row value of the single row an empty list shows.</summary>
    public const int PLACEHOLDER_INDEX = -1;

    public int m_item_kind;

    /// <summary>The rows in display order: inventory rows of the kind (shop item ids in shop mode), 9999 for the remove row, or the lone -1.</summary>
    public List<int> m_item_indexs = new();

    public bool m_strength_max_cancel;
    public int m_not_equip_chara_index = -1;
    public int m_shop_proc_index = -1;
    public bool m_equip_chara_cancel;
    public bool m_shop_sell_not_cancel;
    public bool m_equip_change_list;

    bool ShopMode => m_shop_proc_index != -1;

    /// <summary>Sets the filters of the next build; they stay as set until the next call. The sort index is taken and not used.</summary>
    public void SetInitialize(
        bool _strength_max_cancel,
        int _first_sort_index,
        int _not_equip_chara_index,
        int _shop_proc_index,
        bool _equip_chara_cancel,
        bool _shop_sell_not_cancel,
        bool _equip_change_list
    )
    {
        m_strength_max_cancel = _strength_max_cancel;
        m_not_equip_chara_index = _not_equip_chara_index;
        m_shop_proc_index = _shop_proc_index;
        m_equip_chara_cancel = _equip_chara_cancel;
        m_shop_sell_not_cancel = _shop_sell_not_cancel;
        m_equip_change_list = _equip_change_list;
    }

    /// <summary>The item kind of a tab: the materials tab comes before the passives; other values are kinds already.</summary>
    public static int GetItemKindNumber(int _id) =>
        _id switch
        {
            0 => ItemUIDataView.ITEM_KIND_WEAPON,
            1 => ItemUIDataView.ITEM_KIND_ARMOR,
            2 => ItemUIDataView.ITEM_KIND_RING,
            3 => ItemUIDataView.ITEM_KIND_MATERIAL,
            4 => ItemUIDataView.ITEM_KIND_PASSIVE,
            _ => _id,
        };

    /// <summary>Takes the kind from the tab, builds the rows and sizes the pool; an empty list gets its placeholder.</summary>
    public override void SetNodeCreateLength(int _id)
    {
        m_item_kind = GetItemKindNumber(_id);
        SetListLength();
        if (m_item_indexs.Count == 0)
            m_item_indexs.Add(PLACEHOLDER_INDEX);
        SkillUseScrollList.SizeFor(this, m_item_indexs.Count);
    }

    public int GetFirstIndex() => m_item_indexs.Count > 0 ? m_item_indexs[0] : -1;

    /// <summary>The rows listed; 0 for the placeholder alone or nothing.</summary>
    public int GetListLength() => m_item_indexs.Count == 1 && m_item_indexs[0] == PLACEHOLDER_INDEX ? 0 : m_item_indexs.Count;

    /// <summary>Marks an inventory row of the shown kind as seen; a shop's item ids, the remove row and the placeholder are no rows.</summary>
    public void ClearNewFlag(int _index)
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive() && !ShopMode && _index >= 0 && _index < SaveDataManager.Item_GetArraySize(m_item_kind))
            save.Item_ClearNewFlag(m_item_kind, _index);
    }
}
