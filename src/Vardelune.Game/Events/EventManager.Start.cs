namespace Vardelune.Game;

public sealed partial class EventManager
{
    public bool ms_EV_START_EVENT()
    {
        var (file, eventer, flag) = ReadStartArguments();
        StartSetEventer(file, eventer, flag);
        return false;
    }

    public bool ms_EV_CHANGE_EVENT()
    {
        var (file, eventer, flag) = ReadStartArguments();
        int started = StartSetEventer(file, eventer, flag);
        if (m_nowSubEvent == m_playingNumber)
            m_nowSubEvent = started;
        DeleteEventer(m_playingNumber);
        return true;
    }

    /// <summary>Starts the sub-event, or waits while it runs; once one has ended the command starts nothing.</summary>
    public bool ms_EV_START_SUB_EVENT()
    {
        if (ms_EV_WAIT_SUB_EVENT())
            return true;
        var (file, eventer, flag) = ReadStartArguments();
        if (m_nowSubEvent == -1)
            return false;
        m_nowSubEvent = StartSetEventer(file, eventer, flag);
        return false;
    }

    /// <summary>Starts another eventer of the running slot's file when the flag holds; true when nothing was started.</summary>
    public bool ms_EV_CALL_EVENT()
    {
        string eventer = ReadEventString();
        int flag = ReadEventFlag();
        return StartSetEventer("", eventer, flag) < 0;
    }

    /// <summary>Stays on the command while a sub-event runs; true while it waits.</summary>
    public bool ms_EV_WAIT_SUB_EVENT()
    {
        // A sub-event ended from outside, not by its own finish, has ended all the same.
        if (m_nowSubEvent >= 0 && (m_nowSubEvent >= EventMaxNumber || !m_isEventActive[m_nowSubEvent]))
            m_nowSubEvent = -1;
        if (m_nowSubEvent < 0)
            return false;
        ReverseNowEvent(2);
        return true;
    }

    (string File, string Eventer, int Flag) ReadStartArguments()
    {
        string file = ReadEventString();
        string eventer = ReadEventString();
        return (file, eventer, ReadEventFlag());
    }

    /// <summary>Starts the eventer when the flag holds; an empty file name means the running slot's file.</summary>
    public int StartSetEventer(string _fileName, string _eventerName, int _flag)
    {
        if (_flag != 0 && !CheckFlag(_flag))
            return -1;
        string file = string.IsNullOrEmpty(_fileName) ? m_evFileName[m_playingNumber] ?? "" : _fileName;
        return SetEventer(file, _eventerName);
    }
}
