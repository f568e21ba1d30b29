namespace Vardelune.Game;

public sealed partial class CacheManager
{
    /// <summary>Icons per atlas texture.</summary>
    public const int EQUIP_ICON_ATLAS_COUNT = 64;

    MapDataObject? m_map_data;
    string m_map_data_load_name = "";
    List<DirectionalAnimationSet>? m_character_anims;
    MapDataNPCTemplate? m_npc_template_data;
    Texture? m_player_chip;
    Font? m_status_font_red;
    Font? m_status_font_blue;

    /// <summary>The map asset of that name; a cached map of another name is dropped first, so one map is held at a time.</summary>
    public MapDataObject? GetMapData(string _name)
    {
        m_map_data_load_name = _name;
        if (m_map_data.IsAlive() && !string.Equals(m_map_data.Name, _name, StringComparison.Ordinal))
            m_map_data = null;
        if (!m_map_data.IsAlive())
            m_map_data = Assets?.Load<MapDataObject>(MAP_DATA_PATH + _name);
        return m_map_data;
    }

    /// <summary>The name last asked of <see cref="GetMapData(string)"/>.</summary>
    public string GetMapDataLoadName() => m_map_data_load_name;

    /// <summary>The shared tile-map pair that the field's tile map shows.</summary>
    public TileMapAssetObject GetMapData() => SelfData.m_map_data;

    public void ReleaseMapData() => m_map_data = null;

    /// <summary>Every directional animation set of the character folder, read as a whole once.</summary>
    public List<DirectionalAnimationSet> GetCharacterAnims()
    {
        if (m_character_anims is not { Count: > 0 })
            m_character_anims = Assets?.LoadAll<DirectionalAnimationSet>(CHARA_ANIM_PATH) ?? [];
        return m_character_anims;
    }

    public MapDataNPCTemplate? GetNPCTemplateData() =>
        m_npc_template_data.IsAlive() ? m_npc_template_data : m_npc_template_data = Load<MapDataNPCTemplate>(NPC_TEMP_PATH);

    public Texture? GetPlayerChip() => m_player_chip.IsAlive() ? m_player_chip : m_player_chip = Load<Texture>(PLAYER_CHIP_PATH);

    public Font? GetStatusFontRed() => m_status_font_red.IsAlive() ? m_status_font_red : m_status_font_red = Load<Font>(STATUS_FONT_RED_PATH);

    public Font? GetStatusFontBlue() => m_status_font_blue.IsAlive() ? m_status_font_blue : m_status_font_blue = Load<Font>(STATUS_FONT_BLUE_PATH);

    public Font? GetStatusFontWhite() => SelfData.m_statusFontWhite;

    public void ReleaseCharacterAnims() => m_character_anims = null;

    public void ReleaseNPCTemplateData() => m_npc_template_data = null;

    public void ReleasePlayerChip() => m_player_chip = null;

    public void ReleaseStatusFontRed() => m_status_font_red = null;

    public void ReleaseStatusFontBlue() => m_status_font_blue = null;

    /// <summary>The element's icon; none for -1 or an element without one.</summary>
    public Sprite? GetElementIcon(int _element) => At(SelfData.m_elementIcons, _element);

    public Sprite? GetTribeIcon(int _tribe) => At(SelfData.m_tribeIcons, _tribe);

    public Sprite? GetCharaIcon(int _chara_id) => At(SelfData.m_charaIcons, _chara_id);

    /// <summary>The atlas that holds the icon; the caller cuts cell <paramref name="_icon_id"/> mod 64 from it.</summary>
    public Texture? GetEquipIcon(int _icon_id) => _icon_id < 0 ? null : At(SelfData.m_equipIcons, _icon_id / EQUIP_ICON_ATLAS_COUNT);

    /// <summary>The strengthening star: kind 0 silver, any other gold.</summary>
    public Sprite? GetEquipStar(int _kind) => _kind == 0 ? SelfData.m_equipIconStarSilver : SelfData.m_equipIconStarGold;

