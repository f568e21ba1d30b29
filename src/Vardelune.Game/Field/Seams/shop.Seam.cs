/*
 * Keeps the index list behind a scroll list of items and fills the row objects from it.
 * SetInitialize picks the mode, SetNodeCreateLength then resolves the kind and has SetListLength
 * collect the entries, and SetNodeUnique draws one entry into one row. With a shop index set, the
 * entries are the ids that Shop_GetItemIDs supplies; without one they are rows of the save's item
 * arrays. An entry of -1 stands for the line shown when there is nothing to list.
 */
namespace Vardelune.Game;

/// <summary>The list of one item kind, in the two modes the shop uses: a shop's goods and the party's saleable items.</summary>
public sealed class ItemScrollList : ScrollListController
{
    public const string NAME_PATH = "Name";
    public const string ICON_PATH = "Icon";
    public const string COUNT_PATH = "Count";
    public const string NEW_PATH = "New";
    public const string CHARA_ICON_TOP_PATH = "chara_icon";
    public const string CHARA_ICON_IMG_PATH = "chara_icon/chara";

    public int m_item_kind;
    public readonly List<int> m_item_indexs = new();
    /// <summary>
    /// At -1 the list reads the save; any other value is the shop handed to Shop_GetItemIDs.
    /// </summary>
    public int m_shop_proc_index = -1;
    /// <summary>
    /// When true, Listed drops saved items whose equip user is not -1.
    /// </summary>
    public bool m_equip_chara_cancel;
    /// <summary>
    /// When true, Listed drops items whose master sell value is -1, and materials with a count of
    /// zero.
    /// </summary>
    public bool m_shop_sell_not_cancel;

