/*
 * Draws the encounter page of the debug overlay as a small state machine over m_encount_proc.
 * Encount_Initialize refuses entry without a live map scene and otherwise starts at the top
 * sub-page. Encount_GUI then hands the page frame a back action, a content check and a drawing
 * step, and all three choose by m_encount_proc, so a new sub-page has to be considered in each of
 * them. Picking a row in the selection sub-page stores its index in CacheManager and returns to
 * the top.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int ENCOUNT_PROC_TOP = 0;
    public const int ENCOUNT_PROC_SELECT = 1;
    public const int ENCOUNT_PROC_EDIT = 2;
    public const int ENCOUNT_PROC_RATE = 3;

    const float ENCOUNT_BTN_H = 117;
    const float ENCOUNT_ENEMY_BTN_W = 367.2f;

    public int m_encount_proc;
    public bool m_encount_enemy_select;

    /// <summary>Only a running field has encounter areas to list.</summary>
    public bool Encount_Initialize()
    {
        if (!OpenScene<MapScene>().IsAlive())
            return false;
        // The reset comes after the scene check, so a refused entry leaves the sub-page as it was.
        m_encount_proc = ENCOUNT_PROC_TOP;
        return true;
    }

    public void Encount_SelectBack() => m_encount_proc = ENCOUNT_PROC_TOP;

    public void Encount_EditBack()
    {
        // Back works in two stages: while the enemy choice is open it only closes that and stays
        // in editing, and the next back returns to the top.
        if (m_encount_enemy_select)
            m_encount_enemy_select = false;
        else
            m_encount_proc = ENCOUNT_PROC_TOP;
    }

    public void Encount_GUI() =>
        UsePageFrame(
            () =>
            {
                switch (m_encount_proc)
                {
                    case ENCOUNT_PROC_TOP:
                        TurnState = TURN_DEBUG_ON;
                        break;
                    case ENCOUNT_PROC_SELECT:
                        Encount_SelectBack();
                        break;
                    case ENCOUNT_PROC_EDIT:
                        Encount_EditBack();
                        break;
                    default:
                        // The rate sub-page lands here, as would an unknown value, so back can't
                        // get stuck on a state without its own case.
                        m_encount_proc = ENCOUNT_PROC_TOP;
                        break;
                }
            },
            Encount_HasContent,
            () =>
            {
                if (m_encount_proc == ENCOUNT_PROC_TOP)
                    Encount_GUI_Top();
                else if (m_encount_proc == ENCOUNT_PROC_SELECT)
                    Encount_GUI_Select();
                else if (m_encount_proc == ENCOUNT_PROC_RATE)
                    Encount_GUI_Rate();
            }
        );

    /// <summary>The editing sub-page draws nothing, and the row choice only while the map has an encounter area.</summary>
    bool Encount_HasContent()
    {
        if (m_encount_proc == ENCOUNT_PROC_EDIT)
            return false;
        // Top and rate need no map data, so only the row choice goes on to the area check below.
        if (m_encount_proc != ENCOUNT_PROC_SELECT)
            return true;
        var chara = CharacterManager.Instance;
        return chara.IsAlive() && chara.m_encountList.Count > 0;
    }

    public void Encount_GUI_Top()
    {
        Row(() =>
        {
            MainButton("エンカウント選択", () => m_encount_proc = ENCOUNT_PROC_SELECT);
            MainButton(
                "エンカウント編集",
                () =>
                {
                    // Cleared first so that a single back leaves the editing sub-page again.
                    m_encount_enemy_select = false;
                    m_encount_proc = ENCOUNT_PROC_EDIT;
                }
            );
        });
        Row(() => MainButton("エンカウント率調整", () => m_encount_proc = ENCOUNT_PROC_RATE));
    }

    /// <summary>Per encounter area of the map, the table rows of its number; a press makes that row the next battle's.</summary>
    public void Encount_GUI_Select()
    {
        var chara = CharacterManager.Instance;
        var rows = Tables() is { m_encount_i: { } table } ? table : null;
        if (!chara.IsAlive() || rows is null)
            return;
        foreach (var area in chara.m_encountList)
        {
            // A dead area gets -1 instead of being read, and then lists the rows whose control
            // number is -1, if there are any.
            int number = area.IsAlive() ? area.GetTableNumber() : -1;
            // Keeps table row indices, not ids: with control numbers 5, 7, 5 and an area of number
            // 5, mine is 0 and 2, and cell 1 stands for row 2.
            var mine = Enumerable.Range(0, rows.GetLength(0)).Where(r => rows[r, LoadDataManager.ENCOUNT_I_CTRL] == number).ToList();
            // Kept outside the lambda so that the loop over areas can stop too, not just the grid
            // of the current area.
            bool ended = false;
            UseGrid(mine.Count, 2, i => ended = Encount_RowButton(rows, mine[i]));
            if (ended)
                return;
        }
    }

    bool Encount_RowButton(int[,] _rows, int _row) =>
        EndingButton(
            Decimal(_rows[_row, LoadDataManager.ENCOUNT_I_CTRL]) + " : " + Decimal(_rows[_row, LoadDataManager.ENCOUNT_I_ID]),
            BTN_MAIN_W,
            ENCOUNT_BTN_H,
            () =>
            {
                var cache = CacheManager.Instance;
                // The index into m_encount_i is stored, not the encounter id on the button.
                // Without a cache nothing is stored, yet the page still returns to the top.
                if (cache.IsAlive())
                    cache.m_encountTableIndex = _row;
                m_encount_proc = ENCOUNT_PROC_TOP;
            }
        );

    /// <summary>What editing an encounter shall change is not settled; the sub-page stays empty.</summary>
    public void Encount_GUI_Edit() { }

    /// <summary>The enemy choice meant for encounter editing: "none" first, then every enemy row by number and name.</summary>
    public void Encount_GUI_Edit_EnemySelect()
    {
        var names = Tables() is { m_enemy_s: { } n } ? n : null;
        if (names is null)
            return;
        // One cell more than there are enemies: cell 0 is the "none" entry, and cell i shows table
        // row i - 1, so cell 1 is enemy 0.
        PageScroll(() =>
            UseGrid(
                names.GetLength(0) + 1,
                4,
                i =>
                    EndingButton(
                        i == 0 ? "設定なし" : Decimal(i - 1) + " : " + names[i - 1, LoadDataManager.ENEMY_S_NAME],
                        ENCOUNT_ENEMY_BTN_W,
                        ENCOUNT_BTN_H,
                        Encount_EditBack
                    )
            )
        );
    }

    /// <summary>Encounter-rate tuning has no content yet: the page's scroll view stays empty.</summary>
    public void Encount_GUI_Rate() { }
}
