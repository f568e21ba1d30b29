using System.Text.Json.Serialization;

namespace Vardelune.Game;

/// <summary>The one tile set and tile map pair that the field's tile map shows; whoever loads a map points it at that map's pair.</summary>
public sealed class TileMapAssetObject : SettingsAsset
{
    [JsonIgnore]
    public TileSet? TileSet;

    [JsonIgnore]
    public TileMapAsset? MapData;
}
