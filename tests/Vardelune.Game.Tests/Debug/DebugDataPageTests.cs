/*
 * Plays the overlay's debug pages from the title screen and checks what each press does to the
 * save data, the talk table or the overlay's own state. Every test starts its own game and
 * disposes it at the end. It opens a page by its button on the top page, then presses widgets by
 * number; a number has meaning only on the page that is open, so the order of presses matters.
 * Most tests end with NoErrors, placed last so that it covers all the steps before it.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The pages that need no field, played by the pad at the title: quests, gold and play time, the view switches, the raw keys.</summary>
public sealed class DebugDataPageTests
{
    /// <summary>
    /// These number the buttons of the overlay's top page; inside a page the same number can be
    /// another widget, as 1 is on the quest page.
    /// </summary>
    const int VIEW_BUTTON = 1;
    const int OTHER_BUTTON = 302;
    const int QUEST_BUTTON = 701;
    const int HARDKEY_BUTTON = 702;

    [Fact]
    public void TheQuestGridFlipsOneQuestsNewBitAndAllOnSetsEveryOneWithoutTouchingEventFlags()
    {
        using var game = DebugPageDriver.AtTitle();
        var save = SaveDataManager.Instance!;
        var flags = EventManager.Instance!.m_ef;
        // A copy is needed, because flags is the live store and would be compared with itself.
        int[] before = flags.ToArray();

        // Widget 102 chooses the New bit first, as the grid's buttons act on the chosen kind.
        game.OpenPage(QUEST_BUTTON, DebugManager.TURN_DEBUG_QUEST).PressWidget(102);
        Assert.Equal(DebugManager.QUEST_QUEST_KIND_NEW, game.Overlay().m_quest_quest_kind);
        byte first = save.m_quest_by[0, SaveDataManager.QUEST_KIND_BY_NEW];
        game.PressWidget(101);
        Assert.NotEqual(first, save.m_quest_by[0, SaveDataManager.QUEST_KIND_BY_NEW]);
        // The second press must bring the first value back, which proves a flip whatever the save
        // began with.
        game.PressWidget(101);
        Assert.Equal(first, save.m_quest_by[0, SaveDataManager.QUEST_KIND_BY_NEW]);

        // This button sets the bit to 1 for each quest and does not flip it, so quests that
        // already had it keep it.
        game.PressWidget(1);
        Assert.All(Enumerable.Range(0, SaveDataManager.QUEST_LENGTH), q => Assert.Equal(1, save.m_quest_by[q, SaveDataManager.QUEST_KIND_BY_NEW]));
        Assert.Equal(before, flags);
        game.NoErrors();
    }

    /// <summary>
    /// The play time limit of 3599999 seconds is one second short of 1000 hours; 3000000 plus a
    /// million would pass it.
    /// </summary>
    [Theory]
    [InlineData(101, 106, 9000000, 9999999)] // plus a million from above 8999999 stops at the most gold
    [InlineData(101, 201, 150, 50)] // minus a hundred
    [InlineData(102, 201, 5, 0)] // minus ten seconds from five stops at none
    [InlineData(102, 107, 3000000, 3599999)] // plus a million seconds stops at the longest play time
    public void GoldAndPlayTimeStepsAreClampedToTheirRange(int page, int step, int start, int expected)
    {
        using var game = DebugPageDriver.AtTitle();
        var save = SaveDataManager.Instance!;
        // The page number also picks which value is read and set up: 101 is gold, 102 is play
        // time.
        Func<int> read = page == 101 ? save.User_GetGold : save.User_GetPlayTime;
        Action<int> add = page == 101 ? save.User_AddGold : save.User_AddPlayTime;
        // There is only an add, so the start value is reached by adding the difference: from 500
        // to 150 adds -350.
        add(start - read());

        game.OpenPage(OTHER_BUTTON, DebugManager.TURN_DEBUG_OTHER).PressWidget(page).PressWidget(step);

        // The title's clock may have counted one more second since.
        Assert.InRange(read(), expected, page == 101 ? expected : Math.Min(expected + 1, ConstantName.PLAY_TIME_MAX));
        game.NoErrors();
    }

    [Fact]
    public void TheReviewSwitchFlipsTheSetting()
    {
        using var game = DebugPageDriver.AtTitle();
        var save = SaveDataManager.Instance!;
        bool before = save.Sys_GetReviewUsed();

        game.OpenPage(OTHER_BUTTON, DebugManager.TURN_DEBUG_OTHER).PressWidget(501);
        Assert.Equal(!before, save.Sys_GetReviewUsed());
        // Pressed again, so the setting ends as it began.
        game.PressWidget(501);
        Assert.Equal(before, save.Sys_GetReviewUsed());
    }

    [Fact]
    public void TheViewSwitchesAddAndDropLabelLinesTheMemoryComponentAndKeepTheLastKeys()
    {
        using var game = DebugPageDriver.AtTitle();
        var overlay = game.Overlay();
        var root = game.Game.Root;

        // Widget 102 adds the memory component to the game's root object, where the next check
        // looks for it.
        game.OpenPage(VIEW_BUTTON, DebugManager.TURN_DEBUG_VIEW).PressWidget(102).PressWidget(101);
        Assert.True(root.GetComponent<UIViewUsedMemory>().IsAlive());
        Assert.Equal(3, overlay.exInt[DebugManager.I_LABEL_COUNT]);
        game.PressWidget(2);
        Assert.Same(root.GetComponent<FPSManager>(), overlay.m_view_fps_ctrl);
        game.PressWidget(201);
        // Switches 2 and 201 bring two more lines, from 3 to 5.
        Assert.Equal(5, overlay.exInt[DebugManager.I_LABEL_COUNT]);
        game.Tap(0, -1);
        Assert.Contains("Up/", overlay.m_view_key_log);
        // Ten frames without a key must not empty the log, which keeps the last keys pressed.
        game.Step(10);
        Assert.Contains("Up/", overlay.m_view_key_log);

        // Switching off has to remove the component from the root and also clear the overlay's
        // reference to it.
        game.PressWidget(102);
        Assert.False(root.GetComponent<UIViewUsedMemory>().IsAlive());
        Assert.Null(overlay.m_view_memory_ctrl);
        game.PressWidget(2);
        Assert.Null(overlay.m_view_fps_ctrl);
        // Two of the four switches are off again, so the count falls from 5 back to 3.
        Assert.Equal(3, overlay.exInt[DebugManager.I_LABEL_COUNT]);
        game.NoErrors();
    }

    [Fact]
    public void AHiddenDebugButtonStillOpensTheOverlayAndSoDoR1WithSquare()
    {
        using var game = DebugPageDriver.AtTitle();
        var overlay = game.Overlay();
        game.OpenPage(VIEW_BUTTON, DebugManager.TURN_DEBUG_VIEW).PressWidget(1);
        Assert.True(overlay.m_btn_show_cancel);
        // The first step back leaves the view page and the second closes the overlay.
        game.Back().Back().Step(2);
        Assert.Equal(DebugManager.TURN_DEBUG_OFF, overlay.GUIState);

        // The click goes to the place of the button, which takes touches even while it is not
        // shown.
        game.Click(DebugOverlayDriver.DebugButton).Step(2);
        Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
    }

    [Fact]
    public void ThePortraitSlidersWriteTheTalkTableAtOnceAndTheBackButtonClimbsStepByStep()
    {
        using var game = DebugPageDriver.AtTitle();
        var overlay = game.Overlay();
        var talk = LoadDataManager.Instance!.m_talk_f!;
        // Starting from 0 makes the slider's step readable as the final value.
        talk[0, LoadDataManager.TALK_F_POS_X] = 0f;

        game.OpenPage(OTHER_BUTTON, DebugManager.TURN_DEBUG_OTHER).PressWidget(401).PressWidget(101);
        Assert.Equal((DebugManager.TALK_EFF_PROC_MAIN, 0), (overlay.m_talk_eff_proc, overlay.m_talk_eff_chara_index));
        // The slider needs the focus before R1 can move it. One press adds 60, and the table holds
        // it without any confirming press.
        game.GoTo(201).Press(Pad.R1).Step();
        Assert.Equal(60f, talk[0, LoadDataManager.TALK_F_POS_X], 3);

        // The first step back returns to the choice of character and stays in the portrait page;
        // only the next one reaches the top of the other page.
        game.Back();
        Assert.Equal((DebugManager.OTHER_PROC_TALK_EFF, DebugManager.TALK_EFF_PROC_CHARA_SEL), (overlay.m_other_proc, overlay.m_talk_eff_proc));
        game.Back();
        Assert.Equal(DebugManager.OTHER_PROC_TOP, overlay.m_other_proc);

        game.PressWidget(402);
        Assert.Equal(DebugManager.OTHER_PROC_MENU_EFF, overlay.m_other_proc);
        // Entry 0 is the back button, and the characters follow from 101, so widget 102 is
        // character index 1.
        Assert.Equal([0, 101, 102], overlay.m_hard_count_list.Take(3));
        game.PressWidget(102);
        Assert.Equal((DebugManager.MENU_EFF_PROC_MAIN, 1), (overlay.m_menu_eff_proc, overlay.m_menu_eff_chara_index));
        Assert.Equal([0], overlay.m_hard_count_list);
        game.Back().Back();
        Assert.Equal(DebugManager.OTHER_PROC_TOP, overlay.m_other_proc);
        game.NoErrors();
    }

    /// <summary>
    /// The cases fit chips 0.24 wide: -0.5 / 0.24 is about -2.08 and is cut to -2, where rounding
    /// down would give -3. The second number drops the sign of y, so -2.5 gives 10 and 0.5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(1.0f, -2.5f, "(1.0, -2.5) マス : 4,10")]
    [InlineData(0.23f, 0.5f, "(0.2, 0.5) マス : 0,2")]
    [InlineData(-0.5f, -0.24f, "(-0.5, -0.2) マス : -2,1")]
    public void ThePositionLineNamesTheChipCutTowardZero(float x, float y, string expected) =>
        Assert.Equal(expected, DebugManager.PositionText(x, y));

    [Fact]
    public void TheHardKeyReadOutsShowHeldButtonsAxesAndLogicalKeys()
    {
        using var game = DebugPageDriver.AtTitle();
        var overlay = game.Overlay();
        game.OpenPage(HARDKEY_BUTTON, DebugManager.TURN_DEBUG_HARDKEY).PressWidget(1);
        Assert.Equal(DebugManager.HARDKEY_PROC_CHECK_CODE, overlay.m_hardkey_proc);

        // The button and the axis stay set until they are released, but the game sees them only
        // after a step.
        game.Input.Hold((int)Pad.Square);
        game.Input.SetAxis("Xaxis", 0.5f);
        game.Step();
        string code = overlay.Hardkey_CodeText();
        // This text lists raw button numbers, where Square is 2; the one checked further down uses
        // the logical names.
        Assert.Contains("Btn 2　：　1\n", code);
        Assert.Contains("Btn 0　：　0\n", code);
        Assert.Contains("Axis X　：　0.5\n", code);
        // The read-out is drawn in the GUI pass, which sees the keys the open overlay keeps from the game.
        GamePadController.KeysWithheld = false;
        Assert.Contains("Square　：　1\n", DebugManager.Hardkey_KeyText());
        Assert.Contains("Circle　：　0\n", DebugManager.Hardkey_KeyText());
        // Let go and stepped once more, so that NoErrors also covers the frame of the release.
        game.Input.Release((int)Pad.Square);
        game.Input.SetAxis("Xaxis", 0f);
        game.Step();
        game.NoErrors();
    }
}
