/*
 * Builds one small map with a table of four chests and checks that only the two badly placed ones
 * are reported, each at its own line.
 */
using static Vardelune.Content.Tests.Maps.MapFixture;

namespace Vardelune.Content.Tests.Maps;

/// <summary>The build's check that each chest of the chest table stands on a cell of its map that a walker can stand on.</summary>
public class ChestPlaceTests
{
    const string Start = """
          <object id="1" name="start" type="location" x="252" y="168">
           <properties><property name="number" type="int" value="0"/></properties>
           <point/>
          </object>
        """;

    [Fact]
    public void A_chest_on_a_wall_or_off_its_map_is_a_fault_at_its_row_and_one_on_floor_is_not()
    {
        // Layer cells hold the tile id plus the tile set's first id of 1, hence Wall + 1, while 0
        // leaves a cell empty. Only cell (0, 0) is a wall.
        using var fixture = new MapFixture()
            .With("Test01", Map(Start, detail: (col, row) => col == 0 && row == 0 ? Wall + 1 : 0))
            .WithFile("tables/map_data.csv", "map_id,key,res\n0,map_0,Test01\n")
            .WithFile(
                "tables/treasure.csv",
                "# chests\nid,key,map,x,y\n0,on_floor,map_0,5,5\n1,on_wall,map_0,0,0\n2,outside,map_0,30,2\n3,elsewhere,map_9,0,0\n"
            );

        var faults = fixture.Build(checkOnly: true).Faults.Where(f => f.File == "content/tables/treasure.csv").ToList();

        Assert.Equal([4, 5], faults.Select(f => f.Line));
        Assert.Contains("cell (0, 0) of \"Test01\", which a walker cannot stand on", faults[0].Message, StringComparison.Ordinal);
        Assert.Contains("(30, 2) lies outside \"Test01\"", faults[1].Message, StringComparison.Ordinal);
    }
}
