using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int PASSIVE_SLOT_LENGTH = 5;

    public bool m_passive_view_request;
    public bool m_passive_eff_show_skip;

    /// <summary>One timing for the whole party, then every enemy; false when a combatant's check stopped for a view or the battle ended.</summary>
    public bool Passive_Check_All(ePassiveTiming _tim, int _value)
    {
        var data = PassiveTables();
        for (; m_passive_temp_array_index_player < GetPlayerCount(); m_passive_temp_array_index_player++)
            if (!Passive_Check(_tim, _value, true, m_passive_temp_array_index_player, data) || m_passive_end_request != -1)
                return false;
        for (; m_passive_temp_array_index_enemy < GetEnemyCount(); m_passive_temp_array_index_enemy++)
            if (!Passive_Check(_tim, _value, false, m_passive_temp_array_index_enemy, data) || m_passive_end_request != -1)
                return false;
        m_passive_temp_array_index_player = 0;
        m_passive_temp_array_index_enemy = 0;
        return true;
    }

    /// <summary>One combatant's passives of a timing, from the slot it stopped at; false when it stopped again for a view.</summary>
    public bool Passive_Check(ePassiveTiming _tim, int _value, bool _player, int _index, LoadDataManager _data)
    {
        var self = Combatant(_player, _index);
        for (int slot = m_passive_temp_array_index; slot < PASSIVE_SLOT_LENGTH; slot++)
        {
            int id = self.Passive_GetID(slot);
            if (id < 0 || !PassiveAwake(self, id, _data) || !PassiveTiming_Check(_tim, _value, id, _data))
                continue;
            Passive_RunSlot(id, slot, _player, _index, _data);
            if (m_passive_end_request != -1)
                break;
            if (m_passive_view_request)
            {
                TurnCalc_ViewProc();
                m_passive_temp_array_index = slot + 1;
                RequestTurnChange(TURN_PASSIVE_PROC, true);
                return false;
            }
        }
        m_passive_temp_array_index = 0;
        return true;
    }

    /// <summary>A fallen owner keeps only its passives about its own fall, a stopped one only those that work through it.</summary>
    static bool PassiveAwake(BaseData _self, int _id, LoadDataManager _data) =>
        (_self.m_now_alive || _data.Passive_CheckDeadUse(_id))
        && (_self.Buff_GetActiveStop() == eBuffKind.None || _data.m_passive_b![_id, PASSIVE_B_STOP_BUFF_PROC]);

    void Passive_RunSlot(int _id, int _slot, bool _player, int _index, LoadDataManager _data)
    {
        m_passive_view_request = false;
        if (!PassiveFlag_Check(_id, _data, _player, _index, _slot))
        {
            for (int eff = 0; eff < PASSIVE_DATA_LENGTH; eff++)
                Passive_ProcSetDisable(_id, eff, _data, _slot, _player, _index);
            return;
        }
        m_passive_eff_show_skip = false;
        bool follows = PassiveFollows(_id, _data);
        for (int eff = 0; eff < PASSIVE_DATA_LENGTH; eff++)
        {
            if (Passive_Proc(_id, eff, _data, _slot, _player, _index, follows))
                continue;
            Passive_ProcSetDisable(_id, eff, _data, _slot, _player, _index);
            if (eff == 0 && follows)
            {
                Passive_ProcSetDisable(_id, 1, _data, _slot, _player, _index);
                break;
            }
        }
    }

    /// <summary>Effect 1 rides on effect 0 when it targets the condition's own set.</summary>
    static bool PassiveFollows(int _id, LoadDataManager _data) =>
        _data.m_passive_i![_id, 1, PASSIVE_I_EFF_TARGET] == (int)ePassiveFlagTarget.FlagTarget;

    /// <summary>Timing t with value w of the passive against the asked timing and value.</summary>
    public bool PassiveTiming_Check(ePassiveTiming _self, int _value, int _id, LoadDataManager _data)
    {
        var t = (ePassiveTiming)_data.m_passive_sh![_id, PASSIVE_SH_TIMING];
        int w = _data.m_passive_sh[_id, PASSIVE_SH_VALUE];
        bool turnAsked = _self is >= ePassiveTiming.Turn_0 and <= ePassiveTiming.Turn_3;
        return t switch
        {
            ePassiveTiming.Always or ePassiveTiming.BattleStart => _self == t,
            ePassiveTiming.Attack => (_self == t || _self == ePassiveTiming.NormalAttack) && _value == w,
            >= ePassiveTiming.Action and <= ePassiveTiming.Escape => _self == t && _value == w,
            ePassiveTiming.Turn_0 => turnAsked && _value == w,
            ePassiveTiming.Turn_1 => turnAsked && _value <= w,
            ePassiveTiming.Turn_2 => turnAsked && _value >= w,
            // A period of 0 or less has no multiples to fire on.
            ePassiveTiming.Turn_3 => turnAsked && w > 0 && _value % w == 0,
            ePassiveTiming.Flag => _self == t && EventFlag(w),
            _ => false,
        };
    }

    static bool EventFlag(int _flag)
    {
        var ev = EventManager.Instance;
        return ev.IsAlive() && ev.CheckFlag(_flag);
    }

    static LoadDataManager PassiveTables()
    {
        var data = LoadDataManager.Instance;
        return data.IsAlive() ? data : throw new InvalidOperationException("the battle's passives need the master tables");
    }
}
