/*
 * Builds a battle without a running game: a fresh saved state, small tables written straight into
 * the data manager, and a scene whose dice and view are replaced by test doubles. A test first
 * shapes table rows, then creates combatants from them, optionally fields them in the scene's
 * slots and adds passives, and finally calls the rules. Stats are copied into a combatant when it
 * is constructed, so a row changed afterwards does not reach it. The rules draw from the forced
 * rolls and report to the view, which turns the calls it overrides into text lines that tests
 * compare in order.
 */
using Vardelune.Engine;
using Vardelune.Game.Tests.State;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>
/// A battle scene over the game state and small master tables: eight enemies and sixteen skills, all plain until a test
/// shapes them, every roll forced.
/// </summary>
public sealed class BattleWorld : IDisposable
{
    /// <summary>
    /// Table sizes, so valid enemy ids are 0 to 7 and valid skill ids 0 to 15; the setters below
    /// index the arrays directly and throw on anything outside. An id of -1 stands for an empty
    /// place, as in the encounter array.
    /// </summary>
    public const int ENEMIES = 8;
    public const int SKILLS = 16;

    /// <summary>
    /// Initialised before the constructor body runs, because the body takes the save from it and
    /// the data and world properties read through it.
    /// </summary>
    readonly StateWorld _state = new();

    public BattleWorld()
    {
        Save = _state.Reset();
        // Switches the damage boost off explicitly, so expected damage needs no extra factor.
        Save.Sys_SetBoostActive(SaveDataManager.SYS_BOOST_OFF, SaveDataManager.SYS_BOOST_DAMAGE);
        // The tables are in place before the scene component is created, so whatever it reads from
        // them while being set up finds the test rows.
        FillTables(Data);
        Scene = new GameObject(_state.World, "Battle").AddComponent<BattleScene>();
        Scene.BaseInitialize(11, 2, 0, 3);
        // Set after BaseInitialize, so nothing that call leaves in m_random can stay in use.
        Scene.m_random = Rolls;
        // Views is declared further down, but property initialisers run before the constructor
        // body, so the list already exists here.
        var log = new ViewLog(Views);
        log.Bind(Scene);
        Scene.m_view = log;
    }

    public BattleScene Scene { get; }

    /// <summary>
    /// The same object the scene rolls with, so a value forced here takes effect on the scene's
    /// next draw.
    /// </summary>
    public ForcedRolls Rolls { get; } = new();

    public LoadDataManager Data => _state.Data;

    public SaveDataManager Save { get; }

    public StateWorld State => _state;

    public World World => _state.World;

    /// <summary>An enemy of table row <paramref name="_id"/> alone in slot 0 of the encounter.</summary>
    public EnemyData Enemy(int _id = 0, int _index = 0) => new(false, _index, _id, [_id, -1, -1, -1, -1], 0);

    /// <summary>Party member <paramref name="_chara"/>, entered in the game state first.</summary>
    public PlayerData Player(int _chara = 0, int _index = 0)
    {
        // Entering the character does not clear equipment set earlier: a passive item equipped
        // before this call still shows up in the member's passive list. Tables and equipment must
        // be ready by now, since the PlayerData constructor reads them.
        Save.Chara_NewEntry(_chara);
        return new PlayerData(true, _index, _chara);
    }

    /// <summary>Sets an enemy row's stats: HP, attack, guard, speed.</summary>
    public void EnemyStats(int _id, int _hp, int _attack = 0, int _guard = 0, int _speed = 0)
    {
        // Writes all four stats each time, so an omitted argument resets that stat to 0 instead of
        // keeping the earlier value. Call it before Enemy, which copies the row.
        Data.m_enemy_i![_id, ENEMY_I_HP] = _hp;
        Data.m_enemy_i[_id, ENEMY_I_ATTACK] = _attack;
        Data.m_enemy_i[_id, ENEMY_I_GUARD] = _guard;
        Data.m_enemy_i[_id, ENEMY_I_SPEED] = _speed;
    }

