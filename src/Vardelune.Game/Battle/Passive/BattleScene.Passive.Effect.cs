/*
 * Carries out the effects of a passive. Passive_Proc checks chance and count and goes on to
 * Passive_ProcSetEffect, which Passive_ProcSetDisable also calls to retract; from there an effect
 * is retracted, run as an event or applied. ApplyPassive finds the targets, shows the banner, and
 * either keeps a standing record or applies the effect at once through CalcSkill_EffProc.
 * Passive_RunSlot clears m_passive_view_request and m_passive_eff_show_skip before the effects;
 * when the first is set here, Passive_Check stops so that the view can play.
 */
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    const int PASSIVE_BANNER_EFFECT_ID = 298;

    /// <summary>One effect of a passive whose condition held: its chance, its count per battle, then the effect; true when applied.</summary>
    public bool Passive_Proc(int _id, int _index, LoadDataManager _data, int _passive_count, bool _player, int _player_index, bool _eff_2_flag_target)
    {
        // Effect 1 was already applied along with effect 0. Returning true matters, since on false
        // the caller would retract it.
        if (_index == 1 && _eff_2_flag_target)
            return true;
        int rate = _data.m_passive_i![_id, _index, PASSIVE_I_EFF_RATE];
        // A rate of 0 or less fails and 100 or more passes without a draw; a rate of 30 passes
        // when the draw is below 30.
        if (rate <= 0 || (rate < 100 && RandomInt(0, 100) >= rate))
            return false;
        var self = Combatant(_player, _player_index);
        int limit = _data.m_passive_i[_id, _index, PASSIVE_I_EFF_COUNT];
        // A limit of 0 or less means no cap. With a limit of 2 the effect passes at counts 0 and 1
        // and is refused at 2. The use is counted before targets are sought, so a trigger that
        // finds none still spends one.
        if (limit > 0)
        {
            if (self.Passive_GetCount(_passive_count, _index) >= limit)
                return false;
            self.Passive_AddCount(_passive_count, _index);
        }
        Passive_ProcSetEffect(_id, _index, _data, _passive_count, _player, _player_index, false);
        // The riding effect goes in on effect 0's success, without a look at its own rate or
        // limit.
        if (_index == 0 && _eff_2_flag_target)
            Passive_ProcSetEffect(_id, 1, _data, _passive_count, _player, _player_index, false);
        return true;
    }

    /// <summary>Retracts a standing effect whose passive no longer holds, when the passive lets it go.</summary>
    public void Passive_ProcSetDisable(int _id, int _index, LoadDataManager _data, int _passive_count, bool _player, int _player_index) =>
        Passive_ProcSetEffect(_id, _index, _data, _passive_count, _player, _player_index, true);

    public void Passive_ProcSetEffect(
        int _id,
        int _index,
        LoadDataManager _data,
        int _passive_count,
        bool _player,
        int _player_index,
        bool _eff_delete
    )
    {
        var e = (eSkillEff)_data.m_passive_i![_id, _index, PASSIVE_I_EFF_KIND];
        if (_eff_delete)
            RetractPassive(_id, _index, _data, _passive_count, _player, _player_index, e);
        else if (e is eSkillEff.B_Event or eSkillEff.B_Event_NonView)
            Passive_RunEvent(_id, _index, _data, _passive_count, _player, _player_index, e == eSkillEff.B_Event);
        else
            ApplyPassive(_id, _index, _data, _passive_count, _player, _player_index, e);
    }

    void RetractPassive(int _id, int _index, LoadDataManager _data, int _slot, bool _player, int _player_index, eSkillEff _e)
    {
        // Only flag effects leave a standing record, so for other kinds there is nothing to take
        // back.
        if (_e.GetEffType() != eSkillEffExtension.SKILL_EFF_KIND_FLAG)
            return;
        int pos = Passive_CheckActiveList(_player, _player_index, _slot, _index);
        // Without PASSIVE_EFF_B_REMOVE the record outlives the condition that created it.
        if (pos >= 0 && _data.m_passive_eff_b![_id, _index, PASSIVE_EFF_B_REMOVE])
            Passive_RemoveActiveList(pos);
    }

    void ApplyPassive(int _id, int _index, LoadDataManager _data, int _slot, bool _player, int _player_index, eSkillEff _e)
    {
        var effTarget = (ePassiveFlagTarget)_data.m_passive_i![_id, _index, PASSIVE_I_EFF_TARGET];
        // With no target the method leaves before the banner, the achievement and the turn's use
        // mark, yet Passive_Proc still reports success.
        if (!Passive_Proc_GetTarget(effTarget, _player_index, _player) || m_passive_Targets.Count == 0)
            return;
        var self = Combatant(_player, _player_index);
        int type = _e.GetEffType();
        bool shows = type is eSkillEffExtension.SKILL_EFF_KIND_BUFF or eSkillEffExtension.SKILL_EFF_KIND_PROC;
        int effId = -1;
        bool once = false;
        // A spent banner silences only the display: the effect below still applies, with effect id
        // -1. Setting the skip flag also keeps later effects in this run of the slot from showing
        // the banner.
        if (PassiveBannerSpent(_id, _index, _data, self, _slot))
            m_passive_eff_show_skip = true;
        else
        {
            PassiveBanner(_id, _player, _player_index);
            if (shows)
                (effId, once) = (_data.m_passive_i[_id, _index, PASSIVE_I_EFF_ID], _data.m_passive_eff_b![_id, _index, PASSIVE_EFF_B_EFF_ONCE]);
        }
        if (_player)
            CountPassiveAchieve(self.Passive_GetAchieveID(_id));
        if (type == eSkillEffExtension.SKILL_EFF_KIND_FLAG)
            StandPassive(_id, _index, _data, _slot, _player, _player_index, _e, effTarget);
        else if (shows)
        {
            int value = _data.m_passive_i[_id, _index, PASSIVE_I_EFF_VALUE];
            int turn = _data.m_passive_i[_id, _index, PASSIVE_I_EFF_TURN];
            // The table holds the delay in hundredths, so 50 becomes 0.5.
            float delay = _data.m_passive_i[_id, _index, PASSIVE_I_DELAY] / 100f;
            // The targets are passed as a new collection, so refilling m_passive_Targets later
            // does not change this one.
            CalcSkill_EffProc(_player, _player_index, [.. m_passive_Targets], true, _e, type, value, turn, -1, effId, once, -1, delay, 0f);
            m_passive_view_request = true;
        }
        // Marked last, because PassiveBannerSpent reads the same mark above and would otherwise
        // hide the banner on the turn's first trigger.
        self.Passive_SetNowTurnUse(_slot, _index);
    }

    /// <summary>Adds the standing record, or grows the one already there when the passive stacks.</summary>
    void StandPassive(int _id, int _index, LoadDataManager _data, int _slot, bool _player, int _player_index, eSkillEff _e, ePassiveFlagTarget _t)
    {
        int value = _data.m_passive_i![_id, _index, PASSIVE_I_EFF_VALUE];
        int pos = Passive_CheckActiveList(_player, _player_index, _slot, _index);
        // A repeated trigger never adds a second record for the same slot and effect; unless the
        // passive stacks, it changes nothing.
        if (pos >= 0)
        {
            if (_data.m_passive_eff_b![_id, _index, PASSIVE_EFF_B_DUPLICATE])
                Passive_Duplicate(pos, value);
            return;
        }
        var condition = (ePassiveFlagTarget)_data.m_passive_sh![_id, PASSIVE_SH_FLG_TARGET];
        bool side = Passive_CheckTargetPlayer(_player, _player_index, _t, condition);
        bool all = Passive_CheckTargetAll(_player, _player_index, _t, condition);
        // A record for a whole group stores -1 as its target; otherwise the first target id is
        // kept, which relies on ApplyPassive having just found the targets.
        Passive_AddActiveList(new sBattlePassiveData(_player, _player_index, _slot, _index, side, all ? -1 : m_passive_TargetIDs[0], all, _e, value));
    }

    static void CountPassiveAchieve(int _achieve)
    {
        var save = SaveDataManager.Instance;
        // An id of -1 means the passive has no achievement to count.
        if (_achieve != -1 && save.IsAlive())
            save.Achieve_UpdateSkill(_achieve, 1);
    }

    /// <summary>A once-a-turn banner already shown by this effect this turn.</summary>
    static bool PassiveBannerSpent(int _id, int _index, LoadDataManager _data, BaseData _self, int _slot) =>
        _data.m_passive_b![_id, PASSIVE_B_VIEW_ONCE] && _self.Passive_GetNowTurnUse(_slot, _index);

    /// <summary>The passive's name over its owner, once per trigger.</summary>
    void PassiveBanner(int _id, bool _player, int _player_index)
    {
        if (m_passive_eff_show_skip)
            return;
        TurnView_Add_ActionView(_player, _player_index, ACTION_VIEW_KIND_PASSIVE, _id, 0f);
        TurnView_Add_Effect(_player, _player_index, PASSIVE_BANNER_EFFECT_ID, false, -1, 0f);
        m_passive_eff_show_skip = true;
        // Requested for flag effects too, whose banner would otherwise not make Passive_Check stop
        // for the view.
        m_passive_view_request = true;
    }
}
