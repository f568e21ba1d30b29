namespace Vardelune.Game;

public static partial class ItemUIDataView
{
    /// <summary>The cost of the next strengthening beside the party's gold; empty without both rows or at the top level.</summary>
    public static void SetStrengthGold(Transform _space, int _item_kind, int _save_index, int _data_index)
    {
        var space = _space.GameObject;
        var cost = Child<Label>(space, COST_GOLD_PATH);
        if (cost.IsAlive())
            cost.Color = ConstantName.GetTextColor_Default();
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        bool known = IsEquip(_item_kind) && _save_index != -1 && _save_index != EQUIP_RELEASE_INDEX && _data_index != -1;
        int level =
            known && save.IsAlive() ? Math.Clamp(save.Item_GetStrengthLevel(_item_kind, _save_index, false), 0, LoadDataManager.EQUIP_STR_LEVEL) : 0;
        // At the top level there is no next step, and the cost columns end one before it.
        if (!known || !data.IsAlive() || !save.IsAlive() || level >= LoadDataManager.EQUIP_STR_LEVEL)
        {
            SetText(space, COST_GOLD_PATH, "");
            SetText(space, HAVE_GOLD_PATH, "");
            return;
        }
        SetText(space, COST_GOLD_PATH, Gold(data.Equip_GetNeedStrengthGold(_item_kind, _data_index, level)));
        SetText(space, HAVE_GOLD_PATH, Gold(save.User_GetGold()));
    }

    static string Gold(int _gold) =>
        TableText.Get(LocaleTextNames.MENU_STR_GOLD_FORMAT_ID).Replace(GOLD_TAG, Util.ConvertSeparator_1000(_gold), StringComparison.Ordinal);
}
