/*
 * Feeds the script engine broken bytecode and checks that the damage stays inside the script that
 * contains it: its slot is freed, player input is given back and the log names the script and byte
 * offset. The first tests use handmade faults, a throwing command handler and a failing sub-event.
 * The last one mutates whole event and string files at random and demands that no exception
 * escapes a frame. All of them go through an EventWorld, which supplies the files as resources and
 * steps the EventManager.
 */
using CsCheck;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Events;

public sealed class ScriptFaultTests : IDisposable
{
    readonly EventWorld _w = new();

    public void Dispose() => _w.Dispose();

    EventManager Events => _w.Events;

    /// <summary>
    /// The columns are the fault, the block offsets, the code and the byte offset to be logged,
    /// which is where the failing command begins. Commands and plain operands take two bytes and
    /// block numbers one, so after EV_EF_ON, 1 the next command is at 4, and after EV_EF_ON_RANGE,
    /// -3, 4 it is at 6. Flags run from 0 to 959, which makes 960 the first invalid one.
    /// </summary>
    public static TheoryData<string, short[], byte[], int> BrokenScripts =>
        new()
        {
            { "runs past its end", [], Code(EV_EF_ON, 1), 4 },
            { "half a command", [], [0x00], 0 },
            { "a block it does not have", [0], Code(EV_EF_ON, 1, EV_JUMP, (byte)1, 0), 4 },
            { "a block outside the script", [-4], Code(EV_JUMP, (byte)0, 0), 0 },
            { "a string it does not have", [], Code(EV_START_EVENT, 2, 1, 0), 0 },
            { "string number 0", [], Code(EV_TALK, 0, 1), 0 },
            { "a flag past the last", [], Code(EV_EF_ON, 960), 0 },
            { "a flag test past the last", [], Code(EV_JUMP, (byte)0, -1000), 0 },
            { "a negative flag to set goes on, and past its end", [], Code(EV_EF_ON_RANGE, -3, 4), 6 },
            { "a choice it has no block for", [0], Code(EV_CHECK_NUMBER, 1, (byte)0, EV_FINISH), 0 },
            { "calls deeper than 16", [0], Code(EV_CALL_BLOCK, (byte)0, 0), 0 },
            { "a loop that never yields", [0], Code(EV_JUMP, (byte)0, 0), 0 },
            { "a table with no loader", [], Code(EV_LOAD_TALK, 1, -1), 0 },
            { "a list running off the end", [], Code(EV_C_ACTIVE_ON_2, 3, 4), 0 },
        };

    [Theory]
    [MemberData(nameof(BrokenScripts))]
    public void ABrokenScriptEndsItsSlotLogsWhereAndGivesBackInput(string why, short[] blocks, byte[] code, int offset)
    {
        var window = new TalkWindowProbe { IsActive = true };
        Events.TalkWindow = window;
        _w.Start(blocks, code, ["ev_s"]);
        // Names slot 3 as the opener of the message, so the window does not belong to the broken
        // script in slot 0. Input is switched off next, to show that the fault itself turns it on
        // again.
        Events.MessagePlayEventer = 3;
        Events.m_chara_inputEnable = false;

        _w.Frame();

        Assert.False(Events.m_isEventActive[0], why);
        Assert.True(Events.m_chara_inputEnable);
        var error = Assert.Single(_w.Errors);
        Assert.Contains($"\"main\" of \"ev_s\" at {offset}", error);
        // The event file must be let go as well, not just the slot.
        Assert.DoesNotContain("ev_s", Events.m_openFileName);
    }

    /// <summary>
    /// Ownership decides, not typing: slot 0 closes the window in both states when it was the
    /// opener and leaves it alone when slot 3 was.
    /// </summary>
    [Theory]
    // the slot that opened the talk window last, whether its message still types -> the window is closed
    [InlineData(0, true, true)]
    [InlineData(0, false, true)]
    [InlineData(3, false, false)]
    public void ABrokenScriptClosesTheTalkWindowItOpened(int opener, bool typing, bool closed)
    {
        var window = new TalkWindowProbe { IsActive = typing };
        Events.TalkWindow = window;
        _w.Start([], Code(EV_EF_ON, 960));
        Events.MessagePlayEventer = opener;

        Events.Play(0);

        Assert.False(Events.m_isEventActive[0]);
        Assert.Equal(closed ? [true] : [], window.Finished);
    }

    [Fact]
    public void AnyFaultOfAHandlerOnScriptDataEndsOnlyItsScript()
    {
        // Replaces the handler for a whole command group with one that throws an ordinary
        // exception, standing for a fault that the script reader does not detect itself.
        Events.SetCommandHandler(EventCommandGroup.Data, _ => throw new KeyNotFoundException("no row 7"));
        _w.Start([], Code(EV_EF_ON, 1, EV_ADD_ITEM, 300, 1, EV_EF_ON, 2, EV_FINISH));
        // A second slot runs the same script. Both reach the throw at offset 4, after EV_EF_ON, 1,
        // so two errors show that the first fault did not keep the other slot from running.
        Events.SetEventer("ev_s", "main");
        Events.m_chara_inputEnable = false;

        _w.Frame();

        Assert.Equal((true, false), (Events.CheckFlag(1), Events.CheckFlag(2)));
        Assert.Equal([false, false], Events.m_isEventActive[..2]);
        Assert.True(Events.m_chara_inputEnable);
        Assert.All(_w.Errors, e => Assert.Contains("\"main\" of \"ev_s\" at 4: System.Collections.Generic.KeyNotFoundException: no row 7", e));
        Assert.Equal(2, _w.Errors.Count());
    }

