namespace Vardelune.Game;

/// <summary>Shows a skill's or passive's cell of the shared icon atlases on a raw image, darkened when it cannot be used.</summary>
/// <remarks>The menu's item detail view draws item icons the same way; the skill lists need only these two kinds.</remarks>
public static class SkillIcon
{
    const int ATLAS_SIDE = 8;
    static readonly Color Dark = new(0.5f, 0.5f, 0.5f, 1f);

    /// <summary>Hidden for an empty list, an unknown id or an icon with no atlas loaded.</summary>
    public static void SetIconData(RawImage? _icon, int _kind, int _id, int _list_length, bool _dark)
    {
        if (!_icon.IsAlive())
            return;
        int iconId = _list_length > 0 ? IconId(_kind, _id) : -1;
        var cache = CacheManager.Instance;
        var atlas = iconId >= 0 && cache.IsAlive() ? cache.GetEquipIcon(iconId) : null;
        _icon.GameObject.SetActive(atlas.IsAlive());
        if (!atlas.IsAlive())
            return;
        int cell = iconId % CacheManager.EQUIP_ICON_ATLAS_COUNT;
        float side = 1f / ATLAS_SIDE;
        _icon.Texture = atlas;
        _icon.UvRect = new Rect(cell % ATLAS_SIDE * side, 1f - (cell / ATLAS_SIDE + 1) * side, side, side);
        _icon.Color = _dark ? Dark : Color.White;
    }

    static int IconId(int _kind, int _id)
    {
        var data = LoadDataManager.Instance;
        if (!data.IsAlive())
            return -1;
        if (_kind == SkillTableText.ITEM_KIND_SKILL)
            return SkillTableText.SkillNumber(_id, LoadDataManager.SKILL_I_ICON_ID, -1);
        return data.m_passive_sh is { } rows && (uint)_id < (uint)rows.GetLength(0) ? rows[_id, LoadDataManager.PASSIVE_SH_ICON_ID] : -1;
    }
}
