/*
 * Plays the title scene through pad presses and clicks, and checks the texts on screen, the
 * scene's turn state and its selected command. The tests begin with ToCommands, which waits for
 * the caption and confirms it to reach the command list; passing AutoSave as its preparation
 * brings in the commands that need a save. Input goes through the _game driver, which has to step
 * before an effect can be read, so a wait, a step or a StepUntil with a limit comes between an
 * input and its check.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The title played by input: the caption, the commands, the quit window and the new-game question.</summary>
public sealed class TitleJourneyTests : IDisposable
{
    readonly GameDriver _game = new("en");

    const string Caption = "～ START ～";

    /// <summary>Waits out the uncover and the caption's first moments, then confirms.</summary>
    TitleScene ToCommands(Action<GameObject>? prepare = null)
    {
        var title = _game.StartAtTitle(prepare);
        _game.WaitForText(Caption, 300);
        // Seeing the caption is not enough: confirm is pressed only once the scene's own wait time
        // has passed, and using its constant keeps the two in step.
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        return title;
    }

    GameObject Command(TitleScene title, string name) => title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{name}")!;

    bool Shows(string text) => _game.ShownTexts().Any(t => t.Contains(text, StringComparison.Ordinal));

    /// <summary>An auto-save and the shared file that lists it, as a game played before leaves them.</summary>
    static void AutoSave(GameObject root)
    {
        var save = root.GetComponent<SaveDataManager>()!;
        save.Private_FirstPlayCheck();
        save.Private_FirstPlaySetting();
        save.m_user_i[SaveDataManager.USER_MAP_ID] = LoadDataManager.Instance!.Map_GetID(TitleScene.START_MAP_NAME);
        // A write that returns false stops the test here, before it could show up later as a
        // missing CONTINUE.
        Assert.True(save.SaveLoadProc(true, 1, false));
        Assert.True(save.SaveLoadProc(true, 0, false));
    }

    [Fact]
    public void AFirstStartShowsTheCaptionThenOnlyNewGameAndSettingsAndTheBackKeyOffersToQuit()
    {
        var title = ToCommands();

        Assert.False(Shows(Caption));
        Assert.True(Shows("NEW GAME") && Shows("SETTINGS"));
        Assert.False(Shows("CONTINUE") || Shows("LOAD"));
        Assert.False(Command(title, TitleScene.CMD_DEBUG).ActiveSelf);

        _game.Press(Pad.Cross).WaitForText("Quit the game?");
        int quits = 0;
        // Counting the quits tells cancelling (0) from confirming (1). The handler is static and
        // outlives the test, hence the reset in the finally block.
        Util.QuitHandler = () => quits++;
        try
        {
            _game.Press(Pad.Cross).StepUntil(() => !Shows("Quit the game?"), 30, "the quit window to close");
            Assert.Equal(0, quits);
            _game.Press(Pad.Cross).WaitForText("Quit the game?");
            _game.Click(title.m_canvas_quit!.Find("window/yes")!).Step();
            Assert.Equal(1, quits);
        }
        finally
        {
            Util.QuitHandler = null;
        }
    }

    [Fact]
    public void ANewGameOverAnAutoSaveAsksFirstAndYesCoversTheScreen()
    {
        var title = ToCommands(AutoSave);
        Assert.True(Shows("CONTINUE") && Shows("LOAD"));

        _game.Click(Command(title, "newgame")).WaitForText("Start a new game?");
        _game.Press(Pad.Cross).StepUntil(() => !Shows("Start a new game?"), 30, "the question to close");
        // Cancelling must lead back to the command state, since the click that follows needs the
        // commands to take input again.
        Assert.Equal(TitleScene.TURN_MAIN, title.m_turn_state);

        _game.Click(Command(title, "newgame")).WaitForText("Start a new game?");
        _game.Click(title.m_check_window!.Find("window/yes")!).Step();

        Assert.Equal((TitleScene.TURN_LOAD_FADE_OUT_WAIT, TitleScene.CMD_KIND_NEW), (title.m_turn_state, title.m_cmd_select));
        // The cover is complete only after the full fade time; the range is then compared with 1
        // to two decimals.
        _game.Wait(TitleScene.LOAD_FADE_OUT_TIME);
        Assert.Equal(1f, FadeManager.Instance!.m_fade_range, 2);
    }

    [Fact]
    public void KeysMoveTheCursorOverTheCommandsAndConfirmChoosesOne()
    {
        var title = ToCommands(AutoSave);
        // With a save present the cursor starts on continue, so a single move down lands on
        // newgame.
        Assert.Equal("continue", title.m_hard!.GetBtnObj(TitleScene.CUR_KIND_CMD, TitleScene.BTN_KIND_CMD)!.Name);

        // The directions are the pad's sixth axis, down positive.
        _game.Input.SetAxis("6thAxis", 1);
        _game.Step();
        _game.Input.SetAxis("6thAxis", 0);
        _game.Step();
        Assert.Equal("newgame", title.m_hard.GetBtnObj(TitleScene.CUR_KIND_CMD, TitleScene.BTN_KIND_CMD)!.Name);
        _game.Press(Pad.Circle).WaitForText("Start a new game?");
    }

    public void Dispose() => _game.Dispose();
}
