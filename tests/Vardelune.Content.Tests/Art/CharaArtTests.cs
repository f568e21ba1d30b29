/*
 * Checks the party's character art in two ways: the committed image files must match what the
 * painter produces now, and the painted chips must be filled, distinct and consistent with each
 * other. Chips and sheets are flat arrays of palette indexes in row order, so a pixel is found at
 * y * width + x.
 */
using SkiaSharp;
using Vardelune.Art;

namespace Vardelune.Content.Tests.Art;

public class CharaArtTests
{
    [Theory]
    [InlineData("CharaAnim/party_walk.png", false)]
    [InlineData("Texture/player_chip.png", true)]
    public void TheCommittedSheetIsWhatThePainterPaints(string file, bool slot)
    {
        // The slot sheet and the walk sheet have their own painters and sizes, and the size check
        // below must pass before the loop indexes by them.
        var (indexes, width, height) = slot
            ? (CharaArt.PaintSlot(), CharaArt.SlotWidth, CharaArt.SlotHeight)
            : (CharaArt.Paint(), CharaArt.Width, CharaArt.Height);
        using var bitmap = SKBitmap.Decode(Path.Combine(RepositoryContent(), "art", file));
        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        int wrong = 0;
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var c = bitmap.GetPixel(x, y);
            uint want = Palette.Colors[indexes[y * width + x]];
            // Packs the pixel as the palette does, red in the top byte and alpha in the lowest:
            // opaque red becomes 0xFF0000FF. Two fully transparent pixels count as equal whatever
            // their colour bytes, since those cannot be seen.
            uint got = (uint)c.Red << 24 | (uint)c.Green << 16 | (uint)c.Blue << 8 | c.Alpha;
            wrong += got == want || (c.Alpha == 0 && (want & 0xFF) == 0) ? 0 : 1;
        }
        Assert.True(wrong == 0, $"{file} differs from the painter in {wrong} pixels; run the art tool and copy it in");
    }

    [Fact]
    public void EveryMemberHasAFigureInEveryCellAndNoTwoMembersLookAlike()
    {
        // The keys must be exactly 0 to Sets - 1, without gaps.
        Assert.Equal(Enumerable.Range(0, CharaArt.Sets), CharaArt.Looks.Keys.Order());
        foreach (var look in CharaArt.Looks.Values)
            for (int facing = 0; facing < CharaArt.Facings; facing++)
            for (int frame = 0; frame < CharaArt.Frames; frame++)
                Assert.True(CharaArt.Chip(look, facing, frame).Count(p => p != Palette.Clear) > 120);
        var fronts = CharaArt.Looks.ToDictionary(l => l.Key, l => CharaArt.Chip(l.Value, 0, 0));
        // Taking only greater keys compares each pair once and never a member with itself. The
        // chips are compared position by position, and 60 differing pixels is the least that
        // passes.
        foreach (var (a, chipA) in fronts)
        foreach (var (b, chipB) in fronts.Where(f => f.Key > a))
            Assert.True(chipA.Zip(chipB).Count(p => p.First != p.Second) >= 60, $"members {a} and {b} are hard to tell apart");
    }

    [Fact]
    public void LeftFacingsMirrorRightFacingsAndTheSlotRestFrameIsTheFieldRestFrame()
    {
        var look = CharaArt.Looks[4];
        // Each pair adds up to 8: facing 5 mirrors 3, 6 mirrors 2 and 7 mirrors 1. Column 0 of the
        // left chip must equal the last column of the right one in the same row.
        foreach (var (left, right) in new[] { (5, 3), (6, 2), (7, 1) })
        {
            var l = CharaArt.Chip(look, left, 1);
            var r = CharaArt.Chip(look, right, 1);
            for (int y = 0; y < Cell.Size; y++)
            for (int x = 0; x < Cell.Size; x++)
                Assert.Equal(r[y * Cell.Size + Cell.Size - 1 - x], l[y * Cell.Size + x]);
        }
        var slot = CharaArt.PaintSlot();
        var rest = CharaArt.Chip(look, 0, 0);
        // The slot sheet has this look in row 4, matching its key, and the cell in column 2 must
        // equal the field chip of facing 0, frame 0.
        const int restFrame = 2;
        for (int y = 0; y < Cell.Size; y++)
        for (int x = 0; x < Cell.Size; x++)
            Assert.Equal(rest[y * Cell.Size + x], slot[(4 * Cell.Size + y) * CharaArt.SlotWidth + restFrame * Cell.Size + x]);
    }

    static string RepositoryContent()
    {
        // Climbs from the test binaries to the folder holding the solution file, so the test does
        // not depend on the working directory; Parent is null at the root, which ends the loop.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no repository above the test's folder");
    }
}
