namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Stays on the command for the given frames and one more; a count of 0 or less only yields once.</summary>
    public bool ms_EV_WAIT()
    {
        int slot = m_playingNumber;
        int frames = ReadEventShort();
        if (m_waitFrameTimer[slot] <= 0)
        {
            if (frames <= 0)
                return true;
            m_waitFrameTimer[slot] = frames;
            ReverseNowEvent(4);
            return true;
        }
        if (--m_waitFrameTimer[slot] > 0)
            ReverseNowEvent(4);
        return true;
    }

    /// <summary>Stays on the command until the seconds have passed on the game clock; 0 or less only yields once.</summary>
    public bool ms_EV_WAIT_TIME()
    {
        int slot = m_playingNumber;
        float seconds = GetReadEventFloatToShort(2);
        float now = World.Clocks.Time;
        if (m_waitTimeTimer[slot] <= 0)
        {
            if (seconds <= 0)
                return true;
            m_waitTimeTimer[slot] = seconds;
            m_waitTimeTimerTemp[slot] = now;
            ReverseNowEvent(4);
            return true;
        }
        if (now - m_waitTimeTimerTemp[slot] >= m_waitTimeTimer[slot])
            m_waitTimeTimer[slot] = -1f;
        else
            ReverseNowEvent(4);
        return true;
    }
}