    /// <summary>One of the enemy's four skill rows: skill, condition kind and condition value.</summary>
    public void EnemySkill(int _id, int _row, int _skill, int _flag = 0, int _value = 0)
    {
        Data.m_enemy_skill![_id, _row, ENEMY_SKILL_ID] = _skill;
        Data.m_enemy_skill[_id, _row, ENEMY_SKILL_FLAG] = _flag;
        Data.m_enemy_skill[_id, _row, ENEMY_SKILL_FLAG_VALUE] = _value;
    }

    /// <summary>
    /// Changes kind, SP cost and timing only; element, hit count and effect rows keep what
    /// FillTables gave them.
    /// </summary>
    public void Skill(int _id, eSkillType _kind, int _sp = 0, int _timing = SKILL_I_TIMING_DEFAULT)
    {
        Data.m_skill_i![_id, SKILL_I_KIND] = (int)_kind;
        Data.m_skill_i[_id, SKILL_I_SP] = _sp;
        Data.m_skill_i[_id, SKILL_I_TIMING] = _timing;
    }

    /// <summary>Puts the combatants into the scene's slots, as the battle's set-up does.</summary>
    public void Fielded(PlayerData[] _party, EnemyData[] _enemies)
    {
        // The counts are kept equal to the array lengths. The combatants themselves are not
        // touched, so each must have been created with the _index that matches its place in the
        // array.
        Scene.PlayerDatas = _party;
        Scene.EnemyDatas = _enemies;
        Scene.exInt[I_PLAYER_COUNT] = _party.Length;
        Scene.exInt[I_ENEMY_COUNT] = _enemies.Length;
    }

    /// <summary>A passive effect in force on one combatant.</summary>
    public void Passive(BaseData _on, eSkillEff _eff, int _value) =>
        Scene.m_passive_activeList.Add(new sBattlePassiveData(_on.m_self_player, 9, 0, 0, _on.m_self_player, _on.m_ctrl_index, false, _eff, _value));

    /// <summary>
    /// Allocates each table in full and then overwrites the cells where the array's default of 0
    /// would mean something. Ids start at 0, so an untouched cell would name skill or passive 0; -1
    /// is written to mean none.
    /// </summary>
    static void FillTables(LoadDataManager d)
    {
        d.m_chara_s = new string[10, CHARA_S_LENGTH];
        for (int id = 0; id < 10; id++)
            d.m_chara_s[id, CHARA_S_NAME] = $"C{id}";
        d.m_enemy_s = new string[ENEMIES, ENEMY_S_LENGTH];
        d.m_enemy_i = new int[ENEMIES, ENEMY_I_LENGTH];
        d.m_enemy_b = new bool[ENEMIES, ENEMY_B_LENGTH];
        d.m_enemy_resist = new int[ENEMIES, ENEMY_RESIST_LENGTH];
        d.m_enemy_skill = new int[ENEMIES, ENEMY_SKILL_LENGTH, ENEMY_SKILL_KIND_LENGTH];
        d.m_enemy_passive = new int[ENEMIES, ENEMY_PASSIVE_LENGTH];
        for (int id = 0; id < ENEMIES; id++)
        {
            d.m_enemy_s[id, ENEMY_S_NAME] = $"E{id}";
            // With 100 HP, a percentage of the maximum and a number of points are the same figure,
            // which keeps expectations easy to read.
            d.m_enemy_i[id, ENEMY_I_HP] = 100;
            d.m_enemy_i[id, ENEMY_I_ELEMENT] = (int)eElementKind.None;
            d.m_enemy_i[id, ENEMY_I_TRIBE_0] = d.m_enemy_i[id, ENEMY_I_TRIBE_1] = (int)eTribeKind.None;
            d.m_enemy_i[id, ENEMY_I_NORMAL_SKILL_ID] = 0;
            // Empty rows are skipped when an enemy is built: with skills only in rows 1 and 3, its
            // list starts with those two.
            for (int row = 0; row < ENEMY_SKILL_LENGTH; row++)
                d.m_enemy_skill[id, row, ENEMY_SKILL_ID] = -1;
            for (int slot = 0; slot < ENEMY_PASSIVE_LENGTH; slot++)
                d.m_enemy_passive[id, slot] = -1;
        }
        d.m_skill_i = new int[SKILLS, SKILL_I_LENGTH];
        d.m_skill_b = new bool[SKILLS, SKILL_B_LENGTH];
        d.m_skill_eff = new int[SKILLS, SKILL_EFF_LENGTH, SKILL_I_LENGTH_2];
        d.m_skill_eff_b = new bool[SKILLS, SKILL_EFF_LENGTH, SKILL_EFF_B_LENGTH];
        d.m_skill_eff_f = new float[SKILLS, SKILL_EFF_LENGTH, SKILL_EFF_F_LENGTH];
        for (int id = 0; id < SKILLS; id++)
        {
            d.m_skill_i[id, SKILL_I_ELEMENT] = -1;
            // One hit per use; the array's own 0 would leave a skill with no hits.
            d.m_skill_i[id, SKILL_I_COUNT] = 1;
            for (int slot = 0; slot < SKILL_EFF_LENGTH; slot++)
                d.m_skill_eff[id, slot, SKILL_I_EFF_SUB_ID] = -1;
        }
    }

