/*
 * Checks the second debug panel from outside: the tests feed it pad keys, touches or a button
 * event, step the game, and read back its turn state, layer list, flag page and button labels.
 * Most begin with a debug start from DebugPageDriver, then HoldOpen, then Circle to reach the
 * flags. FlagButtons and Text turn the built layer into something to compare. Input only takes
 * effect when the game is stepped, so the steps between a key and its assertion matter. The last
 * two tests check that the panel and the field do not both act on one key.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The second debug panel of a debug start: opened by L1, R1 and Triangle or its unique button, its flag pages walked by keys and touch.</summary>
public sealed class DebugSecondPanelTests
{
    /// <summary>
    /// Inactive objects are searched too, so the panel is found whether or not it is showing. A
    /// start without a panel gives null here despite the "!", so this serves debug starts only.
    /// </summary>
    static DebugPanelController Panel(GameDriver game) => game.World.FindObjectOfType<DebugPanelController>(includeInactive: true)!;

    /// <summary>
    /// Opens the panel by the three keys together and leaves them released, so that the next key a
    /// test sends is not mixed with the chord. The closing step lets the game see the release.
    /// </summary>
    static GameDriver HoldOpen(GameDriver game)
    {
        foreach (var key in (Pad[])[Pad.L1, Pad.R1, Pad.Triangle])
            game.Input.Hold((int)key);
        game.Step(3);
        foreach (var key in (Pad[])[Pad.L1, Pad.R1, Pad.Triangle])
            game.Input.Release((int)key);
        game.Step();
        return game;
    }

    /// <summary>
    /// The flag layer's buttons begin with the two page buttons and end with one that is no flag
    /// either; cutting those leaves one button per flag, in flag order. The result is an array of
    /// the moment, so call this again after a click that changes the page or a flag. The flag layer
    /// must be open, or the index into the layer list fails.
    /// </summary>
    static Button[] FlagButtons(DebugPanelController panel) =>
        panel.m_layer_list[DebugPanelController.TURN_FLAG].GetComponentsInChildren<Button>().Skip(2).SkipLast(1).ToArray();

    static string Text(Button button) => button.GameObject.Transform.Find(DebugPanelController.BTN_TEXT_PATH)!.GameObject.GetComponent<Label>()!.Text;

    [Fact]
    public void TheKeysOpenTheTopLayerOnceItsButtonShowsTheFlagsAndCrossClosesLayerByLayer()
    {
        using var game = DebugPageDriver.AtTitle();
        var panel = Panel(game);
        Assert.Equal(DebugPanelController.TURN_INIT, panel.m_turn_state);

        HoldOpen(game);
        Assert.Equal((DebugPanelController.TURN_TOP, 1), (panel.m_turn_state, panel.m_layer_list.Count));

        game.Press(Pad.Circle).Step();
        // The flag layer is stacked on the top layer, hence two layers, and the turn state doubles
        // as the index into the list.
        Assert.Equal((DebugPanelController.TURN_FLAG, 2), (panel.m_turn_state, panel.m_layer_list.Count));
        var flags = FlagButtons(panel);
        Assert.Equal(DebugPanelController.FLAG_PAGE_DRAW_LENGTH, flags.Length);
        // Red stands for a flag that is set and gray for one that is clear, so flag 0 is expected
        // to be set at the title.
        Assert.Equal(("0", DebugPanelController.GetColor_Red()), (Text(flags[0]), flags[0].GetComponent<Image>()!.Color));
        Assert.Equal("99", Text(flags[^1]));

        game.Press(Pad.Cross).Step();
        Assert.Equal((DebugPanelController.TURN_TOP, 1), (panel.m_turn_state, panel.m_layer_list.Count));
        game.Press(Pad.Cross).Step();
        // With no layer left the index falls to -1, not 0, which would point at a layer that is
        // gone.
        Assert.Equal((DebugPanelController.TURN_INIT, 0, -1), (panel.m_turn_state, panel.m_layer_list.Count, panel.m_layer_index));
        game.NoErrors();
    }

    [Fact]
    public void ThePageButtonsWrapRoundTheTenPagesAndTheLastStopsAtFlag959()
    {
        using var game = DebugPageDriver.AtTitle();
        var panel = Panel(game);
        HoldOpen(game).Press(Pad.Circle).Step();
        var pageButtons = panel.m_layer_list[DebugPanelController.TURN_FLAG].GetComponentsInChildren<Button>().Take(2).ToArray();

        // The first page button goes back a page, and from page 0 that wraps to the last one. A
        // page holds 100 flags, so page 9 starts at 9 * 100 = 900; it is cut short at 959 and has
        // 60 buttons.
        game.Click(pageButtons[0].GameObject).Step();
        Assert.Equal(DebugPanelController.FLAG_PAGE_MAX_LENGTH, panel.m_flag_page);
        var flags = FlagButtons(panel);
        Assert.Equal(("900", "959"), (Text(flags[0]), Text(flags[^1])));

        // Taken afresh after the page change, so that the click goes to the button the layer holds
        // now.
        pageButtons = panel.m_layer_list[DebugPanelController.TURN_FLAG].GetComponentsInChildren<Button>().Take(2).ToArray();
        game.Click(pageButtons[1].GameObject).Step();
        Assert.Equal(0, panel.m_flag_page);
        Assert.Equal("0", Text(FlagButtons(panel)[0]));
        // Turning pages must not stack further layers, or Cross would have to be pressed once more
        // for each page turned.
        Assert.Equal(2, panel.m_layer_list.Count);
        game.NoErrors();
    }

    [Fact]
    public void AFlagButtonTurnsItsFlagOverAndShowsItsNewColour()
    {
        using var game = DebugPageDriver.AtTitle();
        var panel = Panel(game);
        HoldOpen(game).Press(Pad.Circle).Step();
        var events = EventManager.Instance!;
        // The starting value is read, not assumed; the test only asks that the first click inverts
        // it and the second brings it back.
        bool was = events.CheckFlag(5);

        // On page 0 a button's index equals its flag number, so index 5 is flag 5.
        game.Click(FlagButtons(panel)[5].GameObject).Step();
        Assert.Equal(!was, events.CheckFlag(5));
        Assert.Equal(
            was ? DebugPanelController.GetColor_Gray() : DebugPanelController.GetColor_Red(),
            FlagButtons(panel)[5].GetComponent<Image>()!.Color
        );

        game.Click(FlagButtons(panel)[5].GameObject).Step();
        Assert.Equal(was, events.CheckFlag(5));
        game.NoErrors();
    }

    [Fact]
    public void MovingTheCursorDownTheFlagsScrollsTheListToShowIt()
    {
        using var game = DebugPageDriver.AtTitle();
        var panel = Panel(game);
        HoldOpen(game).Press(Pad.Circle).Step(2);
        var content = panel.m_hard_scroll[DebugPanelController.TURN_FLAG].Content!;
        // The resting position, read before the cursor moves. Y grows as the list is pulled up,
        // and the check below asks for more than one unit so that a rounding difference does not
        // pass as scrolling.
        float top = content.AnchoredPosition.Y;

        // Ten rows of flags overflow the view below the page buttons by a little; the last row pulls the list up.
        for (int i = 0; i < 10; i++)
            game.Tap(0, 1);

        Assert.True(content.AnchoredPosition.Y > top + 1, $"the list stayed at {content.AnchoredPosition.Y}, from {top}");
        game.NoErrors();
    }

    [Fact]
    public void TheUniqueDebugButtonOpensThePanelAndClearsItsEventWhileOtherEventsStayForOtherPollers()
    {
        using var game = DebugPageDriver.AtTitle();
        var panel = Panel(game);
        var ui = UIManager.Instance!;

        // An event meant for someone else: the panel must stay closed and leave it pending, so
        // that the read after the step still finds it.
        ui.ButtonData.InputUnique = true;
        ui.ButtonData.UniqueType = eButtonUniqueType.Menu_Top_TitleBack;
        game.Step();
        Assert.Equal(DebugPanelController.TURN_INIT, panel.m_turn_state);
        Assert.Equal((int)eButtonUniqueType.Menu_Top_TitleBack, ui.GetButtonEvent(eButtonActionType.Unique, true));

        // Only the type changes; InputUnique is not raised again, so the test counts on the read
        // above having left the event pending.
        ui.ButtonData.UniqueType = eButtonUniqueType.Debug_On;
        game.Step();
        Assert.Equal(DebugPanelController.TURN_TOP, panel.m_turn_state);
        // -1 means that no event waits: the panel used up the one addressed to it.
        Assert.Equal(-1, ui.GetButtonEvent(eButtonActionType.Unique, true));
    }

    [Fact]
    public void AnOrdinaryStartHasNoSecondPanel()
    {
        using var game = new GameDriver();
        game.StartAtTitle();
        // Searching inactive objects as well makes null mean that no panel exists, not merely that
        // it is closed.
        Assert.Null(game.World.FindObjectOfType<DebugPanelController>(includeInactive: true));
    }

    [Fact]
    public void WhileThePanelIsOpenTheKeysAreWithheldFromTheFieldAndTheyComeBackWhenItCloses()
    {
        using var game = DebugPageDriver.OnField();
        var panel = Panel(game);
        HoldOpen(game);
        Assert.Equal(DebugPanelController.TURN_TOP, panel.m_turn_state);

        game.Input.Hold((int)Pad.Circle);
        game.Step();
        // What the field would read at the end of the step: nothing, while the panel took the press.
        Assert.True(GamePadController.KeysWithheld);
        Assert.False(GamePadController.PUSH_CIRCLE_ONE());
        game.Input.Release((int)Pad.Circle);
        game.Step();
        // The panel did act on the Circle the field could not see, which shows the key was
        // withheld from the field and not lost.
        Assert.Equal(DebugPanelController.TURN_FLAG, panel.m_turn_state);

        // One Cross per layer: from the flags to the top layer, then from there to closed.
        game.Press(Pad.Cross).Step();
        game.Press(Pad.Cross).Step(2);
        Assert.Equal(DebugPanelController.TURN_INIT, panel.m_turn_state);
        Assert.False(GamePadController.KeysWithheld);
        game.NoErrors();
    }

    [Fact]
    public void TheTrianglePressThatOpensThePanelDoesNotOpenTheFieldMenu()
    {
        // The opening must be played through, because a field that takes no input yet would ignore
        // Triangle anyway and the test would prove nothing.
        using var game = DebugPageDriver.PlayedOpening();
        var panel = Panel(game);
        var field = game.World.FindObjectOfType<MapScene>()!;

        // Shoulders held first, then Triangle alone in the opening frame; and all three landing in the same frame.
        foreach (bool shouldersFirst in (bool[])[true, false])
        {
            bool leftTheWalk = false;
            // Looks at the field after every single frame and remembers any departure, so a menu
            // that opened and closed again within the 30 steps is still caught.
            void Step(int count)
            {
                for (int i = 0; i < count; i++)
                {
                    game.Step();
                    leftTheWalk |= field.m_turn_state != MapScene.TURN_MAIN;
                }
            }
            game.Input.Hold((int)Pad.L1);
            game.Input.Hold((int)Pad.R1);
            if (shouldersFirst)
                Step(1);
            game.Input.Hold((int)Pad.Triangle);
            Step(1);
            Assert.Equal(DebugPanelController.TURN_TOP, panel.m_turn_state);
            // The keys are let go with the panel open, and the 30 steps leave time for a menu that
            // opens late or on the release.
            game.Input.ReleaseAll();
            Step(30);

            Assert.False(
                leftTheWalk,
                $"the field left its walk, to its menu or elsewhere ({(shouldersFirst ? "shoulders first" : "all three at once")})"
            );
            game.Press(Pad.Cross).Step(2);
            Assert.Equal(DebugPanelController.TURN_INIT, panel.m_turn_state);
            game.Step(2);
        }

        // Closed again, the same key opens the menu: the field was listening all along.
        game.Press(Pad.Triangle).StepUntil(() => field.m_turn_state == MapScene.TURN_MENU, 120, "the menu");
        game.NoErrors();
    }
}
