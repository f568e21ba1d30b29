/*
 * Loads skills into six parallel arrays: strings, ints and flags per skill, plus ints, floats and
 * flags per effect group. Load_SkillData passes SkillTable to LoadTable; Create allocates the
 * arrays, and the lambdas in Fields then fill them by row and SKILL_ index. SkillShort and
 * SkillFlag build the columns that exist once per skill. The columns of an effect group come from
 * two builders, SkillEffect and SkillEffectView, which write to the same group index g.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int SKILL_S_NAME = 0;
    public const int SKILL_S_TEXT = 1;
    public const int SKILL_S_LENGTH = 2;

    /// <summary>
    /// The SKILL_I_ prefix covers three separate sets of numbers: the columns of m_skill_i, counted
    /// by SKILL_I_LENGTH, the last index of m_skill_eff, counted by SKILL_I_LENGTH_2, and the
    /// target and timing values further down. They are all plain ints, so the compiler will not
    /// catch a mix-up: SKILL_I_EFF_ID is 11 and belongs to m_skill_i, while the last index of
    /// m_skill_eff ends at 7.
    /// </summary>
    public const int SKILL_I_SP = 0;
    public const int SKILL_I_KIND = 1;
    public const int SKILL_I_CALC = 2;
    public const int SKILL_I_POWER = 3;
    public const int SKILL_I_COUNT = 4;
    public const int SKILL_I_ELEMENT = 5;
    public const int SKILL_I_TARGET_KIND = 6;
    public const int SKILL_I_TRANSFIX_KIND = 7;
    public const int SKILL_I_TRANSFIX_TARGET = 8;
    public const int SKILL_I_TIMING = 9;
    public const int SKILL_I_ADD_CRITICAL = 10;
    public const int SKILL_I_EFF_ID = 11;
    public const int SKILL_I_ICON_ID = 12;
    public const int SKILL_I_ICON_COUNT = 13;
    public const int SKILL_I_ICON_KIND = 14;
    public const int SKILL_I_STACK_LOST_KIND = 15;
    public const int SKILL_I_LENGTH = 16;

    /// <summary>
    /// Effect groups per skill, the size of the middle index of the three m_skill_eff arrays.
    /// SkillTable calls SkillEffect and SkillEffectView once for each group, so raising this number
    /// alone would add storage that no column fills.
    /// </summary>
    public const int SKILL_EFF_LENGTH = 2;
    public const int SKILL_I_EFF_KIND = 0;
    public const int SKILL_I_EFF_TARGET = 1;
    public const int SKILL_I_EFF_FLAG = 2;
    public const int SKILL_I_FLAG_TARGET = 3;
    public const int SKILL_I_FLAG_RATE = 4;
    public const int SKILL_I_EFF_TURN = 5;
    public const int SKILL_I_EFF_VALUE = 6;
    public const int SKILL_I_EFF_SUB_ID = 7;
    public const int SKILL_I_LENGTH_2 = 8;

    /// <summary>
    /// Position of the delay in m_skill_eff_f. A column value of 25 is stored as 0.25, while 0 or a
    /// negative value is stored unscaled, so a reader can still test for -1.
    /// </summary>
    public const int SKILL_EFF_F_EFF_DELAY = 0;
    public const int SKILL_EFF_F_LENGTH = 1;
    public const int SKILL_EFF_B_EFF_ONCE = 0;
    public const int SKILL_EFF_B_MISS_SHOT = 1;
    public const int SKILL_EFF_B_LENGTH = 2;

    public const int SKILL_B_TARGET_ALL = 0;
    public const int SKILL_B_TRANSFIX = 1;
    public const int SKILL_B_STACK_LOST = 2;
    public const int SKILL_B_ONE_DRAW = 3;
    public const int SKILL_B_AVOID_DISABLE = 4;
    public const int SKILL_B_LENGTH = 5;

    /// <summary>
    /// These are stored values, not array positions, and the three target sets are numbered
    /// differently: self is 0 in SKILL_I_TARGET_, 1 in SKILL_I_FLG_TARGET_ and 3 in
    /// SKILL_I_EFF_TARGET_. Compare a column only with the set that belongs to it.
    /// </summary>
    public const int SKILL_I_TARGET_SELF = 0;
    public const int SKILL_I_TARGET_FRIEND = 1;
    public const int SKILL_I_TARGET_ENEMY = 2;
    public const int SKILL_I_FLG_TARGET_SELECT = 0;
    public const int SKILL_I_FLG_TARGET_SELF = 1;
    public const int SKILL_I_EFF_TARGET_SELECT = 0;
    public const int SKILL_I_EFF_TARGET_FRIEND = 1;
    public const int SKILL_I_EFF_TARGET_ENEMY = 2;
    public const int SKILL_I_EFF_TARGET_SELF = 3;
    public const int SKILL_I_EFF_TARGET_RANDOM = 4;
    public const int SKILL_I_TIMING_DEFAULT = 0;
    public const int SKILL_I_TIMING_FIRST = 1;
    public const int SKILL_I_TIMING_LAST = 2;

    public string[,]? m_skill_s;
    public int[,]? m_skill_i;
    public int[,,]? m_skill_eff;
    public float[,,]? m_skill_eff_f;
    public bool[,,]? m_skill_eff_b;
    public bool[,]? m_skill_b;

    /// <summary>
    /// Names for target_kind, in the order of SKILL_I_TARGET_SELF, SKILL_I_TARGET_FRIEND and
    /// SKILL_I_TARGET_ENEMY. Both reference fields must stay above SkillTable, whose initializer
    /// reads them; initializers run in textual order, so a later field would be passed on as null.
    /// </summary>
    static readonly TableRef s_skillTarget = TableRef.Names("target", "Self", "Friend", "Enemy");
    /// <summary>
    /// Follows the SKILL_I_EFF_TARGET_ values, Select at 0 to Random at 4. Unlike s_skillTarget it
    /// is extended with OrNone, as is the flag_target reference in SkillEffect.
    /// </summary>
    static readonly TableRef s_skillEffTarget = TableRef.Names("eff_target", "Select", "Friend", "Enemy", "Self", "Random").OrNone();

    /// <summary>Skills: cost, kind, power, aim, and two effect groups.</summary>
    public static readonly TableSchema SkillTable = new()
    {
        Name = "SKILL",
        Command = EV_LOAD_SKILL,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            d.m_skill_s = new string[n, SKILL_S_LENGTH];
            d.m_skill_i = new int[n, SKILL_I_LENGTH];
            // The last index is sized by SKILL_I_LENGTH_2, not SKILL_I_LENGTH, which belongs to
            // m_skill_i.
            d.m_skill_eff = new int[n, SKILL_EFF_LENGTH, SKILL_I_LENGTH_2];
            d.m_skill_eff_f = new float[n, SKILL_EFF_LENGTH, SKILL_EFF_F_LENGTH];
            d.m_skill_eff_b = new bool[n, SKILL_EFF_LENGTH, SKILL_EFF_B_LENGTH];
            d.m_skill_b = new bool[n, SKILL_B_LENGTH];
        },
        Fields =
        [
            TableField.S("name", (d, r, v) => d.m_skill_s![r, SKILL_S_NAME] = v),
            SkillShort("sp", SKILL_I_SP),
            SkillShort("kind", SKILL_I_KIND, TableRef.Enum<BattleScene.eSkillType>()),
            SkillShort("calc", SKILL_I_CALC),
            SkillShort("power", SKILL_I_POWER),
            SkillShort("count", SKILL_I_COUNT),
            SkillShort("element", SKILL_I_ELEMENT, TableRef.Enum<BattleScene.eElementKind>()),
            SkillShort("target_kind", SKILL_I_TARGET_KIND, s_skillTarget),
            SkillFlag("target_all", SKILL_B_TARGET_ALL),
            SkillFlag("transfix", SKILL_B_TRANSFIX),
            SkillShort("transfix_kind", SKILL_I_TRANSFIX_KIND),
            SkillShort("transfix_target", SKILL_I_TRANSFIX_TARGET),
            SkillShort("timing", SKILL_I_TIMING, TableRef.Names("timing", "Default", "First", "Last")),
            SkillShort("add_critical", SKILL_I_ADD_CRITICAL),
            SkillFlag("stack_lost", SKILL_B_STACK_LOST),
            SkillShort("stack_lost_kind", SKILL_I_STACK_LOST_KIND, TableRef.Enum<BattleScene.sSkillStackLost>(TableRef.NONE)),
            SkillFlag("avoid_disable", SKILL_B_AVOID_DISABLE),
            .. SkillEffect(0),
            .. SkillEffect(1),
            SkillShort("eff_id", SKILL_I_EFF_ID, TableRef.Table(EFFECT_NAME)),
            SkillFlag("one_draw", SKILL_B_ONE_DRAW),
            .. SkillEffectView(0),
            .. SkillEffectView(1),
            SkillShort("icon_id", SKILL_I_ICON_ID),
            SkillShort("icon_count", SKILL_I_ICON_COUNT),
            SkillShort("icon_kind", SKILL_I_ICON_KIND),
            TableField.S("text", (d, r, v) => d.m_skill_s![r, SKILL_S_TEXT] = v),
        ],
    };

    static TableField SkillShort(string column, int col, TableRef? refers = null) =>
        TableField.H(column, (d, r, v) => d.m_skill_i![r, col] = v, refers);

    static TableField SkillFlag(string column, int col) => TableField.B(column, (d, r, v) => d.m_skill_b![r, col] = v);

    /// <summary>
    /// First part of the columns for effect group g, with g as a suffix: SkillEffect(1) yields
    /// eff_kind_1 to eff_value_1. Num reads shorts, so eff_value is built separately with
    /// TableField.I although it lands in the same int array.
    /// </summary>
    static TableField[] SkillEffect(int g)
    {
        TableField Num(string name, int col, TableRef? refers = null) =>
            TableField.H($"{name}_{g}", (d, r, v) => d.m_skill_eff![r, g, col] = v, refers);
        return
        [
            Num("eff_kind", SKILL_I_EFF_KIND, TableRef.Enum<BattleScene.eSkillEff>(TableRef.NONE)),
            Num("eff_target", SKILL_I_EFF_TARGET, s_skillEffTarget),
            Num("eff_flag", SKILL_I_EFF_FLAG, TableRef.Enum<BattleScene.eSkillFlagType>(TableRef.NONE)),
            Num("flag_target", SKILL_I_FLAG_TARGET, TableRef.Names("flag_target", "Select", "Self").OrNone()),
            Num("flag_rate", SKILL_I_FLAG_RATE),
            Num("eff_turn", SKILL_I_EFF_TURN),
            TableField.I($"eff_value_{g}", (d, r, v) => d.m_skill_eff![r, g, SKILL_I_EFF_VALUE] = v),
        ];
    }

    /// <summary>
    /// Remaining columns of group g, kept apart from SkillEffect because eff_id and one_draw sit
    /// between the two parts in SkillTable's Fields. Merging the two methods would change the
    /// column order.
    /// </summary>
    static TableField[] SkillEffectView(int g) =>
        [
            TableField.H($"eff_sub_id_{g}", (d, r, v) => d.m_skill_eff![r, g, SKILL_I_EFF_SUB_ID] = v, TableRef.Table(EFFECT_NAME)),
            TableField.B($"eff_once_{g}", (d, r, v) => d.m_skill_eff_b![r, g, SKILL_EFF_B_EFF_ONCE] = v),
            // Read as a plain short: hundredths above 0, while -1 and 0 stay as they are.
            TableField.H($"eff_delay_{g}", (d, r, v) => d.m_skill_eff_f![r, g, SKILL_EFF_F_EFF_DELAY] = v > 0 ? v / 100f : v),
            TableField.B($"miss_shot_{g}", (d, r, v) => d.m_skill_eff_b![r, g, SKILL_EFF_B_MISS_SHOT] = v),
        ];

    public void Load_SkillData(ITableReader _ev) => LoadTable(SkillTable, _ev);
}
