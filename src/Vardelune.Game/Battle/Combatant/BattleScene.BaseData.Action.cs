/*
 * Keeps a combatant's current action and the one to return to, along with what can override them:
 * a fixed action, fixed targets and extra actions. Action_Set stores the action that the getters
 * read, and Action_Prev brings back the one a passive interrupted. Fixed targets gather through
 * SetActionFixTarget and last until ResetActionFixTarget, which the effect slots call once they
 * have read them. CheckActionReCount changes the count it tests, so read its outcome again through
 * CheckActionReProc.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        public const int ACTION_FIX_NORMAL = 0;
        public const int ACTION_FIX_GUARD = 1;
        public const int ACTION_FIX_SKILL = 2;

        public void SetGuard() => m_guard = true;

        public bool GetGuard() => m_guard;

        public void SetCritical() => m_critical = true;

        public bool GetCritical() => m_critical;

        /// <summary>A passive's action keeps the one it interrupts for <see cref="Action_Prev"/>; any other replaces both.</summary>
        public void Action_Set(sBattleActionData _data)
        {
            // Must come before the next line, which overwrites the interrupted action. Only one
            // level is kept: call Action_Prev before setting another passive's action, or the
            // first passive's action becomes the one to return to.
            m_action_prev = _data.m_action_passvive ? m_action_data : _data;
            m_action_data = _data;
        }

        /// <summary>
        /// After an action that is not a passive's, both fields hold the same data and this changes
        /// nothing.
        /// </summary>
        public void Action_Prev() => m_action_data = m_action_prev;

        public int GetAction() => m_action_data.m_action_kind;

        public int Action_GetSkillID() => m_action_data.m_action_id;

        public int Action_GetTargetIndex() => m_action_data.m_action_targetIndex;

        public bool Action_CheckTargetAll() => m_action_data.m_action_targetAll;

        public bool Action_CheckTargetPlayer() => m_action_data.m_action_targetPlayer;

        public bool Action_CheckNormalAttack() => m_action_data.m_action_attack_normal;

        public eSkillCalcType Action_GetCalcType() => m_action_data.m_action_calcType;

        public int Action_GetSkillValue() => m_action_data.m_action_value;

        public bool Action_CheckDeadSelect() => m_action_data.m_dead_select;

        /// <summary>True for an action the combatant chose itself, not one a passive raised.</summary>
        public bool Action_CheckSkill() => !m_action_data.m_action_passvive;

        public void SetActionFix(int _type, int _id)
        {
            m_action_fix = true;
            m_action_fix_type = _type;
            m_action_fix_id = _id;
        }

        public bool CheckActionFix() => m_action_fix;

        public int GetActionFixType() => m_action_fix_type;

        public int GetActionFixID() => m_action_fix_id;

        /// <summary>
        /// Clears the flag alone. Type and id keep their old values, so ask CheckActionFix before
        /// reading them.
        /// </summary>
        public void ActionFixReset() => m_action_fix = false;

        /// <summary>Adds a combatant of one side to a target entry; several calls fix several targets.</summary>
        public void SetActionFixTarget(int _index, bool _player, int _id)
        {
            m_action_target_fix[_index] = true;
            // One side per entry, and the last call decides it, so the targets fixed on an entry
            // must all be of the same side.
            m_action_target_player[_index] = _player;
            // Each id sets one bit: ids 1 and 3 give 2 | 8 = 10. The & 31 keeps the shift within
            // an int.
            m_action_target_index[_index] |= 1 << (_id & 31);
        }

        public bool CheckActionFixTarget(int _index) => m_action_target_fix[_index];

        public bool GetActionFixTargetPlayer(int _index) => m_action_target_player[_index];

        public int GetActionFixTargetIndex(int _index) => m_action_target_index[_index];

        public void ResetActionFixTarget(int _index)
        {
            m_action_target_fix[_index] = false;
            // The mask has to be emptied because SetActionFixTarget only adds bits; old targets
            // would otherwise join the next fix.
            m_action_target_index[_index] = 0;
        }

        public void SetActionReCount(int _count) => m_action_re_count = _count;

        /// <summary>False while an extra action remains (using it up), so the combatant's order row stays open.</summary>
        public bool CheckActionReCount()
        {
            // Taken before the decrement, so a count of 1 gives false once and true on the next
            // call.
            bool done = m_action_re_count <= 0;
            if (!done)
                m_action_re_count--;
            m_action_re_proc = !done;
            return done;
        }

        public bool CheckActionReProc() => m_action_re_proc;
    }
}
