using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// The first minutes by input alone: the opening with its choice, the hall's chest, the stairs down to the cloisters with their
/// auto-save, then quitting, starting again and Continue, which comes back to the same place, facing, party, gold and flags.
/// </summary>
public sealed class StoryJourneyTests : IDisposable
{
    const int ASKED_WHO = 10;
    const int OPENING_DONE = 12;
    const string CLOISTERS = "D01_闇の霊廟_回廊";

    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-story").FullName;
    GameDriver _game;

    public StoryJourneyTests() => _game = new GameDriver("en", dataDir: _folder);

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    Vector3 Leader => CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

    /// <summary>Holds the stick (y down positive) until the condition holds or the leader has stood still for a few steps.</summary>
    void Walk(string axis, float value, Func<Vector3, bool> done)
    {
        var last = Leader;
        for (int i = 0, still = 0; i < 600 && !done(Leader) && still < 10; i++)
        {
            _game.Input.SetAxis(axis, value);
            _game.Step();
            still = Leader == last ? still + 1 : 0;
            last = Leader;
        }
        _game.Input.SetAxis(axis, 0f);
        _game.Step(2);
        _path.Add(Leader);
    }

    readonly List<Vector3> _path = new();

    void WaitForField(string what)
    {
        _game.StepUntil(() => _game.HandedOver(), 2400, what);
        _game.StepUntil(() => FadeManager.Instance!.m_fade_range == 0f, 120, "the uncover");
    }

    record Snapshot(string Map, Vector3 Place, int Facing, int[] Party, int Gold, bool Chest, bool AskedWho, bool OpeningDone);

    static Snapshot Take()
    {
        var save = SaveDataManager.Instance!;
        var events = EventManager.Instance!;
        var lead = CharacterManager.Instance!.MainPlayer_GetCtrl()!;
        return new Snapshot(
            CacheManager.Instance!.m_mapDataName,
            lead.Transform.Position with
            {
                Z = 0f,
            },
            lead.AnimCtrl!.Facing,
            [.. Enumerable.Range(0, 4).Select(p => save.Party_GetID(p, -1))],
            save.User_GetGold(),
            save.Treasure_CheckOpen(0),
            events.CheckFlag(ASKED_WHO),
            events.CheckFlag(OPENING_DONE)
        );
    }

    [Fact]
    public void The_first_minutes_played_by_input_come_back_whole_after_quitting_and_continuing()
    {
        _game.PlayOpening(answer: 0);
        int gold = SaveDataManager.Instance!.User_GetGold();

        // The hall's chest: down a row, across to its column, up against it, and the check button.
        Walk("Yaxis", 0.4f, p => p.Y <= -0.24f * 9);
        Walk("Xaxis", 0.4f, p => p.X >= 0.12f + 0.24f * 20);
        Walk("Yaxis", -0.4f, _ => false);
        _game.Press(Pad.Circle);
        _game.WaitForText("50G gained.", 60);
        _game.TapUntil(() => !UIManager.Instance!.SysMes_CheckProc(), "the message closed");

        // Back the way it came to the middle, and down the stairs: the cloisters' banner, and the auto-save of the arrival.
        Walk("Yaxis", 0.4f, p => p.Y <= -0.24f * 9);
        Walk("Xaxis", -0.4f, p => p.X <= 0.12f + 0.24f * 12);
        Walk("Yaxis", 0.4f, _ => _game.World.FindObjectOfType<MapScene>()!.m_load_proc);
        WaitForField("the cloisters");
        Assert.True(CLOISTERS == CacheManager.Instance!.m_mapDataName, $"the leader went {string.Join(" ", _path)}");
        var arrived = Take();
        Assert.Equal([0, 1, -1, -1], arrived.Party);
        Assert.Equal(gold + 50, arrived.Gold);
        Assert.True(arrived.Chest && arrived.AskedWho && arrived.OpeningDone);
        Assert.True(File.Exists(Path.Combine(_folder, "SD_PRIVATE_1.sav")));

        // Quit, start again, and Continue from the title.
        _game.Dispose();
        _game = new GameDriver("en", dataDir: _folder);
        var title = _game.StartAtTitle();
        _game.WaitForText("～ START ～", 300);
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{TitleScene.CMD_CONTINUE}")!);
        WaitForField("the continued game");

        var continued = Take();
        Assert.Equal(arrived with { Place = default, Party = [] }, continued with { Place = default, Party = [] });
        Assert.Equal(arrived.Party, continued.Party);
        Assert.True(Vector3.Distance(arrived.Place, continued.Place) < 0.01f, $"{arrived.Place} then {continued.Place}");
    }
}
