using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A new game whose data folder takes no file: the field plays on, and the player hears once that the auto-save failed.</summary>
public sealed class AutoSaveFailedJourneyTests : IDisposable
{
    readonly string _dataDir = Directory.CreateTempSubdirectory("vardelune-locked").FullName;
    readonly GameDriver _game;

    public AutoSaveFailedJourneyTests()
    {
        Lock(_dataDir);
        _game = new GameDriver("en", dataDir: _dataDir);
    }

    public void Dispose()
    {
        _game.Dispose();
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_dataDir, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(_dataDir, true);
    }

    /// <summary>
    /// No new file can be made in the folder. The superuser writes through folder permissions, so each save file's temporary
    /// name is taken by a folder as well.
    /// </summary>
    static void Lock(string _folder)
    {
        for (int n = 0; n <= 4; n++)
            Directory.CreateDirectory(Path.Combine(_folder, SaveDataManager.CreateSaveDataFileName(n) + ".sav.tmp"));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(_folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
    }

    bool Shown(string _text) => _game.ShownTexts().Any(t => t.Contains(_text, StringComparison.Ordinal));

    [Fact]
    public void The_opening_plays_on_and_then_the_field_says_once_that_the_auto_save_failed()
    {
        const string failed = "The game could not be saved automatically.";
        var title = _game.StartAtTitle();
        _game.WaitForText("～ START ～", 300);
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/newgame")!);
        _game.WaitForText("...Cold. Stone, under my back.", 1200);

        // The opening plays on past the failed save, through its battle; the box waits for the field to be free rather than covering the talk.
        var ui = UIManager.Instance!;
        for (int i = 0; i < 200 && !Shown(failed); i++)
        {
            _game.Press(Pad.Circle);
            for (int step = 0; step < 20 && !Shown(failed); step++)
                _game.Step();
        }
        Assert.True(Shown(failed));
        var scene = _game.World.FindObjectOfType<MapScene>()!;
        Assert.Equal(MapScene.TURN_MAIN, scene.m_turn_state);
        Assert.False(EventManager.Instance!.TalkWindow!.IsActive);
        _game.Wait(1f);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => !ui.m_sys_mes_proc, 120, "the box to close");

        // The field is free again, and the next failing save of the run says nothing more.
        _game.Step(30);
        Assert.Equal(MapScene.TURN_MAIN, scene.m_turn_state);
        Assert.False(SaveDataManager.Instance!.Auto_All(true, true));
        _game.Step(30);
        Assert.False(ui.m_sys_mes_proc);
        Assert.False(SaveDataManager.Instance!.m_auto_save_failed_pending);
    }
}
