/*
 * Checks MapDataFile's byte format from both sides: a map written and read back keeps its records,
 * and input that is not a complete map gives null. The tiles are stored as a name beside the map
 * rather than inside it.
 */
using System.Text;

namespace Vardelune.Game.Tests.Field;

public class MapDataFileTests
{
    [Fact]
    public void RecordsComeBackAsWrittenWithoutTheirTiles()
    {
        var map = new MapDataObject
        {
            m_mapType = MapDataObject.eMapType.Dungeon,
            m_initEventFile = "init",
            LocationDatas = [new MapDataLocation { Position = new(1.5f, -2f), SelfNumber = 3 }],
            WarpDatas = [new MapDataWarp { CollisionData = new(0.24f, -0.48f, 0.24f, 0.48f), GotoMapName = "T01_ハーロウ" }],
        };
        var contents = MapDataFile.Read(MapDataFile.Write("TileMaps/D01", map));
        Assert.NotNull(contents);
        Assert.Equal("TileMaps/D01", contents.Tiles);
        Assert.Equal((MapDataObject.eMapType.Dungeon, "init"), (contents.Map.m_mapType, contents.Map.m_initEventFile));
        Assert.Equal((new System.Numerics.Vector2(1.5f, -2f), 3), (contents.Map.LocationDatas[0].Position, contents.Map.LocationDatas[0].SelfNumber));
        Assert.Equal(map.WarpDatas[0].CollisionData, contents.Map.WarpDatas[0].CollisionData);
        Assert.Equal("T01_ハーロウ", contents.Map.WarpDatas[0].GotoMapName);
        // Reading returns the tile name in contents.Tiles and leaves TileMap unset, so a caller
        // has to attach the tiles itself.
        Assert.Null(contents.Map.TileMap);
    }

    /// <summary>
    /// The cases are broken JSON, a null map, a missing tile name and a map type the enum does not
    /// know; each must give null rather than throw or return a partly filled map.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"Tiles\": \"TileMaps/D01\", \"Map\": null}")]
    [InlineData("{\"Map\": {}}")]
    [InlineData("{\"Tiles\": \"TileMaps/D01\", \"Map\": {\"m_mapType\": \"Castle\"}}")]
    public void AFileThatIsNoWholeMapReadsAsNone(string text) => Assert.Null(MapDataFile.Read(Encoding.UTF8.GetBytes(text)));
}
