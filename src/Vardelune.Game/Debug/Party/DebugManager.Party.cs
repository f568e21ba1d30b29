/*
 * Edits the party in the save data through a small set of sub-pages held in m_party_proc. The top
 * leads to the entry or the lock sub-page, which share one drawing method and differ in colours
 * and in what a press does. Picking a position in the entry sub-page stores it in
 * m_party_select_index and opens the character list, which returns to the entry sub-page once a
 * choice is accepted.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int PARTY_PROC_TOP = 0;
    public const int PARTY_PROC_ENTRY = 1;
    public const int PARTY_PROC_HOLD = 2;
    public const int PARTY_PROC_CHARA_SELECT = 3;

    public int m_party_proc;
    public int m_party_select_index;

    public bool DebugParty_Init()
    {
        m_party_proc = PARTY_PROC_TOP;
        return true;
    }

    /// <summary>The party page: fill, empty, reorder or lock the current party's four positions.</summary>
    public void DebugParty_GUI() =>
        UsePageFrame(
            () =>
                m_party_proc = m_party_proc switch
                {
                    PARTY_PROC_TOP => DebugParty_Leave(),
                    PARTY_PROC_CHARA_SELECT => PARTY_PROC_ENTRY,
                    _ => PARTY_PROC_TOP,
                },
            () =>
            {
                var save = SaveDataManager.Instance;
                if (!save.IsAlive())
                    return;
                switch (m_party_proc)
                {
                    case PARTY_PROC_TOP:
                        DebugParty_Top();
                        break;
                    case PARTY_PROC_ENTRY:
                    case PARTY_PROC_HOLD:
                        DebugParty_Select(save);
                        break;
                    case PARTY_PROC_CHARA_SELECT:
                        DebugParty_CharacterSelect(save);
                        break;
                }
            }
        );

    /// <summary>
    /// Returns the top sub-page because the back action assigns the result of its switch to
    /// m_party_proc, whichever branch runs.
    /// </summary>
    int DebugParty_Leave()
    {
        TurnState = TURN_DEBUG_ON;
        return PARTY_PROC_TOP;
    }

    void DebugParty_Top() =>
        UseHorizontalScope(
            null,
            () =>
            {
                MainPageButton("追加・解放", () => m_party_proc = PARTY_PROC_ENTRY);
                MainPageButton("固定", () => m_party_proc = PARTY_PROC_HOLD);
            }
        );

    /// <summary>The four positions; in the entry sub-page a press picks one to fill, in the lock sub-page it flips the member's lock.</summary>
    void DebugParty_Select(SaveDataManager _save)
    {
        bool hold = m_party_proc == PARTY_PROC_HOLD;
        // A press ends the loop, so the positions after it are not drawn in that pass, when the
        // sub-page or a lock may just have changed.
        bool pressed = false;
        for (int position = 0; position < SaveDataManager.PARTY_LENGTH && !pressed; position++)
        {
            // A copy for the button's action, because the loop variable is shared by all passes.
            int p = position;
            int id = _save.m_party_sh[p, SaveDataManager.PARTY_KIND_SH_ID];
            // -1 marks an empty position and is tested first, so it is never used as a character
            // id.
            bool locked = id != -1 && _save.Chara_CheckPartyLock(id);
            // Lock sub-page: gray is empty, red locked, blue unlocked. Entry sub-page: gray is
            // locked and cannot be picked, red can be picked, empty positions included.
            var color =
                hold
                    ? (
                        id == -1 ? Util.eColorList.Gray
                        : locked ? Util.eColorList.Red
                        : Util.eColorList.Blue
                    )
                : locked ? Util.eColorList.Gray
                : Util.eColorList.Red;
            UseHorizontalScope(
                null,
                () =>
                    MainPageButton(
                        id == -1 ? "設定なし" : DebugChara_Text(id),
                        () =>
                        {
                            pressed = true;
                            DebugParty_PressPosition(_save, p, hold);
                        },
                        color,
                        id == -1 ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft
                    )
            );
        }
    }

    void DebugParty_PressPosition(SaveDataManager _save, int _position, bool _hold)
    {
        // Read again at the press rather than passed in from the drawing.
        int id = _save.m_party_sh[_position, SaveDataManager.PARTY_KIND_SH_ID];
        if (_hold)
        {
            if (id != -1)
                _save.Chara_SetPartyLock(id, !_save.Chara_CheckPartyLock(id));
            return;
        }
        // A locked member keeps the position, so the character list does not open for it.
        if (id != -1 && _save.Chara_CheckPartyLock(id))
            return;
        m_party_select_index = _position;
        m_party_proc = PARTY_PROC_CHARA_SELECT;
    }
}
