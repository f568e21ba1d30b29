/*
 * Exercises the extra effects of a skill without playing a whole battle. A test fills the skill
 * table through Slot, gives the member an action with Act, records main outcomes with Main where
 * the slots need candidates, and then calls CalcSkill_CheckEff. Queued rolls make the chances and
 * random targets exact. The last two tests call CalcSkill_EffProc directly with their own target
 * arrays. The buffs, the outcome buffer and the recorded views then show who was affected.
 */
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>A skill's two effect slots: their targets, chances and fixed targets, and the process effects they run.</summary>
public sealed class EffectSlotTests : IDisposable
{
    const int SKILL = 5;
    readonly BattleWorld _w = new();
    readonly PlayerData _p;
    readonly EnemyData[] _e;

    /// <summary>
    /// One member faces three enemies with 1000 HP each, a round figure that makes any unwanted
    /// damage visible. The skill row must exist before Slot fills in its effects.
    /// </summary>
    public EffectSlotTests()
    {
        _p = _w.Player(0);
        _e = [_w.Enemy(1, 0), _w.Enemy(2, 1), _w.Enemy(3, 2)];
        foreach (var e in _e)
            (e.m_hp, e.m_hp_max) = (1000, 1000);
        _w.Fielded([_p], _e);
        _w.Skill(SKILL, eSkillType.Attack);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The action has to be set before Main or the slot check, since both work from the actor's
    /// current skill.
    /// </summary>
    void Act(eSkillCalcType _calc) => _p.Action_Set(new sBattleActionData(COMMAND_ATTACK, SKILL, false, false, false, false, 0, 100, _calc, false));

    /// <summary>The main calculation on one enemy, which makes it a candidate of the slots.</summary>
    void Main(int _target = 0) => _w.Scene.CalcSkill_Proc(true, false, 0, _target, 7, out _);

    /// <summary>
    /// Writes six columns of one slot, with a sure chance by default. The condition flag column is
    /// not among them, so a test that needs it sets it separately.
    /// </summary>
    void Slot(int _slot, eSkillEff _kind, int _rule, int _rate = 100, int _value = 0, int _turn = 0, int _flag_target = 0)
    {
        var eff = _w.Data.m_skill_eff!;
        eff[SKILL, _slot, SKILL_I_EFF_KIND] = (int)_kind;
        eff[SKILL, _slot, SKILL_I_EFF_TARGET] = _rule;
        eff[SKILL, _slot, SKILL_I_FLAG_RATE] = _rate;
        eff[SKILL, _slot, SKILL_I_EFF_VALUE] = _value;
        eff[SKILL, _slot, SKILL_I_EFF_TURN] = _turn;
        eff[SKILL, _slot, SKILL_I_FLAG_TARGET] = _flag_target;
    }

    [Fact]
    public void A_sure_slot_draws_nothing_and_a_half_chance_draws_once_per_target_in_order()
    {
        Slot(0, eSkillEff.A_Attack_Buff, SKILL_I_EFF_TARGET_ENEMY, 100, _turn: 2);
        Slot(1, eSkillEff.A_Guard_Buff, SKILL_I_EFF_TARGET_ENEMY, 50, _turn: 2);
        Act(eSkillCalcType.None);
        Main();
        // Against a chance of 50, the rolls 49 and 0 succeed and 50 fails, so enemies 0 and 2 get
        // the guard buff. The sure slot takes none of these rolls.
        _w.Rolls.Then(49, 50, 0);

        _w.Scene.CalcSkill_CheckEff(true, 0, -1, false);

        Assert.Equal(3, _w.Rolls.Draws.Count);
        Assert.All(_e, e => Assert.True(e.Buff_CheckActive(eBuffKind.Attack_Buff)));
        Assert.Equal([true, false, true], _e.Select(e => e.Buff_CheckActive(eBuffKind.Guard_Buff)));
        // The count is 2, not the five buffs given by both slots together.
        Assert.Equal(2, _w.Scene.m_buff_success_count);
    }

    [Fact]
    public void A_random_target_slot_whose_flag_is_tested_on_the_actor_never_applies()
    {
        // The rate is 100, so the missing buff comes from combining a random target with a flag
        // tested on the actor, not from a failed chance.
        Slot(0, eSkillEff.A_Attack_Buff, SKILL_I_EFF_TARGET_RANDOM, 100, _turn: 2, _flag_target: SKILL_I_FLG_TARGET_SELF);
        Act(eSkillCalcType.None);
        Main();
        _w.Scene.CalcSkill_CheckEff(true, 0, -1, false);
        Assert.All(_e, e => Assert.False(e.Buff_CheckActive(eBuffKind.Attack_Buff)));
    }

    [Fact]
    public void A_random_target_is_drawn_among_the_living_of_the_first_target_s_side()
    {
        Slot(0, eSkillEff.A_Attack_Buff, SKILL_I_EFF_TARGET_RANDOM, 100, _turn: 2);
        _e[1].m_now_alive = false;
        Act(eSkillCalcType.None);
        Main();
        // With enemy 1 down, the living are enemies 0 and 2; roll 1 picks the second of them,
        // which is enemy 2. The recorded bounds (0, 2) show that the draw runs over the living,
        // not over all three.
        _w.Rolls.Then(1);
        _w.Scene.CalcSkill_CheckEff(true, 0, -1, false);
        Assert.Equal([false, false, true], _e.Select(e => e.Buff_CheckActive(eBuffKind.Attack_Buff)));
        Assert.Equal([(0, 2)], _w.Rolls.Draws);
    }

    [Fact]
    public void Slot_1_also_takes_whom_slot_0_healed_once_each()
    {
        Slot(0, eSkillEff.B_Recovary, SKILL_I_EFF_TARGET_SELF, _value: 10);
        Slot(1, eSkillEff.A_Fight, SKILL_I_EFF_TARGET_SELECT, _turn: 3);
        Act(eSkillCalcType.None);
        // Main outcomes on enemies 0 and 1 make these two the selected targets; enemy 2 has none
        // and must stay out.
        Main();
        Main(1);

        _w.Scene.CalcSkill_CheckEff(true, 0, -1, false);

        Assert.True(_p.Buff_CheckActive(eBuffKind.Fight) && _e[0].Buff_CheckActive(eBuffKind.Fight) && _e[1].Buff_CheckActive(eBuffKind.Fight));
        Assert.False(_e[2].Buff_CheckActive(eBuffKind.Fight));
        // Slot 0 recorded the actor's heal beside the two main outcomes; slot 1 took each combatant once.
        Assert.Equal(3, _w.Scene.m_calc_temp.m_list.Count);
        // The two lists are read in pairs: enemy 0, enemy 1, then member 0. The index alone would
        // confuse the actor with the first enemy.
        Assert.Equal([0, 1, 0], _w.Scene.m_temp_index_list);
        Assert.Equal([false, false, true], _w.Scene.m_temp_player_list);
    }

    [Fact]
    public void Fixed_targets_replace_the_slot_s_targets_once_and_pass_its_flag()
    {
        Slot(0, eSkillEff.A_Attack_Buff, SKILL_I_EFF_TARGET_FRIEND, _turn: 2);
        _w.Data.m_skill_eff![SKILL, 0, SKILL_I_EFF_FLAG] = (int)eSkillFlagType.Tribe_Bug;
        _e[2].Status_SetTribe(0, eTribeKind.Bug);
        // Enemies 0 and 2 are both fixed as targets, but only enemy 2 has the tribe that the flag
        // asks for. No main outcome is recorded, so the fixed targets alone supply the candidates.
        _p.SetActionFixTarget(1, false, 0);
        _p.SetActionFixTarget(1, false, 2);
        Act(eSkillCalcType.None);

        _w.Scene.CalcSkill_CheckEff(true, 0, -1, false);

        Assert.Equal([false, false, true], _e.Select(e => e.Buff_CheckActive(eBuffKind.Attack_Buff)));
        // The fixed targets are used up by the check, and the actor gets no buff although the
        // slot's own rule names its side.
        Assert.False(_p.CheckActionFixTarget(1) || _p.Buff_CheckActive(eBuffKind.Attack_Buff));
    }

    [Fact]
    public void Process_effects_cure_dispel_change_elements_and_show_one_visual_effect_when_asked()
    {
        // Poison counts as a weakening and Fight as a strengthening, so cure and dispel each have
        // one status to remove.
        _e[0].Buff_Add(eBuffKind.Poison);
        _e[0].Buff_Add(eBuffKind.Fight);
        BaseData[] targets = [_e[0], _e[1]];
        var s = _w.Scene;

        // Only this call asks for a visual effect, with id 12. The views must therefore hold a
        // single effect entry, even though there are two targets.
        s.CalcSkill_EffProc(true, 0, targets, false, eSkillEff.B_Cure, 1, 100, 0, SKILL, 12, true, -1, 0f, 0f);
        s.CalcSkill_EffProc(true, 0, targets, false, eSkillEff.B_Dispel, 1, 100, 0, SKILL, -1, false, -1, 0f, 0f);
        s.CalcSkill_EffProc(true, 0, targets, false, eSkillEff.B_ElementChange, 1, (int)eElementKind.Dark, 0, SKILL, -1, false, -1, 0f, 0f);
        s.CalcSkill_EffProc(true, 0, targets, false, eSkillEff.B_DamageMindEye, 1, 100, 0, SKILL, -1, false, -1, 0f, 0f);

        // Neither count can be negative, so a sum of zero shows that both statuses are gone.
        Assert.Equal(0, _e[0].Buff_GetWeakCount() + _e[0].Buff_GetStrengthCount());
        Assert.All(targets, t => Assert.Equal(eElementKind.Dark, t.Status_GetElement()));
        Assert.Equal(["effect False 0 12", "element False 0", "element False 1"], _w.Views);
        Assert.All(_e, e => Assert.Equal(1000, e.Status_GetHP()));
    }

    [Fact]
    public void A_passive_s_process_effect_starts_a_fresh_outcome_buffer()
    {
        // Leaves an earlier outcome for enemy 2 in the buffer. Finding a single entry, for enemy
        // 0, after the passive runs proves that the old one was cleared.
        _w.Scene.CalcSkill_TempEntry(false, _p, _e[2], true, false, false, false, false, false);
        _w.Scene.CalcSkill_EffProc(true, 0, [_e[0]], true, eSkillEff.B_Revival, 1, 50, 0, -1, -1, false, -1, 0f, 0f);
        var outcome = Assert.Single(_w.Scene.m_calc_temp.m_list);
        // The target was already standing, so the outcome is recorded but not marked as a revival.
        Assert.Equal((0, CALC_ACTION_KIND_PASSIVE, false), (outcome.m_targetIndex, _w.Scene.m_calc_temp.m_selfActionKind, outcome.m_revival));
    }
}
