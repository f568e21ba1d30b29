using System.Numerics;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Walking the cloisters by the stick until the dark stirs, fighting by pad, and coming back to the very spot.</summary>
public sealed class EncounterBattleJourneyTests : IDisposable
{
    const string Cloisters = "D01_闇の霊廟_回廊";
    const int FromTheHall = 0;

    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-encounter").FullName;
    GameDriver _game;

    public EncounterBattleJourneyTests() => _game = new GameDriver("en", seed: 3, dataDir: _folder);

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    MapScene Field => _game.World.FindObjectOfType<MapScene>()!;

    Vector3 Leader => CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

    [Fact]
    public void A_random_encounter_in_the_cloisters_is_fought_and_the_party_stands_where_it_was()
    {
        _game.PlayOpening();
        // The opening starts the counters the kill quests are cleared against.
        Assert.True(EventManager.Instance!.CheckFlag(ConstantName.FLAG_ACHIVE_START));
        int kills = SaveDataManager.Instance!.m_achieve_i[SaveDataManager.ACHIEVE_KIND_I_ENEMY_KILL];
        // The opening's hand-over leaves the party in the hall; the cloisters are the next room.
        Field.Load_RequestMapChange(Cloisters, FromTheHall, true);
        _game.Step();
        _game.StepUntil(() => Field is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN }, 1800, "the cloisters");
        int gold = SaveDataManager.Instance!.User_GetGold();

        var before = WalkUntilTheBattle();
        FightByPad();

        Assert.Equal(Cloisters, CacheManager.Instance!.m_mapDataName);
        Assert.True(Vector3.Distance(before, Leader) < 0.5f, $"stood at {before}, came back at {Leader}");
        Assert.Equal(MapScene.TURN_MAIN, Field.m_turn_state);
        int won = SaveDataManager.Instance!.User_GetGold();
        Assert.True(won > gold, $"gold {gold} before the battle, {won} after");
        Assert.True(SaveDataManager.Instance!.m_achieve_i[SaveDataManager.ACHIEVE_KIND_I_ENEMY_KILL] > kills);

        // The auto-save written on the way back holds the reward: quit, start again and Continue.
        _game.Dispose();
        _game = new GameDriver("en", dataDir: _folder);
        var title = _game.StartAtTitle();
        _game.WaitForText("～ START ～", 300);
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{TitleScene.CMD_CONTINUE}")!);
        _game.StepUntil(
            () => _game.World.FindObjectOfType<MapScene>() is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN },
            1800,
            "the continued game"
        );
        Assert.Equal(won, SaveDataManager.Instance!.User_GetGold());
        Assert.Equal(Cloisters, CacheManager.Instance!.m_mapDataName);
    }

    /// <summary>East along the cloister and back until an encounter starts; where the leader stood when it did.</summary>
    Vector3 WalkUntilTheBattle()
    {
        var at = Leader;
        var start = at;
        float x = 1f;
        for (int step = 0; step < 6000; step++)
        {
            // Back and forth inside the cloister's encounter area, which starts a few tiles east of the door.
            if (Leader.X > 7f)
                x = -1f;
            else if (Leader.X < 4f)
                x = 1f;
            _game.Input.SetAxis("Xaxis", x);
            at = Leader;
            _game.Step();
            if (Field.m_turn_state is MapScene.TURN_BATTLE_INIT or MapScene.TURN_BATTLE)
            {
                _game.Input.SetAxis("Xaxis", 0f);
                return at;
            }
        }
        throw new InvalidOperationException(
            $"no encounter in the cloisters; leader at {Leader} started {start} map {CacheManager.Instance!.m_mapDataName} state {Field.m_turn_state}"
        );
    }

    /// <summary>Confirms every command until the field is back in charge.</summary>
    void FightByPad()
    {
        _game.StepUntil(() => _game.World.FindObjectOfType<BattleScene>() is not null, 600, "the battle");
        for (int i = 0; i < 3000 && !FieldAgain(); i++)
        {
            _game.Press(Pad.Circle);
            _game.Step(4);
        }
        Assert.True(FieldAgain(), "the battle never handed back to the field");
    }

    // The field is unloaded during the battle and comes back with its own load.
    bool FieldAgain() =>
        _game.World.FindObjectOfType<BattleScene>() is null
        && _game.World.FindObjectOfType<MapScene>() is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN };
}
