namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>More commands than this in one slot's turn can only be a loop that never yields.</summary>
    public const int COMMANDS_PER_TURN_MAX = 100000;

    public void PlayEventAll()
    {
        m_t[T_PREV_EV_COUNT] = m_t[T_PLAYING_EV_COUNT];
        m_t[T_PLAYING_EV_COUNT] = PlayAll(0);
    }

    public bool CheckNowEventPlaying() => m_t[T_PLAYING_EV_COUNT] > 0;

    public int PlayAll() => PlayAll(0);

    /// <summary>Runs every active slot whose bit is clear in the mask, skipping the talk window's slot while it is open; the number run.</summary>
    public int PlayAll(int _stopMask)
    {
        bool talkOpen = TalkWindow?.IsActive ?? false;
        int count = 0;
        for (int slot = 0; slot < EventMaxNumber; slot++)
        {
            if (!m_isEventActive[slot] || (_stopMask & (1 << slot)) != 0)
                continue;
            if (talkOpen && slot == (MessagePlayEventer & 31))
                continue;
            Play(slot);
            count++;
        }
        return count;
    }

    /// <summary>Runs one slot until it yields; false only when the slot is not active.</summary>
    public bool Play(int _slot)
    {
        if (_slot < 0 || _slot >= EventMaxNumber || !m_isEventActive[_slot])
            return false;
        m_playingNumber = _slot;
        int start = m_readPosition[_slot];
        try
        {
            for (int run = 0; ; run++)
            {
                if (run == COMMANDS_PER_TURN_MAX)
                    throw FailEvent($"{COMMANDS_PER_TURN_MAX} commands ran without yielding");
                start = m_readPosition[_slot];
                m_prevEventNumber = ReadEventShort();
                if (Dispatch(m_prevEventNumber) || !m_isEventActive[_slot])
                    break;
            }
        }
        // Whatever a handler or a loader throws on the script's data ends only that script, never the frame.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            EndFaultedSlot(_slot, start, e is EventScriptException ? e.Message : e.ToString());
        }
        return true;
    }

    /// <summary>Hands the command to the handler of its range; true when the slot yields.</summary>
    bool Dispatch(int _command)
    {
        var group = EventCommands.GroupOf(_command);
        return group switch
        {
            EventCommandGroup.Default => DefaultEventProc(_command),
            EventCommandGroup.Load => Load_EventProc(_command),
            EventCommandGroup.None => true,
            _ => RunGroup(group, _command) || !EventCommands.HandlerDecides(group),
        };
    }

    /// <summary>Logs where the script broke, ends its slot and gives back what it held: input, the talk window, the sub-event.</summary>
    void EndFaultedSlot(int _slot, int _offset, string _reason)
    {
        Engine.Log.Error($"EventManager: \"{m_evEventName[_slot]}\" of \"{m_evFileName[_slot]}\" at {_offset}: {_reason}; the event ends");
        if (m_nowSubEvent == _slot)
            m_nowSubEvent = -1;
        DeleteEventer(_slot);
        m_chara_inputEnable = true;
        m_chara_event_now_proc = false;
        // A message that finished typing stays shown and holds the player until closed, so close it whether or not it still types.
        if (MessagePlayEventer == _slot)
            TalkWindow?.MessageAnalyzeFinish(true);
    }
}
