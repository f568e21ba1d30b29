using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int GROW_TYPE_LENGTH = 9;
    public const int GROW_LEVEL_LENGTH = 6;
    public const int GROW_KIND_LENGTH = 4;
    public const int GROW_KIND_HP = 0;
    public const int GROW_KIND_ATTACK = 1;
    public const int GROW_KIND_GUARD = 2;
    public const int GROW_KIND_SPEED = 3;
    public const int GROW_LEVEL_1 = 1;
    public const int GROW_LEVEL_2 = 11;
    public const int GROW_LEVEL_3 = 21;
    public const int GROW_LEVEL_4 = 31;
    public const int GROW_LEVEL_5 = 41;
    public const int GROW_LEVEL_6 = 51;

    /// <summary>[growth type - 1, level band, kind]: the gain per level within the band.</summary>
    public int[,,]? m_grow_i;

    /// <summary>Growth per level band: one block of 9 types x 6 bands, each row four gains.</summary>
    public static readonly TableSchema GrowTable = new()
    {
        Name = "GROW",
        Command = EV_LOAD_GROW,
        Rows = TableRows.Fixed,
        KeyColumn = "type",
        Create = (d, _) => d.m_grow_i = new int[GROW_TYPE_LENGTH, GROW_LEVEL_LENGTH, GROW_KIND_LENGTH],
        Fields =
        [
            GrowShort("hp", GROW_KIND_HP),
            GrowShort("attack", GROW_KIND_ATTACK),
            GrowShort("guard", GROW_KIND_GUARD),
            GrowShort("speed", GROW_KIND_SPEED),
        ],
    };

    /// <summary>The number of rows of one growth block: every type and band.</summary>
    public const int GROW_ROW_COUNT = GROW_TYPE_LENGTH * GROW_LEVEL_LENGTH;

    static TableField GrowShort(string column, int kind) =>
        TableField.H(column, (d, r, v) => d.m_grow_i![r / GROW_LEVEL_LENGTH, r % GROW_LEVEL_LENGTH, kind] = v);

    public void Load_GrowData(ITableReader _ev) => LoadTable(GrowTable, _ev);
}
