/*
 * Keeps the state of the event slots in parallel arrays, where one index means the same slot in
 * each. The arrays start empty, so CreateSlots must run before a slot is used, with a count that
 * covers EventMaxNumber, the bound the loops run to. DeleteEventer then ends single slots without
 * reallocating the arrays.
 */
namespace Vardelune.Game;

public sealed partial class EventManager
{
    public string?[] m_evFileName = [];
    public string?[] m_evEventName = [];
    public bool[] m_isEventActive = [];
    public int[] m_blockNumber = [];
    public int[]?[] m_blockAdress = [];
    public byte[]?[] m_eventerData = [];
    public int[] m_readPosition = [];
    public int[][] m_backupAddressFromSubEvent = [];
    public int[] m_subBlockDeep = [];
    public int[] m_waitFrameTimer = [];
    public float[] m_waitTimeTimer = [];
    public float[] m_waitTimeTimerTemp = [];
    public string?[]?[] m_eventStringData = [];

    void CreateSlots(int count)
    {
        m_evFileName = new string?[count];
        m_evEventName = new string?[count];
        m_isEventActive = new bool[count];
        m_blockNumber = new int[count];
        m_blockAdress = new int[]?[count];
        m_eventerData = new byte[]?[count];
        m_readPosition = new int[count];
        m_backupAddressFromSubEvent = new int[count][];
        // Each slot owns one return stack for good; DeleteEventer empties it by setting the depth
        // to 0 and leaves the old addresses in place.
        for (int i = 0; i < count; i++)
            m_backupAddressFromSubEvent[i] = new int[SUB_BLOCK_DEEP_MAX];
        m_subBlockDeep = new int[count];
        m_waitFrameTimer = new int[count];
        m_waitTimeTimer = new float[count];
        Array.Fill(m_waitTimeTimer, -1f);
        m_waitTimeTimerTemp = new float[count];
        m_eventStringData = new string?[]?[count];
    }

    /// <summary>Ends the slot and releases its claim on its event file; the names it ran stay recorded.</summary>
    public void DeleteEventer(int _slot)
    {
        if (_slot < 0 || _slot >= EventMaxNumber)
            return;
        // Play tests this flag after each command, so a handler that deletes its own slot ends the
        // turn there.
        m_isEventActive[_slot] = false;
        m_blockNumber[_slot] = 0;
        m_blockAdress[_slot] = null;
        m_eventerData[_slot] = null;
        m_eventStringData[_slot] = null;
        m_subBlockDeep[_slot] = 0;
        m_waitFrameTimer[_slot] = 0;
        m_waitTimeTimer[_slot] = -1f;
        ReleaseSlotClaim(_slot);
    }

    public void DeleteAllEventer()
    {
        // Drops the sub-event mark along with the slots, as EndFaultedSlot does for a single one.
        m_nowSubEvent = -1;
        for (int i = 0; i < EventMaxNumber; i++)
            DeleteEventer(i);
    }

    /// <summary>The number of active slots, kept in <see cref="m_nowActivePos"/> too.</summary>
    public int GetPlayingCount()
    {
        m_nowActivePos = 0;
        foreach (bool active in m_isEventActive)
            if (active)
                m_nowActivePos++;
        return m_nowActivePos;
    }

    /// <summary>The return-stack depth of the running slot.</summary>
    public int GetDeep(int _slot) => m_subBlockDeep[m_playingNumber];

    public void SetJumpNumber(int _number) => m_jumpNumber = _number;

    public string? GetFileName(int _slot) => m_evFileName[_slot];

    public string? GetEventerName(int _slot) => m_evEventName[_slot];

    public void UpdateNextID()
    {
        // The current id must be saved before it is overwritten: with current 3 and next 5, this
        // leaves previous 3 and current 5.
        m_t[T_PREV_ID] = m_t[T_EVENT_ID];
        m_t[T_EVENT_ID] = m_t[T_NEXT_ID];
    }
}
