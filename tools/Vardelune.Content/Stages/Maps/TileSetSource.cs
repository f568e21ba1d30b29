using Vardelune.Art;
using Vardelune.Engine;

namespace Vardelune.Content;

/// <summary>A Tiled tile set as the build reads it: the painted sheet it shows, and the engine's tiles with the map cells that mean each.</summary>
sealed class TileSetSource(string name, Sheet sheet, TileSet set, int[] tileOfCell)
{
    public string Name { get; } = name;
    public Sheet Sheet { get; } = sheet;
    public TileSet Set { get; } = set;

    public string Key => TileSetKey(Name);

    public static string TileSetKey(string name) => $"TileSet_{name}";

    public static string TextureKey(string name) => $"Texture_tiles_{name}";

    /// <summary>The engine tile a painted cell stands for: an auto-tile's every piece and frame mean the auto-tile.</summary>
    public int TileOf(int cell) => (uint)cell < (uint)tileOfCell.Length ? tileOfCell[cell] : -1;
}
