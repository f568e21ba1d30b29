/*
 * Runs the map build stage on small maps written by MapFixture and compares either the loaded
 * asset or the list of faults with what the source text implies. The first test builds one sound
 * map and reads it back through an AssetStore, so it covers writer and reader together. The other
 * tests break the map or the tile set on purpose and match faults by message fragment, two of them
 * also by fault count. A fixture owns its output folder and is disposed with its test, so the
 * tests share nothing but the Objects text and the small helpers.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;
using static Vardelune.Content.Tests.Maps.MapFixture;

namespace Vardelune.Content.Tests.Maps;

public class MapStageTests
{
    /// <summary>
    /// One object of each kind, in pixels with y pointing down. The first test derives its expected
    /// world values from these numbers (divide by 100, negate y), and the second looks up location
    /// 0 here as the lone location of Test02. Moving an object therefore means changing the
    /// assertions as well.
    /// </summary>
    const string Objects = """
          <object id="1" name="start" type="location" x="252" y="168">
           <properties><property name="number" type="int" value="0"/><property name="direction" value="up"/></properties>
           <point/>
          </object>
          <object id="2" name="west gate" type="warp" x="0" y="120" width="24" height="48">
           <properties><property name="map" value="Test01"/><property name="location" type="int" value="0"/></properties>
          </object>
          <object id="3" name="elder" type="npc" x="132" y="120">
           <properties><property name="id" value="4"/><property name="anim" value="npc_elder"/><property name="file" value="Test01"/><property name="eventer" value="elder"/></properties>
           <point/>
          </object>
          <object id="4" name="altar" type="event" x="360" y="72" width="48" height="24">
           <properties><property name="file" value="Test01"/><property name="eventer" value="altar"/><property name="trigger" value="front"/><property name="flags" value="12 -13"/></properties>
          </object>
          <object id="5" name="grass" type="encounter" x="0" y="0">
           <properties><property name="table" value="3"/><property name="whole" value="true"/></properties>
           <point/>
          </object>
        """;

    /// <summary>Path along row 2, one cell painted with the strip's first piece rather than its fill; a wall in the corner.</summary>
    static int Detail(int col, int row) =>
        (col, row) switch
        {
            (0, 0) => Wall + 1,
            (>= 2 and <= 5, 2) => PathFill + 1,
            (6, 2) => PathFirst + 1,
            _ => 0,
        };

    /// <summary>
    /// Follows a sound map from text to loaded asset. Positions are checked through Near because
    /// pixel values divided by 100 are not exact as floats, while numbers, names and flags are
    /// compared exactly.
    /// </summary>
    [Fact]
    public void AMapBuildsIntoAnAssetTheGameLoadsWithItsTilesAtlasAndRecords()
    {
        using var fixture = new MapFixture().With("Test01", Map(Objects, detail: Detail));
        var result = fixture.Build();
        Assert.Empty(result.Faults);

        var store = new AssetStore(fixture.Output);
        // The store needs the map reader registered before Load can turn the built file into a
        // MapDataObject.
        MapDataFile.Register(store);
        var map = store.Load<MapDataObject>(MapStage.MapFolder + "Test01");
        Assert.NotNull(map);
        Assert.Equal("Test01", map.Name);
        var tiles = map.TileMap!;
        Assert.Equal((Width, Height), (tiles.Width, tiles.Height));
        // The map and its tile map must share one tile set instance, not two equal copies.
        Assert.Same(tiles.TileSet, map.TileSet);
        Assert.NotNull(map.TileSet!.Texture);
        Assert.Equal(
            (192, Vardelune.Art.TownSheet.Build().Height, TextureFilter.Point),
            (map.TileSet.Texture.Width, map.TileSet.Texture.Height, map.TileSet.Texture.Filter)
        );
        // The fill tile stands for the whole path strip: it is of kind Auto and its frames start
        // at PathFirst.
        Assert.Equal((TileKind.Auto, PathFirst), (map.TileSet.Tiles[PathFill].Kind, map.TileSet.Tiles[PathFill].Frames[0]));
        // Layer 1 is the detail layer. Cell (6, 2) was painted with PathFirst, yet it reads back
        // as PathFill like its neighbour (2, 2), so the build turns any painted piece of the strip
        // into its fill tile. Painted values are one higher than tile indices, because 0 in the
        // map text means an empty cell.
        Assert.Equal([PathFill, PathFill, Wall], new[] { tiles.TileIndexAt(1, 2, 2), tiles.TileIndexAt(1, 6, 2), tiles.TileIndexAt(1, 0, 0) });
        Assert.Equal(TileCollisionKind.Wall, map.TileSet.Tiles[Wall].Collision);
        Assert.Equal(0, tiles.TileIndexAt(0, 20, 11));

        var location = Assert.Single(map.LocationDatas);
        // Pixel (252, 168) becomes (2.52, -1.68).
        Near(new Vector2(2.52f, -1.68f), location.Position);
        Assert.Equal((4, 0), (location.Direction, location.SelfNumber));

        var warp = Assert.Single(map.WarpDatas);
        Assert.Equal(("Test01", 0), (warp.GotoMapName, warp.GotoLocationNumber));
        // Min is the lower left corner. The warp's top is at y 120 and it is 48 high, so its
        // bottom edge lies at 168 pixels, which is -1.68.
        Near(new Vector2(0f, -1.68f), warp.CollisionData.Min);
        Near(new Vector2(0.24f, 0.48f), warp.CollisionData.Size);

        var npc = Assert.Single(map.NPCDatas);
        Near(new Vector2(1.32f, -1.2f), new Vector2(npc.Position.X, npc.Position.Y));
        Assert.Equal((4, "npc_elder", true), (npc.SelfID, npc.AnimCtrlNames![0], npc.m_useEventData));
        // The elder has no trigger property, so PlayerFront here is the default, whereas the altar
        // asks for "front" itself.
        Assert.Equal(("elder", MapDataEvent.eCollTriggerKind.PlayerFront), (npc.m_eventData.m_fileName, npc.m_eventData.m_collTrigger));

        var e = Assert.Single(map.EventDatas);
        // An event's position is the middle of its bottom edge: x is 360 + 48 / 2 = 384 and y is
        // 72 + 24 = 96, giving (3.84, -0.96).
        Near(new Vector2(3.84f, -0.96f), e.m_position);
        Near(new Vector2(0.48f, 0.24f), e.m_collRect.Size);
        Assert.True(e.m_useColl && e.m_useFlag);
        Assert.Equal([12, -13], e.m_flagData.m_flags);

        var area = Assert.Single(map.m_encountDatas);
        Assert.Equal((true, 3), (area.m_all_map_collision, area.m_encountTableNumber));
    }

    /// <summary>
    /// Puts eleven different mistakes into one map and expects eleven faults, so a build must carry
    /// on after a fault, and one mistake must not set off a second report.
    /// </summary>
    [Fact]
    public void OneRunListsEveryBrokenRuleAtItsLine()
    {
        // The first location stands at y 24, the lower edge of row 0, and counts as standing in
        // row 0. The second, at (36, 168), lies on the lower edge of the gate that spans x 24 to
        // 48 and y 120 to 168, and counts as inside it.
        const string objects = """
              <object id="1" name="on the wall" type="location" x="12" y="24"><point/></object>
              <object id="2" name="in the gate" type="location" x="36" y="168"><properties><property name="number" value="1"/></properties><point/></object>
              <object id="3" name="gate" type="warp" x="24" y="120" width="24" height="48">
               <properties><property name="map" value="Nowhere"/><property name="colour" value="red"/></properties>
              </object>
              <object id="4" name="far gate" type="warp" x="48" y="0" width="24" height="24">
               <properties><property name="map" value="Test02"/><property name="location" value="5"/></properties>
              </object>
              <object id="5" name="box" type="chest" x="100" y="100"><point/></object>
            """;
        // Rows and columns count from 0. Value 0 leaves a hole in the ground, 300 lies beyond the
        // tile set, and the width of 20 is one column short of the minimum.
        string broken = Map(
            objects,
            width: 20,
            ground: (col, row) =>
                row == 4 && col is 3 or 7 ? 0
                : row == 6 && col == 15 ? 300
                : 1,
            detail: (col, row) => col == 0 && row == 0 ? Wall + 1 : 0
        );
        // Test02 is sound and has the one row in map_data.csv, so it adds no faults. Its Objects
        // text is renamed so that its own warp leads to itself.
        using var fixture = new MapFixture()
            .With("X01", broken)
            .With("Test02", Map(Objects.Replace("Test01", "Test02")))
            .WithFile("tables/map_data.csv", "map_id,res\n0,Test02\n");
        var faults = fixture.Build().Faults;

        // Gives the 1-based line of the first match, by counting the line breaks before it. A
        // fragment must therefore first occur on the wanted line: name="gate" is spelt out because
        // "gate" alone would match "in the gate" earlier.
        int Line(string text) => broken[..broken.IndexOf(text, StringComparison.Ordinal)].Count(c => c == '\n') + 1;
        (string Fragment, int Line)[] expected =
        [
            ("must begin with D, E, F, T, Test", 1),
            ("20 x 12 tiles; it must be at least 21 x 12", 2),
            ("no ground at columns 3, 7", FirstGroundLine + 4),
            ("tile 300 is not in the tile set", FirstGroundLine + 6),
            ("feet on a blocking tile (column 0, row 0)", Line("on the wall")),
            ("lies in a warp area", Line("in the gate")),
            ("unknown property \"colour\"", Line("colour")),
            ("leads to \"Nowhere\", which is no map", Line("name=\"gate\"")),
            ("location 5 of \"Test02\", which has none", Line("far gate")),
            ("unknown kind \"chest\"", Line("box")),
            ("the map has no row in tables/map_data.csv", 1),
        ];
        foreach (var (fragment, line) in expected)
            Assert.Contains(
                faults,
                f => f.File == "content/maps/X01.tmx" && f.Line == line && f.Message.Contains(fragment, StringComparison.Ordinal)
            );
        // The count shows that nothing beyond the expected faults was reported; on failure the
        // whole list is printed.
        Assert.True(expected.Length == faults.Count, string.Join("\n", faults));
        Assert.False(File.Exists(Path.Combine(fixture.Output, "MapData", "X01.map")));
    }

    /// <summary>
    /// Each case swaps one piece of a sound map. The check looks for one fragment and not for a
    /// count, since a swap may cause further faults: turning the location into a "spot" also makes
    /// an object of unknown kind.
    /// </summary>
    [Theory]
    [InlineData("<data encoding=\"csv\">", "<data encoding=\"base64\">", "must be saved as CSV")]
    [InlineData("orientation=\"orthogonal\"", "orientation=\"isometric\"", "must be orthogonal")]
    [InlineData("type=\"location\"", "type=\"spot\"", "the map has no location")]
    [InlineData("infinite=\"0\"", "infinite=\"1\"", "must have a fixed size")]
    public void AMapThatCannotBeLoadedAsTheGameNeedsIsRefused(string find, string replace, string fragment)
    {
        string tmx = Map(Objects).Replace(find, replace);
        using var fixture = new MapFixture().With("Test01", tmx);
        var faults = fixture.Build().Faults;
        Assert.Contains(faults, f => f.Message.Contains(fragment, StringComparison.Ordinal));
    }

    /// <summary>
    /// Three edits to the tile set give three faults, and the map that uses it gives the fourth, so
    /// a faulty tile set stops its maps.
    /// </summary>
    [Fact]
    public void ATileSetThatDisagreesWithItsSheetIsReportedAndItsMapsAreNotBuilt()
    {
        string tileSet = TownTileSet
            .Replace("<tile id=\"0\" type=\"grass0\"/>", "<tile id=\"0\" type=\"water\"/>")
            .Replace("value=\"auto\"", "value=\"curly\"")
            .Replace("value=\"wall\"", "value=\"sticky\"");
        using var fixture = new MapFixture(tileSet).With("Test01", Map(Objects));
        var faults = fixture.Build().Faults;
        string[] expected =
        [
            "is \"grass0\", not \"water\"",
            "unknown tile kind \"curly\"",
            "unknown collision \"sticky\"",
            "has faults, so the map is not built",
        ];
        foreach (var fragment in expected)
            Assert.Contains(faults, f => f.Message.Contains(fragment, StringComparison.Ordinal));
        Assert.Equal(expected.Length, faults.Count);
        // The output folder may not exist at all after a failed build, and GetFiles would throw on
        // a missing folder.
        Assert.Empty(Directory.Exists(fixture.Output) ? Directory.GetFiles(fixture.Output, "*.vt*", SearchOption.AllDirectories) : []);
    }

    static void Near(Vector2 want, Vector2 got) => Assert.True(Vector2.Distance(want, got) < 1e-4f, $"expected {want}, got {got}");
}
