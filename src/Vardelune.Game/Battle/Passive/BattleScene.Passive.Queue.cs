namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>The passive checks still to run, each answering false when it stopped for a view and must be called again.</summary>
    public List<Func<bool>> m_passive_proc_list = new(10);

    public int m_passive_next_turn = -1;
    public int m_passive_temp_array_index;
    public int m_passive_temp_array_index_player;
    public int m_passive_temp_array_index_enemy;
    public bool m_passive_temp_success;

    /// <summary>An end of the battle that a passive's event asked for; it outlives the rest of the queue.</summary>
    public int m_passive_end_request = -1;

    public void Passive_Add_Proc(Func<bool> _func) => m_passive_proc_list.Add(_func);

    public void Passive_Proc_Start(int _next_turn)
    {
        ResetPassivePositions();
        m_passive_next_turn = _next_turn;
        RequestTurnChange(m_passive_proc_list.Count > 0 ? TURN_PASSIVE_PROC : _next_turn, false);
    }

    /// <summary>Runs the queue until a check stops for a view; once it is empty the turn goes on.</summary>
    public void Passive_Proc_ListOrder()
    {
        while (m_passive_proc_list.Count > 0)
        {
            bool done = m_passive_proc_list[0]();
            if (Passive_EndLatched())
                return;
            if (!done)
                return;
            ResetPassivePositions();
            m_passive_proc_list.RemoveAt(0);
        }
        int next = m_passive_next_turn;
        m_passive_next_turn = -1;
        RequestTurnChange(next, false);
    }

    public void Passve_ProcListClear()
    {
        m_passive_proc_list.Clear();
        m_passive_next_turn = -1;
        m_passive_end_request = -1;
        ResetPassivePositions();
    }

    /// <summary>
    /// A battle event ends the battle: inside the queue the request is kept, so the queue's own next request cannot overwrite it.
    /// </summary>
    public void Passive_RequestBattleEnd(bool _party_dead)
    {
        if (m_passive_next_turn != -1)
            m_passive_end_request = _party_dead ? TURN_PARTY_DEAD : TURN_ENEMY_DEAD;
        if (_party_dead)
            RequestPlayerDead();
        else
            RequestEnemyDead();
    }

    /// <summary>Once an end is latched the queue is dropped and the end state taken.</summary>
    bool Passive_EndLatched()
    {
        if (m_passive_end_request == -1)
            return false;
        int end = m_passive_end_request;
        Passve_ProcListClear();
        RequestTurnChange(end, false);
        return true;
    }

    void ResetPassivePositions()
    {
        m_passive_temp_array_index = 0;
        m_passive_temp_array_index_player = 0;
        m_passive_temp_array_index_enemy = 0;
    }
}
