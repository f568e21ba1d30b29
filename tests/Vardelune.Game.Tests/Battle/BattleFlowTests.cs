/*
 * Runs whole battles without a window and checks how they end and which turn states they pass.
 * Fight builds a BattleFlowWorld with enemies 0 and 1 and fills the small tables, and the test
 * then steps the world, mostly through RunToEnd, which also records the turn states. Changes to
 * the tables or to the encounter index go in between Fight and the first step, so that the battle
 * starts from them.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>A battle set up from its encounter row plays turn after turn to its end and hands over.</summary>
public sealed class BattleFlowTests
{
    /// <summary>
    /// Both enemies share the same HP and attack, and skill 0 is given a power of 100 and an enemy
    /// target. An empty party is allowed and leaves the player side without anyone.
    /// </summary>
    static BattleFlowWorld Fight(int _enemy_hp, int _enemy_attack, params int[] _party)
    {
        var b = new BattleFlowWorld(0, 1);
        b.W.EnemyStats(0, _enemy_hp, _attack: _enemy_attack);
        b.W.EnemyStats(1, _enemy_hp, _attack: _enemy_attack);
        b.W.Data.m_skill_i![0, SKILL_I_POWER] = 100;
        b.W.Data.m_skill_i[0, SKILL_I_TARGET_KIND] = SKILL_I_TARGET_ENEMY;
        foreach (int chara in _party)
            b.Join(chara);
        return b;
    }

    [Fact]
    public void A_strong_party_beats_its_enemies_and_the_battle_hands_back()
    {
        using var b = Fight(10, 0, 0, 1);
        // RunToEnd gives -1 when its frames run out, so a value above zero means the battle
        // reached its last state after at least one step.
        Assert.True(b.RunToEnd() > 0, "the battle never ended");
        Assert.All(b.Scene.EnemyDatas, e => Assert.False(e.m_now_alive));
        Assert.Equal([0, 1], b.Scene.m_dead_enemy_ids.Order());
        Assert.True(b.Scene.GetTurnCount() >= 1);
        // The results close behind a fade, which the view plays before the battle ends.
        Assert.Equal([TURN_RESULT, TURN_VIEW, TURN_BATTLE_END, TURN_BATTLE_END_AFTER], b.States.TakeLast(4));
    }

    [Fact]
    public void A_beaten_party_meets_the_game_over_and_leaves_the_battle()
    {
        using var b = Fight(100000, 5000, 0);
        Assert.True(b.RunToEnd() > 0, "the battle never ended");
        Assert.All(b.Scene.PlayerDatas, p => Assert.False(p.m_now_alive));
        Assert.Equal([TURN_VIEW, TURN_GAMEOVER, TURN_BATTLE_END_AFTER], b.States.TakeLast(3));
    }

    [Fact]
    public void A_battle_with_no_party_is_lost_at_once()
    {
        using var b = Fight(10, 0);
        Assert.True(b.RunToEnd() > 0, "the battle never ended");
        // The first command turn already sees the fallen side, as the drawn battle does, so no turn is played.
        Assert.Equal(0, b.Scene.GetTurnCount());
        Assert.All(b.Scene.EnemyDatas, e => Assert.Equal(10, e.m_hp));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void An_encounter_row_that_does_not_exist_goes_straight_back_to_the_field(int _row)
    {
        // The encounter table has one row, index 0, so -1 and 1 lie just outside it on either
        // side.
        using var b = Fight(10, 0, 0);
        b.TableCache.m_encountTableIndex = _row;
        Assert.True(b.RunToEnd() > 0, "the battle never ended");
        Assert.Empty(b.Scene.EnemyDatas);
        Assert.Equal(0, b.Scene.GetTurnCount());
    }

    [Fact]
    public void A_battle_start_passive_fires_once_and_a_second_turn_passive_only_at_the_second_turn()
    {
        // With 100000 HP and no attack on the enemies, neither side falls before the fourth turn.
        using var b = Fight(100000, 0, 0);
        var d = b.W.Data;
        PassiveWorld.FillPassives(d);
        foreach (
            var (id, timing, value, eff) in new[]
            {
                (0, ePassiveTiming.BattleStart, 0, eSkillEff.C_PlusGuard),
                (1, ePassiveTiming.Turn_0, 1, eSkillEff.C_PlusAttack),
            }
        )
        {
            d.m_passive_sh![id, PASSIVE_SH_TIMING] = (int)timing;
            d.m_passive_sh[id, PASSIVE_SH_VALUE] = value;
            d.m_passive_sh[id, PASSIVE_SH_FLG_TARGET] = (int)ePassiveFlagTarget.Self;
            d.m_passive_sh[id, PASSIVE_SH_FLG_KIND] = (int)ePassiveFlagKind.Always;
            d.m_passive_i![id, 0, PASSIVE_I_EFF_KIND] = (int)eff;
            d.m_passive_i[id, 0, PASSIVE_I_EFF_TARGET] = (int)ePassiveFlagTarget.Self;
            d.m_passive_i[id, 0, PASSIVE_I_EFF_RATE] = 100;
            d.m_passive_i[id, 0, PASSIVE_I_EFF_VALUE] = 4;
            d.m_passive_eff_b![id, 0, PASSIVE_EFF_B_DUPLICATE] = true;
            // Both passives go to enemy 1 in neighbouring columns, so enemy 0 gets none from this
            // loop.
            d.m_enemy_passive![1, ENEMY_PASSIVE_ID + id] = id;
        }

        // Running on to turn count 4 leaves room for a passive to fire again, and the frame limit
        // stops a battle that hangs.
        for (int frame = 0; frame < 2000 && b.Scene.GetTurnCount() < 4; frame++)
            b.W.World.Step(1f / 60f);

        Assert.Equal(4, b.Scene.GetTurnCount());
        // The list is compared whole and in order, so a third entry from a repeated passive would
        // fail here.
        Assert.Equal([(eSkillEff.C_PlusGuard, 4), (eSkillEff.C_PlusAttack, 4)], b.Scene.m_passive_activeList.Select(r => (r.m_eff, r.m_value)));
    }
}
