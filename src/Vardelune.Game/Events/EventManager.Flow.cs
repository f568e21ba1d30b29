/*
 * Handles the script commands that steer the running slot: finishing, jumps, block calls, waits
 * and flag changes. DefaultEventProc picks the handler by number; m_playingNumber names the slot,
 * and a jump is a write to that slot's m_readPosition. Block calls keep their return positions in
 * m_backupAddressFromSubEvent, with m_subBlockDeep as the depth. A handler that returns false lets
 * the same slot go on to its next command without yielding.
 */
namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The flow commands below 100; true when the slot yields.</summary>
    bool DefaultEventProc(int _command)
    {
        switch (_command)
        {
            case EventNames.EV_FINISH:
                return ms_EV_FINISH();
            case EventNames.EV_JUMP:
                return ms_EV_JUMP();
            case EventNames.EV_CALL_BLOCK:
                return ms_EV_CALL_BLOCK();
            case EventNames.EV_BACK_BLOCK:
                return ms_EV_BACK_BLOCK();
            case EventNames.EV_CHECK_NUMBER:
                return ms_EV_CHECK_NUMBER();
            case EventNames.EV_START_EVENT:
                return ms_EV_START_EVENT();
            case EventNames.EV_CHANGE_EVENT:
                return ms_EV_CHANGE_EVENT();
            case EventNames.EV_START_SUB_EVENT:
                return ms_EV_START_SUB_EVENT();
            case EventNames.EV_WAIT:
                return ms_EV_WAIT();
            case EventNames.EV_WAIT_TIME:
                return ms_EV_WAIT_TIME();
            case EventNames.EV_EF_ON:
                return ms_EV_EF_ON(ReadEventFlag());
            case EventNames.EV_EF_OFF:
                return ms_EV_EF_OFF(ReadEventFlag());
            case EventNames.EV_EF_ON_RANGE:
                return SetFlagRange(true);
            case EventNames.EV_EF_OFF_RANGE:
                return SetFlagRange(false);
            default:
                // A number without a case reads no operands and yields.
                return true;
        }
    }

    /// <summary>
    /// Both ends are included: 10 and 12 touch flags 10, 11 and 12. A first number above the last
    /// changes nothing, and numbers outside the flags are passed over by the two setters.
    /// </summary>
    bool SetFlagRange(bool _on)
    {
        int first = ReadEventFlag();
        int last = ReadEventFlag();
        for (int flag = first; flag <= last; flag++)
            if (_on)
                ms_EV_EF_ON(flag);
            else
                ms_EV_EF_OFF(flag);
        return false;
    }

    public bool ms_EV_FINISH()
    {
        // Only the slot that is the sub event gives up that role; another slot finishing leaves it
        // alone.
        if (m_nowSubEvent == m_playingNumber)
            m_nowSubEvent = -1;
        DeleteEventer(m_playingNumber);
        TalkWindow?.MessageAnalyzeFinish(true);
        return true;
    }

    public bool ms_EV_JUMP()
    {
        int block = ReadEvent(1);
        int flag = ReadEventFlag();
        return ms_EV_JUMP(block, flag);
    }

    /// <summary>Jumps to the block when the flag holds; never yields.</summary>
    public bool ms_EV_JUMP(int _block, int _flag)
    {
        // The operands are already read, so when the flag fails the script goes on just after
        // them. Flag 0 makes the jump unconditional, which is how the gold check uses it.
        if (CheckFlag(_flag))
            m_readPosition[m_playingNumber] = BlockAddress(_block);
        return false;
    }

    public bool ms_EV_CALL_BLOCK()
    {
        int block = ReadEvent(1);
        int flag = ReadEventFlag();
        if (flag != 0 && !CheckFlag(flag))
            return false;
        int slot = m_playingNumber;
        if (m_subBlockDeep[slot] >= SUB_BLOCK_DEEP_MAX)
            throw FailEvent($"block calls nest deeper than {SUB_BLOCK_DEEP_MAX}");
        // Looked up before anything is pushed, so a failure here leaves the depth and the return
        // position as they were.
        int address = BlockAddress(block);
        // The saved position lies just after this call's operands. The first call stores it at
        // index 0 and makes the depth 1; the return lowers the depth to 0 and reads index 0.
        m_backupAddressFromSubEvent[slot][m_subBlockDeep[slot]++] = m_readPosition[slot];
        m_readPosition[slot] = address;
        return false;
    }

    /// <summary>Returns from a block call; with no call to return from, the script starts again.</summary>
    public bool ms_EV_BACK_BLOCK()
    {
        int slot = m_playingNumber;
        m_readPosition[slot] = m_subBlockDeep[slot] > 0 ? m_backupAddressFromSubEvent[slot][--m_subBlockDeep[slot]] : 0;
        return false;
    }

    /// <summary>Jumps to the listed block of the last choice made.</summary>
    public bool ms_EV_CHECK_NUMBER()
    {
        int count = ReadEventShort();
        // Choices count from 0: with the blocks 4, 7 and 9 listed, choice 1 goes to block 7.
        if (m_jumpNumber < 0 || m_jumpNumber >= count)
            throw FailEvent($"choice {m_jumpNumber} has no block among {count}");
        // The buffer only grows, so bytes of a longer, earlier list can remain past the count;
        // testing the choice against the count keeps them from being picked.
        if (count > m_jumpAdress.Length)
            m_jumpAdress = new byte[count];
        ReadBuffer(m_jumpAdress, 0, count);
        m_readPosition[m_playingNumber] = BlockAddress(m_jumpAdress[m_jumpNumber]);
        return false;
    }
}
