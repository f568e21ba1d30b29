/*
 * Describes how effect definitions are read into four arrays, split by value type and joined by a
 * common row index. EffectTable allocates them together and converts some values while storing
 * them, so readers of the arrays see converted values rather than the authored ones.
 * Load_EffectData runs the schema through LoadTable.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Slashes become underscores on storing: "fire/big" is kept as "fire_big".
    /// </summary>
    public const int EFFECT_S_PREFAB = 0;
    public const int EFFECT_S_LENGTH = 1;
    public const int EFFECT_I_ACTION = 0;
    public const int EFFECT_I_LAYER_KIND = 1;
    public const int EFFECT_I_LAYER_PRIORITY = 2;
    public const int EFFECT_I_LENGTH = 3;
    public const int EFFECT_B_LOOP = 0;
    public const int EFFECT_B_LAYER_ENTRY = 1;
    public const int EFFECT_B_LENGTH = 2;
    public const int EFFECT_F_SPEED = 0;
    /// <summary>
    /// Authored as a percentage and stored divided by 100, so 150 becomes 1.5.
    /// </summary>
    public const int EFFECT_F_FIELD_SCALE = 1;
    /// <summary>
    /// Stored as four times the authored number, without the division by 100 that the field scale
    /// gets: 25 becomes 100. The two scales cannot be compared directly.
    /// </summary>
    public const int EFFECT_F_BATTLE_SCALE = 2;
    public const int EFFECT_F_FIXED_Z = 3;
    public const int EFFECT_F_LENGTH = 4;

    /// <summary>
    /// The four arrays stay null until Create runs, and a row number means the same effect in each
    /// of them.
    /// </summary>
    public string[,]? m_effect_s;
    public int[,]? m_effect_i;
    public bool[,]? m_effect_b;
    public float[,]? m_effect_f;

    /// <summary>Effect definitions: template, action, speed, scales and draw layer.</summary>
    public static readonly TableSchema EffectTable = new()
    {
        Name = EFFECT_NAME,
        Command = EV_LOAD_EFFECT,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            d.m_effect_s = new string[n, EFFECT_S_LENGTH];
            d.m_effect_i = new int[n, EFFECT_I_LENGTH];
            d.m_effect_b = new bool[n, EFFECT_B_LENGTH];
            d.m_effect_f = new float[n, EFFECT_F_LENGTH];
        },
        Fields =
        [
            // Template keys use "_" where the authored name has folders.
            TableField.N("prefab", (d, r, v) => d.m_effect_s![r, EFFECT_S_PREFAB] = v.Replace('/', '_')),
            TableField.H("action", (d, r, v) => d.m_effect_i![r, EFFECT_I_ACTION] = v),
            TableField.F("speed", (d, r, v) => d.m_effect_f![r, EFFECT_F_SPEED] = v),
            TableField.B("loop", (d, r, v) => d.m_effect_b![r, EFFECT_B_LOOP] = v),
            TableField.F("field_scale", (d, r, v) => d.m_effect_f![r, EFFECT_F_FIELD_SCALE] = v / 100f),
            TableField.F("battle_scale", (d, r, v) => d.m_effect_f![r, EFFECT_F_BATTLE_SCALE] = v * 4f),
            TableField.B("layer_entry", (d, r, v) => d.m_effect_b![r, EFFECT_B_LAYER_ENTRY] = v),
            TableField.H("layer_kind", (d, r, v) => d.m_effect_i![r, EFFECT_I_LAYER_KIND] = v),
            TableField.H("layer_priority", (d, r, v) => d.m_effect_i![r, EFFECT_I_LAYER_PRIORITY] = v),
            TableField.F("fixed_z", (d, r, v) => d.m_effect_f![r, EFFECT_F_FIXED_Z] = v),
        ],
    };

    public void Load_EffectData(ITableReader _ev) => LoadTable(EffectTable, _ev);
}
