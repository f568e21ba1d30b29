/*
 * Describes the field effects that maps refer to by row from their effect entries. The columns are
 * split by type over three arrays that share the row index: effect name, numbers and flags.
 * LoadTable creates them together and runs the fields in order, with MapEffShort and MapEffFlag
 * choosing the array each value goes to.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>
    /// Columns of the number array. They are numbered apart from the flags, so a column index means
    /// nothing without knowing its array: 4 is the x position here and layer_entry among the flags.
    /// </summary>
    public const int MAP_EFF_AC = 0;
    public const int MAP_EFF_TIME_MIN = 1;
    public const int MAP_EFF_TIME_MAX = 2;
    public const int MAP_EFF_POS_KIND = 3;
    public const int MAP_EFF_POS_X = 4;
    public const int MAP_EFF_POS_Y = 5;
    public const int MAP_EFF_SCALE_X = 6;
    public const int MAP_EFF_SCALE_Y = 7;
    public const int MAP_EFF_LAYER_KIND = 8;
    public const int MAP_EFF_LAYER_LEVEL = 9;
    public const int MAP_EFF_LAYER_Z = 10;
    public const int MAP_EFF_LENGTH = 11;

    /// <summary>
    /// Columns of the flag array. The first four are read together, but layer_entry comes only
    /// after the scales, so the field list mixes both kinds of column.
    /// </summary>
    public const int MAP_EFF_B_TRAKING = 0;
    public const int MAP_EFF_B_LOOP = 1;
    public const int MAP_EFF_B_RESTART = 2;
    public const int MAP_EFF_B_RANDOM_PLAY = 3;
    public const int MAP_EFF_B_LAYER_ENTRY = 4;
    public const int MAP_EFF_B_LENGTH = 5;

    /// <summary>
    /// No column holds the key, as the schema has no StoreKey; an effect is known only by its row.
    /// </summary>
    public string[]? m_map_eff_s;
    public int[,]? m_map_eff_i;
    public bool[,]? m_map_eff_b;

    /// <summary>Field effects placed on maps: effect, timing, place, scale and draw layer.</summary>
    public static readonly TableSchema MapEffTable = new()
    {
        Name = MAP_EFF_NAME,
        Command = EV_LOAD_MAP_EFF,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            // All three take the same size, since one row index is used in each of them.
            d.m_map_eff_s = new string[n];
            d.m_map_eff_i = new int[n, MAP_EFF_LENGTH];
            d.m_map_eff_b = new bool[n, MAP_EFF_B_LENGTH];
        },
        Fields =
        [
            TableField.N("effect", (d, r, v) => d.m_map_eff_s![r] = v),
            MapEffShort("action", MAP_EFF_AC),
            MapEffFlag("tracking", MAP_EFF_B_TRAKING),
            MapEffFlag("loop", MAP_EFF_B_LOOP),
            MapEffFlag("restart", MAP_EFF_B_RESTART),
            MapEffFlag("random_play", MAP_EFF_B_RANDOM_PLAY),
            MapEffShort("time_min", MAP_EFF_TIME_MIN),
            MapEffShort("time_max", MAP_EFF_TIME_MAX),
            MapEffShort("pos_kind", MAP_EFF_POS_KIND),
            MapEffShort("pos_x", MAP_EFF_POS_X),
            MapEffShort("pos_y", MAP_EFF_POS_Y),
            MapEffShort("scale_x", MAP_EFF_SCALE_X),
            MapEffShort("scale_y", MAP_EFF_SCALE_Y),
            MapEffFlag("layer_entry", MAP_EFF_B_LAYER_ENTRY),
            MapEffShort("layer_kind", MAP_EFF_LAYER_KIND),
            MapEffShort("layer_level", MAP_EFF_LAYER_LEVEL),
            MapEffShort("layer_z", MAP_EFF_LAYER_Z),
        ],
    };

    /// <summary>
    /// Serves number columns only; passing a MAP_EFF_B_ constant would compile and write to an
    /// unrelated number.
    /// </summary>
    static TableField MapEffShort(string column, int col) => TableField.H(column, (d, r, v) => d.m_map_eff_i![r, col] = v);

    /// <summary>
    /// The counterpart for flags, which takes only MAP_EFF_B_ columns, 0 to 4.
    /// </summary>
    static TableField MapEffFlag(string column, int col) => TableField.B(column, (d, r, v) => d.m_map_eff_b![r, col] = v);

    public void Load_MapEffData(ITableReader _ev) => LoadTable(MapEffTable, _ev);
}
