/*
 * Keeps a combatant's statuses in m_buffs, an array of slots per group where None marks a free
 * slot, beside arrays indexed by kind for turns, skip marks and fresh changes. Buff_Initialize has
 * to run first, because it builds the slot arrays the other methods search. Buff_SetActive is the
 * way in for a new status: it tests the refusals, lets Buff_Place claim slots, records the turns
 * and ends with Buff_SetExtras. The change marks and the add list are kept until Buff_Clear and
 * ResetBuffActiveList empty them.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        public void Buff_Initialize()
        {
            m_buffs = new eBuffKind[BUFF_KIND_LENGTH][];
            for (int group = 0; group < BUFF_KIND_LENGTH; group++)
                m_buffs[group] = Enumerable.Repeat(eBuffKind.None, Buf_GetArrayLength(group)).ToArray();
            Array.Clear(m_buff_actives);
            Array.Clear(m_buff_turns);
            Array.Clear(m_buff_turn_update_skip);
        }

        /// <summary>
        /// Gives a status for some turns; the value is the stack count, the shield's percent of maximum HP or the revival's HP percent.
        /// A self-given status asked to skip is not counted down right after the action that gave it.
        /// </summary>
        public bool Buff_SetActive(
            BattleScene _scene,
            eBuffKind _e,
            int _turn,
            int _value,
            bool _next_update_skip,
            bool _user_player,
            int _user_index
        )
        {
            if (!m_now_alive || _e.GetArrayIndex() < 0)
                return false;
            if (_e.CheckWeak() && Buff_Resists(_scene, _e))
            {
                // An entry of -1 records a resisted ailment; the other refusals leave the list
                // untouched.
                m_buff_add_list.Add(-1);
                return false;
            }
            // Brand and Runaway block strengthening statuses before a slot is claimed, so nothing
            // has to be undone.
            if (_e.CheckStrength() && (Buff_CheckActive(eBuffKind.Brand) || Buff_CheckActive(eBuffKind.Runaway)))
                return false;
            if (!Buff_Place(_e, _turn, _value))
                return false;
            m_buff_add_list.Add((int)_e);
            m_buff_active = true;
            m_buff_actives[(int)_e] = true;
            m_buff_turns[(int)_e] = _turn;
            // Both side and index are compared, since an index alone does not tell a party member
            // from an enemy.
            bool self = _user_player == m_self_player && _user_index == m_ctrl_index;
            m_buff_turn_update_skip[(int)_e] = _next_update_skip && !_e.CheckTurnSkipCancel() && self;
            Buff_SetExtras(_e, _value);
            return true;
        }

        /// <summary>Immune, a Jam on anything but a machine, or the resistance roll stops an ailment.</summary>
        bool Buff_Resists(BattleScene _scene, eBuffKind _e)
        {
            if (Buff_CheckActive(eBuffKind.Immune) || (_e == eBuffKind.Jam && !Status_CheckTribe(eTribeKind.Machine)))
                return true;
            // The parts simply add up: 20 from split and passives, 10 from the enemy table and 15
            // from the kind's own passive stop the ailment on rolls below 45. A total of 0 or less
            // stops nothing.
            int resist = Status_GetSplitValue(_scene) + PassiveValue(_scene, eSkillEff.C_ResistWeak);
            if (!m_self_player)
                resist += Master().Enemy_GetWeakResist(m_self_id, (int)_e);
            if (_e.GetResistKind() is var own and not eSkillEff.None_0)
                resist += PassiveValue(_scene, own);
            return _scene.RandomInt(0, 100) < resist;
        }

        /// <summary>
        /// Claims the slots or decides whether a held status may be renewed; the caller writes the
        /// turns only on true.
        /// </summary>
        bool Buff_Place(eBuffKind _e, int _turn, int _value)
        {
            if (_e.CheckStack())
            {
                // Only the first copy decides the result. A value of 3 with two free slots places
                // two and still returns true, and a value of 0 places one.
                if (!Buff_Add(_e))
                    return false;
                for (int more = 1; more < _value; more++)
                    Buff_Add(_e);
                return true;
            }
            if (!Buff_CheckActive(_e))
                return Buff_Add(_e);
            int left = m_buff_turns[(int)_e];
            // A held kind keeps its one slot. With 3 turns left, a kind with the turn-over sign
            // accepts 3 or more, any other kind 3 or fewer.
            return _e.GetTurnOverSign() ? _turn >= left : _turn <= left;
        }

        void Buff_SetExtras(eBuffKind _e, int _value)
        {
            switch (_e)
            {
                case eBuffKind.Shield:
                    // With 2000 maximum HP and a value of 30 the shield takes 600 damage;
                    // fractions are cut off. A renewed shield starts from the full amount again.
                    m_buff_shieldValue = (int)(Product(m_hp_max, _value) / 100f);
                    break;
                case eBuffKind.Runaway:
                    m_buff_runawayLost = false;
                    // Runaway drives out the other strengthening statuses but skips itself, as its
                    // slot was filled just before. The loop relies on None lying above the real
                    // kinds.
                    for (var kind = (eBuffKind)0; kind < eBuffKind.None; kind++)
                        if (kind != eBuffKind.Runaway && kind.CheckStrength())
                            Buff_Release(kind);
                    break;
                case eBuffKind.AutoRevival:
                    m_buff_revivalRate = _value;
                    break;
            }
        }

        /// <summary>Puts a status into the first empty slot of its group; false without a group or a free slot.</summary>
        public bool Buff_Add(eBuffKind _e)
        {
            int group = _e.GetArrayIndex();
            if (group < 0)
                return false;
            int slot = Array.IndexOf(m_buffs[group], eBuffKind.None);
            if (slot < 0)
                return false;
            m_buffs[group][slot] = _e;
            return true;
        }

        public bool Buff_CheckActive(eBuffKind _e) => _e.GetArrayIndex() is var group and >= 0 && Array.IndexOf(m_buffs[group], _e) >= 0;

        public int Buff_GetStackCount(eBuffKind _e) => _e.CheckStack() ? m_buffs[_e.GetArrayIndex()].Count(k => k == _e) : 0;

        /// <summary>
        /// Hands out the live slot arrays, so a write by the caller changes the statuses.
        /// </summary>
        public eBuffKind[][] Buff_Get() => m_buffs;

        public int Buff_GetTurn(eBuffKind _e) => m_buff_turns[(int)_e];

        /// <summary>
        /// Faint wins over Sleep when both are held.
        /// </summary>
        public eBuffKind Buff_GetActiveStop() =>
            Buff_CheckActive(eBuffKind.Faint) ? eBuffKind.Faint
            : Buff_CheckActive(eBuffKind.Sleep) ? eBuffKind.Sleep
            : eBuffKind.None;

        /// <summary>
        /// Reading consumes the mark, so a second call returns false until Runaway is released
        /// again.
        /// </summary>
        public bool Buff_GetRunawayLost()
        {
            bool lost = m_buff_runawayLost;
            m_buff_runawayLost = false;
            return lost;
        }

        public bool Buff_CheckNeedUpdateSprite() => m_buff_active || m_buff_turnActive;

        public bool Buff_CheckNeedMessage() => m_buff_active;

        /// <summary>Clears the change marks once the icons are redrawn; the statuses stay.</summary>
        public void Buff_Clear()
        {
            m_buff_active = false;
            m_buff_turnActive = false;
            Array.Clear(m_buff_actives);
        }

        public void AddBuffActiveList(int _kind) => m_buff_add_list.Add(_kind);

        public List<int> GetBuffActiveList() => m_buff_add_list;

        public void ResetBuffActiveList() => m_buff_add_list.Clear();
    }
}
