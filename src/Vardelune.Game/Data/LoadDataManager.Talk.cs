/*
 * Loads talk portraits into a string array and a float array that share the row as first index.
 * Load_TalkData passes TalkTable to LoadTable; Create has to allocate both arrays before the field
 * lambdas store into them at the TALK_S_ and TALK_F_ positions.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    public const int TALK_S_NAME = 0;
    public const int TALK_S_EFF = 1;
    public const int TALK_S_LENGTH = 2;
    public const int TALK_F_SCALE = 0;
    public const int TALK_F_POS_X = 1;
    public const int TALK_F_POS_Y = 2;
    public const int TALK_F_LENGTH = 3;

    public string[,]? m_talk_s;
    public float[,]? m_talk_f;

    /// <summary>Talk portraits: speaker name, portrait effect, its scale and place.</summary>
    public static readonly TableSchema TalkTable = new()
    {
        Name = "TALK_ID",
        Command = EV_LOAD_TALK,
        Rows = TableRows.Keyed,
        Create = (d, n) =>
        {
            // Allocates new arrays on each call, so a repeated load drops the previous values.
            // Strings stay null and floats 0 until their column is stored.
            d.m_talk_s = new string[n, TALK_S_LENGTH];
            d.m_talk_f = new float[n, TALK_F_LENGTH];
        },
        Fields =
        [
            TableField.S("name", (d, r, v) => d.m_talk_s![r, TALK_S_NAME] = v),
            TableField.N("effect", (d, r, v) => d.m_talk_s![r, TALK_S_EFF] = v),
            TableField.F("scale", (d, r, v) => d.m_talk_f![r, TALK_F_SCALE] = v),
            TableField.F("pos_x", (d, r, v) => d.m_talk_f![r, TALK_F_POS_X] = v),
            TableField.F("pos_y", (d, r, v) => d.m_talk_f![r, TALK_F_POS_Y] = v),
        ],
    };

    public void Load_TalkData(ITableReader _ev) => LoadTable(TalkTable, _ev);
}
