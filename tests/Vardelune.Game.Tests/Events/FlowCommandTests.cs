/*
 * Runs short scripts to pin down control flow: jumps, block calls, flags, waits, starting further
 * events, and which commands yield. Each test assembles bytecode, starts it with EventWorld.Start
 * and steps frames; a frame runs the slots in ascending order, each until a command yields or the
 * script ends. Flags set between commands show how far a script came and in which frame. Some
 * tests call a command method directly and must then choose the playing slot themselves. Block
 * addresses are byte offsets into the bytecode, so changing a script means recounting them.
 */
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Events;

public sealed class FlowCommandTests : IDisposable
{
    readonly EventWorld _w = new();

    public void Dispose() => _w.Dispose();

    EventManager Events => _w.Events;

    /// <summary>
    /// Flag 0 jumps unconditionally, a positive flag jumps when set and a negative one when its
    /// positive counterpart is clear. The jump takes 5 bytes, setting flag 1 takes 4 and the finish
    /// 2, which puts block 0 at byte 11.
    /// </summary>
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(7, false, false)]
    [InlineData(7, true, true)]
    [InlineData(-7, false, true)]
    [InlineData(-7, true, false)]
    public void JumpFollowsItsFlag(int flag, bool flagSet, bool jumps)
    {
        if (flagSet)
            Events.ms_EV_EF_ON(7);
        // jump to block 0 (which sets flag 2) or fall through to set flag 1
        _w.Start([11], Code(EV_JUMP, (byte)0, flag, EV_EF_ON, 1, EV_FINISH, EV_EF_ON, 2, EV_FINISH));
        _w.Frame();
        Assert.Equal((!jumps, jumps), (Events.CheckFlag(1), Events.CheckFlag(2)));
    }

    [Fact]
    public void ACalledBlockReturnsAfterTheCallAndBackAtDepthZeroRestarts()
    {
        // The call and the jump take 5 bytes each, setting flag 2 takes 4 and the return 2, so
        // block 0 starts at 16 and block 1, the finish, at 22. Flag 2 is what ends the loop;
        // without the jump on it the script would restart over and over.
        byte[] code = Code(EV_CALL_BLOCK, (byte)0, 0, EV_JUMP, (byte)1, 2, EV_EF_ON, 2, EV_BACK_BLOCK, EV_EF_ON, 1, EV_BACK_BLOCK, EV_FINISH);
        _w.Start([16, 22], code);
        // first pass: call sets 1, returns, flag 2 clear so on to EF_ON 2, back at depth 0 restarts, call again, jump on flag 2 to the finish
        _w.Frame();
        Assert.True(Events.CheckFlag(1) && Events.CheckFlag(2));
        Assert.False(Events.m_isEventActive[0]);
    }

    [Fact]
    public void CheckNumberBranchesOnTheLastChoice()
    {
        // The choice counts from 0 and picks from the list of block bytes, so 1 takes the second,
        // block 1 at byte 14. The finish before byte 8 is the fall-through.
        Events.SetJumpNumber(1);
        _w.Start([8, 14], Code(EV_CHECK_NUMBER, 2, (byte)0, (byte)1, EV_FINISH, EV_EF_ON, 1, EV_FINISH, EV_EF_ON, 2, EV_FINISH));
        _w.Frame();
        Assert.Equal((false, true), (Events.CheckFlag(1), Events.CheckFlag(2)));
    }

    [Theory]
    [InlineData(EV_EF_ON_RANGE, 3, 5, new[] { 3, 4, 5 })]
    [InlineData(EV_EF_ON_RANGE, 5, 3, new int[0])]
    [InlineData(EV_EF_OFF_RANGE, 40, 41, new[] { 39, 42 })]
    public void FlagRangesAreInclusive(int command, int first, int last, int[] setAfter)
    {
        if (command == EV_EF_OFF_RANGE)
            foreach (int f in new[] { 39, 40, 41, 42 })
                Events.ms_EV_EF_ON(f);
        _w.Start([], Code(command, first, last, EV_FINISH));
        _w.Frame();
        // Counting starts at 1 because flag 0 reads as set whatever was done. A range whose first
        // flag is above its last, such as 5 to 3, touches nothing.
        Assert.Equal(setAfter, Enumerable.Range(1, 100).Where(Events.CheckFlag));
    }

    [Fact]
    public void FlagZeroAlwaysHoldsAndFlagsLiveInThirtyWords()
    {
        Events.ms_EV_EF_OFF(0);
        Assert.True(Events.CheckFlag(0));
        // 959 = 29 * 32 + 31, the top bit of the last word. 960 would need a thirtieth index and
        // reads as clear.
        Events.ms_EV_EF_ON(959);
        Assert.Equal(1 << 31, Events.m_ef[29]);
        Assert.False(Events.CheckFlag(-959));
        Assert.False(Events.CheckFlag(960));
    }

    /// <summary>
    /// The sign is not dropped: clearing -5 must leave flag 5 set. The commands still read their
    /// operands, so the script reaches flag 1 in the same frame with no error logged.
    /// </summary>
    [Fact]
    public void ANegativeFlagToSetOrClearChangesNothingAndTheScriptGoesOn()
    {
        Events.ms_EV_EF_ON(5);
        Assert.False(Events.ms_EV_EF_OFF(-5));
        Assert.False(Events.ms_EV_EF_ON(-40));
        _w.Start([], Code(EV_EF_ON, -5, EV_EF_OFF, -5, EV_EF_ON_RANGE, -3, -1, EV_EF_OFF_RANGE, -40, -33, EV_EF_ON, 1, EV_FINISH));

        _w.Frame();

        Assert.Equal([1, 5], Enumerable.Range(0, 960).Where(f => f > 0 && Events.CheckFlag(f)));
        Assert.False(Events.m_isEventActive[0]);
        Assert.Empty(_w.Errors);
    }

    /// <summary>
    /// The frame that reads the command comes first, then the frames waited, then the one that goes
    /// on: a wait of 3 reaches the next command in frame 5. Zero and negative waits behave alike
    /// and end in frame 2.
    /// </summary>
    [Theory]
    [InlineData(3, 5)]
    [InlineData(1, 3)]
    [InlineData(0, 2)]
    [InlineData(-4, 2)]
    public void WaitHoldsTheSlotForItsFramesAndOneMore(int frames, int frameOfNext)
    {
        _w.Start([], Code(EV_WAIT, frames, EV_EF_ON, 1, EV_FINISH));
        int frame = 0;
        // The bound of 20 frames makes a wait that never ends fail the test instead of hanging it.
        while (!Events.CheckFlag(1) && frame < 20)
        {
            frame++;
            _w.Frame();
        }
        Assert.Equal(frameOfNext, frame);
    }

    [Fact]
    public void WaitTimeMeasuresScaledGameTime()
    {
        _w.Start([], Code(EV_WAIT_TIME, 50, EV_EF_ON, 1, EV_FINISH));
        // With time standing still, 60 frames add nothing to the wait. At normal speed the half
        // second is not over after 29 frames but is after 32.
        _w.World.Clocks.TimeScale = 0;
        for (int i = 0; i < 60; i++)
            _w.Frame();
        Assert.False(Events.CheckFlag(1));

        _w.World.Clocks.TimeScale = 1;
        for (int i = 0; i < 29 && !Events.CheckFlag(1); i++)
            _w.Frame();
        Assert.False(Events.CheckFlag(1));
        for (int i = 0; i < 3; i++)
            _w.Frame();
        Assert.True(Events.CheckFlag(1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-100)]
    public void AWaitOfNoTimeYieldsOnceAndGoesOn(int hundredths)
    {
        _w.Start([], Code(EV_WAIT_TIME, hundredths, EV_EF_ON, 1, EV_FINISH));
        _w.Frame();
        Assert.False(Events.CheckFlag(1));
        _w.Frame();
        Assert.True(Events.CheckFlag(1));
    }

    /// <summary>
    /// The two string operands count from 1, so 2 names "other". It lands in slot 1, which the
    /// running pass over the slots has yet to reach.
    /// </summary>
    [Fact]
    public void AStartedEventRunsInTheSameFrameWhenItsSlotIsHigher()
    {
        var other = ("other", Array.Empty<short>(), Code(EV_EF_ON, 9, EV_FINISH));
        _w.Start([], Code(EV_START_EVENT, 1, 2, 0, EV_WAIT, 1, EV_FINISH), ["", "other"], other);
        _w.Frame();
        Assert.True(Events.CheckFlag(9));
        Assert.Equal("ev_s", Events.GetFileName(1));
    }

    [Fact]
    public void AStartedEventLandingInALowerSlotRunsFromTheNextFrame()
    {
        var other = ("other", Array.Empty<short>(), Code(EV_EF_ON, 9, EV_FINISH));
        var runner = ("runner", Array.Empty<short>(), Code(EV_START_EVENT, 1, 2, 0, EV_WAIT, 1, EV_FINISH));
        _w.Start([], Code(EV_FINISH), ["", "other"], other, runner);
        Assert.Equal(1, Events.SetEventer("ev_s", "runner"));
        // Slot 0 is freed while the runner sits in slot 1. The started event takes slot 0, which
        // this frame's pass has already gone by, so its first command waits for the next frame.
        Events.DeleteEventer(0);

        _w.Frame();
        Assert.Equal("other", Events.GetEventerName(0));
        Assert.False(Events.CheckFlag(9));
        _w.Frame();
        Assert.True(Events.CheckFlag(9));
    }

    [Fact]
    public void ASlotThatFinishesStillCountsForTheFrameItEnded()
    {
        _w.Start([], Code(EV_FINISH));
        _w.Frame();
        Assert.False(Events.m_isEventActive[0]);
        Assert.True(Events.CheckNowEventPlaying());
        _w.Frame();
        Assert.False(Events.CheckNowEventPlaying());
    }

    [Fact]
    public void AFlaggedStartThatFailsIsNotReported()
    {
        // Flag 33 is never set here, so nothing starts; the script carries on to flag 1 in the
        // same frame rather than yielding or ending.
        _w.Start([], Code(EV_START_EVENT, 1, 1, 33, EV_EF_ON, 1, EV_FINISH), ["main"]);
        _w.Frame();
        Assert.True(Events.CheckFlag(1));
        Assert.False(Events.m_isEventActive[1]);
    }

    [Fact]
    public void TheSecondSubEventCommandWaitsAndOnceItHasEndedTheCommandStartsNothing()
    {
        // main: sub (waits a frame, sets 5), sub again (waits), flag 1; a third sub after clearing 5 starts nothing
        var sub = ("sub", Array.Empty<short>(), Code(EV_WAIT, 1, EV_EF_ON, 5, EV_FINISH));
        byte[] main = Code(
            EV_START_SUB_EVENT,
            1,
            2,
            0,
            EV_START_SUB_EVENT,
            1,
            2,
            0,
            EV_EF_ON,
            1,
            EV_EF_OFF,
            5,
            EV_START_SUB_EVENT,
            1,
            2,
            0,
            EV_WAIT,
            10,
            EV_FINISH
        );
        _w.Start([], main, ["", "sub"], sub);

        // Slot 0 starts the sub-event in slot 1 and holds at its second sub-event command. The
        // sub-event ends in frame 3, and because slot 0 runs before slot 1, main notices in frame
        // 4.
        _w.Frame();
        Assert.Equal(1, Events.m_nowSubEvent);
        Assert.False(Events.CheckFlag(1));
        for (int i = 0; i < 3; i++)
            _w.Frame();
        Assert.True(Events.CheckFlag(1));
        Assert.False(Events.m_isEventActive[1]);
        Assert.Equal(-1, Events.m_nowSubEvent);
        for (int i = 0; i < 3; i++)
            _w.Frame();
        // Main cleared flag 5 before its third sub-event command, so a restarted sub-event would
        // have set it again within these frames. The long wait keeps main alive meanwhile.
        Assert.False(Events.CheckFlag(5));
        Assert.Equal(-1, Events.m_nowSubEvent);
    }

    [Theory]
    [InlineData("other", 0, false)]
    [InlineData("other", 33, true)]
    [InlineData("none", 0, true)]
    public void CallingAnEventStartsAnotherEventerOfTheSameFileAndSaysWhenNothingStarted(string eventer, int flag, bool nothing)
    {
        // The slot's code is the call's own operands: eventer string 1, then its flag.
        var other = ("other", Array.Empty<short>(), Code(EV_EF_ON, 3, EV_FINISH));
        int slot = _w.Start([], Code(1, flag), [eventer], other);
        // The command reads from the playing slot, which has to be set by hand when the method is
        // called outside a frame.
        Events.m_playingNumber = slot;

        Assert.Equal(nothing, Events.ms_EV_CALL_EVENT());
        // Both operand words are consumed even when nothing starts, so the script stays aligned.
        // The method returns true in that case.
        Assert.Equal(4, Events.m_readPosition[slot]);
        Assert.Equal(!nothing, Events.IsPlayingEventer("ev_s", "other"));
        _w.Frame();
        Assert.Equal(!nothing, Events.CheckFlag(3));
    }

    [Fact]
    public void WaitingForTheSubEventStaysOnTheCommandUntilItEnds()
    {
        var sub = ("sub", Array.Empty<short>(), Code(EV_WAIT, 2, EV_FINISH));
        _w.Start([], Code(EV_START_SUB_EVENT, 1, 2, 0, EV_WAIT, 30, EV_FINISH), ["", "sub"], sub);
        _w.Frame();
        Assert.Equal(1, Events.m_nowSubEvent);
        Events.m_playingNumber = 0;
        int at = Events.m_readPosition[0];

        Assert.True(Events.ms_EV_WAIT_SUB_EVENT());
        // While the sub-event runs, the method returns true and steps back over its own two-byte
        // command word, so the next frame reads the same command again. The test puts the position
        // back because no such word stands in this script.
        Assert.Equal(at - 2, Events.m_readPosition[0]);
        Events.m_readPosition[0] = at;
        while (Events.m_isEventActive[1] && _w.World.Clocks.FrameCount < 20)
            _w.Frame();
        // Chosen again, since the frames in between have run other slots.
        Events.m_playingNumber = 0;

        Assert.False(Events.ms_EV_WAIT_SUB_EVENT());
        Assert.Equal(at, Events.m_readPosition[0]);
    }

    [Theory]
    [InlineData(EV_BGM_PLAY, new[] { 3 })]
    [InlineData(EV_BGM_PLAY_FADE, new[] { 3, 50, 50 })]
    [InlineData(EV_BGM_STOP_FADE, new[] { 100 })]
    [InlineData(EV_SE_PLAY, new[] { 4 })]
    [InlineData(EV_SE_PLAY_LOOP, new[] { 4 })]
    public void ASoundCommandReadsItsOperandsWithNoAudioManager(int command, int[] operands)
    {
        Events.UseStoryCommands();
        _w.Start([], Code([command, .. operands.Cast<object>(), EV_EF_ON, 1, EV_FINISH]));

        // Two frames are enough both for a command that yields and for one that goes on. A wrong
        // operand count would make the script read a leftover word as a command.
        _w.Frame();
        _w.Frame();

        Assert.True(Events.CheckFlag(1));
        Assert.False(Events.m_isEventActive[0]);
        Assert.Empty(_w.Errors);
    }

    [Theory]
    [InlineData("refused by its flag", "other", 33)]
    [InlineData("of an eventer the file lacks", "none", 0)]
    public void ASubEventThatDoesNotStartCountsAsEndedSoALaterOneStartsNothing(string why, string eventer, int flag)
    {
        // main: a sub-event that does not start, then "other" as a sub-event, which is passed over, then flag 1
        var other = ("other", Array.Empty<short>(), Code(EV_EF_ON, 9, EV_FINISH));
        byte[] main = Code(EV_START_SUB_EVENT, 1, 2, flag, EV_START_SUB_EVENT, 1, 3, 0, EV_EF_ON, 1, EV_WAIT, 5, EV_FINISH);
        _w.Start([], main, ["", eventer, "other"], other);

        // The failed start does not make main wait: it passes over the second sub-event command
        // and sets flag 1 within this frame.
        _w.Frame();
        Assert.True(Events.CheckFlag(1), why);
        Assert.Equal(-1, Events.m_nowSubEvent);
        _w.Frame();
        Assert.False(Events.CheckFlag(9), why);
        Assert.False(Events.m_isEventActive[1], why);
    }

    [Fact]
    public void ChangingFromTheSubEventHandsTheSubEventOn()
    {
        var sub = ("sub", Array.Empty<short>(), Code(EV_CHANGE_EVENT, 1, 3, 0));
        var next = ("next", Array.Empty<short>(), Code(EV_WAIT, 1, EV_EF_ON, 2, EV_FINISH));
        _w.Start([], Code(EV_START_SUB_EVENT, 1, 2, 0, EV_START_SUB_EVENT, 1, 2, 0, EV_EF_ON, 1, EV_FINISH), ["", "sub", "next"], sub, next);

        _w.Frame();
        // "next" goes to slot 2 while the changing event still holds slot 1, and the sub-event
        // mark moves along with it. Main therefore waits for "next" too, which is why flag 2 must
        // be set by the time flag 1 is.
        Assert.Equal(2, Events.m_nowSubEvent);
        Assert.Equal("next", Events.GetEventerName(2));
        while (!Events.CheckFlag(1) && _w.World.Clocks.FrameCount < 20)
            _w.Frame();
        Assert.True(Events.CheckFlag(2));
    }

    [Fact]
    public void TheSlotThatOpenedTheTalkWindowSitsOutWhileItIsOpen()
    {
        var window = new TalkWindowProbe { IsActive = true };
        Events.TalkWindow = window;
        _w.Start([], Code(EV_EF_ON, 1, EV_WAIT, 1, EV_FINISH));
        // Marks slot 0 as the one that opened the window. While the window is active the slot is
        // skipped, and a skipped slot does not count as playing.
        Events.MessagePlayEventer = 0;

        _w.Frame();
        Assert.False(Events.CheckFlag(1));
        Assert.False(Events.CheckNowEventPlaying());

        window.IsActive = false;
        _w.Frame();
        Assert.True(Events.CheckFlag(1));
    }

    [Fact]
    public void AnyFinishClosesAPendingTalk()
    {
        var window = new TalkWindowProbe();
        Events.TalkWindow = window;
        // The script never talks, yet its finish still reaches the window.
        _w.Start([], Code(EV_FINISH));
        _w.Frame();
        Assert.Equal([true], window.Finished);
    }

    [Fact]
    public void NumbersFrom4500YieldWithoutReadingAndNullYieldsToo()
    {
        // Both numbers take no operands and end the frame, so flag 1 comes in the second frame and
        // flag 2 in the third.
        _w.Start([], Code(4500, EV_EF_ON, 1, EV_NULL, EV_EF_ON, 2, EV_FINISH));
        _w.Frame();
        Assert.False(Events.CheckFlag(1));
        _w.Frame();
        Assert.Equal((true, false), (Events.CheckFlag(1), Events.CheckFlag(2)));
        _w.Frame();
        Assert.True(Events.CheckFlag(2));
    }

    [Fact]
    public void ACommandOfAGroupWithNoHandlerYetIsReadPastAsItWouldRun()
    {
        // talk (two strings, yields), then a party command that goes on
        _w.Start([], Code(EV_TALK, 1, 2, EV_PARTY_ADD_3, 0, 4, EV_EF_ON, 1, EV_FINISH), ["a", "b"]);
        // The talk's two operands are skipped and the frame ends as if it had been shown. The
        // party command's operands are skipped without a yield, so flag 1 follows in the second
        // frame.
        _w.Frame();
        Assert.False(Events.CheckFlag(1));
        _w.Frame();
        Assert.True(Events.CheckFlag(1));
        Assert.Contains(_w.Lines, l => l.Line.Contains("EV_TALK is not yet handled"));
    }

    [Fact]
    public void AMoneyCheckWithNoHandlerYieldsAsWhenTheGoldIsShort()
    {
        // Block 0 is the check itself, so a jump would lead back to it and never reach flag 1.
        // Setting the flag in the second frame shows that the check yielded without jumping.
        _w.Start([0], Code(EV_MONEY_CHECK, 50L, (byte)0, EV_EF_ON, 1, EV_FINISH));
        _w.Frame();
        Assert.False(Events.CheckFlag(1));
        _w.Frame();
        Assert.True(Events.CheckFlag(1));
    }

    [Fact]
    public void AGroupHandlerDecidesWhetherTheSlotGoesOn()
    {
        var seen = new List<int>();
        Events.SetCommandHandler(
            EventCommandGroup.Chara,
            command =>
            {
                seen.Add(command);
                // True from a handler ends the slot's frame and false lets it go on. The first
                // command returns false and the second true, so both are seen in one frame but
                // flag 1 is not reached.
                return command == EV_C_PLAYER_STOP;
            }
        );
        _w.Start([], Code(EV_C_INPUT_ENABLE, EV_C_PLAYER_STOP, EV_EF_ON, 1, EV_FINISH));
        _w.Frame();
        Assert.Equal([EV_C_INPUT_ENABLE, EV_C_PLAYER_STOP], seen);
        Assert.False(Events.CheckFlag(1));
    }

    [Fact]
    public void ALoadCommandHandsTheInlineTableToItsLoaderAndYields()
    {
        var read = new List<object>();
        Events.SetTableLoader(
            EV_LOAD_EXP,
            reader =>
            {
                // The loader takes its values straight from the script and must read just the
                // bytes stored there, or the next command starts in the wrong place. 70000 does
                // not fit in 16 bits and so takes four bytes, the string operand 1 is the first
                // text, and -150 read with 2 becomes -1.5.
                read.Add(reader.ReadEventShort());
                read.Add(reader.ReadEvent(4));
                read.Add(reader.GetReadEventBool());
                read.Add(reader.ReadEventString());
                read.Add(reader.GetReadEventFloatToShort(2));
            }
        );
        _w.Start([], [.. Code(EV_LOAD_EXP, -3, 70000L, (byte)1, 1, -150), .. Code(EV_FINISH)], ["経験"]);

        _w.Frame();
        Assert.Equal([-3, 70000, true, "経験", -1.5f], read);
        // The load ends the frame, so the finish behind it runs only in the next one.
        Assert.True(Events.m_isEventActive[0]);
        _w.Frame();
        Assert.False(Events.m_isEventActive[0]);
    }
}
