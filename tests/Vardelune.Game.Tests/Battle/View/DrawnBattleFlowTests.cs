using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>A battle with its presentation, windowless on a stepped clock: every action is shown through the queue and the battle still ends.</summary>
public sealed class DrawnBattleFlowTests
{
    [Fact]
    public void Every_turn_is_shown_through_the_queue_and_the_battle_hands_back()
    {
        using var b = new BattleFlowWorld(0);
        b.W.EnemyStats(0, 30);
        b.W.Data.m_skill_i![0, LoadDataManager.SKILL_I_POWER] = 100;
        b.W.Data.m_skill_i[0, LoadDataManager.SKILL_I_TARGET_KIND] = LoadDataManager.SKILL_I_TARGET_ENEMY;
        b.Join(0);
        var view = new SceneBattleView();
        view.Bind(b.Scene);
        b.Scene.m_view = view;
        var seen = new HashSet<int>();
        int frames = -1;
        for (int frame = 0; frame < 5000 && frames < 0; frame++)
        {
            // No command list is built here, so each member is left to the automatic choice as the list would.
            if (b.Scene.m_turn_state == TURN_COMMAND)
                b.Scene.TurnTarget_PlayerChange(true, COMMAND_AUTO, -1, false);
            b.W.World.Step(1f / 60f);
            foreach (var data in b.Scene.ViewList)
                seen.Add(data.SelfKind);
            if (b.Scene.m_turn_state == TURN_BATTLE_END_AFTER)
                frames = frame;
        }
        Assert.True(frames >= 0, "the battle never ended");
        Assert.Contains(VIEW_KIND_ACTION_VIEW_SHOW, seen);
        Assert.Contains(VIEW_KIND_ENEMY_UI_HP_UPDATE, seen);
        Assert.False(b.Scene.TurnView_CheckNowWait());
        Assert.Empty(b.Scene.m_turn_view_list);
    }
}
