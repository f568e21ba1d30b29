/*
 * Checks that TileMapFormat writes maps and tile sets that read back equal, and that it refuses
 * damaged data with InvalidDataException. SampleSet and SampleMap build the values to write and,
 * called again, fresh ones to compare with. The damage tests write valid bytes, change them at
 * known offsets and read them again. Those offsets depend on the order and width of the written
 * fields, so a change to the format must be followed here.
 */
using System.Numerics;
using static Vardelune.Engine.Tests.TileMap.TileMapFixture;

namespace Vardelune.Engine.Tests.TileMap;

public class TileMapFormatTests
{
    /// <summary>
    /// Mixes plain, auto, animated and animated auto tiles with differing frame counts, rates,
    /// collisions and terrains, so a field that is dropped or swapped shows up. The key's Japanese
    /// characters exercise the text encoding too.
    /// </summary>
    static TileSet SampleSet() =>
        new(
            "Texture/町チップ",
            [
                new Tile(0),
                Tile.Auto(5, TileCollisionKind.Fence, terrain: 2),
                new Tile(TileKind.AnimatedAuto, [10, 15], 2.5f, TileCollisionKind.Wall, 7),
                Tile.Animated([3, 4], 8f, TileCollisionKind.Overlay),
            ],
            24
        );

    /// <summary>
    /// The map names its tile set by key and holds no set itself. Cells of -1, a negative depth and
    /// an origin off zero cover the signed values.
    /// </summary>
    static TileMapAsset SampleMap() =>
        new(3, 2, [new TileLayer("地面", 1f, [0, 1, 2, 3, -1, 0]), new TileLayer("屋根", -1.1f, [-1, -1, 3, -1, -1, -1])], null, "TileSet/town")
        {
            CellSize = 0.24f,
            Origin = new Vector2(-1.5f, 2.25f),
        };

    [Fact]
    public void AMapAndItsTileSetReadBackAsWritten()
    {
        // Both are written back to back into one stream, so ReadMap must stop exactly where the
        // map ends or ReadTileSet would start in the wrong place. The name T01 comes from the
        // argument to ReadMap.
        var stream = new MemoryStream();
        TileMapFormat.WriteMap(stream, SampleMap());
        TileMapFormat.WriteTileSet(stream, SampleSet());
        stream.Position = 0;
        var map = TileMapFormat.ReadMap(stream, "T01");
        var set = TileMapFormat.ReadTileSet(stream);
        var want = SampleMap();
        Assert.Equal(
            (want.Width, want.Height, want.CellSize, want.Origin, want.TileSetKey, "T01"),
            (map.Width, map.Height, map.CellSize, map.Origin, map.TileSetKey, map.Name)
        );
        // Arrays compare by reference inside tuples, so the cells are joined into a string to
        // compare their contents.
        Assert.Equal(
            want.Layers.Select(l => (l.Name, l.Depth, string.Join(",", l.Cells))),
            map.Layers.Select(l => (l.Name, l.Depth, string.Join(",", l.Cells)))
        );
        var wantSet = SampleSet();
        Assert.Equal((wantSet.TextureKey, wantSet.TilePixels), (set.TextureKey, set.TilePixels));
        Assert.Equal(wantSet.Tiles.Select(Describe), set.Tiles.Select(Describe));
    }

    /// <summary>
    /// Flattens a tile to text so that its frames are compared by value.
    /// </summary>
    static string Describe(Tile t) => $"{t.Kind} {t.Collision} {t.Terrain} {t.FrameRate} {string.Join(",", t.Frames)}";

    [Theory]
    [InlineData("truncated")]
    [InlineData("magic")]
    [InlineData("version")]
    [InlineData("cell")]
    [InlineData("size")]
    public void DamagedDataIsRefusedNotHalfRead(string damage)
    {
        var stream = new MemoryStream();
        TileMapFormat.WriteMap(stream, SampleMap());
        var bytes = stream.ToArray();
        switch (damage)
        {
            case "truncated":
                // Cuts into the last cell's four bytes, so the data ends in the middle of a
                // number.
                bytes = bytes[..^3];
                break;
            case "magic":
                bytes[0] = (byte)'X';
                break;
            case "version":
                bytes[4] = 9;
                break;
            case "cell":
                // The data ends with the last layer's cells. -1 is a valid empty cell, but -5 is
                // not.
                BitConverter.GetBytes(-5).CopyTo(bytes, bytes.Length - 4);
                break;
            case "size":
                BitConverter.GetBytes(int.MaxValue).CopyTo(bytes, 8);
                break;
        }
        // Assert.Throws accepts only this exact type, so an end-of-stream or overflow exception
        // that escaped from the reader would fail the test.
        Assert.Throws<InvalidDataException>(() => TileMapFormat.ReadMap(new MemoryStream(bytes)));
    }

    [Fact]
    public void ATileSetOfUnknownKindIsRefused()
    {
        var stream = new MemoryStream();
        TileMapFormat.WriteTileSet(stream, Set(new Tile(1)));
        var bytes = stream.ToArray();
        bytes[^18] = 42; // the last tile's kind, before its collision, terrain, rate, frame count and one cell
        Assert.Throws<InvalidDataException>(() => TileMapFormat.ReadTileSet(new MemoryStream(bytes)));
    }
}
