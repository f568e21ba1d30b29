using System.Globalization;

namespace Vardelune.Game;

public sealed partial class SaveUIController
{
    public const string PLACE_PATH = "ValueSpace/PlaceWindow/PlaceName";
    public const string GOLD_PATH = "ValueSpace/GoldIcon/Value";
    public const string TIME_PATH = "ValueSpace/TimeIcon/Value";
    public const string CHAR_SPACE_PATH = "CharSpace";

    static readonly string[] EMPTY_HIDDEN_PATHS = ["ValueSpace/PlaceWindow", "ValueSpace/GoldIcon/icon", "ValueSpace/TimeIcon/icon"];

    /// <summary>Fills one slot object from its summary; with <paramref name="_select_slot"/> its chips become the walking ones.</summary>
    public void SetSlotDataUI(GameObject _slot_obj, int _slot_index, bool _select_slot, bool _list_slot)
    {
        var save = SaveDataManager.Instance;
        bool exists = save.IsAlive() && save.Slot_CheckExsist(_slot_index, true);
        SetText(_slot_obj.Find(PLACE_PATH), exists ? PlaceName(save!.Slot_GetMapID(_slot_index)) : "");
        SetText(_slot_obj.Find(GOLD_PATH), exists ? GoldText(save!.Slot_GetGold(_slot_index)) : "");
        SetText(_slot_obj.Find(TIME_PATH), exists ? SaveDataManager.User_GetPlayTimeString(save!.Slot_GetPlayTime(_slot_index)) : "");
        SetStars(_slot_obj, exists && save!.Slot_GetGameClear(_slot_index), exists ? save!.Slot_GetClearStarKind(_slot_index) : 0);
        // An empty slot shows its name alone, without a bare plate and marks.
        foreach (var part in EMPTY_HIDDEN_PATHS)
            Show(_slot_obj.Find(part), exists);
        if (_list_slot)
            Show(_slot_obj.Find("auto_label"), _slot_index == 0);
        int count = exists ? save!.Slot_GetCharaLength(_slot_index) : 0;
        if (_select_slot)
        {
            m_slot_chara_chips = new RawImage?[count];
            StartChipAnimation();
        }
        else
            m_slot_chara_anim = false;
        foreach (var entry in Entries(_slot_obj))
            SetChip(entry, exists ? save : null, _slot_index, count, _select_slot);
    }

    void SetChip(EntryController _entry, SaveDataManager? _save, int _slot_index, int _count, bool _select_slot)
    {
        int p = _entry.m_kind - 1;
        var chip = ComponentAt<RawImage>(_entry.GameObject, "chip");
        var level = _entry.GameObject.Find("Level");
        if (!_save.IsAlive() || p < 0 || p >= _count)
        {
            if (chip.IsAlive())
                chip.Color = chip.Color.WithAlpha(0);
            SetText(level, "");
            return;
        }
        int id = _save.Slot_GetCharaID(_slot_index, p);
        if (chip.IsAlive())
        {
            chip.Color = chip.Color.WithAlpha(1);
            chip.Texture = PlayerChip();
            chip.UvRect = ChipUv(CHIP_REST_FRAME, _save.Chara_GetAnimationIndex(id));
            if (_select_slot)
                m_slot_chara_chips[p] = chip;
        }
        SetText(level, LevelText(_save.Slot_GetCharaLevel(_slot_index, p)));
    }

    /// <summary>The position entries under a slot's "CharSpace", in hierarchy order.</summary>
    static List<EntryController> Entries(GameObject _slot_obj)
    {
        var space = _slot_obj.Find(CHAR_SPACE_PATH);
        return space.IsAlive() ? space.GetComponentsInChildren<EntryController>(true) : [];
    }

    /// <summary>The UV rectangle of a walking frame of a chip-sheet row; the sheet's rows count from its top.</summary>
    public static Rect ChipUv(int _frame, int _row) => new(_frame / (float)CHIP_FRAMES, 0.9f - 0.1f * _row, 1f / CHIP_FRAMES, 0.1f);

    /// <summary>The scene cache's sheet of walking chips: 6 frames across, 10 characters down.</summary>
    internal static Texture? PlayerChip()
    {
        var cache = CacheManager.Instance;
        var texture = cache.IsAlive() ? cache.GetPlayerChip() : null;
        // Chips are pixel art: nearest sampling keeps them sharp at any size.
        if (texture.IsAlive())
            texture.Filter = TextureFilter.Point;
        return texture;
    }

    /// <summary>The map's place name: its map-text row, preferring the one shown without a flag.</summary>
    /// <remarks>Map-text rows are stored in table order, not by map id, so the row is looked up by its id column.</remarks>
    public static string PlaceName(int _map_id)
    {
        var data = LoadDataManager.Instance;
        if (_map_id == -1 || !data.IsAlive() || data.m_map_text_i is not { } rows || data.m_map_text_s is not { } texts)
            return "";
        int found = -1;
        for (int row = 0; row < rows.GetLength(0) && row < texts.Length; row++)
        {
            if (rows[row, LoadDataManager.MAP_TEXT_I_ID] != _map_id)
                continue;
            if (rows[row, LoadDataManager.MAP_TEXT_I_FLAG] == 0)
                return texts[row] ?? "";
            if (found < 0)
                found = row;
        }
        return found >= 0 ? texts[found] ?? "" : "";
    }

    static string GoldText(int _gold) =>
        LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_GOLD_ID).Replace("【金額】", Util.ConvertSeparator_1000(_gold), StringComparison.Ordinal);

    static string LevelText(int _level) =>
        LocaleTextNames
            .GetLocaleText(LocaleTextNames.UTIL_LEVEL_ID)
            .Replace("【レベル】", _level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>Shows both clear stars after the slot's name when the slot's game was cleared.</summary>
    void SetStars(GameObject _slot_obj, bool _cleared, int _kind)
    {
        var name = _slot_obj.Find("Name");
        if (!name.IsAlive())
            return;
        var left = name.Find("star_left");
        var right = name.Find("star_right");
        Show(left, _cleared);
        Show(right, _cleared);
        if (!_cleared)
            return;
        var label = name.GetComponent<Label>();
        if (label.IsAlive())
            name.Rect().SizeDelta = new(label.PreferredWidth, name.Rect().SizeDelta.Y);
        SetStar(left, _kind);
        SetStar(right, _kind);
    }

    static void SetStar(GameObject? _star, int _kind)
    {
        var image = _star.IsAlive() ? _star.GetComponent<Image>() : null;
        if (!image.IsAlive())
            return;
        var cache = CacheManager.Instance;
        image.Sprite = cache.IsAlive() ? cache.GetEquipStar(_kind) : null;
        image.Color = Color.White;
    }
}
