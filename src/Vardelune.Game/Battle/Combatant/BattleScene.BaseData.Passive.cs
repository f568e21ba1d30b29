/*
 * Gives access to the passive slots, their use counts and the event records that passives test.
 * Counts and this-turn marks are indexed by slot and data entry, the records by two observer
 * indexes. EachRecord writes to all records, while Record reaches a single one.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        public int[] Passive_GetIDs() => m_passiveIDs;

        public int Passive_GetID(int _index) => m_passiveIDs[_index];

        /// <summary>
        /// Replaces the id alone; the slot's quest id and counts stay as they were.
        /// </summary>
        public void Passive_SetID(int _index, int _passive_id) => m_passiveIDs[_index] = _passive_id;

        public void Passive_AddCount(int _index, int _data_count) => m_passiveCounts[_index, _data_count]++;

        public int Passive_GetCount(int _index, int _data_count) => m_passiveCounts[_index, _data_count];

        public void Passive_SetNowTurnUse(int _index, int _data_count) => m_passive_now_turn_use[_index, _data_count] = true;

        public bool Passive_GetNowTurnUse(int _index, int _data_count) => m_passive_now_turn_use[_index, _data_count];

        public void Passive_CommandInitialize() => Passive_ResetNowTurnUse();

        public void Passive_ResetNowTurnUse() => Array.Clear(m_passive_now_turn_use);

        /// <summary>
        /// Resets the records in place; their arrays were allocated by Passive_Initialize.
        /// </summary>
        public void Passive_TurnInitialize() => EachRecord((ref sBattlePassiveFlagData r) => r.Initialize());

        /// <summary>The quest use-count id of the first slot holding the passive; -1 when none does.</summary>
        public int Passive_GetAchieveID(int _passive_id) =>
            Array.IndexOf(m_passiveIDs, _passive_id) is var slot and >= 0 ? m_passive_acieves[slot] : -1;

        /// <summary>
        /// A delegate of its own is needed because Action cannot pass by ref, and without ref a
        /// step would change a copy of the struct.
        /// </summary>
        delegate void RecordStep(ref sBattlePassiveFlagData _record);

        /// <summary>Every observer's copy receives each event.</summary>
        void EachRecord(RecordStep _step)
        {
            for (int o = 0; o < CHECK_MAX_LENGTH; o++)
            for (int s = 0; s < CHECK_HALF_MAX_LENGTH; s++)
                _step(ref m_passiveFlags[o, s]);
        }

        ref sBattlePassiveFlagData Record(int _index_0, int _index_1) => ref m_passiveFlags[_index_0, _index_1];
    }
}
