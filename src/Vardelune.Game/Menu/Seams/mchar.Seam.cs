/*
 * Turns one inventory kind of the save into a list of row numbers and fills list nodes from it.
 * SetNodeCreateLength rebuilds m_item_indexs, and SetNodeUnique maps a node's position through
 * that list to a save row. Two kinds of entry are markers and not save rows: -1 for an empty list
 * and EQUIP_RELEASE_INDEX for the remove row. Buttons carry the entry itself, not its position,
 * and ClearNewFlag likewise expects a save row.
 */
namespace Vardelune.Game;

/// <summary>The inventory list of one item kind, as the equipment change page uses it: rows that fit, the remove row first, worn rows ahead.</summary>
public sealed class ItemScrollList : ScrollListController
{
    public const string NAME_PATH = "Name";
    public const string ICON_PATH = "Icon";
    public const string COUNT_PATH = "Count";
    public const string NEW_PATH = "New";
    public const string CHARA_ICON_TOP_PATH = "chara_icon";
    public const string CHARA_ICON_IMG_PATH = "chara_icon/chara";

    public int m_item_kind;
    /// <summary>
    /// Entries in display order; SetNodeCreateLength leaves at least one, so an empty kind still
    /// has a row to draw.
    /// </summary>
    public readonly List<int> m_item_indexs = new();
    public int m_not_equip_chara_index = -1;
    public bool m_equip_change_list;

    /// <summary>
    /// The remove-row flag takes effect at the next SetNodeCreateLength; a list already built stays
    /// as it is until then.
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
        m_not_equip_chara_index = _not_equip_chara_index;
        m_equip_change_list = _equip_change_list;
    }

    /// <summary>
    /// Ids 3 and 4 are translated, and any other id is taken to be an item kind already.
    /// </summary>
    public static int GetItemKindNumber(int _id) =>
        _id switch
        {
            3 => ItemUIDataView.ITEM_KIND_MATERIAL,
            4 => ItemUIDataView.ITEM_KIND_PASSIVE,
            _ => _id,
        };

    public int GetFirstIndex() => m_item_indexs.Count > 0 ? m_item_indexs[0] : -1;

    /// <summary>
    /// A lone -1 counts as zero, while a lone remove row still counts as one.
    /// </summary>
    public int GetListLength() => m_item_indexs.Count == 1 && m_item_indexs[0] == -1 ? 0 : m_item_indexs.Count;

    public void ClearNewFlag(int _index)
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Item_ClearNewFlag(m_item_kind, _index);
    }

    public override void SetNodeCreateLength(int _id)
    {
        m_item_kind = GetItemKindNumber(_id);
        m_item_indexs.Clear();
        var save = SaveDataManager.Instance;
        if (m_equip_change_list)
            m_item_indexs.Add(ItemUIDataView.EQUIP_RELEASE_INDEX);
        if (save.IsAlive())
        {
            var rows = Enumerable.Range(0, SaveDataManager.Item_GetArraySize(m_item_kind)).Where(r => save.Item_GetID(m_item_kind, r) != -1);
            // Worn rows sort by wearer index and unworn ones, keyed 999, follow. The sort is
            // stable, so equal keys keep save order: wearers -1, 2, 0 on rows 0, 1, 2 give the
            // order 2, 1, 0.
            m_item_indexs.AddRange(rows.OrderBy(r => save.Item_GetEquipUserID(m_item_kind, r) is var u && u == -1 ? 999 : u));
        }
        // Reached only without the remove row, since that row alone makes the count 1.
        if (m_item_indexs.Count == 0)
            m_item_indexs.Add(-1);
        SkillUseScrollList.SizeFor(this, m_item_indexs.Count);
    }

    public override void SetNodeUnique(int _index, Vardelune.Engine.GameObject _obj)
    {
        var save = SaveDataManager.Instance;
        // The cast to uint turns a negative index into a huge number, so one comparison rejects
        // both ends.
        if ((uint)_index >= (uint)m_item_indexs.Count || !save.IsAlive())
            return;
        int row = m_item_indexs[_index];
        // Markers have no save data behind them; this keeps them out of the lookups below.
        bool real = row is not (-1 or ItemUIDataView.EQUIP_RELEASE_INDEX);
        var name = Child<Label>(_obj, NAME_PATH);
        if (name.IsAlive())
            name.Text = row switch
            {
                -1 => LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_NOT_LIST_ID),
                ItemUIDataView.EQUIP_RELEASE_INDEX => LocaleTextNames.GetLocaleText(LocaleTextNames.MENU_EQUIP_RELEASE_ID),
                _ => save.Item_GetName(m_item_kind, row),
            };
        var icon = Child<RawImage>(_obj, ICON_PATH);
        if (icon.IsAlive())
            ItemUIDataView.SetIconData(
                icon,
                false,
                m_item_kind,
                row,
                real ? save.Item_GetDataListIndex(m_item_kind, row) : -1,
                real ? 1 : 0,
                false,
                false
            );
        SetActive(_obj, NEW_PATH, real && save.Item_GetNewFlag(m_item_kind, row));
        SetActive(_obj, COUNT_PATH, false);
        int user = real ? save.Item_GetEquipUserID(m_item_kind, row) : -1;
        SetActive(_obj, CHARA_ICON_TOP_PATH, user != -1);
        var face = Child<Image>(_obj, CHARA_ICON_IMG_PATH);
        var cache = CacheManager.Instance;
        // Without a wearer the old face may stay, because its parent was just hidden.
        if (face.IsAlive() && user != -1 && cache.IsAlive())
            face.Sprite = cache.GetCharaIcon(user);
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (!button.IsAlive())
            return;
        button.SelectIndex = row;
        if (button is IInitializeDragHandOver drag)
            SetDragEvent(drag);
    }

    static T? Child<T>(Vardelune.Engine.GameObject _obj, string _path)
        where T : Component
    {
        var go = _obj.Find(_path);
        return go.IsAlive() ? go.GetComponent<T>() : null;
    }

    static void SetActive(Vardelune.Engine.GameObject _obj, string _path, bool _active)
    {
        var go = _obj.Find(_path);
        if (go.IsAlive())
            go.SetActive(_active);
    }
}
