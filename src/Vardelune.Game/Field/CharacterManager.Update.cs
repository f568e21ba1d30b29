namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    /// <summary>The field's character step: leader, NPCs, triggers or chests, warps, map effects and the encounter count.</summary>
    public void DoUpdate(MapScene _scene, bool _player_stop, bool _npc_stop)
    {
        if (!_player_stop)
            MainPlayerStep();
        if (!_npc_stop)
            Npc_MoveProc();
        if (_scene.CheckMapFirstEventEnd() && !Event_CheckAll())
            Treasure_CheckGet();
        if (!_npc_stop)
            Warp_CollCheckPlayer(_scene);
        Effect_MainProc();
        Encount_CheckEncount(_scene);
        m_playerFrontCheck = false;
    }

    void MainPlayerStep()
    {
        if (!m_mainCtrl.IsAlive())
            return;
        // Target moves always dash.
        if (m_mainCtrl.TargetMove_CheckProc())
            m_isPlayerDash = true;
        m_mainCtrl.UpdateDirectionUseDash(m_playerMoveVector);
        m_mainCtrl.UpdateMovement();
    }

    /// <summary>Tests the triggers in order; true when one started its event, which ends the round.</summary>
    bool Event_CheckAll()
    {
        var ev = EventManager.Instance;
        if (!ev.IsAlive())
            return false;
        for (int i = 0; i < m_eventList.Count; i++)
            if (m_eventList[i].CheckEventer(ev))
                return true;
        return false;
    }

    /// <summary>Whether a rectangle overlaps the party (open intervals) or, when asked, any NPC but the one named.</summary>
    public bool CheckCollCharacter(Rect _self_rect, int _self_id, bool _player_check, bool _npc_check, bool _disable_skip)
    {
        if (_player_check && OverlapsParty(_self_rect))
            return true;
        if (!_npc_check)
            return false;
        return Npc_CheckCollision(_self_rect, _self_id, _disable_skip);
    }

    bool OverlapsParty(Rect _r)
    {
        if (m_mainCtrl.IsAlive() && m_mainCtrl.GetCollRect().Overlaps(_r))
            return true;
        foreach (var sub in m_subList)
            if (sub.GetCollRect().Overlaps(_r))
                return true;
        return false;
    }
}
