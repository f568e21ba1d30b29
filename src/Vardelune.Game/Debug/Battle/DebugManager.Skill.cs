/*
 * Replaces one skill of a party member in the open battle. skill_proc_kind selects the view: 0
 * shows the members with their skill slots, 1 the skill table. A slot's press records member and
 * slot before the switch to 1, and a table press writes the id there and switches back.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public int skill_proc_kind;
    public bool skill_select_player;
    public int skill_select_player_index = -1;
    public int skill_select_array_index = -1;

    public bool DebugSkill_Init()
    {
        if (!FindOpenScene<BattleScene>().IsAlive())
            return false;
        skill_proc_kind = 0;
        return true;
    }

    public void DebugSkill_GUI() =>
        DebugSlotPage_GUI(() => skill_proc_kind, p => skill_proc_kind = p, DebugSkill_CharacterSelect, DebugSkill_SetSkill);

    /// <summary>
    /// The two flags include the party and leave out the enemies, so the side recorded from this
    /// list is the party.
    /// </summary>
    public void DebugSkill_CharacterSelect(BattleScene _scene) =>
        DebugSlotPage_List(_scene, true, false, (d, p, i) => DebugSkill_CharacterSelect(_scene, d, p, i));

    public bool DebugSkill_CharacterSelect(BattleScene _scene, BattleScene.BaseData _data, bool _self_player, int _self_index) =>
        DebugSlotPage_Row(
            _data,
            _self_player,
            BattleScene.SKILL_MAX_LENGTH,
            146.88f,
            s => _data.m_skill_ids[s].ToString(System.Globalization.CultureInfo.InvariantCulture),
            s =>
            {
                skill_proc_kind = 1;
                skill_select_player = _self_player;
                skill_select_player_index = _self_index;
                skill_select_array_index = s;
            }
        );

    /// <summary>"-1" for an empty slot, then every row of the skill table.</summary>
    public void DebugSkill_SetSkill(BattleScene _scene)
    {
        // A missing data manager leaves "-1" as the one choice, so a slot can still be emptied.
        var data = LoadDataManager.Instance;
        DebugSlotPage_TableValues(
            data.IsAlive() ? data.m_skill_s : null,
            id =>
            {
                skill_proc_kind = 0;
                DebugSlotPage_Combatant(_scene, skill_select_player, skill_select_player_index).Skill_SetID(skill_select_array_index, id);
            }
        );
    }
}
