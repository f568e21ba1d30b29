/*
 * Runs the directional search over plain integer positions instead of live buttons, using the
 * direction tables and side test of the button search. CreateListData must size the arrays before
 * they are filled, and SettingDataNearPoint then reads them.
 */
namespace Vardelune.Game;

public sealed partial class NearPointSearchScript
{
    public int[] posXList = [];
    public int[] posYList = [];
    public bool[] dispList = [];
    public int layoutPosMax;

    /// <summary>
    /// Discards earlier entries; the new ones start hidden, so none can be found until its dispList
    /// flag is set.
    /// </summary>
    public void CreateListData(int max)
    {
        posXList = new int[max];
        posYList = new int[max];
        dispList = new bool[max];
        layoutPosMax = max;
    }

    /// <summary>The nearest shown entry from a point in a direction, with no band; a direction above 3 takes any entry, <paramref name="no"/> included.</summary>
    public int SettingDataNearPoint(int no, int h_x, int h_y, int h_dic)
    {
        int s = pushDicScale;
        // Sideways offset counts three times: for direction 3 from (0, 0), (100, 0) scores 100 and
        // beats (40, 30) at 40 + 90 = 130.
        int wx = h_dic < 4 ? s * dicHWY[h_dic] + 1 : 1,
            wy = h_dic < 4 ? s * dicHWX[h_dic] + 1 : 1;
        long bx = 65535,
            by = 65535;
        // Stays the answer when no entry qualifies, so a result equal to no means no move.
        int best = no;
        for (int i = 0; i < layoutPosMax; i++)
        {
            if (!dispList[i] || (h_dic < 4 && i == no))
                continue;
            int px = posXList[i],
                py = posYList[i];
            if (h_dic < 4 && !Qualifies(px - h_x, py - h_y, h_dic, 0, 0))
                continue;
            // On equal scores the later entry wins.
            if (wx * Math.Abs(px - h_x) + wy * Math.Abs(py - h_y) <= wx * Math.Abs(bx - h_x) + wy * Math.Abs(by - h_y))
                (best, bx, by) = (i, px, py);
        }
        return best;
    }
}
