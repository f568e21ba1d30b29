/*
 * Keeps a copy of one slot's summary while a save is written, so that a failed write can be undone
 * in memory. There is one pair of buffers for all slots, so a restore must follow a backup of the
 * same file number.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    // The summary as it was before a save rebuilt it, put back when the file could not be written.
    readonly int[] m_slot_i_backup = new int[SLOT_I_DATA_SIZE];
    /// <summary>
    /// Flattened by entry: a cell sits at entry * SLOT_CHARA_DATA_SIZE + column, and both methods
    /// must use the same formula.
    /// </summary>
    readonly short[] m_slot_chara_backup = new short[SLOT_CHARA_LENGTH * SLOT_CHARA_DATA_SIZE];

    protected override void SlotDataBackup(int _fileNumber)
    {
        if (!IsSlotIndex(_fileNumber - 1))
            return;
        // File numbers start at 1 and summaries at 0, so file 1 uses summary 0.
        int index = _fileNumber - 1;
        for (int column = 0; column < SLOT_I_DATA_SIZE; column++)
            m_slot_i_backup[column] = m_slot_i[index, column];
        for (int entry = 0; entry < SLOT_CHARA_LENGTH; entry++)
        for (int column = 0; column < SLOT_CHARA_DATA_SIZE; column++)
            m_slot_chara_backup[entry * SLOT_CHARA_DATA_SIZE + column] = m_slot_chara[index, entry, column];
    }

    protected override void SlotDataRestore(int _fileNumber)
    {
        if (!IsSlotIndex(_fileNumber - 1))
            return;
        int index = _fileNumber - 1;
        for (int column = 0; column < SLOT_I_DATA_SIZE; column++)
            m_slot_i[index, column] = m_slot_i_backup[column];
        for (int entry = 0; entry < SLOT_CHARA_LENGTH; entry++)
        for (int column = 0; column < SLOT_CHARA_DATA_SIZE; column++)
            m_slot_chara[index, entry, column] = m_slot_chara_backup[entry * SLOT_CHARA_DATA_SIZE + column];
    }
}
