/*
 * Works through the lingering statuses of the combatant whose turn it is, one effect per pass of
 * the turn state. CalcBuff_RequestStart must come first, since it resets the step counter and the
 * initialize flag that the passes share. Each pass walks the step table from the counter, stops at
 * the first status that takes effect and requests the same state again, so every effect gets its
 * own damage, healing and view. Once the table is exhausted, the actor's status turns are updated
 * and the after-state follows.
 */
using Eff = Vardelune.Game.ItemEffData.eItemEffKind;

namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// Must equal the length of s_calcbuf_steps: a larger value would index past the table, a
    /// smaller one would drop its last statuses.
    /// </summary>
    const int CALCBUFF_STEP_END = 7;

    static readonly eBuffKind[] s_calcbuf_steps =
    [
        eBuffKind.Poison,
        eBuffKind.Curse,
        eBuffKind.Reflect,
        eBuffKind.Rage,
        eBuffKind.AutoCure,
        eBuffKind.Vanish,
        eBuffKind.Runaway,
    ];

    public void CalcBuff_RequestStart()
    {
        m_calcbuf_proc_count = 0;
        m_calcbuf_initialize = true;
        RequestTurnChange(TURN_CALC_PROC_BUFF, false);
    }

    /// <summary>State 52: one lingering status of the actor at a time, then its status turns count down.</summary>
    public void CalcBuff_Proc()
    {
        // Asked on every pass, because the previous status may have felled someone; this exit
        // skips the turn update below.
        if (TurnCalc_DeadCheck(true))
        {
            RequestTurnChange(TURN_CALC_PROC_AFTER);
            return;
        }
        var order = CurrentOrder;
        if (!CalcBuff_Proc(order.m_player, order.m_index))
        {
            RequestTurnChange(TURN_CALC_PROC_BUFF, false);
            return;
        }
        CurrentActor.Buff_TurnUpdate();
        RequestTurnChange(TURN_CALC_PROC_AFTER);
    }

    /// <summary>Advances the actor's sequence to the next status that takes effect; true when it is complete.</summary>
    public bool CalcBuff_Proc(bool _self_player, int _self_index)
    {
        var actor = Combatant(_self_player, _self_index);
        if (m_calcbuf_initialize)
        {
            m_calcbuf_initialize = false;
            // Rolled once per sequence, before the first step, so a status released here is no
            // longer found by the steps.
            if (actor.Status_GetItemEffValue(Eff.Dispel, -1) is var dispel and > 0 && RandomInt(0, 100) < dispel)
                actor.Buff_ReleaseWeak(100);
        }
        // The counter advances before the result is known, so no status repeats: if Poison at 0
        // takes effect, the next pass starts at 1 with Curse.
        while (m_calcbuf_proc_count < CALCBUFF_STEP_END)
            if (CalcBuff_Proc(s_calcbuf_steps[m_calcbuf_proc_count++], _self_player, _self_index))
                return false;
        return true;
    }

    /// <summary>Applies one status kind to one combatant; true when it took effect.</summary>
    public bool CalcBuff_Proc(eBuffKind _buff, bool _player, int _self_index)
    {
        var c = Combatant(_player, _self_index);
        if (!CalcBuff_Holds(c, _buff))
            return false;
        m_calc_temp.Initialize();
        // Call this only once per effect, since reading the Reflect or Rage amount also resets it.
        int amount = CalcBuff_Amount(c, _buff);
        View.TurnView_Add_ActionView(_player, _self_index, ACTION_VIEW_KIND_BUFF, (int)_buff, 0f);
        int entry = _buff.GetTurnEffectID() is var eff and not -1 ? TurnView_Add_Effect(_player, _self_index, eff, false, -1, 0f) : -1;
        bool revival = false;
        bool damage = _buff.CheckUseTurnDamage();
        bool heal = _buff.CheckUseTurnRecovery();
        if (damage)
        {
            bool sleepSkip = _buff is not (eBuffKind.Vanish or eBuffKind.Runaway);
            // CalcDamage returns whether the combatant still stands, hence the negation.
            bool dead = !c.CalcDamage(this, amount, false, ref revival, sleepSkip);
            TurnView_Add_Number(_player, _self_index, amount, NUMBER_VIEW_KIND_DAMAGE, entry, 0, false, 0f);
            if (dead)
                c.Passive_SetDead();
        }
        if (heal)
        {
            c.CalcRecovary(this, amount);
            TurnView_Add_Number(_player, _self_index, amount, NUMBER_VIEW_KIND_HP_RECOVARY, entry, 0, false, 0f);
        }
        m_calc_temp.AddData(
            _player,
            _self_index,
            CALC_ACTION_KIND_PASSIVE,
            new sBattleCalcTempTarget(_player, _self_index, false, damage, heal, false, false, revival)
        );
        m_calc_temp.SetBuff(_buff);
        TurnCalc_ViewProc();
        return true;
    }

    /// <summary>
    /// Vanish and Runaway wait for their last turn: with 3 turns left nothing happens, at 1 they
    /// strike, before the turn update.
    /// </summary>
    static bool CalcBuff_Holds(BaseData _c, eBuffKind _buff) =>
        _buff switch
        {
            eBuffKind.Reflect => _c.m_buff_reflectActive,
            eBuffKind.Rage => _c.m_buff_rageActive,
            eBuffKind.AutoCure => _c.CheckAlive() && (_c.Buff_CheckActive(eBuffKind.AutoCure) || _c.Status_GetItemEffValue(Eff.AutoRecovary, -1) > 0),
            eBuffKind.Vanish => _c.Buff_CheckActive(eBuffKind.Vanish) && _c.Buff_GetTurn(eBuffKind.Vanish) == 1,
            // The lost mark is asked every time, so a Runaway released early still ends the combatant.
            eBuffKind.Runaway => _c.Buff_GetRunawayLost() | (_c.Buff_CheckActive(eBuffKind.Runaway) && _c.Buff_GetTurn(eBuffKind.Runaway) == 1),
            _ => _c.Buff_CheckActive(_buff),
        };

    int CalcBuff_Amount(BaseData _c, eBuffKind _buff)
    {
        switch (_buff)
        {
            case eBuffKind.Poison:
                return _c.GetPoisonDamage();
            case eBuffKind.Curse:
                return _c.GetCurseDamage();
            case eBuffKind.Reflect:
                int reflect = _c.Buff_GetReflectDamage();
                _c.Buff_ReflectInitialize();
                return reflect;
            case eBuffKind.Rage:
                int rage = _c.Buff_GetRageDamage();
                _c.Buff_RageInitialize();
                return rage;
            case eBuffKind.AutoCure:
                int cure = _c.GetAutoCureRecovary();
                _c.Passive_SetHpRevovary();
                return cure;
            default:
                // Vanish and Runaway land here and deal the full maximum: with 500 maximum HP the
                // damage is 500, however little is left.
                return _c.m_hp_max;
        }
    }
}
