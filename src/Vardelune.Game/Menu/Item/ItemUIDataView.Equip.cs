/*
 * Fills the parts of the detail panel that equipment alone has: the value tabs, the party faces
 * and the shop arrows beside them. SetViewData calls SetValueTabs and SetCharaFaces with a save
 * row for the owned copy and a master row for the item's definition. SetCharaFaces works on the
 * images EntryCharaIcons stored in the caller's array, so with an unfilled array it changes
 * nothing. In the shop it goes on to SetArrows, which asks StatOf for the stat twice and shows the
 * difference.
 */
namespace Vardelune.Game;

public static partial class ItemUIDataView
{
    /// <summary>The value tabs: the stat's label and value, the item's own effect and its strengthening effect.</summary>
    static void SetValueTabs(GameObject _parent, int _item_kind, int _save_index, int _data_index, bool _next)
    {
        var tabs = _parent.Find(TAB_AREA_PATH);
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (!tabs.IsAlive() || !data.IsAlive())
            return;
        // Rows -1 and 9999 stand for no owned copy, so the value then comes from master data and
        // the strengthening level is 0.
        bool owned = _save_index != -1 && _save_index != EQUIP_RELEASE_INDEX && save.IsAlive();
        int title = _item_kind switch
        {
            ITEM_KIND_WEAPON => LocaleTextNames.UTIL_ATTACK_ID,
            ITEM_KIND_ARMOR => LocaleTextNames.UTIL_GUARD_ID,
            _ => LocaleTextNames.UTIL_HP_ID,
        };
        SetText(tabs, TAB_TITLE_PATH, TableText.Get(title));
        SetText(
            tabs,
            TAB_VALUE_PATH,
            owned ? save!.Item_GetValueText(_item_kind, _save_index, _data_index, _next) : data.Equip_GetValueText(_item_kind, _data_index)
        );
        SetText(tabs, TAB_EFF_PATH, data.Equip_GetOriginalEffText(_item_kind, _data_index));
        int level = owned ? save!.Item_GetStrengthLevel(_item_kind, _save_index, _next) : 0;
        SetText(tabs, TAB_STR_EFF_PATH, data.Equip_GetStrengthEffText(_item_kind, _data_index, level));
    }

