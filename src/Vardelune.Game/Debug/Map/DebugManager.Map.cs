/*
 * Draws the map page of the debug overlay, whose main use is jumping to any map by name.
 * m_map_proc selects the sub-page, and back leads to the top and from there to the field page. The
 * change sub-page lists m_map_res_indexs, table row numbers that Map_SetIndexList builds once and
 * keeps. Whoever changes a filter must set that list to null before calling Map_SetIndexList, or
 * the old rows stay.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int MAP_PROC_TOP = 0;
    public const int MAP_PROC_CHANGE = 1;
    public const int MAP_PROC_CHIP = 2;
    public const int MAP_PROC_MINIMAP = 3;

    public const int MAP_CANCEL_D = 0;
    public const int MAP_CANCEL_F = 1;
    public const int MAP_CANCEL_T = 2;
    public const int MAP_CANCEL_OTHER = 3;
    /// <summary>
    /// Sizes m_map_cancels and bounds the filter loops, so s_mapFilterTexts needs as many entries,
    /// in the same order as these constants.
    /// </summary>
    public const int MAP_CANCEL_LENGTH = 4;

    const float MAP_FILTER_W = 220.32f;
    const float MAP_FILTER_H = 91;
    const float MAP_LIST_H = 949;

    /// <summary>The filters' buttons, in filter order.</summary>
    static readonly string[] s_mapFilterTexts = ["D", "F", "T", "テスト用"];

    public int m_map_proc;
    public List<int>? m_map_res_indexs;
    /// <summary>
    /// True hides the maps that match the filter; all start false, so at first every map is listed.
    /// </summary>
    public bool[] m_map_cancels = new bool[MAP_CANCEL_LENGTH];

    public bool Map_Initialize()
    {
        if (!OpenScene<MapScene>().IsAlive())
            return false;
        // Only the sub-page is reset; the filters and the built list survive leaving and entering
        // the page.
        m_map_proc = MAP_PROC_TOP;
        TurnState = TURN_DEBUG_MAP;
        return true;
    }

    /// <summary>The map page: the map change, the chip gap correction and the minimap settings still to come.</summary>
    public void Map_GUI() =>
        UsePageFrameUtilBack(
            () =>
            {
                if (m_map_proc == MAP_PROC_TOP)
                    TurnState = TURN_DEBUG_FIELD;
                else
                    m_map_proc = MAP_PROC_TOP;
            },
            () =>
                UseArea(
                    SCROLL_X,
                    SCROLL_Y,
                    SCROLL_W,
                    SCROLL_H,
                    true,
                    () =>
                    {
                        if (m_map_proc == MAP_PROC_TOP)
                            Map_GUI_Top();
                        else if (m_map_proc == MAP_PROC_CHANGE)
                            Map_GUI_Change();
                        else if (m_map_proc == MAP_PROC_CHIP)
                            Map_GUI_Chip();
                    }
                )
        );

    public void Map_GUI_Top() =>
        PageScroll(() =>
        {
            Row(() =>
            {
                MainButton(
                    "マップ変更",
                    () =>
                    {
                        m_map_proc = MAP_PROC_CHANGE;
                        // Builds the list on the first visit; later it returns at once, since the
                        // list is kept.
                        Map_SetIndexList();
                    }
                );
                MainButton("チップ隙間補正", Map_Chip_Initialize);
            });
            Row(() => MainButton("ミニマップ設定", () => m_map_proc = MAP_PROC_MINIMAP));
        });

    /// <summary>What the minimap settings should offer is not settled yet.</summary>
    public void Map_GUI_Minimap() { }

    /// <summary>The name filters, then every listed map; a press changes to that map at once.</summary>
    public void Map_GUI_Change()
    {
        bool filtered = false;
        Row(() =>
        {
            for (int i = 0; i < MAP_CANCEL_LENGTH; i++)
            {
                // A for variable is shared by all lambdas made in the loop, so each button
                // captures its own copy of the filter number.
                int filter = i;
                // Red means the group is shown, gray that it is hidden.
                var color = m_map_cancels[filter] ? Util.eColorList.Gray : Util.eColorList.Red;
                PageButton(
                    s_mapFilterTexts[filter],
                    MAP_FILTER_W,
                    MAP_FILTER_H,
                    () =>
                    {
                        m_map_cancels[filter] = !m_map_cancels[filter];
                        // Dropping the list is what makes Map_SetIndexList rebuild it; otherwise
                        // it would return early with the old rows.
                        m_map_res_indexs = null;
                        Map_SetIndexList();
                        filtered = true;
                    },
                    color
                );
            }
        });
        var rows = m_map_res_indexs;
        var names = Tables() is { m_map_data_s: { } n } ? n : null;
        // After a filter press the list is not drawn in this pass; the next one draws the new
        // rows.
        if (filtered || rows is null || names is null)
            return;
        UseScrollView(
            POS_MAIN,
            GetOptionsRect(SCROLL_W, MAP_LIST_H),
            () =>
                UseGrid(
                    rows.Count,
                    2,
                    i =>
                    {
                        // The cell number is a position in the sorted list, and rows[i] leads back
                        // to the table row that holds the name.
                        string name = names[rows[i], LoadDataManager.MAP_DATA_S_RES];
                        return EndingButton(name, BTN_MAIN_W, BTN_MAIN_H, () => Map_Change(name));
                    }
                )
        );
    }

    static void Map_Change(string _name)
    {
        var scene = OpenScene<MapScene>();
        if (scene.IsAlive())
            scene.Load_RequestMapChange(_name, -1, false);
    }

    /// <summary>The map table's rows that no switched-on filter hides, ordered by name; a repeated name keeps its first row.</summary>
    public void Map_SetIndexList()
    {
        if (m_map_res_indexs is not null)
            return;
        var names = Tables() is { m_map_data_s: { } n } ? n : null;
        // Without a table the count is 0 and the list comes out empty rather than null.
        int count = names?.GetLength(0) ?? 0;
        // Every listed row stays: two rows of one name are two entries, in row order, rather than one hiding the other.
        var rows = new List<(string Name, int Row)>(count);
        for (int i = 0; i < count; i++)
        {
            // A missing name becomes an empty string, which matches no filter and so is always
            // listed.
            string name = names![i, LoadDataManager.MAP_DATA_S_RES] ?? "";
            if (!Map_IsFiltered(name))
                rows.Add((name, i));
        }
        m_map_res_indexs = new List<int>(count);
        // Sorting follows the current culture, with the row number settling ties: if rows 3 and 8
        // share a name, both stay, 3 before 8.
        m_map_res_indexs.AddRange(rows.OrderBy(r => r.Name, StringComparer.CurrentCulture).ThenBy(r => r.Row).Select(r => r.Row));
    }

    bool Map_IsFiltered(string _name)
    {
        for (int f = 0; f < MAP_CANCEL_LENGTH; f++)
            if (m_map_cancels[f] && Map_FilterMatches(f, _name))
                return true;
        return false;
    }

    /// <summary>
    /// The first filter also covers names in E. "Test01" belongs to the last filter and not to T,
    /// but the comparison is case-sensitive, so "TEST01" counts as T. A name starting with, say, A
    /// matches none and can't be hidden.
    /// </summary>
    static bool Map_FilterMatches(int _filter, string _name) =>
        _filter switch
        {
            MAP_CANCEL_D => _name.StartsWith('D') || _name.StartsWith('E'),
            MAP_CANCEL_F => _name.StartsWith('F'),
            MAP_CANCEL_T => _name.StartsWith('T') && !_name.StartsWith("Test", StringComparison.Ordinal),
            _ => _name.StartsWith("Test", StringComparison.Ordinal),
        };
}
