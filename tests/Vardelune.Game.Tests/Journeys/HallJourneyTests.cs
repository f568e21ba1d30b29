using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A new game in the hall, played by input past its opening: its chest opens once by the check button, and its stairs lead down.</summary>
public sealed class HallJourneyTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    Vector3 Leader => CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

    /// <summary>Holds the stick lightly (y down positive) until a condition holds or the leader stands still.</summary>
    void Walk(string axis, float value, Func<Vector3, bool> done)
    {
        var last = new Vector3(float.NaN);
        for (int i = 0; i < 600 && !done(Leader) && Leader != last; i++)
        {
            last = Leader;
            _game.Input.SetAxis(axis, value);
            _game.Step();
        }
        _game.Input.SetAxis(axis, 0f);
        _game.Step(2);
    }

    /// <summary>A new game whose opening is talked through by the pad, so the hall is the player's.</summary>
    void StartNewGame() => _game.PlayOpening();

    void WaitForField()
    {
        _game.StepUntil(
            () => _game.World.FindObjectOfType<MapScene>() is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN },
            1200,
            "the field"
        );
        _game.StepUntil(() => FadeManager.Instance!.m_fade_range == 0f, 120, "the uncover");
    }

    [Fact]
    public void The_stairs_of_the_hall_lead_down_to_the_cloisters()
    {
        StartNewGame();

        // Down the middle of the hall onto the stairs.
        Walk("Yaxis", 0.4f, _ => CharacterManager.Instance!.m_warpList.Count == 0 || _game.World.FindObjectOfType<MapScene>()!.m_load_proc);
        WaitForField();

        Assert.Equal("D01_闇の霊廟_回廊", CacheManager.Instance!.m_mapDataName);
        Assert.Equal(2, CharacterManager.Instance!.m_warpList.Count);
    }

    [Fact]
    public void The_hall_chest_opens_once_by_the_check_button_and_pays_its_gold()
    {
        StartNewGame();
        var chara = CharacterManager.Instance!;
        var chest = Assert.Single(chara.m_treasureList);
        Assert.False(chest.m_invisible);
        Assert.NotNull(chest.GetComponent<DirectionalAnimation>()!.Renderer.Sprite);
        var save = SaveDataManager.Instance!;
        int gold = save.User_GetGold();

        // Down a row, right to the chest's column, then up against it.
        Walk("Yaxis", 0.4f, p => p.Y <= -0.24f * 9);
        Walk("Xaxis", 0.4f, p => p.X >= 0.12f + 0.24f * 20);
        Walk("Yaxis", -0.4f, _ => false);
        Assert.InRange(Leader.Y, -0.24f * 7 - 0.05f, -0.24f * 7 + 0.01f);

        _game.Press(Pad.Circle);
        _game.WaitForText("50G gained.", 60);
        Assert.Equal(gold + 50, save.User_GetGold());
        Assert.True(save.Treasure_CheckOpen(0));

        _game.Press(Pad.Circle);
        _game.Wait(0.5f);
        _game.Press(Pad.Circle);
        _game.Wait(0.5f);
        Assert.Equal(gold + 50, save.User_GetGold());
    }
}
