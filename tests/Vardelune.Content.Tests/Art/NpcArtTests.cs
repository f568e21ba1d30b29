/*
 * Holds the NPC art to three promises: the committed sheets equal the painter's output, the maps
 * name only figures that have a sheet, and the figures can be told apart. The maps are searched as
 * plain text with a regular expression, not parsed. Chips are flat arrays of palette indexes,
 * compared pixel by pixel or searched for their first and last painted row.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Vardelune.Art;

namespace Vardelune.Content.Tests.Art;

public partial class NpcArtTests
{
    [Fact]
    public void EveryCommittedSheetIsWhatThePainterPaints()
    {
        foreach (var (name, look) in NpcArt.Looks)
        {
            using var bitmap = SKBitmap.Decode(Path.Combine(RepositoryContent(), "art", "CharaAnim", name + ".png"));
            // Decoding gives null when there is no readable image, so this names the sheet before
            // its size is read.
            Assert.True(bitmap is not null, $"{name}.png is missing; run the art tool and copy it in");
            Assert.Equal((NpcArt.Width, NpcArt.Height), (bitmap.Width, bitmap.Height));
            var indexes = NpcArt.Paint(look);
            int wrong = 0;
            for (int y = 0; y < NpcArt.Height; y++)
            for (int x = 0; x < NpcArt.Width; x++)
            {
                var c = bitmap.GetPixel(x, y);
                uint want = Palette.Colors[indexes[y * NpcArt.Width + x]];
                uint got = (uint)c.Red << 24 | (uint)c.Green << 16 | (uint)c.Blue << 8 | c.Alpha;
                // A pixel also matches when both sides are fully transparent, whatever colour the
                // file keeps under it.
                wrong += got == want || (c.Alpha == 0 && (want & 0xFF) == 0) ? 0 : 1;
            }
            Assert.True(wrong == 0, $"{name}.png differs from the painter in {wrong} pixels; run the art tool and copy it in");
        }
    }

    [Fact]
    public void EveryNpcTheMapsDrawHasASheetOrIsAPartyMemberAndNoTwoLookAlike()
    {
        var names = Directory
            .EnumerateFiles(Path.Combine(RepositoryContent(), "maps"), "*.tmx")
            .SelectMany(f => AnimName().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value))
            .Distinct();
        // The party's own name is accepted apart from the looks, because its sheet comes from
        // CharaArt.
        Assert.All(names, n => Assert.True(n == CharaArt.Name || NpcArt.Looks.ContainsKey(n), $"no sheet is painted for \"{n}\""));

        var fronts = NpcArt.Looks.ToDictionary(l => l.Key, l => NpcArt.Chip(l.Value, 0, 0));
        foreach (var (a, chip) in fronts)
        {
            Assert.True(chip.Count(p => p != Palette.Clear) > 100, $"{a} is nearly empty");
            // The ordinal comparison keeps only names sorting after this one, so each pair is
            // tested once and no figure is compared with itself.
            foreach (var (b, other) in fronts.Where(f => string.CompareOrdinal(f.Key, a) > 0))
                Assert.True(chip.Zip(other).Count(p => p.First != p.Second) >= 60, $"{a} and {b} are hard to tell apart");
        }
    }

    [Fact]
    public void AChildStandsLowerThanTheCommonFigureOnTheSameFeet()
    {
        var child = NpcArt.Looks["npc_child"];
        var tall = CharaArt.Chip(child.Look!, 0, 0);
        var squat = NpcArt.Chip(child, 0, 0);
        // Rows count downward from the top, so a shorter figure has a greater top row: with a top
        // at row 3 and a Squat of 4, the child must begin at row 7. The bottom row must not move,
        // or the child would float or sink beside others.
        Assert.Equal(Top(tall) + child.Squat, Top(squat));
        Assert.Equal(Bottom(tall), Bottom(squat));
    }

    /// <summary>
    /// Dividing the index of the first painted pixel by the row length gives its row. An entirely
    /// clear chip gives -1, which integer division turns into row 0.
    /// </summary>
    static int Top(byte[] chip) => Array.FindIndex(chip, p => p != Palette.Clear) / Cell.Size;

    static int Bottom(byte[] chip) => Array.FindLastIndex(chip, p => p != Palette.Clear) / Cell.Size;

    /// <summary>
    /// Group 1 is the sheet name. The value must hold at least one character and no comma, so an
    /// empty value or a comma-separated one is not matched at all.
    /// </summary>
    [GeneratedRegex("name=\"anim\" value=\"([^\",]+)\"")]
    private static partial Regex AnimName();

    static string RepositoryContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no repository above the test's folder");
    }
}
