/*
 * Changes the default element of a combatant in the open battle. element_proc_kind switches one
 * page between two views: 0 lists the combatants, 1 lists the elements. A press in the first view
 * records side and index for the second, whose press writes the element and returns to 0.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const int ELEMENT_FIRST = (int)BattleScene.eElementKind.None;
    /// <summary>
    /// Counts both ends, so the elements from None to Normal must be consecutive; with None at 0
    /// and Normal at 6 it would be 7.
    /// </summary>
    const int ELEMENT_COUNT = (int)BattleScene.eElementKind.Normal - ELEMENT_FIRST + 1;

    public int element_proc_kind;
    public bool element_select_player;
    public int element_select_player_index = -1;

    public bool DebugElement_Init()
    {
        if (!FindOpenScene<BattleScene>().IsAlive())
            return false;
        // Entering starts at the combatant list, so an earlier selection is not reused.
        element_proc_kind = 0;
        return true;
    }

    public void DebugElement_GUI() =>
        DebugSlotPage_GUI(() => element_proc_kind, p => element_proc_kind = p, DebugElement_CharacterSelect, DebugElement_SetElement);

    public void DebugElement_CharacterSelect(BattleScene _scene) => DebugSlotPage_List(_scene, true, true, DebugElement_CharacterSelect);

    /// <summary>One button with the combatant's name and element; it opens the element list.</summary>
    public bool DebugElement_CharacterSelect(BattleScene.BaseData _data, bool _self_player, int _self_index)
    {
        bool pressed = false;
        UseHorizontalScope(
            null,
            () =>
                MainPageButton(
                    _data.m_self_name + " : " + _data.m_element_default.GetName(),
                    () =>
                    {
                        pressed = true;
                        element_proc_kind = 1;
                        element_select_player = _self_player;
                        element_select_player_index = _self_index;
                    },
                    SideColor(_self_player)
                )
        );
        // True makes the list stop drawing further combatants in this pass.
        return pressed;
    }

    public void DebugElement_SetElement(BattleScene _scene) =>
        DebugSlotPage_Values(
            ELEMENT_COUNT,
            i => ((BattleScene.eElementKind)(ELEMENT_FIRST + i)).GetName(),
            i =>
            {
                element_proc_kind = 0;
                DebugSlotPage_Combatant(_scene, element_select_player, element_select_player_index).m_element_default = (BattleScene.eElementKind)(
                    ELEMENT_FIRST + i
                );
            }
        );
}
