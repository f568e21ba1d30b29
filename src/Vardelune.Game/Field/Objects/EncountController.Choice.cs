/*
 * Makes two choices for encounter areas: which area names the menu backdrop, and which table row a
 * battle is drawn from. UpdateMenuBGID is meant to run over the areas with one shared running
 * minimum that starts at WHOLE_MAP_DISTANCE or more. GetEncountTableIndex passes over the table
 * twice, once to add up the weights and once to find the drawn row, with Eligible filtering both
 * passes.
 */
namespace Vardelune.Game;

public sealed partial class EncountController
{
    /// <summary>The nearest area with its own rectangle names the menu backdrop; a whole-map area only while none has.</summary>
    public void UpdateMenuBGID(Rect _other_rect, ref float _min_dis)
    {
        if (SelfData is null)
            return;
        if (SelfData.m_all_map_collision)
        {
            // Once an area with a rectangle has lowered the minimum, say to 12, a whole-map area
            // no longer counts. One that came first is replaced, because it leaves the minimum
            // unchanged.
            if (_min_dis >= WHOLE_MAP_DISTANCE)
                SetLastMenuBg(m_menu_bg_id);
            return;
        }
        float d = System.Numerics.Vector2.Distance(_other_rect.Center, SelfData.m_collsionData.Center);
        if (d >= _min_dis)
            return;
        _min_dis = d;
        SetLastMenuBg(m_menu_bg_id);
    }

    /// <summary>A row of the area's table drawn by weight among those its flags allow; -1 when none can be drawn.</summary>
    public int GetEncountTableIndex()
    {
        var data = LoadDataManager.Instance;
        var rows = data.IsAlive() ? data.m_encount_i : null;
        if (rows is null || SelfData is null)
            return -1;
        int total = 0;
        for (int row = 0; row < rows.GetLength(0); row++)
            if (Eligible(rows, row))
                total += rows[row, LoadDataManager.ENCOUNT_I_RATE];
        // The upper end is excluded. Weights 10, 0 and 30 give a total of 40 and a draw from 0 to
        // 39: 0 to 9 picks the first row, 10 to 39 the third. With a total of 0 nothing is drawn,
        // and zero weights alone end in -1.
        int r = total > 0 ? World.Random.Range(0, total) : 0;
        for (int row = 0, s = 0; row < rows.GetLength(0); row++)
        {
            int w = rows[row, LoadDataManager.ENCOUNT_I_RATE];
            if (!Eligible(rows, row) || w <= 0)
                continue;
            if (r >= s && r < s + w)
                return row;
            s += w;
        }
        return -1;
    }

    bool Eligible(int[,] _rows, int _row)
    {
        if (_rows[_row, LoadDataManager.ENCOUNT_I_CTRL] != SelfData!.m_encountTableNumber)
            return false;
        var ev = EventManager.Instance;
        int flag = _rows[_row, LoadDataManager.ENCOUNT_I_FLAG],
            skip = _rows[_row, LoadDataManager.ENCOUNT_I_SKIP_FLAG];
        // Flag 0 means no condition. Without an EventManager a row that needs a flag is refused,
        // while a skip flag excludes nothing.
        bool flagPasses = flag == 0 || (ev.IsAlive() && ev.CheckFlag(flag));
        bool skipPasses = skip != 0 && ev.IsAlive() && ev.CheckFlag(skip);
        return flagPasses && !skipPasses;
    }
}
