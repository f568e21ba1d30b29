using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>Entry level - 1: the experience needed to pass that level.</summary>
    public int[]? m_exp_i;

    /// <summary>Experience per level, keyed by level from 1.</summary>
    public static readonly TableSchema ExpTable = new()
    {
        Name = "EXP",
        Command = EV_LOAD_EXP,
        Rows = TableRows.Level,
        KeyColumn = "level",
        Create = (d, n) => d.m_exp_i = new int[n],
        Fields = [TableField.I("exp", (d, r, v) => d.m_exp_i![r] = v)],
    };

    public void Load_ExpData(ITableReader _ev) => LoadTable(ExpTable, _ev);
}
