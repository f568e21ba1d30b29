/*
 * Holds the state shared by party members and enemies, which the other methods of BaseData and the
 * Hit calculation read and write directly. The constructor sets identity and life flags, then runs
 * the status, skill, passive and status-effect initialisers. TurnInitialize clears what may last
 * only one turn. Master and Save give access to the game's tables and state, and throw when these
 * are not alive.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>Status kinds, None included: the length of every per-kind array.</summary>
    public const int BUFF_KIND_COUNT = (int)eBuffKind.None + 1;
    /// <summary>
    /// Sizes the skill arrays and bounds the slot loop of Skill_GetUseSkillID, so both change
    /// together.
    /// </summary>
    public const int SKILL_MAX_LENGTH = 7;
    public const int PASSIVE_MAX_LENGTH = 5;
    public const int PASSIVE_EFF_LENGTH = 2;
    public const int TRIBE_MAX_LENGTH = 2;
    public const int ACTION_FIX_TARGET_LENGTH = 3;
    public const int CHECK_MAX_LENGTH = 10;
    public const int CHECK_HALF_MAX_LENGTH = 5;

    /// <summary>One combatant of a battle, party member or enemy, with its stats, skills, passives, statuses and actions.</summary>
    public partial class BaseData : ISkillFlagTarget
    {
        public bool m_self_player;
        /// <summary>
        /// Position within the combatant's own side; it is unique only together with m_self_player.
        /// </summary>
        public int m_ctrl_index;
        public int m_self_id;
        public string m_self_name = "";
        public bool m_now_alive;
        /// <summary>
        /// Starts true. CalcRevival, finding it false on an enemy, sets it back to true and takes
        /// the enemy off the dead count, so one fall is not taken off twice.
        /// </summary>
        public bool m_first_dead;
        public bool m_selfBoss;
        public int recive_damage;
        /// <summary>
        /// After a comeback this holds the plain percentage of maximum HP, before the limit of 1 to
        /// maximum is applied, so it can differ from the HP gained.
        /// </summary>
        public int recive_recovery;
        /// <summary>
        /// While set, Hit halves the damage taken.
        /// </summary>
        public bool m_guard;
        /// <summary>
        /// Set on the attacker by Hit.Record, not on the one struck.
        /// </summary>
        public bool m_critical;
        public bool m_action_fix;
        public int m_action_fix_type;
        public int m_action_fix_id;
        public bool[] m_action_target_fix = new bool[ACTION_FIX_TARGET_LENGTH];
        public bool[] m_action_target_player = new bool[ACTION_FIX_TARGET_LENGTH];
        public int[] m_action_target_index = new int[ACTION_FIX_TARGET_LENGTH];
        public int m_action_re_count;
        public bool m_action_re_proc;
        /// <summary>
        /// Separates a summon still waiting from a fallen combatant: both have m_now_alive false,
        /// but CalcRevival refuses the first and CalcSummon accepts only it.
        /// </summary>
        public bool m_summon_active;
        public List<int> m_buff_add_list = new();
        public sBattleActionData m_action_data;
        public sBattleActionData m_action_prev;
        public eBuffKind[][] m_buffs = [];
        public bool m_buff_active;
        public bool m_buff_turnActive;
        public bool[] m_buff_actives = new bool[BUFF_KIND_COUNT];
        public int[] m_buff_turns = new int[BUFF_KIND_COUNT];
        public bool[] m_buff_turn_update_skip = new bool[BUFF_KIND_COUNT];
        /// <summary>
        /// Percent of maximum HP that CalcRevival_Buff brings the combatant back with.
        /// </summary>
        public int m_buff_revivalRate;
        public int m_buff_shieldValue;
        public bool m_buff_runawayLost;
        public bool m_buff_reflectActive;
        public bool m_buff_rageActive;
        public int m_buff_reflectDamage;
        public int m_buff_rageDamage;
        public int[] m_passiveIDs = new int[PASSIVE_MAX_LENGTH];
        public int[] m_passive_acieves = new int[PASSIVE_MAX_LENGTH];
        public int[,] m_passiveCounts = new int[PASSIVE_MAX_LENGTH, PASSIVE_EFF_LENGTH];
        public bool[,] m_passive_now_turn_use = new bool[PASSIVE_MAX_LENGTH, PASSIVE_EFF_LENGTH];
        public sBattlePassiveFlagData[,] m_passiveFlags = new sBattlePassiveFlagData[CHECK_MAX_LENGTH, CHECK_HALF_MAX_LENGTH];
        /// <summary>
        /// Drawn by an enemy alongside its unconditional attack skills; -1 until one is set.
        /// </summary>
        public int m_normal_id = -1;
        /// <summary>
        /// A slot of -1 is empty and is skipped. Skill_GetAchieveID looks up m_skill_achieves by
        /// the same slot, so both arrays must be filled and reordered together.
        /// </summary>
        public int[] m_skill_ids = new int[SKILL_MAX_LENGTH];
        public int[] m_skill_achieves = new int[SKILL_MAX_LENGTH];
        /// <summary>
        /// Holds slots of m_skill_ids, not skill ids, with -1 standing for the normal attack. Each
        /// choice clears and refills it, so its content means nothing between calls.
        /// </summary>
        public List<int> m_skill_use_ids = new();
        public int m_hp;
        public int m_hp_max;
        /// <summary>
        /// HP before the change; ComeBack saves it before writing m_hp, and m_sp_prev is kept the
        /// same way when a skill is paid for.
        /// </summary>
        public int m_hp_prev;
        public int m_sp;
        public int m_sp_max;
        public int m_sp_prev;
        /// <summary>
        /// The stats from here on are the unmodified base. The Status_Get methods add passives and
        /// statuses on top without writing back, so an ended status needs no undoing.
        /// </summary>
        public int m_attack_default;
        public int m_guard_default;
        public int m_speed_default;
        public int m_split_default;
        public int m_avoid_default;
        public int m_critical_rate_default;
        public int m_critical_damage_default;
        public int m_stamina_default;
        public eElementKind m_element_default;
        public eTribeKind[] m_tribe_defaults = new eTribeKind[TRIBE_MAX_LENGTH];

        public BaseData(bool _self_player, int _self_index, int _id)
        {
            m_self_player = _self_player;
            m_ctrl_index = _self_index;
            m_self_id = _id;
            m_now_alive = true;
            m_first_dead = true;
            for (int entry = 0; entry < ACTION_FIX_TARGET_LENGTH; entry++)
                (m_action_target_fix[entry], m_action_target_player[entry], m_action_target_index[entry]) = (false, false, 0);
            m_buff_add_list.Clear();
            // Only a party member is named here. EnemyData sets its name and boss mark after this
            // constructor returns, so the initialisers below run before an enemy has either.
            if (m_self_player)
                m_self_name = Master().m_chara_s![m_self_id, LoadDataManager.CHARA_S_NAME];
            Status_Initialize();
            Skill_Initialize();
            Passive_Initialize();
            Buff_Initialize();
        }

        /// <summary>Nothing to prepare: a new combatant has no action yet.</summary>
        public void Action_Initialize() { }

        /// <summary>Starts the calculation phase of a turn: guard and critical marks end, and every passive event is forgotten.</summary>
        public void TurnInitialize()
        {
            m_guard = false;
            m_critical = false;
            Passive_TurnInitialize();
        }

        /// <summary>
        /// The interface asks for properties and a field cannot implement one, so these forward to
        /// the fields of the same name.
        /// </summary>
        eElementKind ISkillFlagTarget.m_element_default => m_element_default;

        bool ISkillFlagTarget.m_selfBoss => m_selfBoss;

        bool ISkillFlagTarget.m_critical => m_critical;

        protected static LoadDataManager Master()
        {
            var data = LoadDataManager.Instance;
            return data.IsAlive() ? data : throw new InvalidOperationException("a combatant needs the master tables");
        }

        protected static SaveDataManager Save()
        {
            var save = SaveDataManager.Instance;
            return save.IsAlive() ? save : throw new InvalidOperationException("a party member needs the game state");
        }
    }
}
