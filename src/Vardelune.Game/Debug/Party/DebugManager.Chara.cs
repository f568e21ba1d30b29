/*
 * Edits one character at a time in the save data, in two steps. The top sub-page lists the
 * characters and stores the pressed one in m_chara_index; the action sub-page then works on that
 * index. Going back from the actions returns to the list, and going back from the list hands the
 * turn to the debug menu. The page draws no content while there is no save manager.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int CHARA_PROC_TOP = 0;
    public const int CHARA_PROC_ACTION_SELECT = 1;

    const int CHARA_LEVEL_MIN = 1;
    const int CHARA_LEVEL_MAX = 99;

    public int m_chara_proc;
    public int m_chara_index;

    public bool DebugChara_Init()
    {
        m_chara_proc = CHARA_PROC_TOP;
        return true;
    }

    /// <summary>The character page: enter or remove a character, switch it on or off, set its level.</summary>
    public void DebugChara_GUI() =>
        UsePageFrame(
            () =>
            {
                if (m_chara_proc == CHARA_PROC_TOP)
                    TurnState = TURN_DEBUG_ON;
                else
                    m_chara_proc = CHARA_PROC_TOP;
            },
            () =>
            {
                var save = SaveDataManager.Instance;
                if (!save.IsAlive())
                    return;
                if (m_chara_proc == CHARA_PROC_TOP)
                    DebugChara_Top(save);
                else
                    DebugChara_ActionSelect(save);
            }
        );

    void DebugChara_Top(SaveDataManager _save) =>
        UseGrid(
            SaveDataManager.CHARA_LENGTH,
            2,
            id =>
            {
                // Raised by the button's action and returned to the grid, so the grid learns of a
                // press in the same call that draws the cell.
                bool pressed = false;
                MainPageButton(
                    "　" + DebugChara_Text(id),
                    () =>
                    {
                        pressed = true;
                        // Stored before the sub-page changes, since the action sub-page reads its
                        // character only from here.
                        m_chara_index = id;
                        m_chara_proc = CHARA_PROC_ACTION_SELECT;
                    },
                    _save.Chara_CheckEntry(id) ? Util.eColorList.Red : Util.eColorList.Gray,
                    TextAnchor.MiddleLeft
                );
                return pressed;
            }
        );

    void DebugChara_ActionSelect(SaveDataManager _save)
    {
        int id = m_chara_index;
        UseHorizontalScope(
            null,
            () =>
            {
                // Entry decides which button shows: an entered character can be removed, if
                // Chara_CheckCanDelete agrees at the press, and any other can be added.
                if (_save.Chara_CheckEntry(id))
                    MainPageButton(
                        "削除　※全てのデータがリセットされます",
                        () =>
                        {
                            if (_save.Chara_CheckCanDelete(id))
                                _save.Chara_Release(id, false, false);
                        }
                    );
                else
                    MainPageButton("追加　※初期データが設定されます", () => _save.Chara_NewEntry(id));
                bool active = _save.Chara_CheckActive(id);
                MainPageButton(
                    active ? "有効中" : "無効中",
                    () => DebugChara_SwitchActive(_save, id),
                    active ? Util.eColorList.Red : Util.eColorList.Gray
                );
            }
        );
        UseHorizontalScope(
            null,
            () =>
            {
                PageButton("Level : " + _save.Chara_GetLevel(id), 293.76f, BTN_MAIN_H, null);
                // Each pass of the loop has its own step, so each button keeps its own amount; -10
                // is labelled "- 10".
                foreach (int step in (int[])[-10, -1, 1, 10])
                    PageButton(step < 0 ? $"- {-step}" : $"+ {step}", 146.88f, BTN_MAIN_H, () => DebugChara_AddLevel(_save, id, step));
            }
        );
    }

    /// <summary>Switches a character on or off; the party's only member stays on, so the party never empties.</summary>
    public static void DebugChara_SwitchActive(SaveDataManager _save, int _id)
    {
        bool active = _save.Chara_CheckActive(_id);
        // Only switching off can be refused. If the party holds just character 3, then 3 stays on,
        // while 5, outside the party, can still be switched off. Party_CheckEntryChara gives -1
        // for a character who is not a member.
        if (active && _save.Party_GetCount(-1) == 1 && _save.Party_CheckEntryChara(_id, -1, -1) != -1)
            return;
        _save.Chara_SetActive(_id, !active);
    }

    /// <summary>Steps the stored level, kept between 1 and 99; nothing else follows the level here.</summary>
    public static void DebugChara_AddLevel(SaveDataManager _save, int _id, int _step)
    {
        // Added as an int and limited before the cast back to short. Each direction checks its own
        // limit: 95 + 10 = 105 becomes 99, and 5 - 10 = -5 becomes 1.
        int level = _save.m_chara_sh[_id, SaveDataManager.CHARA_KIND_SH_LEVEL] + _step;
        if (_step < 0 && level < CHARA_LEVEL_MIN)
            level = CHARA_LEVEL_MIN;
        if (_step > 0 && level >= CHARA_LEVEL_MAX + 1)
            level = CHARA_LEVEL_MAX;
        _save.m_chara_sh[_id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)level;
    }
}