    public const string STAR_SILVER_PATH = "ui/star_silver";
    public const string STAR_GOLD_PATH = "ui/star_gold";

    public const string EQUIP_ICON_PATH = "ui/icons/equip_icons_";
    public const int EQUIP_ICON_SHEET_COUNT = 7;
    public const string ELEMENT_ICON_PATH = "ui/icons/element_";

    /// <summary>The element icons in element order: fire, water, earth, light, dark, normal.</summary>
    public static readonly string[] ELEMENT_ICON_NAMES = ["fire", "water", "earth", "light", "dark", "normal"];

    public const string TRIBE_ICON_PATH = "ui/icons/tribe_";

    /// <summary>The tribe icons in tribe order, from human to magic.</summary>
    public static readonly string[] TRIBE_ICON_NAMES =
    [
        "human",
        "angel",
        "fly",
        "monster",
        "beast",
        "bug",
        "water",
        "machine",
        "mineral",
        "god",
        "magic",
    ];

    /// <summary>The settings asset is read without pictures, so stars and icons it lacks are taken from the game's art.</summary>
    void FillStars()
    {
        var data = SelfData;
        if (data.m_equipIcons.Length == 0)
            data.m_equipIcons = Enumerable.Range(0, EQUIP_ICON_SHEET_COUNT).Select(n => Load<Texture>(EQUIP_ICON_PATH + TwoDigits(n))).ToArray();
        if (data.m_elementIcons.Length == 0)
            data.m_elementIcons = ELEMENT_ICON_NAMES.Select(n => WholeSprite(ELEMENT_ICON_PATH + n)).ToArray();
        if (data.m_tribeIcons.Length == 0)
            data.m_tribeIcons = TRIBE_ICON_NAMES.Select(n => WholeSprite(TRIBE_ICON_PATH + n)).ToArray();
        if (data.m_charaIcons.Length == 0)
            data.m_charaIcons = Enumerable.Range(0, CHARA_ICON_COUNT).Select(id => FaceSprite(CHARA_PORTRAIT_PATH + TwoDigits(id))).ToArray();
        if (!data.m_equipIconStarSilver.IsAlive())
            data.m_equipIconStarSilver = WholeSprite(STAR_SILVER_PATH);
        if (!data.m_equipIconStarGold.IsAlive())
            data.m_equipIconStarGold = WholeSprite(STAR_GOLD_PATH);
    }

    public const string CHARA_PORTRAIT_PATH = "chara/portrait_";
    public const int CHARA_ICON_COUNT = 10;

    /// <summary>Every portrait keeps the face in one square (x 200-440, y 130-370 of 640 x 800), so a menu face is that square.</summary>
    Sprite? FaceSprite(string _path)
    {
        var texture = Load<Texture>(_path);
        if (!texture.IsAlive())
            return null;
        float sx = texture.Width / 640f,
            sy = texture.Height / 800f;
        return new Sprite(texture, new Rect(200 * sx, (800 - 370) * sy, 240 * sx, 240 * sy), new(0.5f, 0.5f));
    }

    Sprite? WholeSprite(string _path)
    {
        var texture = Load<Texture>(_path);
        return texture.IsAlive() ? new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), new(0.5f, 0.5f)) : null;
    }

    /// <summary>Forgets what a scene change may leave behind and has the store unload what nothing holds; the battle background, the two effect templates and the settings stay.</summary>
    public void AllRelease()
    {
        ReleaseMapData();
        ReleaseStatusFontRed();
        ReleaseStatusFontBlue();
        ReleaseCharacterAnims();
        ReleaseNPCTemplateData();
        ReleasePlayerChip();
        ReleaseMenuBG();
        ReleasePrefabCanvas();
        Assets?.UnloadUnused();
    }

    T? Load<T>(string _path)
        where T : class => Assets?.Load<T>(_path);

    static T? At<T>(T?[] _items, int _index)
        where T : class => (uint)_index < _items.Length ? _items[_index] : null;
}