    /// <summary>Greys the faces of those who may not use the item; in the shop, arrows tell who it would help or hurt.</summary>
    static void SetCharaFaces(int _item_kind, int _list_kind, int _save_index, int _data_index, Image?[,] _chara_icons, int _chara_entry_count)
    {
        var data = LoadDataManager.Instance;
        var save = SaveDataManager.Instance;
        if (!data.IsAlive() || !save.IsAlive())
            return;
        var materials = MaterialManager.Instance;
        // The smaller bound keeps a party count larger than the array from indexing past its end.
        int slots = Math.Min(_chara_entry_count, _chara_icons.GetLength(0));
        for (int slot = 0; slot < slots; slot++)
        {
            var face = _chara_icons[slot, CHARA_ICON_KIND_CHARA];
            if (!face.IsAlive())
                continue;
            int chara = save.Chara_GetEntryIDAtIndex(slot, false);
            // A negative character id has to be ruled out first, because it is used as an index
            // right after.
            bool may = chara >= 0 && data.m_equip_user![_item_kind][_data_index][chara];
            var material = materials.IsAlive() ? materials.GerMaterial(may ? MaterialManager.MATERIAL_NORMAL : MaterialManager.MATERIAL_GREY) : null;
            // Without the manager's material the engine's own default or greyscale material is
            // used, so the face still shows who may use the item.
            face.Material =
                material.IsAlive() ? material
                : may ? Material.Default
                : Material.GreyScale;
            face.Color = may ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1f);
            if (_list_kind == LIST_KIND_SHOP)
                SetArrows(face, may, chara, _item_kind, _save_index, _data_index);
        }
    }

    /// <summary>
    /// Looks for the arrow component on the face's parent and does nothing when there is none, so
    /// slots without arrows are fine.
    /// </summary>
    static void SetArrows(Image _face, bool _may, int _chara, int _item_kind, int _save_index, int _data_index)
    {
        var parent = _face.Transform.Parent;
        var arrows = parent.IsAlive() ? parent.GameObject.GetComponent<Shop_IconAnimCtrl>() : null;
        if (!arrows.IsAlive())
            return;
        if (!_may)
        {
            // Both images are switched off here because the comparison below is skipped and would
            // otherwise leave the last item's arrows showing.
            arrows.SetImageActive(false, false);
            arrows.Enabled = false;
            return;
        }
        int now = StatOf(_chara, _item_kind, -1, -1);
        int with = StatOf(_chara, _item_kind, _save_index, _data_index);
        // With 120 now and 135 with the item the flags are true and false; with equal values both
        // are false and no arrow shows.
        arrows.SetImageActive(with > now, with < now);
        arrows.Enabled = true;
    }

    /// <summary>The stat an item kind acts on, with the worn equipment (row -1) or with this item in its slot.</summary>
    static int StatOf(int _chara, int _item_kind, int _save_index, int _data_index)
    {
        // Relies on the caller having checked the save manager, as SetCharaFaces does before it
        // reaches SetArrows.
        var save = SaveDataManager.Instance!;
        // An item not yet owned has no save row and is passed by master id: rows -1 and 12 give
        // bare true and id 12. Armor in save row 3 gives armor 3, bare false and id -1. Two -1
        // values replace nothing, which yields the worn stat.
        bool bare = _save_index == -1 && _data_index != -1;
        int row = _save_index;
        int weapon = _item_kind == ITEM_KIND_WEAPON ? row : -1;
        int armor = _item_kind == ITEM_KIND_ARMOR ? row : -1;
        int ring = _item_kind == ITEM_KIND_RING ? row : -1;
        int id = bare ? _data_index : -1;
        return _item_kind switch
        {
            ITEM_KIND_WEAPON => save.Chara_GetAttackAtMenu(_chara, true, weapon, armor, ring, bare, id),
            ITEM_KIND_ARMOR => save.Chara_GetGuardAtMenu(_chara, true, weapon, armor, ring, bare, id),
            _ => save.Chara_GetHPAtMenu(_chara, true, weapon, armor, ring, bare, id),
        };
    }

    /// <summary>Takes the frame and face of each party slot from the panel's ten slot markers; slots past the party are hidden.</summary>
    public static void EntryCharaIcons(GameObject _parent, Image?[,] _chara_icons, int _chara_entry_count)
    {
        var icons = _parent.Find(CHARA_ICONS_PATH);
        // The true argument takes in inactive markers too, so a slot hidden in the layout is still
        // found.
        var markers = icons.IsAlive() ? icons.GetComponentsInChildren<EntryController>(true).ToArray() : [];
        var save = SaveDataManager.Instance;
        var cache = CacheManager.Instance;
        int slots = Math.Min(CHARA_ICON_SLOT_LENGTH, _chara_icons.GetLength(0));
        for (int slot = 0; slot < slots; slot++)
        {
            // Slots are matched by m_id and not by order in the hierarchy; a slot without a marker
            // stores null, which SetCharaFaces skips.
            var marker = markers.FirstOrDefault(m => m.m_id == slot);
            var frame = marker.IsAlive() ? Child<Image>(marker.GameObject, CHARA_FRAME_PATH) : null;
            var face = marker.IsAlive() ? Child<Image>(marker.GameObject, CHARA_FACE_PATH) : null;
            _chara_icons[slot, CHARA_ICON_KIND_FRAME] = frame;
            _chara_icons[slot, CHARA_ICON_KIND_CHARA] = face;
            bool shown = slot < _chara_entry_count;
            if (shown && face.IsAlive() && save.IsAlive() && cache.IsAlive())
                face.Sprite = cache.GetCharaIcon(save.Chara_GetEntryIDAtIndex(slot, false));
            // Only the alpha changes, so the object stays active and its tint survives;
            // SetCharaFaces stops at the party count and leaves the hidden slots transparent.
            if (frame.IsAlive())
                frame.Color = frame.Color.WithAlpha(shown ? 1f : 0f);
            if (face.IsAlive())
                face.Color = face.Color.WithAlpha(shown ? 1f : 0f);
        }
    }
}
