namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>An end of battle asked for by an event or the debug tools; -1 for none. Later requests cannot overwrite it.</summary>
    public int m_end_request = -1;

    /// <summary>Asks for a turn state; it is held back while views play, and queued talk goes first.</summary>
    public void RequestTurnChange(int _turn, bool _buff_cancel = false)
    {
        if (m_end_request != -1 && !IsEndState(_turn))
            _turn = m_end_request;
        Situation_ResetBtn();
        m_action_entry_wait = false;
        if (View.TurnView_CheckNowWait())
        {
            m_action_entry_wait_after_turn = _turn;
            m_action_entry_wait = true;
            return;
        }
        if (!_buff_cancel)
            View.Buff_Update();
        m_turn_prev_state = m_turn_state;
        m_turn_next_state = _turn;
        foreach (var view in ViewList)
            if (!view.CheckTurnBackEnable())
            {
                m_turn_state = TURN_VIEW;
                ViewList[0].PlayPermitOn(this);
                return;
            }
        if (Talk_CheckEntry())
        {
            m_turn_state = TURN_EVENT_TALK_INIT;
            return;
        }
        EnterState(_turn);
    }

    /// <summary>Resumes after the views or talk: talk first, else the state that was asked for.</summary>
    public void RequestTurnChangePrev()
    {
        if (Talk_CheckEntry())
            m_turn_state = TURN_EVENT_TALK_INIT;
        else
            EnterState(m_end_request != -1 && !IsEndState(m_turn_next_state) ? m_end_request : m_turn_next_state);
    }

    void EnterState(int _turn)
    {
        m_turn_state = _turn;
        // Any end reached answers the latch; one left pending would later replace a state the end's own path asks for.
        if (IsEndState(_turn))
            m_end_request = -1;
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.ResetButtonData();
    }

    /// <summary>States that end the battle, or follow its end, pass a latched request untouched.</summary>
    static bool IsEndState(int _turn) =>
        _turn is TURN_PARTY_DEAD or TURN_ENEMY_DEAD or TURN_BATTLE_END or TURN_BATTLE_END_AFTER or TURN_RESULT or TURN_GAMEOVER;

    /// <summary>An event declares the party beaten.</summary>
    public void RequestPlayerDead() => RequestEnd(TURN_PARTY_DEAD);

    /// <summary>An event declares the enemies beaten.</summary>
    public void RequestEnemyDead() => RequestEnd(TURN_ENEMY_DEAD);

    /// <summary>The debug tools leave the battle at once.</summary>
    public void Debug_BattleEnd() => RequestEnd(TURN_BATTLE_END);

    void RequestEnd(int _turn)
    {
        m_end_request = _turn;
        RequestTurnChange(_turn);
    }
}
