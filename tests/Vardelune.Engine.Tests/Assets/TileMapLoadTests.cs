/*
 * Covers loading a tile map by path together with the tile set and atlas it refers to by key.
 * Built writes the map, the optional art and the catalogue that links them, and each test opens a
 * new store on that folder. The chain runs from map to tile set key to texture key, and a break in
 * it leaves the map usable without its art.
 */
namespace Vardelune.Engine.Tests.Assets;

public class TileMapLoadTests
{
    /// <summary>A built map on disk with its tile set and atlas listed under their keys, as the content build leaves them.</summary>
    static TempAssets Built(bool withAtlas, bool withSet)
    {
        // Ownership passes to the caller, who must dispose the folder.
        var assets = new TempAssets();
        var catalog = new ContentCatalog();
        if (withAtlas)
        {
            assets.Write("TileSets/town.png", TempAssets.Png(48, 24));
            catalog.Add("Texture_tiles_town", "TileSets/town.png", []);
        }
        if (withSet)
        {
            var set = new MemoryStream();
            TileMapFormat.WriteTileSet(set, new TileSet("Texture_tiles_town", [new Tile(0), new Tile(1, TileCollisionKind.Wall)]));
            assets.Write("TileSets/town.vtts", set.ToArray());
            catalog.Add("TileSet_town", "TileSets/town.vtts", []);
        }
        var map = new MemoryStream();
        // The map names its tile set even when none was written, which gives the missing-art cases
        // a dangling key.
        TileMapFormat.WriteMap(map, new TileMapAsset(2, 1, [new TileLayer("ground", 1f, [0, 1])], null, "TileSet_town"));
        assets.Write("TileMaps/T01.vtma", map.ToArray());
        assets.Write(ContentCatalog.FileName, catalog.ToJson());
        return assets;
    }

    [Fact]
    public void AMapLoadedByPathComesWithItsTileSetAndItsAtlasSampledNearest()
    {
        using var assets = Built(withAtlas: true, withSet: true);
        var store = new AssetStore(assets.Root);
        var map = store.Load<TileMapAsset>("TileMaps/T01");
        Assert.NotNull(map);
        Assert.Equal(("T01", 2, 1), (map.Name, map.Width, map.Height));
        // Loading the set by path and reaching it by key through the map must give one shared
        // object, not two copies.
        Assert.Same(store.Load<TileSet>("TileSets/town"), map.TileSet);
        Assert.Equal(TileCollisionKind.Wall, map.TileSet!.Tiles[1].Collision);
        Assert.Same(store.Load<Texture>("TileSets/town"), map.TileSet.Texture);
        Assert.Equal(TextureFilter.Point, map.TileSet.Texture!.Filter);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AMapWhoseArtIsMissingStillLoadsAndDrawsNothing(bool withAtlas, bool withSet)
    {
        using var assets = Built(withAtlas, withSet);
        var map = new AssetStore(assets.Root).Load<TileMapAsset>("TileMaps/T01");
        Assert.NotNull(map);
        Assert.Equal(withSet, map.TileSet is not null);
        // With the set but no atlas, the set loads and its Texture is null. With neither, TileSet
        // itself is null and the ?. carries that through.
        Assert.Null(map.TileSet?.Texture);
    }

    [Fact]
    public void ATruncatedMapFileLoadsAsMissing()
    {
        using var assets = Built(withAtlas: true, withSet: true);
        var full = Path.Combine(assets.Root, "TileMaps/T01.vtma");
        // Cuts the file to its first 20 bytes. The range throws if the file is shorter than that,
        // so the built map must stay longer for this test to work.
        File.WriteAllBytes(full, File.ReadAllBytes(full)[..20]);
        Assert.Null(new AssetStore(assets.Root).Load<TileMapAsset>("TileMaps/T01"));
    }
}
