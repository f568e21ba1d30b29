namespace Vardelune.Game;

// The battle's flow owns every member below; they stand here, in their simplest form, only until the flow joins this branch.
public partial class BattleScene
{
    public const int TURN_COMMAND_INIT_PREV = 2;
    public const int TURN_COMMAND_INIT = 3;
    public const int TURN_CALC_ORDER = 6;
    public const int TURN_PARTY_DEAD = 8;
    public const int TURN_ENEMY_DEAD = 9;
    public const int TURN_QUEST_EFF_AFTER = 17;
    public const int TURN_PASSIVE_PROC = 18;
    public const int TURN_EVENT_TALK_INIT = 60;
    public const int TURN_EVENT_TALK_MAIN = 61;

    public const int B_COMMAND_FIRST_PROC = 1;

    public int m_battle_speed;

    /// <summary>Queued talk goes first; otherwise the state is taken at once.</summary>
    public void RequestTurnChange(int _turn, bool _buff_cancel)
    {
        m_turn_prev_state = m_turn_state;
        m_turn_next_state = _turn;
        m_turn_state = Talk_CheckEntry() ? TURN_EVENT_TALK_INIT : _turn;
    }

    public void RequestTurnChangePrev() => m_turn_state = Talk_CheckEntry() ? TURN_EVENT_TALK_INIT : m_turn_next_state;

    public void RequestPlayerDead() => RequestTurnChange(TURN_PARTY_DEAD, false);

    public void RequestEnemyDead() => RequestTurnChange(TURN_ENEMY_DEAD, false);

    public float GetEffectSpeedRate() =>
        m_battle_speed switch
        {
            1 => 1.5f,
            2 => 2f,
            _ => 1f,
        };
}
