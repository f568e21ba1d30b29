/*
 * Loads small event and string files through the event manager and checks how they are parsed,
 * cached and released. The constructor stores one hand-written event file and one string table
 * under both language names, and single tests replace them with damaged or special ones.
 * SetEventer then copies an eventer into a free slot and returns the slot, or -1 when nothing
 * starts. The file cache is followed through m_openFileName and m_openFileUse, a bit mask of the
 * holders of each open file.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Events;

public sealed class EventFileTests : IDisposable
{
    // Two eventers, "A" and "BB": names end at D = 6; records start one byte before D + offset.
    static readonly byte[] s_twoEventers =
    [
        0x02,
        0x41,
        0x0A,
        0x42,
        0x42,
        0x0A,
        0x00,
        0x00,
        0x00,
        0x0D,
        0x00,
        0x0A, // A: offset 13 -> record at 18, 10 bytes
        0x00,
        0x00,
        0x00,
        0x17,
        0x00,
        0x04, // BB: offset 23 -> record at 28, 4 bytes
        0x00,
        0x01,
        0x00,
        0x04, // one block, at address 4
        0x00,
        0x0B,
        0x00,
        0x05, // flag 5 on
        0x00,
        0x01, // finish
        0x00,
        0x00, // no blocks
        0x00,
        0x01, // finish
    ];

    /// <summary>
    /// Eleven header bytes, a four-byte count of 3, then the entries. A stored length is one more
    /// than the text's bytes: "abc" has 4, and the two three-byte characters of the last entry have
    /// 7.
    /// </summary>
    static readonly byte[] s_strings =
    [
        .. "header....."u8,
        0x00,
        0x00,
        0x00,
        0x03,
        0x00,
        0x04,
        0x61,
        0x62,
        0x63,
        0xFF, // "abc" and its unread byte
        0x00,
        0x01,
        0x00, // length 1: empty
        0x00,
        0x07,
        0xE6,
        0x9D,
        0x91,
        0xE3,
        0x80,
        0x81,
        0x00, // "村、"
    ];

    readonly EventWorld _w = new();

    public EventFileTests()
    {
        _w.Resources["Bin/ev_t"] = s_twoEventers;
        _w.Resources["Bin/ev_str_ev_t_jp"] = s_strings;
        _w.Resources["Bin/ev_str_ev_t_en"] = s_strings;
    }

    public void Dispose() => _w.Dispose();

    EventManager Events => _w.Events;

    [Fact]
    public void AnEventerIsCopiedIntoItsSlotWithItsBlocksAndStrings()
    {
        int slot = Events.SetEventer("ev_t", "A");

        Assert.Equal(0, slot);
        Assert.True(Events.m_isEventActive[0]);
        Assert.Equal(1, Events.m_blockNumber[0]);
        Assert.Equal([4], Events.m_blockAdress[0]!);
        // Only the bytecode is kept here, without the block count and addresses before it. Block
        // address 4 therefore counts from the first command and points at the finish word.
        Assert.Equal([0x00, 0x0B, 0x00, 0x05, 0x00, 0x01], Events.m_eventerData[0]!);
        Assert.Equal<string?>(["abc", "", "村、"], Events.m_eventStringData[0]!.AsEnumerable());
        Assert.Equal(("ev_t", "A"), (Events.GetFileName(0), Events.GetEventerName(0)));
        Assert.True(Events.IsPlayingEventer("ev_t", "A"));
        Assert.False(Events.IsPlayingEventer("ev_t", "BB"));
    }

    [Fact]
    public void TheScriptRunsToItsFinishAndTheFileLeavesTheCache()
    {
        Events.SetEventer("ev_t", "A");
        _w.Frame();

        Assert.True(Events.CheckFlag(5));
        Assert.False(Events.m_isEventActive[0]);
        // The slot has ended, but it ran in this frame and so still counts as playing until the
        // next one.
        Assert.True(Events.CheckNowEventPlaying());
        Assert.DoesNotContain("ev_t", Events.m_openFileName);
        _w.Frame();
        Assert.False(Events.CheckNowEventPlaying());
    }

    [Fact]
    public void ARecordWithNoBlocksHoldsOnlyBytecode()
    {
        Events.SetEventer("ev_t", "BB");
        Assert.Equal(0, Events.m_blockNumber[0]);
        Assert.Equal([0x00, 0x01], Events.m_eventerData[0]!);
    }

    [Fact]
    public void OfTwoEventersWithOneNameTheLaterStarts()
    {
        // Word 11 sets a flag and word 1 finishes, so flag 1 or flag 2 tells which of the two
        // namesakes ran.
        _w.Resources["Bin/ev_t"] = EventBytes.File(("X", [], EventBytes.Words(11, 1, 1)), ("X", [], EventBytes.Words(11, 2, 1)));
        Events.SetEventer("ev_t", "X");
        _w.Frame();
        Assert.Equal((false, true), (Events.CheckFlag(1), Events.CheckFlag(2)));
    }

    [Fact]
    public void EnglishTablesTurnTheIdeographicCommaIntoAComma()
    {
        // Set before the start because the texts are converted while they load. Both languages
        // hold the same bytes here, so the changed comma comes from the conversion alone.
        Events.LanguageSource = () => 1;
        Events.SetEventer("ev_t", "A");
        Assert.Equal("村,", Events.m_eventStringData[0]![2]);
    }

    /// <summary>
    /// 0xC3 opens a two-byte sequence that 0x28 cannot continue. The stored length still leads to
    /// the next entry, so "z" is read, and the bad text costs one logged error without stopping the
    /// game.
    /// </summary>
    [Fact]
    public void AnUndecodableEntryReadsAsADash()
    {
        _w.Resources["Bin/ev_str_ev_t_jp"] =
        [
            .. new byte[11],
            0x00,
            0x00,
            0x00,
            0x02,
            0x00,
            0x03,
            0xC3,
            0x28,
            0x00, // not UTF-8
            0x00,
            0x02,
            0x7A,
            0x00, // "z"
        ];
        Events.SetEventer("ev_t", "A");

        Assert.Equal<string?>(["-", "z"], Events.m_eventStringData[0]!.AsEnumerable());
        Assert.Single(_w.Errors);
        Assert.False(GameStop.IsStopped(_w.World));
    }

    /// <summary>
    /// Here the structure itself is broken, so unlike a single undecodable text it stops the game.
    /// The cases end within the header, promise 9 entries but hold one, break off inside the second
    /// length, and give a length of 9 with one byte left.
    /// </summary>
    [Theory]
    [InlineData("cut before its count", new byte[] { 0, 0, 0, 0, 0 })]
    [InlineData("counting more than it holds", new byte[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 9, 0, 2, 0x7A, 0 })]
    [InlineData("ending before an entry", new byte[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 0, 2, 0x7A, 0, 0 })]
    [InlineData("with an entry past its end", new byte[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, 0, 9, 0x61 })]
    public void ADamagedStringFileStartsNothingAndStopsTheGameNamingIt(string why, byte[] file)
    {
        _w.Resources["Bin/ev_str_ev_t_jp"] = file;

        Assert.Equal(-1, Events.SetEventer("ev_t", "A"));
        Assert.False(Events.m_isEventActive[0], why);
        Assert.StartsWith("Bin/ev_str_ev_t_jp ", Assert.Single(GameStop.Details(_w.World)));
    }

    [Theory]
    [InlineData("missing file", "ev_none", "A")]
    [InlineData("no such eventer", "ev_t", "C")]
    [InlineData("no string file", "ev_nostr", "A")]
    public void AStartThatFailsReturnsMinusOneAndLeavesTheSlotFree(string why, string file, string eventer)
    {
        // This event file is complete but has no string table beside it, which alone must make the
        // start fail.
        _w.Resources["Bin/ev_nostr"] = s_twoEventers;
        Assert.Equal(-1, Events.SetEventer(file, eventer));
        Assert.False(Events.m_isEventActive[0], why);
        if (file == "ev_none")
            Assert.All(Events.m_openFileName, Assert.Null);
    }

    [Fact]
    public void AFileWithNoEventersStartsNothing()
    {
        _w.Resources["Bin/ev_t"] = [0x00];
        Assert.Equal(-1, Events.SetEventer("ev_t", ""));
    }

    [Fact]
    public void TwoSlotsOfOneFileKeepItCachedUntilBothEnd()
    {
        Assert.Equal((0, 1), (Events.SetEventer("ev_t", "A"), Events.SetEventer("ev_t", "BB")));
        int entry = Events.GetEventFileData("ev_t", 0, false);
        // Slot n holds bit n, so slots 0 and 1 give 0b11. Ending one slot clears only its own bit,
        // and the entry goes when none is left.
        Assert.Equal(0b11, Events.m_openFileUse[entry]);

        Events.DeleteEventer(0);
        Assert.Equal(0b10, Events.m_openFileUse[entry]);
        Events.DeleteEventer(1);
        Assert.Equal(-1, Events.GetEventFileData("ev_t", 0, false));
    }

    [Fact]
    public void WithEverySlotBusyNothingStarts()
    {
        for (int i = 0; i < 5; i++)
            Events.SetEventer("ev_t", "A");
        // A copy, since comparing the live masks with themselves would prove nothing.
        int[] masks = Events.m_openFileUse.ToArray();

        Assert.Equal(-1, Events.SetEventer("ev_t", "BB"));
        Assert.Equal(masks, Events.m_openFileUse);
    }

    [Fact]
    public void TheNameListFollowsFileOrderAndShiftJisNamesDecode()
    {
        var file = EventBytes.File(("first", [], [0, 1]), ("second", [], [0, 1]));
        byte[] kanji = ShiftJis.Encoding.GetBytes("村");
        // The count and the names "first" and "second" with their newlines take 1 + 6 + 7 = 14
        // bytes. Directory offsets count from the end of the names, so the directory and records
        // can follow a shorter name unchanged.
        _w.Resources["Bin/ev_t"] = [2, .. "first\n"u8, .. kanji, 10, .. file.AsSpan(14)];
        var names = new List<string>();

        Events.CreateEventNameList("ev_t", names);

        Assert.Equal(["first", "村"], names);
    }

    [Fact]
    public void TheOutsideOpenFormsHoldBit31AndReleaseByName()
    {
        int entry = Events.OpenEventFile("ev_t");
        // Bit 31 marks a holder that is no slot, so a file opened this way stays cached without an
        // eventer until it is released by name.
        Assert.Equal(1 << 31, Events.m_openFileUse[entry]);
        Assert.Equal(-1, Events.OpenEventFile("", [1]));
        Events.ReleaseEventFile("ev_t");
        Assert.Null(Events.m_openFileName[entry]);
    }
}
