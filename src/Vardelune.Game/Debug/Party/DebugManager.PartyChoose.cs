/*
 * Draws the character list for the position picked on the party page and carries out the choice.
 * The list reads m_party_select_index, so a position must be picked first. An accepted choice
 * changes the party through the save manager and then refreshes the player's animations if the map
 * scene is open.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>"パーティーから外す" when the position can be emptied, then every character, two a row.</summary>
    void DebugParty_CharacterSelect(SaveDataManager _save)
    {
        int p = m_party_select_index;
        bool canRemove = _save.m_party_sh[p, SaveDataManager.PARTY_KIND_SH_ID] != -1 && _save.Party_GetCount(-1) > 1;
        // Shifts the grid by one cell when removal is offered: cell 0 becomes -1, the removal
        // button, and cell 1 character 0. Otherwise cell 0 is character 0. Subtracting first from
        // the length adds the extra cell.
        int first = canRemove ? -1 : 0;
        UseGrid(
            SaveDataManager.CHARA_LENGTH - first,
            2,
            i =>
            {
                int c = i + first;
                bool pressed = false;
                if (c == -1)
                    MainPageButton(
                        "パーティーから外す",
                        () =>
                        {
                            pressed = true;
                            DebugParty_Choose(_save, p, -1);
                        },
                        Util.eColorList.Blue
                    );
                else
                    MainPageButton(
                        "　" + DebugChara_Text(c),
                        () =>
                        {
                            pressed = true;
                            DebugParty_Choose(_save, p, c);
                        },
                        _save.Chara_CheckActive(c) ? Util.eColorList.Red : Util.eColorList.Gray,
                        TextAnchor.MiddleLeft
                    );
                return pressed;
            }
        );
    }

    /// <summary>Empties the position (-1), swaps with the chosen member's position, or puts the chosen character there.</summary>
    void DebugParty_Choose(SaveDataManager _save, int _position, int _chara)
    {
        // An inactive character, shown gray, is refused and the list stays open; -1 is no
        // character, so it skips the check.
        if (_chara != -1 && !_save.Chara_CheckActive(_chara))
            return;
        m_party_proc = PARTY_PROC_ENTRY;
        // If position 0 holds character 3 and position 2 holds 5, choosing 5 for position 0 finds
        // q = 2 and swaps the two, so nobody is listed twice.
        if (_chara == -1)
            _save.Party_Release(_position, false, -1);
        else if (_save.Party_CheckEntryChara(_chara, -1, -1) is var q && q != -1)
            _save.Party_ChangeNumber(_position, q, -1);
        else
            _save.Party_Entry(_position, _chara, -1);
        var chara = CharacterManager.Instance;
        if (FindOpenScene<MapScene>().IsAlive() && chara.IsAlive())
            chara.Player_AllAnimationSetting(false, false);
    }

    /// <summary>A character's id and name as both pages show them.</summary>
    static string DebugChara_Text(int _id)
    {
        var master = LoadDataManager.Instance;
        // Without loaded master data the name is empty and only the id shows, as in "3 : ".
        string name = master.IsAlive() && master.m_chara_s is { } names ? names[_id, LoadDataManager.CHARA_S_NAME] : "";
        return $"{_id} : {name}";
    }
}
