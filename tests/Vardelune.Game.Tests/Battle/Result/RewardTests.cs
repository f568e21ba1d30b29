/*
 * Checks the arithmetic and bookkeeping of battle rewards by calling the scene's result methods
 * directly on a small made-up world, with no frames stepped. The constructor gives every test the
 * same base: one party member, no drops, both boosts off and a simple experience table. A test
 * then sets an enemy's values, records kills with Defeated and runs either the single steps or
 * TurnResult_Settle. The steps depend on each other: TurnResult_Rewards totals the winnings,
 * TurnResult_CharacterUISetting prepares the count, TurnResult_SetUIsAtRate advances it and
 * TurnResult_ChangeBattleEnd saves the levels.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle.Result;

/// <summary>The rewards of a won battle, settled with nothing drawn: bonuses, boosts, drops and their rows, and the experience count.</summary>
public sealed class RewardTests : IDisposable
{
    readonly BattleWorld _w = new();
    readonly PlayerData _p;

    public RewardTests()
    {
        _p = _w.Player(0, 0);
        _w.Save.Party_Entry(0, false);
        _w.Scene.PlayerDatas = [_p];
        _w.Scene.exInt[I_PLAYER_COUNT] = 1;
        // A new array is filled with 0, which would read as an item id, so every slot is set to -1
        // to mean no drop.
        _w.Data.m_enemy_drop = new int[BattleWorld.ENEMIES, ENEMY_DROP_LENGTH, ENEMY_DROP_KIND_LENGTH];
        for (int e = 0; e < BattleWorld.ENEMIES; e++)
        for (int slot = 0; slot < ENEMY_DROP_LENGTH; slot++)
            _w.Data.m_enemy_drop[e, slot, ENEMY_DROP_ID] = -1;
        // Boosts are saved settings, so they are switched off here and a test turns on just those
        // it means to check.
        _w.Save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_OFF, SaveDataManager.SYS_BOOST_EXP);
        _w.Save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_OFF, SaveDataManager.SYS_BOOST_GOLD);
        // Going from level n to n + 1 costs 10 * n points, stored at index n - 1: 10 for level 1,
        // 20 for level 2, 30 for level 3.
        _w.Data.m_exp_i = Enumerable.Range(1, 99).Select(level => 10 * level).ToArray();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The rate is a percentage, and both the minimum and the maximum count can be rolled.
    /// </summary>
    void Drop(int _enemy, int _slot, int _item, int _rate, int _min = 1, int _max = 1)
    {
        var d = _w.Data.m_enemy_drop!;
        d[_enemy, _slot, ENEMY_DROP_ID] = _item;
        d[_enemy, _slot, ENEMY_DROP_RATE] = _rate;
        d[_enemy, _slot, ENEMY_DROP_MIN] = _min;
        d[_enemy, _slot, ENEMY_DROP_MAX] = _max;
    }

    /// <summary>
    /// One entry per kill; a repeated id means that several enemies of that kind fell.
    /// </summary>
    void Defeated(params int[] _ids) => _w.Scene.m_dead_enemy_ids.AddRange(_ids);

    [Theory]
    // enemy gold, the party's gold bonus %, gold boost, enemy exp, exp boost: gold and exp won
    [InlineData(105, 10, false, 150, false, 115, 150)]
    [InlineData(105, 10, true, 150, true, 230, 450)]
    [InlineData(105, 0, true, 7, false, 210, 7)]
    [InlineData(99, 33, false, 0, true, 131, 0)]
    public void Bonus_percentages_then_boosts_scale_the_gold_and_experience(
        int _gold,
        int _bonus,
        bool _gold_boost,
        int _exp,
        bool _exp_boost,
        int _won_gold,
        int _won_exp
    )
    {
        _w.Data.m_enemy_i![0, ENEMY_I_GOLD] = _gold;
        _w.Data.m_enemy_i[0, ENEMY_I_EXP] = _exp;
        _p.m_item_eff_gold = _bonus;
        _w.Save.Sys_SetBoostActive(_gold_boost ? SaveDataManager.SYS_BOOST_ON : SaveDataManager.SYS_BOOST_OFF, SaveDataManager.SYS_BOOST_GOLD);
        _w.Save.Sys_SetBoostActive(_exp_boost ? SaveDataManager.SYS_BOOST_ON : SaveDataManager.SYS_BOOST_OFF, SaveDataManager.SYS_BOOST_EXP);
        int before = _w.Save.User_GetGold();
        Defeated(0);
        // 105 gold with 10% is 115.5, cut to 115, and the boost then doubles it to 230; doubling
        // before the cut would give 231. 99 with 33% is 131.67, cut to 131. The experience boost
        // triples, so 150 becomes 450.
        _w.Scene.TurnResult_Rewards();
        Assert.Equal(_won_gold, _w.Scene.m_result_get_gold);
        Assert.Equal(_won_exp, _w.Scene.m_result_get_exp);
        Assert.Equal(before + _won_gold, _w.Save.User_GetGold());
    }

    [Theory]
    // drop rate, the roll (-1: none is drawn), whether it drops
    [InlineData(100, -1, true)]
    [InlineData(250, -1, true)]
    [InlineData(0, -1, false)]
    [InlineData(40, 39, true)]
    [InlineData(40, 40, false)]
    public void A_drop_happens_below_its_rate_and_always_from_100(int _rate, int _roll, bool _drops)
    {
        Drop(0, 0, 300 + 0, _rate);
        // A roll is queued only for rates that need one. At a rate of 40 a roll of 39 drops and 40
        // does not, so the comparison is strictly below.
        if (_roll >= 0)
            _w.Rolls.Then(_roll);
        Defeated(0);
        _w.Scene.TurnResult_Rewards();
        Assert.Equal(_drops ? [300] : [], _w.Scene.m_result_get_item_ids);
        // No roll may be left over, which proves that the queued one was really drawn.
        Assert.Equal(0, _w.Rolls.Left);
    }

    [Fact]
    public void Two_kills_of_one_kind_merge_their_drops_and_counts_are_rolled_inclusive()
    {
        Drop(0, 0, 305, 100, 1, 3);
        // One count for each kill, 3 and 1, which must merge into a single entry of 4.
        _w.Rolls.Then(3, 1);
        Defeated(0, 0);
        _w.Scene.TurnResult_Rewards();
        Assert.Equal([305], _w.Scene.m_result_get_item_ids);
        Assert.Equal([4], _w.Scene.m_result_get_item_counts);
        // The upper bound passed to the roll is exclusive, so a range of 1 to 3 has to be asked
        // for as 1 and 4.
        Assert.All(_w.Rolls.Draws, d => Assert.Equal((1, 4), d));
    }

    [Fact]
    public void With_one_free_row_the_second_weapon_is_not_promised_and_the_first_is_received()
    {
        var rows = _w.Save.m_weapon_sh;
        for (int r = 1; r < rows.GetLength(0); r++)
            rows[r, SaveDataManager.EQUIP_SH_ID] = 7;
        // Row 0 is the one place left, so the weapon of the enemy listed first takes it and the
        // second finds no room.
        rows[0, SaveDataManager.EQUIP_SH_ID] = -1;
        Drop(0, 0, 3, 100);
        Drop(1, 0, 4, 100);
        Defeated(0, 1);
        _w.Scene.TurnResult_Settle();
        Assert.Equal([3], _w.Scene.m_result_get_item_ids);
        Assert.Equal(3, rows[0, SaveDataManager.EQUIP_SH_ID]);
    }

    [Fact]
    public void Experience_over_several_levels_raises_them_all_and_stops_at_the_top_level()
    {
        _w.Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = 1;
        // Three full levels from level 1 plus 5 points over, so the member must end at level 4
        // with 5 points.
        _w.Data.m_enemy_i![0, ENEMY_I_EXP] = 10 + 20 + 30 + 5;
        Defeated(0);
        _w.Scene.TurnResult_Rewards();
        _w.Scene.TurnResult_CharacterUISetting();
        // A count cut short still hands out everything at its end.
        _w.Scene.TurnResult_SetUIsAtRate(0.3f);
        _w.Scene.TurnResult_SetUIsAtRate(1f);
        Assert.Equal(4, _w.Scene.m_result_now_level_main[0]);
        Assert.Equal(5, _w.Scene.m_result_now_exp_main[0]);
        // The count works on the scene's own copies; the save keeps level 1 until the battle end
        // is processed.
        Assert.Equal(1, _w.Save.Chara_GetLevel(0));
        _w.Scene.TurnResult_ChangeBattleEnd();
        Assert.Equal(4, _w.Save.Chara_GetLevel(0));
        Assert.Equal(5, _w.Save.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP]);

        // The kill list still holds enemy 0 from above, so changing its experience and settling
        // again is enough for a second award.
        _w.Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = 98;
        _w.Save.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP] = 0;
        _w.Data.m_enemy_i[0, ENEMY_I_EXP] = 5000;
        _w.Scene.TurnResult_Settle();
        Assert.Equal(ConstantName.PLAYER_LEVEL_MAX, _w.Save.Chara_GetLevel(0));
        // At the top level the experience stays at the full 5000, with no level cost taken off.
        Assert.Equal(5000, _w.Save.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP]);
    }

    [Fact]
    public void Experience_at_the_top_of_its_range_never_wraps_negative()
    {
        _w.Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = 1;
        // Adding 10 to this passes the int limit by 7 and would wrap to -2147483642 in plain int
        // arithmetic.
        _w.Save.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP] = int.MaxValue - 3;
        _w.Data.m_enemy_i![0, ENEMY_I_EXP] = 10;
        Defeated(0);

        _w.Scene.TurnResult_Settle();

        Assert.True(_w.Save.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP] >= 0, $"{_w.Save.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP]}");
        // The level must rise as well, so an award that was simply dropped would not pass.
        Assert.True(_w.Save.Chara_GetLevel(0) > 1);
    }

    /// <summary>
    /// The values follow the column order of the learn tables, and there must be at least
    /// LEARN_LENGTH of them, as the loops below copy that many.
    /// </summary>
    static int[] LearnRow(int _chara, int _id, int _level) => [_chara, -1, _id, _level, 0, -1, -1, 0, -1];

    [Fact]
    public void The_dialogs_follow_slot_0_slot_1_then_skills_then_passives_character_by_character()
    {
        var d = _w.Data;
        // The two slots open at levels 3 and 4, both inside the climb from level 2 to 5 made
        // below.
        d.m_chara_i![0, CHARA_I_SLOT_1] = 3;
        d.m_chara_i[0, CHARA_I_SLOT_1 + 1] = 4;
        int[][] skills = [LearnRow(0, 5, 4), LearnRow(0, 6, 9), LearnRow(1, 7, 2)];
        d.m_learn_skill = new int[skills.Length, LEARN_LENGTH];
        for (int r = 0; r < skills.Length; r++)
        for (int c = 0; c < LEARN_LENGTH; c++)
            d.m_learn_skill[r, c] = skills[r][c];
        d.m_learn_passive = new int[1, LEARN_LENGTH];
        for (int c = 0; c < LEARN_LENGTH; c++)
            d.m_learn_passive[0, c] = LearnRow(0, 2, 3)[c];
        _w.Save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = 2;
        // Exactly the cost of levels 2, 3 and 4, so the member stops at level 5. That reaches
        // skill 5 (level 4) and passive 2 (level 3) but not skill 6 (level 9).
        _w.Data.m_enemy_i![0, ENEMY_I_EXP] = 20 + 30 + 40;
        Defeated(0);
        _w.Scene.TurnResult_Rewards();
        _w.Scene.TurnResult_CharacterUISetting();
        _w.Scene.TurnResult_SetUIsAtRate(1f);
        Assert.Equal(5, _w.Scene.m_result_now_level_main[0]);
        var found = new List<(int, int, int)>();
        // Each call that returns true moves on to the next dialog and leaves its character, kind
        // and id in the scene's fields, so they must be read before the next call.
        while (_w.Scene.TurnResult_CheckDialogProc())
            found.Add((_w.Scene.m_result_check_dialog_chara_id, _w.Scene.m_result_check_dialog_kind, _w.Scene.m_result_check_dialog_id));
        // Character 1 sits in no list, so its skill at level 2 brings no dialog.
        Assert.Equal([(0, 0, -1), (0, 0, -1), (0, 1, 5), (0, 2, 2)], found);
    }
}
