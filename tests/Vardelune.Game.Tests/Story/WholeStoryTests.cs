using Vardelune.Testing;
using Xunit.Abstractions;

namespace Vardelune.Game.Tests.Story;

/// <summary>
/// The whole story in one game by input alone: the prologue and the four chapters end to end, with a quit and Continue from the title between the
/// wood and the harbour, through the ending and the Echo into the new game that keeps the treasures.
/// </summary>
public sealed class StoryJourneyTests : IDisposable
{
    const string FIELDS = "F01_月影の野";
    const string HALL = "E00_闇の霊廟_聖櫃の間";
    const int OPENING_DONE = 12;
    const int WARDEN_DOWN = 21;
    const int HARLOW_DONE = 59;
    const int WOOD_DONE = 89;
    const int CATHEDRAL_DONE = 129;
    const int ECHO_STONE = 327;

    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-whole").FullName;
    readonly ITestOutputHelper _output;
    readonly PlayTally _tally = new();
    GameDriver? _game;
    string _lang = "en";

    public StoryJourneyTests(ITestOutputHelper output) => _output = output;

    public void Dispose()
    {
        _game?.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    static SaveDataManager Save => SaveDataManager.Instance!;

    static bool Flag(int flag) => EventManager.Instance!.CheckFlag(flag);

    /// <summary>New Game from the title and the opening by Circle alone, in whichever language the game speaks.</summary>
    static void NewGame(GameDriver game)
    {
        var title = game.StartAtTitle();
        game.TapUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, "the title's commands", taps: 300);
        game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/newgame")!);
        game.TapUntil(() => Flag(OPENING_DONE) && game.HandedOver(), "the hall after the opening", taps: 3000);
    }

    /// <summary>Closes the game, starts it again on the same data folder and Continues from the title to the saved field, still on automatic.</summary>
    GameDriver QuitAndContinue(string lang)
    {
        _game!.Dispose();
        _game = new GameDriver(lang, seed: 7, dataDir: _folder) { FightOnAuto = true };
        _tally.Watch(_game);
        var title = _game.StartAtTitle();
        _game.TapUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, "the title's commands", taps: 300);
        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{TitleScene.CMD_CONTINUE}")!);
        _game.StepUntil(() => _game.HandedOver(), 2400, "the continued game");
        return _game;
    }

    /// <summary>Writes how long each battle took and the whole play, in game seconds.</summary>
    void Timed()
    {
        foreach (var (foes, turns, seconds) in _tally.Fights)
            _output.WriteLine($"battle {seconds, 4:0} s, {turns, 2} turns: {foes}");
        _output.WriteLine($"{_tally.Fights.Count} battles, {_tally.Fights.Sum(b => b.Seconds):0} s of {_tally.Total().Frames / 60f:0} s");
    }

    void Reached(string chapter)
    {
        _output.WriteLine(
            $"{chapter}: {StoryPilot.MapName}, levels "
                + string.Join(" ", Enumerable.Range(0, 10).Where(Save.Chara_CheckEntry).Select(id => $"{id}:{Save.Chara_GetLevel(id)}"))
        );
        _output.WriteLine("  " + _tally.Close(chapter).Summary(chapter, _lang));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ja")]
    public void The_whole_story_plays_by_input_from_new_game_to_the_new_game_that_keeps_the_treasures(string lang)
    {
        // A player who has found the auto button lets it fight the wandering foes as well as the story's battles.
        _lang = lang;
        var game = _game = new GameDriver(lang, seed: 5, dataDir: _folder) { FightOnAuto = true };
        _tally.Watch(game);
        Prologue.ToTheGate(game, NewGame);
        Prologue.PastTheWarden(game);
        Assert.True(Flag(WARDEN_DOWN), "the Warden never fell");
        Reached("the mausoleum");

        Chapter1JourneyTests.Play(game);
        Assert.True(Flag(HARLOW_DONE), "Harlow's chapter never ended");
        Reached("Harlow");
        Chapter2.Play(game);
        Assert.True(Flag(WOOD_DONE), "the wood's chapter never ended");
        Assert.Equal(FIELDS, StoryPilot.MapName);
        Reached("the wood");
        int[] party = [.. Enumerable.Range(0, 4).Select(p => Save.Party_GetID(p, -1))];
        int level = Save.Chara_GetLevel(0);

        game = QuitAndContinue(lang);
        Assert.Equal(FIELDS, StoryPilot.MapName);
        Assert.True(Flag(WOOD_DONE), "Continue lost the wood's chapter");
        Assert.Equal(party, Enumerable.Range(0, 4).Select(p => Save.Party_GetID(p, -1)));
        Assert.Equal(level, Save.Chara_GetLevel(0));

        Chapter3Tests.Play(game);
        Assert.True(Flag(CATHEDRAL_DONE), "the cathedral's chapter never ended");
        Reached("Marivelle");
        int taken = Save.Chara_GetLevel(1);
        Chapter4Tests.Play(
            game,
            stage =>
            {
                Reached(stage);
                Assert.True(Save.Chara_CheckActive(1), "Mireille came back on the top landing but stayed set aside");
                Assert.True(Save.Chara_GetLevel(1) > taken, "Mireille has grown nothing since she was taken");
            }
        );

        _output.WriteLine("  " + _tally.Close("the new game").Summary("the new game", lang));
        _output.WriteLine("  " + _tally.Total().Summary("in all", lang));
        Assert.All(_tally.Stretches, s => Assert.True(s.Counts.Pages > 0 && s.Counts.Battles > 0, $"the tally saw no talk or battle in {s.Stretch}"));
        Timed();
        Assert.Equal(HALL, StoryPilot.MapName);
        Assert.Equal([0, 1, -1, -1], Enumerable.Range(0, 4).Select(p => Save.Party_GetID(p, -1)));
        Assert.Equal(1, Save.m_material_sh[ECHO_STONE - 300, SaveDataManager.MATERIAL_SH_COUNT]);
    }
}
