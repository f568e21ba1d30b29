namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Set on a record that lives outside the world, to parse into; it keeps its own event flags.</summary>
    bool m_detached;

    /// <summary>Set when a parse has read at least one cell from its buffer.</summary>
    bool m_read_any;

    // Stands in for the event manager's flags on a detached record, or while no event manager exists.
    readonly int[] m_own_flags = new int[EventManager.EF_LENGTH];

    /// <summary>A record outside the world with every array at its full size, as a fresh manager has them.</summary>
    static SaveDataManager CreateDetached() => new() { m_detached = true };

    /// <summary>The event flags a slot file saves: the event manager's, unless this record is detached or there is none.</summary>
    int[] EventFlagWords
    {
        get
        {
            if (m_detached)
                return m_own_flags;
            var events = EventManager.Instance;
            return events.IsAlive() ? events.m_ef : m_own_flags;
        }
    }

    /// <summary>Whether an event flag is set in this record's flags.</summary>
    bool CheckRecordFlag(int _flag) => (EventFlagWords[_flag / 32] & (1 << (_flag & 31))) != 0;
}