    /// <summary>
    /// Call this before SetNodeCreateLength: the stored values are read while the list is
    /// collected, so a later change does not touch entries already gathered.
    /// </summary>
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
        m_shop_proc_index = _shop_proc_index;
        m_equip_chara_cancel = _equip_chara_cancel;
        m_shop_sell_not_cancel = _shop_sell_not_cancel;
    }

    public static int GetItemKindNumber(int _id) =>
        _id switch
        {
            3 => ItemUIDataView.ITEM_KIND_MATERIAL,
            4 => ItemUIDataView.ITEM_KIND_PASSIVE,
            _ => _id,
        };

    public override void SetNodeCreateLength(int _id)
    {
        m_item_kind = GetItemKindNumber(_id);
        SetListLength();
        // An empty result still gets one entry, -1, so that a row exists to carry the "nothing
        // here" text. GetListLength takes it out of the count again.
        if (m_item_indexs.Count == 0)
            m_item_indexs.Add(-1);
        // With a NodeLength of 14, 20 entries give 14 row objects and a limit of 20, so rows are
        // reused while scrolling; 5 entries give just 5 objects, and exactly 14 also take the
        // second branch.
        if (SelfData.NodeLength < m_item_indexs.Count)
        {
            NodeLimitLength = m_item_indexs.Count;
            CreateLength = SelfData.NodeLength;
            SelfData.ListType = eListType.LimitScroll_NodeLimit;
        }
        else
        {
            CreateLength = m_item_indexs.Count;
            SelfData.ListType = eListType.LimitScroll;
        }
    }

    public void SetListLength()
    {
        m_item_indexs.Clear();
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (!data.IsAlive() || !save.IsAlive())
            return;
        if (m_shop_proc_index != -1)
        {
            // The shop fills the list itself, and the early return keeps its order and skips the
            // Listed filter.
            data.Shop_GetItemIDs(m_shop_proc_index, m_item_kind, m_item_indexs);
            return;
        }
        for (int row = 0; row < SaveDataManager.Item_GetArraySize(m_item_kind); row++)
            if (Listed(data, save, row))
                m_item_indexs.Add(row);
        // ToList must run before Clear, because OrderBy is lazy and would otherwise read an
        // emptied list. The sort is stable, so rows with the same master index stay in save order.
        var sorted = m_item_indexs.OrderBy(r => save.Item_GetDataListIndex(m_item_kind, r)).ToList();
        m_item_indexs.Clear();
        m_item_indexs.AddRange(sorted);
    }

    bool Listed(LoadDataManager _data, SaveDataManager _save, int _row)
    {
        // The save row leads to a master index, which the sell lookups below use as a subscript;
        // -1 has to be turned away first.
        int master = _save.Item_GetDataListIndex(m_item_kind, _row);
        if (master == -1 || (m_equip_chara_cancel && _save.Item_GetEquipUserID(m_item_kind, _row) != -1))
            return false;
        if (m_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL)
            return !m_shop_sell_not_cancel
                || (
                    _data.m_material_i![master, LoadDataManager.MATERIAL_I_SELL] != -1
                    && _save.m_material_sh[_row, SaveDataManager.MATERIAL_SH_COUNT] > 0
                );
        return !m_shop_sell_not_cancel || _data.m_equip_i![m_item_kind][master][LoadDataManager.EQUIP_I_SELL] != -1;
    }

    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends
        // of the range.
        if ((uint)_index >= (uint)m_item_indexs.Count)
            return;
        int value = m_item_indexs[_index];
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (!data.IsAlive() || !save.IsAlive())
            return;
        bool shop = m_shop_proc_index != -1;
        int master =
            value == -1 ? -1
            : shop ? data.Item_GetID(value)
            : save.Item_GetDataListIndex(m_item_kind, value);
        SetLabel(
            _obj,
            NAME_PATH,
            value == -1 ? LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_NOT_LIST_ID)
                : shop ? data.Item_GetName(value)
                : save.Item_GetName(m_item_kind, value)
        );
        var icon = Part<RawImage>(_obj, ICON_PATH);
        if (icon.IsAlive())
            ItemUIDataView.SetIconData(icon, shop, m_item_kind, shop || value == -1 ? -1 : value, master, value == -1 ? 0 : 1, false, false);
        // The count is read with the entry as a save row, so shop ids and the -1 placeholder must
        // stay out of this lookup.
        bool material = m_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL && value != -1 && !shop;
        SetLabel(
            _obj,
            COUNT_PATH,
            material
                ? "× " + save.m_material_sh[value, SaveDataManager.MATERIAL_SH_COUNT].ToString(System.Globalization.CultureInfo.InvariantCulture)
                : ""
        );
        Hide(_obj, NEW_PATH);
        Hide(_obj, CHARA_ICON_TOP_PATH);
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (!button.IsAlive())
            return;
        // The button remembers the entry, not its position in the list; SetNodeReSetting finds its
        // row by this value.
        button.SelectIndex = value;
        if (button is IInitializeDragHandOver drag)
            SetDragEvent(drag);
    }

    static T? Part<T>(GameObject _obj, string _path)
        where T : Component
    {
        var child = _obj.Find(_path);
        return child.IsAlive() ? child.GetComponent<T>() : null;
    }

    static void Hide(GameObject _obj, string _path)
    {
        var child = _obj.Find(_path);
        if (child.IsAlive())
            child.SetActive(false);
    }

    static void SetLabel(GameObject _obj, string _path, string _text)
    {
        var label = Part<Label>(_obj, _path);
        if (label.IsAlive())
            label.Text = _text;
    }

    /// <summary>
    /// Redraws the row showing one entry without rebuilding the list. The argument is an entry
    /// value, which IndexOf turns into a position; if it is no longer listed, or no row object
    /// shows it now, nothing is redrawn.
    /// </summary>
    public void SetNodeReSetting(int _index)
    {
        int position = m_item_indexs.IndexOf(_index);
        foreach (var node in m_nodeList)
        {
            var button = node.GameObject.GetComponentInChildren<ButtonController>(includeInactive: true);
            if (position != -1 && button.IsAlive() && button.SelectIndex == _index)
                SetNodeUnique(position, node.GameObject);
        }
    }

    public int GetFirstIndex() => m_item_indexs.Count > 0 ? m_item_indexs[0] : -1;

    public int GetListLength() => m_item_indexs.Count == 1 && m_item_indexs[0] == -1 ? 0 : m_item_indexs.Count;

    public void ClearNewFlag(int _index)
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Item_ClearNewFlag(m_item_kind, _index);
    }
}
