/*
 * Resolves one damaging action or effect against one target. CalcSkill_Damage settles the skill's
 * settings, rolls each hit through Calc_AttackDamage, then changes the target's HP once by the
 * sum. After that it queues one number per hit, runs the follow-up effects, notes a kill, enters
 * the outcome in the calculation buffer and lets Blood heal the actor. HP is changed before the
 * follow-ups because they branch on whether the target still stands.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>One hit of a series: its value, whether it was critical and whether it was avoided.</summary>
    readonly record struct HitResult(int Value, bool Critical, bool Avoided);

    /// <summary>
    /// The hits of an action or effect on one target, applied once as their sum, or healed when the target absorbs them;
    /// <paramref name="_all_miss"/> ends true when every hit was avoided.
    /// </summary>
    public void CalcSkill_Damage(
        BaseData _self_data,
        BaseData _target_data,
        ref bool _all_miss,
        bool _passive,
        bool _skill_main,
        int _skill_id,
        eSkillCalcType _calc,
        int _power,
        LoadDataManager _data,
        int _eff_entry_id,
        float _add_delay
    )
    {
        // A fallen target leaves _all_miss as the caller passed it.
        if (!_target_data.m_now_alive)
            return;
        // Guards the skill table: with id -1 there is no row to read, and a passive does not use
        // its row here.
        bool skillUse = _skill_id != -1 && !_passive;
        bool main = _skill_main && skillUse;
        // When the skill's condition fails, the main hit falls back to plain damage. Other effects
        // keep their calculation kind untested.
        if (main && _calc == eSkillCalcType.DamageTransfix && !TransfixHolds(_self_data, _target_data, _skill_id, _data))
            _calc = eSkillCalcType.Damage;
        // A -1 in the element column means the skill has no element of its own, so the actor's
        // default is used.
        var element =
            skillUse && _data.m_skill_i![_skill_id, SKILL_I_ELEMENT] is var own and not -1 ? (eElementKind)own : _self_data.m_element_default;
        // Only the main part of a skill strikes several times or adds critical rate; a side effect
        // or passive is one hit.
        int count = main ? _data.m_skill_i![_skill_id, SKILL_I_COUNT] : 1;
        int addCritical = main ? _data.m_skill_i![_skill_id, SKILL_I_ADD_CRITICAL] : 0;
        bool normal = skillUse && _self_data.Action_CheckNormalAttack();
        bool skill = skillUse && _self_data.Action_CheckSkill();
        bool attacking = skillUse && _data.m_skill_i![_skill_id, SKILL_I_KIND] == (int)eSkillType.Attack;
        bool avoidCancel =
            _calc is eSkillCalcType.DamageRate or eSkillCalcType.Damage_FixHP || (skillUse && _data.m_skill_b![_skill_id, SKILL_B_AVOID_DISABLE]);

        // Stays true until a hit lands, so a series of no hits also counts as missed.
        _all_miss = true;
        // Declared outside the loop, unlike the two flags below, so it is carried from hit to hit
        // and read after the last for the kill kind.
        bool good = false;
        // A negative count would make the array allocation throw; it becomes an empty series
        // instead.
        var hits = new HitResult[Math.Max(count, 0)];
        int sum = 0;
        for (int h = 0; h < hits.Length; h++)
        {
            bool critical = false,
                avoided = false;
            int v = BaseData.Calc_AttackDamage(
                this,
                _self_data,
                _target_data,
                normal,
                skill,
                _calc,
                _power,
                element,
                addCritical,
                attacking,
                avoidCancel,
                ref critical,
                ref avoided,
                ref good
            );
            // The miss marker is not an amount and must stay out of the sum. Adding as long and
            // capping keeps 2,000,000,000 + 500,000,000 at 2,147,483,647 instead of wrapping to a
            // negative number.
            if (v != MISS_DAMAGE)
                sum = (int)Math.Min((long)sum + v, int.MaxValue);
            if (!avoided)
                _all_miss = false;
            hits[h] = new HitResult(v, critical, avoided);
        }
        bool someAvoided = hits.Any(h => h.Avoided);
        bool anyCritical = hits.Any(h => h.Critical);
        // Asked once for the whole series, so its hits are either all absorbed or all damage.
        bool absorbed = _target_data.CheckDamageAbsorb(this, normal, skill, element);
        // Keeps its value when the target absorbs, so an absorbed series cannot be noted as a
        // kill.
        bool alive = true;
        bool afterRevival = false;
        if (absorbed)
            _target_data.CalcRecovary(this, sum);
        else
            alive = _target_data.CalcDamage(this, sum, someAvoided, ref afterRevival, false);
        ShowHits(_self_data, _target_data, hits, absorbed, _eff_entry_id, _add_delay);
        if (normal)
            _self_data.Status_AttackRunEffProc(this, _self_data, _target_data);
        if (!alive)
        {
            _target_data.Passive_SetDead();
            _self_data.Passive_SetKillTarget(_target_data.m_ctrl_index, KillKind(anyCritical, good));
        }
        else
            _target_data.Status_DamageRunEffProc(this, _target_data, _self_data);
        CalcSkill_TempEntry(_passive, _self_data, _target_data, !absorbed, absorbed, false, someAvoided, false, afterRevival);
        Blood(_self_data, sum, _all_miss, _eff_entry_id, _add_delay);
    }

    bool TransfixHolds(BaseData _self, BaseData _target, int _skill_id, LoadDataManager _data)
    {
        var flag = (eSkillFlagType)_data.m_skill_i![_skill_id, SKILL_I_TRANSFIX_KIND];
        // The column picks whose state is tested, 1 for the actor and anything else for the
        // target; the battle power handed over is the actor's in both cases.
        var tested = _data.m_skill_i[_skill_id, SKILL_I_TRANSFIX_TARGET] == 1 ? _self : _target;
        return flag.CheckFlag(tested, _self.GetBattlePower());
    }

    /// <summary>1 for a critical fell, 2 for a good element, and 4 more when both, so 7 for both.</summary>
    static int KillKind(bool _critical, bool _good) =>
        (_critical ? KILL_KIND_CR : 0) + (_good ? KILL_KIND_EL : 0) + (_critical && _good ? KILL_KIND_CR_EL : 0);

    void ShowHits(BaseData _self, BaseData _target, HitResult[] _hits, bool _absorbed, int _eff_entry_id, float _add_delay)
    {
        var save = SaveDataManager.Instance;
        for (int h = 0; h < _hits.Length; h++)
        {
            var hit = _hits[h];
            // Avoidance is checked first, so an avoided hit shows as a miss even on a target that
            // absorbs.
            int kind =
                hit.Avoided ? NUMBER_VIEW_KIND_MISS
                : _absorbed ? NUMBER_VIEW_KIND_HP_RECOVARY
                : NUMBER_VIEW_KIND_DAMAGE;
            bool critical = !hit.Avoided && !_absorbed && hit.Critical;
            TurnView_Add_Number(
                _target.m_self_player,
                _target.m_ctrl_index,
                hit.Avoided ? 0 : hit.Value,
                kind,
                _eff_entry_id,
                h,
                critical,
                _add_delay
            );
            // The record takes single hits of the party, not the sum: hits of 300 and 500 offer
            // 300 and 500, not 800.
            if (!_absorbed && _self.m_self_player && hit.Value != MISS_DAMAGE && save.IsAlive())
                save.Achieve_UpdateMaxDamage(hit.Value);
        }
    }

    /// <summary>Equipment that drinks a share of the damage a skill dealt; a series that missed entirely drinks nothing.</summary>
    void Blood(BaseData _self, int _sum, bool _all_miss, int _eff_entry_id, float _add_delay)
    {
        int blood = _self.Status_GetItemEffValue(ItemEffData.eItemEffKind.Blood, -1);
        if (blood < 1 || _all_miss)
            return;
        // The share is a percentage with the fraction cut off: 15 of a sum of 250 gives 37.5, so
        // 37 is healed.
        int heal = (int)(Product(blood, _sum) / 100f);
        _self.CalcRecovary(this, heal);
        TurnView_Add_Number(_self.m_self_player, _self.m_ctrl_index, heal, NUMBER_VIEW_KIND_HP_RECOVARY, _eff_entry_id, 0, false, _add_delay);
    }
}
