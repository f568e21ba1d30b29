/*
 * Checks the geometry that images generate for their sliced, filled, aspect-preserving and raw
 * forms. The tests put an image on a UiFixture canvas, set its properties and read Mesh directly,
 * without drawing. Positions are local to the image's rect, whose pivot is in the middle, so a
 * width of 100 runs from -50 to 50. Reading Mesh after a property change gives the updated
 * vertices, which lets one test go through several settings.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Ui;

public class ImageMeshTests
{
    /// <summary>
    /// A 30 by 30 sprite covering its whole texture, with the same border on all four sides, so a
    /// border of 10 ends at texture coordinate 10 / 30.
    /// </summary>
    static Sprite Framed(float border) =>
        new(new Texture(30, 30), new Rect(0, 0, 30, 30), new(0.5f, 0.5f), 100, new Border(border, border, border, border));

    static List<Vector2> Positions(Graphic g) => g.Mesh.Select(v => v.Position).ToList();

    [Theory]
    [InlineData(100, 60, new float[] { -50, -40, 40, 50 }, new float[] { -30, -20, 20, 30 })]
    // Too narrow for both borders: they shrink together and meet in the middle.
    [InlineData(10, 60, new float[] { -5, 0, 0, 5 }, new float[] { -30, -20, 20, 30 })]
    public void NineSliceKeepsBordersAndStretchesTheMiddle(float w, float h, float[] xs, float[] ys)
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "frame", w, h);
        img.Sprite = Framed(10);
        img.Type = ImageType.Sliced;
        var p = Positions(img);
        // Distinct on both sides folds the two zeros of the narrow case together, where the inner
        // edges meet.
        Assert.Equal(xs.Distinct().OrderBy(x => x), p.Select(v => v.X).Distinct().OrderBy(x => x));
        Assert.Equal(ys.Distinct().OrderBy(y => y), p.Select(v => v.Y).Distinct().OrderBy(y => y));
        // The bottom-left cell comes first, corners in TL, TR, BR, BR, BL, TL order, with the border's texture coordinates.
        Assert.Equal(new Vector2(xs[0], ys[1]), p[0]);
        Assert.Equal(new Vector2(xs[1], ys[1]), p[1]);
        Assert.Equal(new Vector2(xs[1], ys[0]), p[2]);
        Assert.Equal(p[2], p[3]);
        Assert.Equal(new Vector2(xs[0], ys[0]), p[4]);
        Assert.Equal(p[0], p[5]);
        // Vertex 1 is the inner corner of the bottom-left cell. In the narrow case the border is
        // only 5 units wide on screen but still shows its full 10 texels, so it is squeezed, not
        // cropped.
        Assert.Equal(new Vector2(10 / 30f, 10 / 30f), img.Mesh[1].Uv);
    }

    [Fact]
    public void SlicedWithoutCentreLeavesTheMiddleOut()
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "frame", 100, 60);
        img.Sprite = Framed(10);
        img.Type = ImageType.Sliced;
        img.FillCenter = false;
        // Nine cells less the middle one, at six vertices a cell.
        Assert.Equal(8 * 6, img.Mesh.Count);
        // Vertices 0 and 2 of a quad are its top-left and bottom-right corners; the middle cell
        // would be the one from (-40, 20) to (40, -20).
        Assert.All(
            Enumerable.Range(0, 8),
            q => Assert.False(img.Mesh[q * 6].Position == new Vector2(-40, 20) && img.Mesh[q * 6 + 2].Position == new Vector2(40, -20))
        );
    }

    [Theory]
    [InlineData(0, 0.25f, -50, -25)]
    [InlineData(1, 0.25f, 25, 50)]
    [InlineData(0, 1f, -50, 50)]
    public void HorizontalFillCutsPositionAndTextureFromItsOrigin(int origin, float amount, float x0, float x1)
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "bar", 100, 20);
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Horizontal;
        img.FillOrigin = origin;
        img.FillAmount = amount;
        var xs = img.Mesh.Select(v => v.Position.X).ToList();
        Assert.Equal(x0, xs.Min(), 3);
        Assert.Equal(x1, xs.Max(), 3);
        var us = img.Mesh.Select(v => v.Uv.X).ToList();
        // Maps the local range -50 to 50 onto 0 to 1. A quarter filled from origin 1 covers x 25
        // to 50 and so must show u 0.75 to 1: the texture is cut, not squashed into the bar.
        Assert.Equal((x0 + 50) / 100, us.Min(), 3);
        Assert.Equal((x1 + 50) / 100, us.Max(), 3);
    }

    [Fact]
    public void RadialFillSweepsFromItsOriginInTheChosenDirection()
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "dial", 100, 100);
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillOrigin = 2;
        img.FillAmount = 0.25f;
        // Origin 2 is the top: a clockwise quarter from there fills the top-right quadrant, and
        // the other direction the top-left. The small tolerance absorbs rounding on the axes.
        Assert.All(img.Mesh, v => Assert.True(v.Position.X >= -1e-3f && v.Position.Y >= -1e-3f, $"{v.Position}"));
        img.FillClockwise = false;
        Assert.All(img.Mesh, v => Assert.True(v.Position.X <= 1e-3f && v.Position.Y >= -1e-3f, $"{v.Position}"));
        img.FillAmount = 0.1f;
        // A full dial is eight pieces of six vertices. A tenth is less than one eighth, so one
        // piece is enough.
        Assert.Equal(6, img.Mesh.Count);
        img.FillAmount = 0f;
        // Nothing filled means no vertices at all, not a collapsed quad.
        Assert.Empty(img.Mesh);
        img.FillAmount = 1f;
        Assert.Equal(8 * 6, img.Mesh.Count);
    }

    [Fact]
    public void NativeSizePreserveAspectAndRawUvRect()
    {
        var f = new UiFixture();
        var img = f.Box(f.Root, "icon", 10, 10);
        img.Sprite = new Sprite(new Texture(64, 32), new Rect(0, 0, 40, 20), new(0.5f, 0.5f));
        img.SetNativeSize();
        // The native size comes from the sprite's 40 by 20 rect, not from its 64 by 32 texture.
        Assert.Equal(new Vector2(40, 20), img.RectTransform.Size);
        img.RectTransform.SizeDelta = new Vector2(100, 100);
        img.PreserveAspect = true;
        // A 2:1 sprite in a 100 by 100 rect keeps the full width and is reduced to a height of 50.
        Assert.Equal(100, img.Mesh.Max(v => v.Position.X) - img.Mesh.Min(v => v.Position.X), 3);
        Assert.Equal(50, img.Mesh.Max(v => v.Position.Y) - img.Mesh.Min(v => v.Position.Y), 3);

        var raw = Engine.Ui.RawImage(f.Root, "raw", new Texture(8, 8), (10, 10)).GetComponent<RawImage>()!;
        raw.UvRect = new Rect(0.5f, 0, 0.5f, 0.25f);
        // Vertex 0 is top-left and vertex 2 bottom-right, so they carry the smallest u with the
        // largest v, and the reverse.
        Assert.Equal(new Vector2(0.5f, 0.25f), raw.Mesh[0].Uv);
        Assert.Equal(new Vector2(1f, 0f), raw.Mesh[2].Uv);
    }
}
