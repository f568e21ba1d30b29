/*
 * Paints each tile sheet and looks for clear pixels in the fill cells of its auto-tile strips,
 * once per sheet name.
 */
using Vardelune.Art;

namespace Vardelune.Content.Tests.Art;

public class TileArtTests
{
    public static TheoryData<string> SheetNames => new(TileArt.Sheets.Keys);

    [Theory]
    [MemberData(nameof(SheetNames))]
    public void EveryAutoTileFillIsSolidSoNoGroundShowsThroughTheMiddleOfIt(string name)
    {
        var sheet = TileArt.Sheets[name]();
        var pixels = sheet.Paint();
        // A tile whose cell count is a multiple of five is taken as auto-tile strips. The check
        // below keeps the test from passing with nothing to examine.
        var strips = sheet.Tiles.Where(t => t.Count % 5 == 0).ToList();
        Assert.NotEmpty(strips);
        // The fill is the fifth cell of each strip: a tile starting at cell 10 with 10 cells has
        // fills at 14 and 19.
        foreach (var (tile, first, count) in strips)
            for (int fill = first + 4; fill < first + count; fill += 5)
            {
                int left = fill % Sheet.Columns * Cell.Size,
                    top = fill / Sheet.Columns * Cell.Size;
                int holes = 0;
                for (int y = 0; y < Cell.Size; y++)
                for (int x = 0; x < Cell.Size; x++)
                    holes += pixels[(top + y) * sheet.Width + left + x] == Palette.Clear ? 1 : 0;
                Assert.True(holes == 0, $"{name}/{tile}: the fill of cell {fill} has {holes} clear pixels");
            }
    }
}