    /// <summary>Records the HP views the rules queue, as "damage", "hp" or "revival" with side and slot.</summary>
    public List<string> Views { get; } = [];

    /// <summary>The headless view, noting what the rules queue; a test may extend it to watch more.</summary>
    public class ViewLog(List<string> _log) : HeadlessBattleView
    {
        /// <summary>
        /// Counts the effects queued so far; it is raised before being returned, so the first
        /// effect gets 1 and no two share a number.
        /// </summary>
        int _effects;

        /// <summary>
        /// The line carries every argument except the delay, so timing changes do not disturb
        /// expected logs. Booleans print as True or False, where True is the party's side.
        /// </summary>
        public override void TurnView_Add_Number(
            bool _target_player,
            int _target_index,
            int _value,
            int _number_kind,
            int _eff_entry,
            int _digit,
            bool _crtical,
            float _add_delay
        ) =>
            _log.Add(
                $"number {_target_player} {_target_index} {_value} kind {_number_kind} entry {_eff_entry} hit {_digit} {(_crtical ? "critical" : "plain")}"
            );

        public override int TurnView_Add_Effect(
            bool _target_player,
            int _target_index,
            int _eff_id,
            bool _one_draw,
            int _ac_entry_id,
            float _add_delay
        )
        {
            _log.Add($"effect {_target_player} {_target_index} {_eff_id}");
            return ++_effects;
        }

        public override void TurnView_Add_SpUI(int _target_index) => _log.Add($"sp {_target_index}");

        public override void TurnView_Add_Element(bool _target_player, int _target_index) => _log.Add($"element {_target_player} {_target_index}");

        public override void TurnView_Add_CharaDamage(bool _target_player, int _target_index, bool _after_revival) =>
            _log.Add($"damage {_target_player} {_target_index} {_after_revival}");

        public override void TurnView_Add_HpUI(bool _target_player, int _target_index) => _log.Add($"hp {_target_player} {_target_index}");

        public override void TurnView_Add_Revival(bool _target_player, int _target_index) => _log.Add($"revival {_target_player} {_target_index}");

        public override void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay) =>
            _log.Add($"banner {_target_player} {_target_index} kind {_kind} id {_id}");

        /// <summary>
        /// Marks in the log where the rules hand their queued views over, so a test can tell what
        /// came before it.
        /// </summary>
        public override void TurnCalc_ViewProc() => _log.Add("view");

        public override void Panel_ShowHp(bool _player, int _index, int _hp, int _hp_max) => _log.Add($"panel {_player} {_index} {_hp}/{_hp_max}");
    }

    /// <summary>
    /// The scene's object lives in the state's world, so disposing the state is all that is done
    /// here.
    /// </summary>
    public void Dispose() => _state.Dispose();
}
