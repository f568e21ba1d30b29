/*
 * Checks SystemLibrary's resource loading, archive slots, sprite cutting and time watches. Its
 * resource loader is replaced by a lookup in _resources, so a test puts bytes there under their
 * full path and then loads by short name. Archives can also go straight into a slot through
 * SetResourceData. Images come from Quadrants, whose four colours show which part of the picture a
 * cell was cut from.
 */
using SkiaSharp;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class SystemLibraryTests : IDisposable
{
    readonly FrameWorld _game = new();
    readonly Dictionary<string, byte[]> _resources = new(StringComparer.Ordinal);
    readonly SystemLibrary _library;

    public SystemLibraryTests()
    {
        _library = _game.Root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => _resources.GetValueOrDefault(path));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BinaryResourcesComeFromTheBinFolderAndAMissingOneThrows()
    {
        // The library adds the "Bin/" prefix itself, so callers pass "ev_data" alone.
        _resources["Bin/ev_data"] = [1, 2, 3];
        Assert.Same(_library, SystemLibrary.Instance);
        Assert.Equal([1, 2, 3], _library.GetLoadResourceBuffer("ev_data"));
        Assert.Throws<FileNotFoundException>(() => _library.GetLoadResourceBuffer("ev_missing"));
    }

    [Fact]
    public void ArchiveEntriesPointIntoTheDataBlock()
    {
        // Numbers are stored high byte first: a 4-byte data size, a 2-byte entry count, then an
        // offset and a length of 4 bytes each per entry. Two entries make 6 + 2 * 8 = 22 bytes,
        // and the data block starts there. Offsets count from that block, so the second entry (2,
        // 4) covers 0xB1 to 0xB4.
        byte[] archive =
        [
            0x00,
            0x00,
            0x00,
            0x06, // data size
            0x00,
            0x02, // two entries
            0x00,
            0x00,
            0x00,
            0x00,
            0x00,
            0x00,
            0x00,
            0x02,
            0x00,
            0x00,
            0x00,
            0x02,
            0x00,
            0x00,
            0x00,
            0x04,
            0xA1,
            0xA2,
            0xB1,
            0xB2,
            0xB3,
            0xB4,
        ];
        _resources["Bin/pack"] = archive;

        Assert.True(_library.LoadResourceData(4, "pack"));

        Assert.Equal(2, _library.resNumber[4]);
        Assert.Equal([new ResEntry(0, 2), new ResEntry(2, 4)], _library.resPos[4]!);
        Assert.Equal([0xA1, 0xA2, 0xB1, 0xB2, 0xB3, 0xB4], _library.resData[4]);
        _library.ResFree(4);
        Assert.Null(_library.resData[4]);
        Assert.Equal(0, _library.resFileSize[4]);
    }

    [Fact]
    public void AnEmptyArchiveHasItsDataBlockAtOffsetSixAndCountsAreUnsigned()
    {
        // The size says 3 but only two bytes follow, so the block is filled up with a zero.
        _library.SetResourceData(0, [0x00, 0x00, 0x00, 0x03, 0x00, 0x00, 0x0A, 0x0B]);
        Assert.Equal(0, _library.resNumber[0]);
        Assert.Equal([0x0A, 0x0B, 0x00], _library.resData[0]);

        // Room for the header and 65535 entries of 8 bytes. The count bytes 0xFF 0xFF would read
        // as -1 in a signed 16-bit number.
        var wide = new byte[6 + 8 * 65535];
        wide[3] = 0x10;
        wide[4] = wide[5] = 0xFF;
        _library.SetResourceData(1, wide);
        Assert.Equal(65535, _library.resNumber[1]);
    }

    /// <summary>
    /// In turn: more data than the stated size of 1, a table too short for its one entry, and fewer
    /// bytes than the 6-byte header.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 1, 0, 0, 9, 9 })]
    [InlineData(new byte[] { 0, 0, 0, 9, 0, 1, 0, 0 })]
    [InlineData(new byte[] { 0, 0, 0 })]
    public void AMalformedArchiveFailsAndLeavesTheSlotEmpty(byte[] archive)
    {
        // Fills the slot first, so the null at the end shows that a failed load clears it and does
        // not keep the old data.
        _library.SetResourceData(2, [0, 0, 0, 1, 0, 0, 7]);
        Assert.Throws<InvalidDataException>(() => _library.SetResourceData(2, archive));
        Assert.Null(_library.resData[2]);
    }

    [Fact]
    public void SlicingCutsRowsFromTheTopLeftToRight()
    {
        var png = Quadrants();
        var cells = new Sprite?[4];
        _library.CreateSpriteSlice(png, cells, 0, 32, 32, 0.5f, 0.5f);

        // Sprite rectangles count Y from the bottom, so in a 64-pixel image the top row has Y 32
        // and the bottom row Y 0.
        Assert.Equal(
            [new Rect(0, 32, 32, 32), new Rect(32, 32, 32, 32), new Rect(0, 0, 32, 32), new Rect(32, 0, 32, 32)],
            cells.Select(c => c!.Rect)
        );
        Assert.Equal(Color.FromBytes(255, 0, 0), CornerColour(cells[0]!));
        Assert.Equal(Color.FromBytes(0, 0, 255), CornerColour(cells[3]!));
    }

    [Fact]
    public void SlicingStopsWhenTheDestinationIsFull()
    {
        var cells = new Sprite?[4];
        // Writing starts at index 2 of 4, so only the top row fits; the bottom row is dropped
        // without an error.
        _library.CreateSpriteSlice(Quadrants(), 0, Quadrants().Length, cells, 2, 32, 32);

        Assert.Null(cells[0]);
        Assert.Equal([new Rect(0, 32, 32, 32), new Rect(32, 32, 32, 32)], cells.Skip(2).Select(c => c!.Rect));
    }

    [Fact]
    public void ASpriteCoversTheWholeImageWithItsPivotAndFilter()
    {
        // Set before the sprite is made, because its texture takes the filter in force at that
        // time.
        _library.TextureLoadFilterSettinjg(TextureFilter.Bilinear);
        var sprite = _library.CreateSprite(Quadrants(), 0f, 1f);
        Assert.Equal(new Rect(0, 0, 64, 64), sprite.Rect);
        Assert.Equal(new System.Numerics.Vector2(0, 1), sprite.Pivot);
        Assert.Equal(TextureFilter.Bilinear, sprite.Texture.Filter);
        Assert.Throws<InvalidDataException>(() => _library.CreateSprite([1, 2, 3], 0.5f, 0.5f));
    }

    [Fact]
    public void TimeWatchLogsRealSecondsAtTheMomentOfTheCallWithThreeDecimals()
    {
        double now = 10.0;
        _game.World.Clocks.RealTimeSource = () => now;
        var lines = new List<string>();
        var sink = Log.Sink;
        // Keeps only the lines with this test's prefix, so other log output cannot upset the
        // comparison.
        Log.Sink = (_, line) =>
        {
            if (line.StartsWith("watch-test", StringComparison.Ordinal))
                lines.Add(line);
        };
        try
        {
            // All within one step: the step's own clock would read 0.000 s each time.
            _game.World.Step(0.1f, 10.0);
            _library.TimeWatchStart(3);
            now = 10.125;
            // Logs 10.125 - 10.0 = 0.125 and starts the watch anew, so the next reading is 12.5 -
            // 10.125 = 2.375 and not 2.5.
            _library.TimeWatchNowAndNext(3, "watch-test");
            now = 12.5;
            _library.TimeWatchNow(3, "watch-test");
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.Equal(["watch-test:[3]0.125s", "watch-test:[3]2.375s"], lines);
    }

    /// <summary>A 64 x 64 PNG: red top left, green top right, white bottom left, blue bottom right.</summary>
    static byte[] Quadrants()
    {
        using var bitmap = new SKBitmap(64, 64);
        using (var canvas = new SKCanvas(bitmap))
        {
            // White covers the whole picture first and remains only at the bottom left, the
            // quadrant that the loop does not paint.
            canvas.Clear(SKColors.White);
            using var paint = new SKPaint();
            foreach (var (colour, x, y) in new[] { (SKColors.Red, 0, 0), (SKColors.Lime, 32, 0), (SKColors.Blue, 32, 32) })
            {
                paint.Color = colour;
                // Skia counts Y downwards, so blue at (32, 32) is the cell that the library calls
                // (32, 0).
                canvas.DrawRect(x, y, 32, 32, paint);
            }
        }
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// Reads one pixel in from the cell's corner, which keeps clear of the border with the
    /// neighbouring colour.
    /// </summary>
    static Color CornerColour(Sprite s) => s.Texture.GetPixel((int)s.Rect.X + 1, (int)s.Rect.Y + 1);
}
