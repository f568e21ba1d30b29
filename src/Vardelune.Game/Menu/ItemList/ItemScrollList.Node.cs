using System.Globalization;

namespace Vardelune.Game;

public sealed partial class ItemScrollList
{
    /// <summary>Draws the row at a list position: name, icon and stars, the new mark, the wearer's face and a material's count.</summary>
    /// <remarks>
    /// Drawing inventory row 0 marks it seen, its mark showing this once; every other row keeps its mark until the player taps it.
    /// </remarks>
    public override void SetNodeUnique(int _index, GameObject _obj)
    {
        if ((uint)_index >= (uint)m_item_indexs.Count)
            return;
        int v = m_item_indexs[_index];
        var save = SaveDataManager.Instance;
        var data = LoadDataManager.Instance;
        bool real = v != PLACEHOLDER_INDEX && v != ItemUIDataView.EQUIP_RELEASE_INDEX;
        bool owned = !ShopMode && real && save.IsAlive();
        SetName(_obj, v, owned, save, data);
        var icon = SkillUseScrollList.Child<RawImage>(_obj, ICON_PATH);
        if (icon.IsAlive())
            ItemUIDataView.SetIconData(icon, ShopMode, m_item_kind, owned ? v : -1, MasterRowOf(v, save), real ? 1 : 0, false, false);
        var mark = _obj.Find(NEW_PATH);
        bool isNew = owned && save!.Item_GetNewFlag(m_item_kind, v);
        if (mark.IsAlive())
            mark.SetActive(isNew);
        if (isNew && v == 0)
            save!.Item_ClearNewFlag(m_item_kind, v);
        SetEquipUserIcon(_obj, owned ? save!.Item_GetEquipUserID(m_item_kind, v) : -1);
        SetCount(_obj, v, save);
        SetButton(_obj, v);
    }

    void SetName(GameObject _obj, int _v, bool _owned, SaveDataManager? _save, LoadDataManager? _data)
    {
        var label = SkillUseScrollList.Child<Label>(_obj, NAME_PATH);
        if (!label.IsAlive())
            return;
        label.Text =
            _v == PLACEHOLDER_INDEX ? TableText.Get(LocaleTextNames.UTIL_NOT_LIST_ID)
            : _v == ItemUIDataView.EQUIP_RELEASE_INDEX && !ShopMode ? TableText.Get(LocaleTextNames.MENU_EQUIP_RELEASE_ID)
            : _owned ? _save!.Item_GetName(m_item_kind, _v)
            : ShopMode && _data.IsAlive() ? _data.Item_GetName(_v)
            : "";
        label.Color =
            ShopMode && m_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL && _v >= 0 && AtCarryLimit(_v, _save, _data)
                ? ConstantName.GetTextColor_Gray()
                : ConstantName.GetTextColor_Default();
    }

    static bool AtCarryLimit(int _id, SaveDataManager? _save, LoadDataManager? _data)
    {
        int row = _id - LoadDataManager.MATERIAL_ID_SUB;
        return _save.IsAlive() && _data.IsAlive() && HeldCount(_save, row) >= _data.Material_GetLimitCount(row);
    }

    /// <summary>The master row of a row value: the inventory row's in inventory mode, the id less its kind's base in shop mode.</summary>
    int MasterRowOf(int _v, SaveDataManager? _save)
    {
        if (_v == PLACEHOLDER_INDEX || _v == ItemUIDataView.EQUIP_RELEASE_INDEX)
            return -1;
        if (ShopMode)
            return _v switch
            {
                >= LoadDataManager.MATERIAL_ID_SUB => _v - LoadDataManager.MATERIAL_ID_SUB,
                >= LoadDataManager.RING_ID_SUB => _v - LoadDataManager.RING_ID_SUB,
                >= LoadDataManager.ARMOR_ID_SUB => _v - LoadDataManager.ARMOR_ID_SUB,
                _ => _v,
            };
        return _save.IsAlive() ? _save.Item_GetDataListIndex(m_item_kind, _v) : -1;
    }

    void SetCount(GameObject _obj, int _v, SaveDataManager? _save)
    {
        var count = _obj.Find(COUNT_PATH);
        if (!count.IsAlive())
            return;
        bool shown = m_item_kind == ItemUIDataView.ITEM_KIND_MATERIAL && !ShopMode && _v >= 0 && _save.IsAlive();
        count.SetActive(shown);
        var label = count.GetComponent<Label>();
        if (shown && label.IsAlive())
            label.Text = "× " + HeldCount(_save!, _v).ToString(CultureInfo.InvariantCulture);
    }

    void SetButton(GameObject _obj, int _v)
    {
        var button = _obj.GetComponentInChildren<ButtonController>(includeInactive: true);
        if (!button.IsAlive())
            return;
        // The placeholder's -1 leaves its button unbound, so it sends nothing.
        button.SelectIndex = _v;
        if (button is IInitializeDragHandOver drag)
            SetDragEvent(drag);
    }

    /// <summary>Shows the wearer's face on a row, or hides it for -1.</summary>
    public void SetEquipUserIcon(GameObject _obj, int _chara_id)
    {
        var top = _obj.Find(CHARA_ICON_TOP_PATH);
        if (!top.IsAlive())
            return;
        top.SetActive(_chara_id != -1);
        var face = SkillUseScrollList.Child<Image>(_obj, CHARA_ICON_IMG_PATH);
        var cache = CacheManager.Instance;
        if (_chara_id != -1 && face.IsAlive() && cache.IsAlive())
            face.Sprite = cache.GetCharaIcon(_chara_id);
    }

    /// <summary>Redraws the live row that carries a row value, after the item it shows has changed.</summary>
    public void SetNodeReSetting(int _index)
    {
        int position = m_item_indexs.IndexOf(_index);
        if (position < 0)
            return;
        foreach (var node in m_nodeList)
        {
            var button = node.GameObject.GetComponentInChildren<ButtonController>(includeInactive: true);
            if (button.IsAlive() && button.SelectIndex == _index && node.GameObject.ActiveSelf)
            {
                SetNodeUnique(position, node.GameObject);
                return;
            }
        }
    }
}
