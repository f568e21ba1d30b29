/*
 * Defines the small value records that a battle turn works with: the order given to a combatant, a
 * row of the action order, the outcome on one target and a passive in force. Command input builds
 * sBattleActionData and hands it to the member through Action_Set. All are mutable structs, so
 * assigning one copies it and a change to the copy does not reach the source.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public const int COMMAND_ATTACK = 0;
    public const int COMMAND_GUARD = 2;
    /// <summary>
    /// Lies above the range of 0 to 2 that TurnCommand accepts from buttons, so there it is entered
    /// through the auto mode flag.
    /// </summary>
    public const int COMMAND_AUTO = 3;

    /// <summary>One chosen action: its kind, its skill and power, and whom it aims at.</summary>
    public struct sBattleActionData(
        int _action_kind,
        int _action_id,
        bool _action_attack_normal,
        bool _action_passvive,
        bool _action_targetPlayer,
        bool _action_targetAll,
        int _action_targetIndex,
        int _action_value,
        eSkillCalcType _action_calcType,
        bool _dead_select
    )
    {
        /// <summary>
        /// Command_SkillAction stores COMMAND_ATTACK here for a plain attack and for a skill alike;
        /// m_action_attack_normal tells them apart.
        /// </summary>
        public int m_action_kind = _action_kind;
        public int m_action_id = _action_id;
        public bool m_action_attack_normal = _action_attack_normal;
        public bool m_action_passvive = _action_passvive;
        public bool m_action_targetPlayer = _action_targetPlayer;
        public bool m_action_targetAll = _action_targetAll;
        /// <summary>
        /// Holds -1 when there is no single target, as for guard or an action aimed at all.
        /// </summary>
        public int m_action_targetIndex = _action_targetIndex;
        public int m_action_value = _action_value;
        public eSkillCalcType m_action_calcType = _action_calcType;
        public bool m_dead_select = _dead_select;
    }

    /// <summary>One row of a turn's action order.</summary>
    public struct sActionOrder
    {
        public int m_index;
        public bool m_player;
        public int m_actionKind;
        public bool m_actionEnd;

        /// <summary>Empties the row; the side stays.</summary>
        public void Initialize()
        {
            // Uses -1 rather than 0, because 0 is COMMAND_ATTACK and also a usable combatant
            // index.
            m_actionKind = -1;
            m_index = -1;
            m_actionEnd = false;
        }
    }

    /// <summary>What one action did to one target.</summary>
    public struct sBattleCalcTempTarget(
        bool _targetPlayer,
        int _targetIndex,
        bool _miss,
        bool _damage,
        bool _hp_recovary,
        bool _sp_recovary,
        bool _revival,
        bool _after_revival
    )
    {
        public bool m_targetPlayer = _targetPlayer;
        public int m_targetIndex = _targetIndex;
        public bool m_miss = _miss;
        public bool m_damage = _damage;
        public bool m_hp_recovary = _hp_recovary;
        public bool m_sp_recovary = _sp_recovary;
        public bool m_revival = _revival;
        public bool m_after_revival = _after_revival;
        /// <summary>
        /// Not a constructor argument: it starts false, so code that wants it raised must do so
        /// after construction.
        /// </summary>
        public bool m_hp_ui_proc_cencel = false;
    }

    /// <summary>One passive effect in force: whose passive it is, whom it covers, and its kind and value.</summary>
    public struct sBattlePassiveData(
        bool _self_player,
        int _self_index,
        int _data_index_0,
        int _data_index_1,
        bool _target_player,
        int _target_index,
        bool _target_all,
        eSkillEff _eff,
        int _value
    )
    {
        public bool m_self_player = _self_player;
        public int m_self_index = _self_index;
        public int m_data_index_0 = _data_index_0;
        public int m_data_index_1 = _data_index_1;
        public bool m_target_player = _target_player;
        public int m_target_index = _target_index;
        public bool m_target_all = _target_all;
        public eSkillEff m_eff = _eff;
        public int m_value = _value;

        /// <summary>
        /// Changes the instance it is called on; for a row read out of a List, the changed copy
        /// must be stored back.
        /// </summary>
        public void SetValue(int _value) => m_value = _value;
    }
}
