using System.Text.Json.Serialization;

namespace Vardelune.Game;

/// <summary>The scene cache's authored pictures and fonts, and the tile-map pair that the field's tile map loads.</summary>
public sealed class CacheManagerObject : SettingsAsset
{
    [JsonIgnore]
    public Sprite?[] m_elementIcons = [];

    [JsonIgnore]
    public Sprite?[] m_tribeIcons = [];

    [JsonIgnore]
    public Font? m_statusFontWhite;

    [JsonIgnore]
    public Sprite?[] m_charaIcons = [];

    /// <summary>Icon atlases of 64 icons each.</summary>
    [JsonIgnore]
    public Texture?[] m_equipIcons = [];

    [JsonIgnore]
    public Sprite? m_equipIconStarSilver;

    [JsonIgnore]
    public Sprite? m_equipIconStarGold;

    [JsonIgnore]
    public TileMapAssetObject m_map_data = new();
}
