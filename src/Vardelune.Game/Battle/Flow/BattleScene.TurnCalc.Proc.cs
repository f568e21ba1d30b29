/*
 * Carries out one action for the row stored in I_ACTION_ORDER_INDEX. TurnCalc_Proc_Prev settles a
 * choice still open, TurnCalc_Proc_Main performs the action and starts the status step, and
 * TurnCalc_Proc_After sends the flow back to TurnCalcOrder, with passives queued on both sides of
 * the action. In the main state TurnCalc_Act sorts out fallen, stopped and guarding actors and
 * hands attacks to TurnCalc_Skill, which charges the party, queues banner and motion, and then
 * works on one target or a whole side. The targets' results are shown from m_calc_temp, while
 * entry numbers returned by the view tie effects to the motion they belong to.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int PASSIVE_TIM_ACTION_PREV = 0;
    public const int PASSIVE_TIM_ACTION_NEXT = 1;

    /// <summary>An enemy's motion when its table names none.</summary>
    const int ENEMY_MOTION_DEFAULT = 3;

    public bool m_calcbuf_initialize;
    public int m_calcbuf_proc_count;

    /// <summary>
    /// Looked up on each use, so it is only meaningful once TurnCalcOrder has stored a row.
    /// </summary>
    sActionOrder CurrentOrder => ActionOrders[exInt[I_ACTION_ORDER_INDEX]];

    BaseData CurrentActor => Combatant(CurrentOrder.m_player, CurrentOrder.m_index);

    /// <summary>State 50: an undecided actor chooses now; then the before-action passives.</summary>
    public void TurnCalc_Proc_Prev()
    {
        m_calc_temp.Initialize();
        int row = exInt[I_ACTION_ORDER_INDEX];
        var order = ActionOrders[row];
        var actor = CurrentActor;
        if (order.m_actionKind == COMMAND_AUTO)
        {
            // For a party member the row number and the member index are the same, since the
            // party's rows come first.
            Auto_CalcAction(row, true, true);
            // Row and actor are both updated: TurnCalc_Act branches on the row's kind, but
            // TurnCalc_Skill reads the skill and target from the actor.
            ActionOrders[row].m_actionKind = m_auto_action;
            if (m_auto_action == COMMAND_GUARD)
                actor.Action_Set(GuardAction());
            else if (m_auto_action == COMMAND_ATTACK)
                actor.Action_Set(AutoSkillAction(order.m_player));
        }
        // The kind is read from the table again because order was taken before the automatic
        // choice was written.
        Passive_AroundAction(PASSIVE_TIM_ACTION_PREV, order.m_player, order.m_index, ActionOrders[row].m_actionKind, TURN_CALC_PROC_MAIN);
    }

    /// <summary>State 51: the action itself, then the actor's status step.</summary>
    public void TurnCalc_Proc_Main()
    {
        // Drops whatever the state before left behind, so the view and TurnCalc_RevivalProc, which
        // walks m_list, deal with this action's targets alone.
        m_calc_temp.Initialize();
        // On false the view is skipped, yet the status step below still runs and keeps the flow
        // moving.
        if (TurnCalc_Act())
            TurnCalc_ViewProc();
        CalcBuff_RequestStart();
    }

    /// <summary>Works out the current action; false when nothing is left to show.</summary>
    bool TurnCalc_Act()
    {
        var order = CurrentOrder;
        var actor = CurrentActor;
        // The actor was standing when picked but may have fallen since, for instance through a
        // passive run before the action.
        if (!actor.m_now_alive)
            return false;
        // A stopping status takes the place of the whole action: no guard is set and no SP is
        // spent, and only the status's own banner and effect are queued.
        if (actor.Buff_GetActiveStop() is var stop and not eBuffKind.None)
        {
            m_calc_temp.SetData(order.m_player, order.m_index, CALC_ACTION_KIND_PASSIVE);
            m_calc_temp.SetBuff(stop);
            View.TurnView_Add_ActionView(order.m_player, order.m_index, ACTION_VIEW_KIND_BUFF, (int)stop, 0f);
            TurnView_Add_Effect(order.m_player, order.m_index, stop.GetTurnEffectID(), false, -1, 0f);
            return true;
        }
        switch (order.m_actionKind)
        {
            case COMMAND_GUARD:
                actor.SetGuard();
                actor.Passive_SetGuard();
                m_calc_temp.SetData(order.m_player, order.m_index, COMMAND_GUARD);
                View.TurnView_Add_ActionView(order.m_player, order.m_index, ACTION_VIEW_KIND_GUARD, -1, 0f);
                TurnView_Add_CharaAction(order.m_player, order.m_index, -1);
                return true;
            case COMMAND_ATTACK:
                return TurnCalc_Skill(order, actor);
            default:
                // Any other kind does nothing, but true still lets the view and the revivals run.
                return true;
        }
    }

    /// <summary>Silence and SP stop a party member's skill; the skill is bannered, drawn and worked out on its targets.</summary>
    bool TurnCalc_Skill(sActionOrder _order, BaseData _actor)
    {
        var data = Tables();
        bool side = _order.m_player;
        int slot = _order.m_index;
        int skill = _actor.Action_GetSkillID();
        bool normal = _actor.Action_CheckNormalAttack();
        // True here although no skill is used, because the banner queued by TurnCalc_PartyPays
        // still has to be shown. Enemies are neither charged nor silenced at this point.
        if (side && !TurnCalc_PartyPays(slot, _actor, skill, normal))
            return true;
        // Reached only once the skill is paid for, so a silenced or unaffordable one is not
        // counted; -1 means the skill has no achievement to update.
        if (side && _actor.Skill_GetAchieveID(skill) is var achieve and not -1)
        {
            var save = SaveDataManager.Instance;
            if (save.IsAlive())
                save.Achieve_UpdateSkill(achieve, 1);
        }
        View.TurnView_Add_ActionView(side, slot, normal ? ACTION_VIEW_KIND_ATTACK : ACTION_VIEW_KIND_SKILL, skill, side ? 0.5f : 0f);
        int actorEntry = TurnCalc_ActorMotion(side, slot, _actor, skill, normal, data);
        int effect = data.m_skill_i![skill, SKILL_I_EFF_ID];
        bool oneDraw = data.m_skill_b![skill, SKILL_B_ONE_DRAW];
        bool allMiss = false;
        if (_actor.Action_CheckTargetAll())
            TurnCalc_AllTargets(_actor, side, slot, effect, oneDraw, actorEntry, ref allMiss);
        else if (!TurnCalc_OneTarget(_actor, side, slot, effect, oneDraw, actorEntry, ref allMiss))
        {
            // With nobody to hit, the closing steps still run, but false keeps TurnCalc_Proc_Main
            // from calling the view. SP already paid is not given back here.
            CalcSkill_CheckEff(side, slot, actorEntry, false);
            CalcSkill_StackLost(_actor);
            return false;
        }
        CalcSkill_CheckEff(side, slot, actorEntry, allMiss);
        CalcSkill_StackLost(_actor);
        return true;
    }

    /// <summary>False when the action ends in a banner: a silenced skill or one the member cannot pay for.</summary>
    bool TurnCalc_PartyPays(int _slot, BaseData _actor, int _skill, bool _normal)
    {
        // Normal attacks skip both tests, so a silenced member, or one without SP, can still make
        // them.
        if (_normal)
            return true;
        if (_actor.Buff_CheckActive(eBuffKind.Silence))
        {
            View.TurnView_Add_ActionView(true, _slot, ACTION_VIEW_KIND_SILENCE, -1, 0f);
            return false;
        }
        // Taken before Status_UseSkillLostSp changes the SP, as the gauge runs from the old value
        // to the new one.
        int before = _actor.m_sp;
        if (!_actor.Status_UseSkillLostSp(_skill))
        {
            View.TurnView_Add_ActionView(true, _slot, ACTION_VIEW_KIND_SP_SHORT, -1, 0f);
            return false;
        }
        // A skill that took no SP queues no gauge movement.
        if (_actor.m_sp < before)
            View_Add(VIEW_KIND_PLAYER_UI_SP_GAUGE, true)
                .PlayerUISpGuage_Setting(_slot, before, _actor.m_sp, _actor.m_sp_max, SelfData.m_sp_gaugeProcTime * GetBattleSpeedRate());
        return true;
    }

    /// <summary>
    /// Queues the actor's motion and returns its entry for the effects to refer to; a party member
    /// gives -1, meaning no entry.
    /// </summary>
    int TurnCalc_ActorMotion(bool _side, int _slot, BaseData _actor, int _skill, bool _normal, LoadDataManager _data)
    {
        if (_side)
        {
            TurnView_Add_CharaAction(true, _slot, -1);
            return -1;
        }
        int motion = _normal ? _data.m_enemy_i![_actor.m_self_id, ENEMY_I_NORMAL_MOTION] : _data.Enemy_GetSkillMotion(_actor.m_self_id, _skill);
        return TurnView_Add_CharaAction(false, _slot, motion == -1 ? ENEMY_MOTION_DEFAULT : motion);
    }

    /// <summary>
    /// Works the action out on each combatant of the aimed side in index order. With one-draw, the
    /// first target struck gets the effect and _effect then becomes -1, so later targets reuse that
    /// entry: three targets share one effect instead of getting three. Without an effect the entry
    /// stays -1.
    /// </summary>
    void TurnCalc_AllTargets(BaseData _actor, bool _side, int _slot, int _effect, bool _oneDraw, int _actorEntry, ref bool _allMiss)
    {
        bool aim = _actor.Action_CheckTargetPlayer();
        bool deadSelect = _actor.Action_CheckDeadSelect();
        int entry = -1;
        for (int t = 0; t < SideCount(aim); t++)
        {
            if (!deadSelect && !Combatant(aim, t).m_now_alive)
                continue;
            if (_effect != -1)
            {
                entry = TurnView_Add_Effect(aim, t, _effect, _oneDraw, _actorEntry, 0f);
                if (_oneDraw)
                    _effect = -1;
            }
            CalcSkill_Proc(_side, aim, _slot, t, entry, out bool miss);
            _allMiss = miss;
        }
    }

    /// <summary>False when the target's side has nobody standing to take the blow.</summary>
    bool TurnCalc_OneTarget(BaseData _actor, bool _side, int _slot, int _effect, bool _oneDraw, int _actorEntry, ref bool _allMiss)
    {
        bool aim = _actor.Action_CheckTargetPlayer();
        int t = _actor.Action_GetTargetIndex();
        // A skill that cannot choose the fallen moves to the lowest standing index when its target
        // is down or out of range: aimed at 2, which has fallen, with 1 and 3 standing, it strikes
        // 1.
        if (!_actor.Action_CheckDeadSelect() && (t < 0 || t >= SideCount(aim) || !Combatant(aim, t).m_now_alive))
        {
            t = LowestStanding(aim);
            if (t < 0)
                return false;
        }
        // Still needed for skills that may choose the fallen, since they skip the new choice above
        // and could arrive with an index such as -1.
        if (t < 0 || t >= SideCount(aim))
            return false;
        int entry = TurnView_Add_Effect(aim, t, _effect, _oneDraw, _actorEntry, 0f);
        CalcSkill_Proc(_side, aim, _slot, t, entry, out bool miss);
        _allMiss = miss;
        return true;
    }

    /// <summary>
    /// Gives -1 when the side is empty or wholly down, which TurnCalc_OneTarget takes as having no
    /// target.
    /// </summary>
    int LowestStanding(bool _side)
    {
        for (int i = 0; i < SideCount(_side); i++)
            if (Combatant(_side, i).m_now_alive)
                return i;
        return -1;
    }

    /// <summary>State 53: the after-action passives, then the next pick.</summary>
    public void TurnCalc_Proc_After()
    {
        // The row's kind now includes any choice made in TurnCalc_Proc_Prev, so the passives see
        // what was really done and not COMMAND_AUTO.
        var order = CurrentOrder;
        Passive_AroundAction(PASSIVE_TIM_ACTION_NEXT, order.m_player, order.m_index, order.m_actionKind, TURN_CALC_ORDER);
    }
}