    [Fact]
    public void ABrokenSubEventFreesTheScriptWaitingOnIt()
    {
        // The sub-event waits first and then breaks on a flag command without its operand, so the
        // main script is already waiting when the fault comes. It is started twice, and flag 1 is
        // reached only if both waits are released.
        var sub = ("sub", Array.Empty<short>(), Code(EV_WAIT, 1, EV_EF_ON));
        _w.Start([], Code(EV_START_SUB_EVENT, 1, 2, 0, EV_START_SUB_EVENT, 1, 2, 0, EV_EF_ON, 1, EV_FINISH), ["", "sub"], sub);
        for (int i = 0; i < 5; i++)
            _w.Frame();
        Assert.True(Events.CheckFlag(1));
    }

    [Fact]
    public void AnEmptyStringEntryReadsAsEmpty()
    {
        _w.Start([], Code(EV_START_EVENT, 2, 2, 0, EV_EF_ON, 1, EV_FINISH));
        _w.Resources["Bin/ev_str_ev_s_jp"] = [.. new byte[11], 0, 0, 0, 2, 0, 2, 0x61, 0, 0, 0];
        // The string resource was replaced after Start had set up the event, so the event is
        // dropped and set again to have the new strings read.
        Events.DeleteAllEventer();
        Events.SetEventer("ev_s", "main");
        _w.Frame();
        Assert.True(Events.CheckFlag(1));
        Assert.Equal("", Events.m_readEventStringBuf);
    }

    [Fact]
    public void MutatedEventAndStringFilesNeverCrashOrHang()
    {
        var sub = ("sub", new short[] { 0 }, Code(EV_WAIT, 2, EV_EF_ON, 4, EV_BACK_BLOCK));
        byte[] main = Code(
            EV_EF_ON_RANGE,
            1,
            3,
            EV_CALL_BLOCK,
            (byte)0,
            0,
            EV_START_SUB_EVENT,
            1,
            2,
            0,
            EV_TALK,
            3,
            4,
            EV_WAIT_TIME,
            2,
            EV_CHECK_NUMBER,
            2,
            (byte)0,
            (byte)1,
            EV_JUMP,
            (byte)1,
            -1,
            EV_FINISH
        );
        // Block 0 lies at byte 25, on EV_WAIT_TIME: the range command takes 6 bytes, the call 5,
        // the sub-event start 8 and the talk 6.
        byte[] file = File(("main", [25, 45], main), sub);
        byte[] strings = Strings("", "sub", "題", "本文");
        // Picks the event or the string file, one to six byte edits, and how many quarters to cut
        // from the end.
        var mutation =
            from which in Gen.Int[0, 1]
            from edits in Gen.Select(Gen.Int[0, 4095], Gen.Byte).Array[1, 6]
            from cut in Gen.Int[0, 3]
            select (which, edits, cut);

        // Runs the unmodified files first. Without this, a mistake in the fixture could make every
        // mutated run stop early and the test would still pass.
        using (var clean = new EventWorld())
        {
            clean.Resources["Bin/ev_s"] = file;
            clean.Resources["Bin/ev_str_ev_s_jp"] = strings;
            clean.Events.SetTableLoader(EV_LOAD_EXP, LoadRows);
            clean.Events.SetEventer("ev_s", "main");
            for (int frame = 0; frame < 12; frame++)
                clean.Frame();
            Assert.Empty(clean.Errors);
            Assert.True(clean.Events.CheckFlag(3));
        }

        int runs = 0;
        mutation.Sample(
            m =>
            {
                runs++;
                // Works on a copy, because file and strings are shared by all iterations and edits
                // would otherwise pile up.
                var bytes = (m.which == 0 ? file : strings).ToArray();
                foreach (var (at, value) in m.edits)
                    bytes[at % bytes.Length] = value;
                if (m.cut > 0)
                    bytes = bytes[..(bytes.Length * (4 - m.cut) / 4)];
                using var w = new EventWorld();
                w.Events.SetTableLoader(EV_LOAD_EXP, LoadRows);
                w.Resources["Bin/ev_s"] = m.which == 0 ? bytes : file;
                w.Resources["Bin/ev_str_ev_s_jp"] = m.which == 1 ? bytes : strings;
                // Both scripts get a slot of their own, so the sub script runs even when the
                // damage stops main from starting it.
                w.Events.SetEventer("ev_s", "main");
                w.Events.SetEventer("ev_s", "sub");
                for (int frame = 0; frame < 12; frame++)
                    w.Frame();
            },
            iter: 3000,
            threads: 1
        );
        Assert.Equal(3000, runs);
    }

    /// <summary>A loader as the tables are read: a size, then keyed rows until -1.</summary>
    static void LoadRows(EventManager reader)
    {
        // Size and keys come straight from script data, so mutated bytes can give a negative size
        // or a key outside the rows. The resulting exceptions are meant to reach the engine as
        // script faults. A size of 3 allows keys 0 to 2.
        var rows = new int[reader.ReadEventShort()];
        for (int key = reader.ReadEventShort(); key != -1; key = reader.ReadEventShort())
            rows[key] = reader.ReadEvent(4);
    }
}
