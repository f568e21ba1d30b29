/*
 * Renders small tile maps to a picture through RenderPicture and checks the result texel by texel.
 * The maps are spawned into a WorldDriver's world by the shared tile fixture, and no window or
 * screen is involved.
 */
using Vardelune.Testing;
using static Vardelune.Engine.Tests.TileMap.TileMapFixture;

namespace Vardelune.Engine.Tests.TileMap;

public class TilePictureTests
{
    [Fact]
    public void ThePictureShowsEveryCellInPlaceWithLayersComposedAndEmptyCellsClear()
    {
        using var d = new WorldDriver();
        var set = PlainSet();
        // Ground: red, green, nothing / blue, red, green; over it, half-white on the first cell.
        var map = TileMapAsset.FromArrays(
            set,
            [
                [0, 1, -1],
                [2, 0, 1],
            ],
            [
                [3, -1, -1],
                [-1, -1, -1],
            ]
        );
        var tm = Spawn(d, map);
        d.Step();
        // Three columns by two rows at 2 pixels per cell give a 6 by 4 picture.
        var picture = tm.RenderPicture(pixelsPerCell: 2);
        Assert.Equal((6, 4), (picture.Width, picture.Height));
        // Samples one texel inside the cell: row 0 reads y = 3 and row 1 reads y = 1, so the map's
        // first row is the picture's top.
        Color At(int col, int row) => picture.GetPixel(col * 2 + 1, picture.Height - 1 - row * 2); // y counts from the bottom
        Assert.Equal(new Color(1, 0.5f, 0.5f).ToRgba32(), At(0, 0).ToRgba32());
        Assert.Equal(Palette[1].ToRgba32(), At(1, 0).ToRgba32());
        Assert.Equal(0f, At(2, 0).A);
        Assert.Equal(Palette[2].ToRgba32(), At(0, 1).ToRgba32());
        Assert.Equal(Palette[1].ToRgba32(), At(2, 1).ToRgba32());
    }

    [Fact]
    public void APictureTexelAveragesTheArtItCovers()
    {
        using var d = new WorldDriver();
        var atlas = new Texture(4, 4, filter: TextureFilter.Point);
        for (int x = 0; x < 4; x++)
        for (int y = 0; y < 4; y++)
            atlas.SetPixel(x, y, x < 2 ? Color.Black : Color.White);
        var set = new TileSet("a", [new Tile(0)], 4) { Texture = atlas };
        var tm = Spawn(d, Filled(set, 1, 1));
        var picture = tm.RenderPicture(pixelsPerCell: 1); // works before the first step too
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f).ToRgba32(), picture.GetPixel(0, 0).ToRgba32());
    }
}
