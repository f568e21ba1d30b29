/*
 * Shows and edits the per-quest bits of the save data. The top sub-page picks one of four kinds,
 * which Quest_Open stores before it opens the grid; the grid then reads and flips that one kind
 * for all quests. Single presses and the two buttons for all quests both end in Quest_SetBit, so
 * they follow the same rules.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int QUEST_PROC_TOP = 0;
    public const int QUEST_PROC_QUEST = 1;
    /// <summary>
    /// The kinds double as the second index of m_quest_by when the grid reads a bit, so their
    /// values must match the column order of the save data.
    /// </summary>
    public const int QUEST_QUEST_KIND_RELEASE = 0;
    public const int QUEST_QUEST_KIND_CLEAR = 1;
    public const int QUEST_QUEST_KIND_REWARD = 2;
    public const int QUEST_QUEST_KIND_NEW = 3;

    /// <summary>
    /// With ten a row the tens digit gives the row: quest 37 is the eighth button of the fourth
    /// row.
    /// </summary>
    const int QUEST_PER_ROW = 10;
    const float QUEST_BTN_W = 146.88f;
    const float QUEST_BTN_H = 91;

    public int m_quest_proc;
    public int m_quest_quest_kind;

    public bool Quest_Initialize()
    {
        m_quest_proc = QUEST_PROC_TOP;
        return true;
    }

    /// <summary>The quest page: the choice of quest bit, or the grid of a hundred quests for it.</summary>
    public void Quest_GUI() =>
        UsePageFrame(
            () =>
            {
                if (m_quest_proc == QUEST_PROC_TOP)
                    TurnState = TURN_DEBUG_ON;
                else
                    m_quest_proc = QUEST_PROC_TOP;
            },
            () =>
            {
                if (m_quest_proc == QUEST_PROC_TOP)
                    Quest_Top_GUI();
                else if (m_quest_proc == QUEST_PROC_QUEST)
                    Quest_Quest_GUI();
            }
        );

    public void Quest_Top_GUI()
    {
        Row(() =>
        {
            MainButton("クエスト解放状況", () => Quest_Open(QUEST_QUEST_KIND_RELEASE));
            MainButton("クエスト達成状況", () => Quest_Open(QUEST_QUEST_KIND_CLEAR));
        });
        Row(() =>
        {
            MainButton("クエスト報酬状況", () => Quest_Open(QUEST_QUEST_KIND_REWARD));
            MainButton("クエスト新規判定", () => Quest_Open(QUEST_QUEST_KIND_NEW));
        });
    }

    void Quest_Open(int _kind)
    {
        m_quest_quest_kind = _kind;
        m_quest_proc = QUEST_PROC_QUEST;
    }

    /// <summary>All on, all off, then a button per quest, red while the bit is set; a press flips that quest's bit.</summary>
    public void Quest_Quest_GUI()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        int kind = m_quest_quest_kind;
        Row(() =>
        {
            PageButton("全て有効", QUEST_BTN_W, QUEST_BTN_H, () => Quest_SetAll(kind, true), Util.eColorList.Red);
            PageButton("全部無効", QUEST_BTN_W, QUEST_BTN_H, () => Quest_SetAll(kind, false));
        });
        UseGrid(
            SaveDataManager.QUEST_LENGTH,
            QUEST_PER_ROW,
            q =>
            {
                // Taken while drawing, so a press writes the opposite of the colour shown.
                bool on = save.m_quest_by[q, kind] == 1;
                return EndingButton(
                    Decimal(q),
                    QUEST_BTN_W,
                    QUEST_BTN_H,
                    () => Quest_SetBit(q, kind, !on),
                    on ? Util.eColorList.Red : Util.eColorList.Gray
                );
            }
        );
    }

    static void Quest_SetAll(int _kind, bool _value)
    {
        // Runs the full rule for each quest in ascending order, even for one whose bit already has
        // the wanted value.
        for (int q = 0; q < SaveDataManager.QUEST_LENGTH; q++)
            Quest_SetBit(q, _kind, _value);
    }

    /// <summary>The first three bits go through the game's own rules, which also move the new bit and the quest's event flags.</summary>
    static void Quest_SetBit(int _quest, int _kind, bool _value)
    {
        // Looked up again at each call, so a save manager that has gone since the drawing makes
        // the press do nothing.
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        switch (_kind)
        {
            case QUEST_QUEST_KIND_RELEASE:
                save.Quest_SetReleaseActive(_quest, _value);
                break;
            case QUEST_QUEST_KIND_CLEAR:
                save.Quest_SetClearActive(_quest, _value);
                break;
            case QUEST_QUEST_KIND_REWARD:
                save.Quest_SetRewardActive(_quest, _value);
                break;
            default:
                // The new bit is written directly as 0 or 1, so setting it moves no other bit and
                // no event flag. Any kind other than the first three lands here.
                save.m_quest_by[_quest, SaveDataManager.QUEST_KIND_BY_NEW] = (byte)(_value ? 1 : 0);
                break;
        }
    }
}
