/*
 * Replaces one passive of a combatant, party member or enemy, in the open battle. While
 * passive_proc_kind is 0 the page shows each combatant's slots; a press records side, index and
 * slot and sets it to 1, which shows the passive table. Choosing there writes the id to the
 * recorded slot and returns to 0.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public int passive_proc_kind;
    public bool passive_select_player;
    public int passive_select_player_index = -1;
    public int passive_select_array_index = -1;

    public bool DebugPassive_Init()
    {
        if (!FindOpenScene<BattleScene>().IsAlive())
            return false;
        passive_proc_kind = 0;
        return true;
    }

    public void DebugPassive_GUI() =>
        DebugSlotPage_GUI(() => passive_proc_kind, p => passive_proc_kind = p, DebugPassive_CharacterSelect, DebugPassive_SetPassive);

    public void DebugPassive_CharacterSelect(BattleScene _scene) =>
        DebugSlotPage_List(_scene, true, true, (d, p, i) => DebugPassive_CharacterSelect(_scene, d, p, i));

    public bool DebugPassive_CharacterSelect(BattleScene _scene, BattleScene.BaseData _data, bool _self_player, int _self_index) =>
        DebugSlotPage_Row(
            _data,
            _self_player,
            BattleScene.PASSIVE_MAX_LENGTH,
            146.88f,
            s => _data.m_passiveIDs[s].ToString(System.Globalization.CultureInfo.InvariantCulture),
            s =>
            {
                passive_proc_kind = 1;
                passive_select_player = _self_player;
                passive_select_player_index = _self_index;
                passive_select_array_index = s;
            }
        );

    /// <summary>"-1" for an empty slot, then every row of the passive table, enemy-only ones included.</summary>
    public void DebugPassive_SetPassive(BattleScene _scene)
    {
        var data = LoadDataManager.Instance;
        // Without a live data manager the table is null, and just the "-1" button is drawn.
        DebugSlotPage_TableValues(
            data.IsAlive() ? data.m_passive_s : null,
            id =>
            {
                passive_proc_kind = 0;
                // The id is the table row's index, one less than the button's: button 0 writes -1
                // and button 3 writes 2.
                DebugSlotPage_Combatant(_scene, passive_select_player, passive_select_player_index).Passive_SetID(passive_select_array_index, id);
            }
        );
    }
}
