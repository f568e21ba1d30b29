using Vardelune.Game;

namespace Vardelune.Testing;

public static partial class StoryPilot
{
    const int RETRIES = 3;

    /// <summary>Counts the fall and retries the battle, or throws with the enemies' HP once the party has fallen too often.</summary>
    static void RetryAfterFall(this GameDriver game, BattleScene battle, int falls)
    {
        Defeats++;
        if (falls > RETRIES)
            throw new InvalidOperationException(
                $"the party fell on {MapName} {falls} times; the last time the enemies had HP "
                    + string.Join(", ", battle.EnemyDatas.Select(e => $"{e.m_hp}/{e.m_hp_max}"))
            );
        game.Retry(battle);
    }

    /// <summary>On the defeat screen, what a player who wants to go on does: Retry (the second choice), and yes.</summary>
    static void Retry(this GameDriver game, BattleScene battle)
    {
        game.StepUntil(() => battle.m_gameover_proc == BattleScene.GAMEOVER_PROC_KIND_BTN_SELECT, 1200, "the defeat screen's choices");
        game.Input.SetAxis("6thAxis", 1f);
        game.Step();
        game.Input.SetAxis("6thAxis", 0f);
        game.Step();
        game.Press(Pad.Circle);
        game.StepUntil(() => battle.m_gameover_proc == BattleScene.GAMEOVER_PROC_KIND_CHECK, 600, "the retry question");
        game.Press(Pad.Circle);
        game.StepUntil(() => game.World.FindObjectOfType<BattleScene>() is { } next && next != battle, 4000, "the battle again");
    }
}
