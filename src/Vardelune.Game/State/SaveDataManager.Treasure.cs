/*
 * Keeps each treasure's opened state as a bit in m_treasure_i, addressed by id through Util;
 * initialising zeroes the array, which closes them all.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public bool Treasure_CheckOpen(int _id) => Util.BitCheck(m_treasure_i, _id);

    public void Treasure_SetOpen(int _id) => Util.BitOn(m_treasure_i, _id);

    public void Treasure_SetClose(int _id) => Util.BitOff(m_treasure_i, _id);

    public void Treasure_Initialize() => Array.Clear(m_treasure_i);

    public void Treasure_Reset() => Treasure_Initialize();
}
