/*
 * Changes one tribe slot of an enemy in the open battle. tribe_proc_kind selects the view: 0 shows
 * the enemies with their slots, 1 the tribes to choose from. The slot's press records enemy and
 * slot, which the second view uses to write the tribe before the list returns.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const int TRIBE_FIRST = (int)BattleScene.eTribeKind.None;
    /// <summary>
    /// Covers None to Magic inclusive, and needs the values between them to have no gaps.
    /// </summary>
    const int TRIBE_COUNT = (int)BattleScene.eTribeKind.Magic - TRIBE_FIRST + 1;

    public int tribe_proc_kind;
    public bool tribe_select_player;
    public int tribe_select_player_index = -1;
    public int tribe_select_array_index = -1;

    public bool DebugTribe_Init()
    {
        if (!FindOpenScene<BattleScene>().IsAlive())
            return false;
        tribe_proc_kind = 0;
        return true;
    }

    public void DebugTribe_GUI() =>
        DebugSlotPage_GUI(() => tribe_proc_kind, p => tribe_proc_kind = p, DebugTribe_CharacterSelect, DebugTribe_SetTribe);

    /// <summary>
    /// The flags leave out the party, so the recorded side is the enemies'.
    /// </summary>
    public void DebugTribe_CharacterSelect(BattleScene _scene) =>
        DebugSlotPage_List(_scene, false, true, (d, p, i) => DebugTribe_CharacterSelect(_scene, d, p, i));

    public bool DebugTribe_CharacterSelect(BattleScene _scene, BattleScene.BaseData _data, bool _self_player, int _self_index) =>
        DebugSlotPage_Row(
            _data,
            _self_player,
            BattleScene.TRIBE_MAX_LENGTH,
            257.04f,
            s => _data.Status_GetTribe(s).GetName(),
            s =>
            {
                tribe_proc_kind = 1;
                tribe_select_player = _self_player;
                tribe_select_player_index = _self_index;
                tribe_select_array_index = s;
            }
        );

    public void DebugTribe_SetTribe(BattleScene _scene) =>
        DebugSlotPage_Values(
            TRIBE_COUNT,
            i => ((BattleScene.eTribeKind)(TRIBE_FIRST + i)).GetName(),
            i =>
            {
                tribe_proc_kind = 0;
                // The button index is offset by TRIBE_FIRST, as in the caption, so the tribe
                // written is the one shown.
                DebugSlotPage_Combatant(_scene, tribe_select_player, tribe_select_player_index)
                    .Status_SetTribe(tribe_select_array_index, (BattleScene.eTribeKind)(TRIBE_FIRST + i));
            }
        );
}
