using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>A summary index stands for slot file index + 1; false for any other index.</summary>
    static bool IsSlotIndex(int _index) => _index >= 0 && _index < SaveDataHeader.SLOT_LENGTH;

    public override void SlotDataCreate(int _fileNumber)
    {
        if (IsSlotIndex(_fileNumber - 1))
            FillSummary(_fileNumber - 1, this, m_sys_i[SYS_POINT]);
    }

    public override void SlotDataDestroy(int _fileNumber)
    {
        if (IsSlotIndex(_fileNumber - 1))
            m_slot_i[_fileNumber - 1, SLOT_I_ACTIVE] = 0;
    }

    /// <summary>Summary <paramref name="_index"/> as the private half of <paramref name="_record"/> describes it.</summary>
    void FillSummary(int _index, SaveDataManager _record, int _gems)
    {
        m_slot_i[_index, SLOT_I_ACTIVE] = 1;
        m_slot_i[_index, SLOT_I_MAP_ID] = _record.m_user_i[USER_MAP_ID];
        m_slot_i[_index, SLOT_I_GOLD] = _record.m_user_i[USER_GOLD];
        m_slot_i[_index, SLOT_I_GEM] = _gems;
        m_slot_i[_index, SLOT_I_TIME] = _record.m_user_i[USER_PLAY_TIME];
        int clear = SLOT_CLEAR_KIND_NONE;
        if (_record.CheckRecordFlag(ConstantName.FLAG_GAME_CLEAR_1))
            clear = SLOT_CLEAR_KIND_CLEAR_1;
        if (_record.CheckRecordFlag(ConstantName.FLAG_GAME_CLEAR_2))
            clear = SLOT_CLEAR_KIND_CLEAR_2;
        m_slot_i[_index, SLOT_I_CLEAR] = clear;
        // Emptied entries keep their old levels; only the ids mark them empty.
        for (int entry = 0; entry < SLOT_CHARA_LENGTH; entry++)
            m_slot_chara[_index, entry, SLOT_CHARA_ID] = -1;
        int next = 0;
        for (int id = 0; id < CHARA_LENGTH && next < SLOT_CHARA_LENGTH; id++)
        {
            if (_record.m_chara_sh[id, CHARA_KIND_SH_ACTIVE] != 1)
                continue;
            m_slot_chara[_index, next, SLOT_CHARA_ID] = (short)id;
            m_slot_chara[_index, next, SLOT_CHARA_LEVEL] = _record.m_chara_sh[id, CHARA_KIND_SH_LEVEL];
            next++;
        }
    }

    /// <summary>
    /// Makes each summary tell what its slot file holds: a file that loads wins over a summary that disagrees with it, and a summary
    /// whose file is gone becomes empty. A summary whose file is refused is left as it is, so loading it brings the notice.
    /// </summary>
    public void Slot_AllSyncWithFiles()
    {
        for (int index = 0; index < SaveDataHeader.SLOT_LENGTH; index++)
        {
            if (!CheckSaveDataExists(index + 1))
            {
                m_slot_i[index, SLOT_I_ACTIVE] = 0;
                continue;
            }
            if (!TryReadSlotFile(index + 1, out var record))
                continue;
            var before = SummaryCells(index);
            bool active = m_slot_i[index, SLOT_I_ACTIVE] == 1;
            // The gems belong to the settings, not to the slot file, so a live summary keeps its own.
            FillSummary(index, record, active ? m_slot_i[index, SLOT_I_GEM] : m_sys_i[SYS_POINT]);
            if (!before.SequenceEqual(SummaryCells(index)))
                Log($"the summary of slot {index + 1} disagreed with its file and was rebuilt from it");
        }
    }

    /// <summary>The cells a summary shows: its columns and the ids and levels of its named characters.</summary>
    List<int> SummaryCells(int _index)
    {
        var cells = new List<int>();
        for (int column = 0; column < SLOT_I_DATA_SIZE; column++)
            cells.Add(m_slot_i[_index, column]);
        for (int entry = 0; entry < SLOT_CHARA_LENGTH; entry++)
        {
            int id = m_slot_chara[_index, entry, SLOT_CHARA_ID];
            cells.Add(id);
            cells.Add(id == -1 ? 0 : m_slot_chara[_index, entry, SLOT_CHARA_LEVEL]);
        }
        return cells;
    }

    public void Slot_Initialize()
    {
        for (int index = 0; index < SaveDataHeader.SLOT_LENGTH; index++)
            m_slot_i[index, SLOT_I_ACTIVE] = 0;
    }

    public void Slot_Reset() => Slot_Initialize();

    /// <summary>
    /// Whether the slot holds a save. A summary that is empty while its file exists (the shared file was lost or refused) is rebuilt
    /// from that file; with <paramref name="_checkFile"/> an active summary whose file has vanished becomes empty.
    /// </summary>
    public bool Slot_CheckExsist(int _index, bool _checkFile)
    {
        if (!IsSlotIndex(_index))
            return false;
        if (m_slot_i[_index, SLOT_I_ACTIVE] == 0)
            return RebuildSummary(_index);
        if (!_checkFile || CheckSaveDataExists(_index + 1))
            return true;
        m_slot_i[_index, SLOT_I_ACTIVE] = 0;
        return false;
    }

    /// <summary>Rebuilds an empty summary from its slot file when that file exists and loads; the live playthrough is not touched.</summary>
    bool RebuildSummary(int _index)
    {
        if (!TryReadSlotFile(_index + 1, out var record))
            return false;
        FillSummary(_index, record, m_sys_i[SYS_POINT]);
        Log($"the summary of slot {_index + 1} was rebuilt from its file");
        return true;
    }

    /// <summary>Whether the slot's file exists and would load: read and checked apart from the live playthrough, which is not touched.</summary>
    public bool Slot_CheckReadable(int _index) => IsSlotIndex(_index) && TryReadSlotFile(_index + 1, out _);

    /// <summary>The map id saved in a slot file, read apart from the live playthrough; false when the file is missing or would not load.</summary>
    public bool Slot_TryReadMapID(int _fileNumber, out int _mapId)
    {
        _mapId = -1;
        if (!TryReadSlotFile(_fileNumber, out var record))
            return false;
        _mapId = record.m_user_i[USER_MAP_ID];
        return true;
    }

    bool TryReadSlotFile(int _fileNumber, out SaveDataManager _record)
    {
        _record = this;
        if (!CheckSaveDataExists(_fileNumber))
            return false;
        var buffer = new byte[PRIVATE_FILE_SIZE];
        // An empty file would parse as no cells at all, which is not a save.
        if (!Util.LoadDataFile(CreateSaveDataFileName(_fileNumber), buffer, out int read) || read == 0)
            return false;
        return TryParseDetached(false, buffer.AsSpan(0, read).ToArray(), CreateDetached(), true, out _record);
    }

    public int Slot_GetMapID(int _index) => m_slot_i[_index, SLOT_I_MAP_ID];

    public int Slot_GetGold(int _index) => m_slot_i[_index, SLOT_I_GOLD];

    public int Slot_GetPlayTime(int _index) => m_slot_i[_index, SLOT_I_TIME];

    public bool Slot_GetGameClear(int _index) => m_slot_i[_index, SLOT_I_CLEAR] != SLOT_CLEAR_KIND_NONE;

    /// <summary>0 for a first clear, 1 otherwise.</summary>
    public int Slot_GetClearStarKind(int _index) => m_slot_i[_index, SLOT_I_CLEAR] == SLOT_CLEAR_KIND_CLEAR_1 ? 0 : 1;

    /// <summary>Whether the save screen offers the carry-over new game for this slot.</summary>
    public bool Slot_CheckGameClearTransfer(int _index) => m_slot_i[_index, SLOT_I_CLEAR] == SLOT_CLEAR_KIND_CLEAR_2;

    public int Slot_GetCharaLength(int _index)
    {
        int count = 0;
        for (int entry = 0; entry < SLOT_CHARA_LENGTH; entry++)
            if (m_slot_chara[_index, entry, SLOT_CHARA_ID] != -1)
                count++;
        return count;
    }

    public int Slot_GetCharaID(int _index, int _entry) => m_slot_chara[_index, _entry, SLOT_CHARA_ID];

    public int Slot_GetCharaLevel(int _index, int _entry) => m_slot_chara[_index, _entry, SLOT_CHARA_LEVEL];
}
