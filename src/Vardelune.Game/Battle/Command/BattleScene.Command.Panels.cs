/*
 * Keeps the party panels in step with command input through Target_PanelsProc, which has three
 * modes: _end settles every panel, _active marks the valid targets, and otherwise the commanding
 * member's panel is raised. I_PREV_SELECT_PLAYER remembers that member from one call to the next,
 * so the raise is requested only when the member changes.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The party panels during input: the member giving orders is raised, and panels that are no valid target darken.</summary>
    void Target_PanelsProc(bool _end, bool _active)
    {
        var data = SelfData;
        float scale = GetBattleSpeedRate();
        int current = exInt[I_SELECT_COMMAND_PLAYER];
        if (_end)
        {
            for (int i = 0; i < PlayerUIs.Length; i++)
                if (PlayerUIs[i].IsAlive() && i < PlayerDatas.Length)
                    Panel_Deselect(PlayerUIs[i]!, PlayerDatas[i].m_now_alive, scale);
            return;
        }
        if (!_active && current != exInt[I_PREV_SELECT_PLAYER])
        {
            var prev = PlayerUI_GetController(exInt[I_PREV_SELECT_PLAYER]);
            if (prev.IsAlive())
                prev.RequestSelectOff(false, scale);
            var now = PlayerUI_GetController(current);
            if (now.IsAlive())
                now.RequestSelectOn(data.PlayerUISelectScale, scale);
            exInt[I_PREV_SELECT_PLAYER] = current;
        }
        for (int i = 0; i < PlayerUIs.Length && i < PlayerDatas.Length; i++)
        {
            var panel = PlayerUIs[i];
            // The commanding member's own panel is skipped, so it is not darkened here even when
            // it is no valid target.
            if (i == current || !panel.IsAlive())
                continue;
            bool alive = PlayerDatas[i].m_now_alive;
            // During target choice, aiming at enemies darkens the other panels, the dead-only rule
            // darkens the living, and the ordinary rule darkens the fallen. Panel_Deselect has
            // darkened fallen members before, so the dead-only rule must lift that from them.
            if (!_active)
                Panel_Deselect(panel, alive, scale);
            else if (m_target_sel_enemy || (m_target_sel_dead_only ? alive : !alive))
                panel.RequestDark(data.PlayerUIDarkColor);
            else if (m_target_sel_dead_only)
                panel.RequestDarkCancel();
        }
    }

    void Panel_Deselect(PlayerUIController _panel, bool _alive, float _scale)
    {
        _panel.RequestSelectOff(!_alive, _scale);
        if (!_alive)
            _panel.RequestDark(SelfData.PlayerUIDarkColor);
    }
}
