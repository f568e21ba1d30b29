/*
 * Describes the two save files as ordered lists of sections and moves them between a record and a
 * byte buffer. A section names an array of the record and, for each dimension, the size table
 * entry that holds its length. WriteReadFile handles the version word, the size table and then the
 * sections, using the same walk to save and to load, so the two directions cannot drift apart in
 * order. Before a save, CreateSizeTable has to fill the table, since WriteReadFile writes it as
 * given. The list order is the file format: moving a section changes where the later ones are
 * looked for.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>The shared file after its version word and size table, in file order.</summary>
    public static readonly SaveSection[] ShareLayout =
    [
        new("settings", m => m.m_sys_i, SHARE_TEMP_KIND_SYS),
        new("slot summaries", m => m.m_slot_i, SHARE_TEMP_KIND_SLOT_1, SHARE_TEMP_KIND_SLOT_2),
        new("slot characters", m => m.m_slot_chara, SHARE_TEMP_KIND_SLOT_1, SHARE_TEMP_KIND_SLOT_3, SHARE_TEMP_KIND_SLOT_4),
    ];

    /// <summary>A slot file after its version word and size table, in file order.</summary>
    public static readonly SaveSection[] PrivateLayout =
    [
        new("player", m => m.m_user_i, PRIVATE_SIZE_TEMP_KIND_USER),
        new("event flags", m => m.EventFlagWords, PRIVATE_SIZE_TEMP_KIND_FLAG),
        new("weapons", m => m.m_weapon_sh, PRIVATE_SIZE_TEMP_KIND_WEAPON, PRIVATE_SIZE_TEMP_KIND_EQUIP_SH),
        new("armour", m => m.m_armor_sh, PRIVATE_SIZE_TEMP_KIND_ARMOR, PRIVATE_SIZE_TEMP_KIND_EQUIP_SH),
        new("rings", m => m.m_ring_sh, PRIVATE_SIZE_TEMP_KIND_RING, PRIVATE_SIZE_TEMP_KIND_EQUIP_SH),
        new("passives", m => m.m_skill_sh, PRIVATE_SIZE_TEMP_KIND_SKILL, PRIVATE_SIZE_TEMP_KIND_SKILL_SH),
        new("materials", m => m.m_material_sh, PRIVATE_SIZE_TEMP_KIND_MATERIAL, PRIVATE_SIZE_TEMP_KIND_MATERIAL_SH),
        new("characters", m => m.m_chara_sh, PRIVATE_SIZE_TEMP_KIND_CHARA, PRIVATE_SIZE_TEMP_KIND_CHARA_SH),
        new("experience", m => m.m_chara_i, PRIVATE_SIZE_TEMP_KIND_CHARA, PRIVATE_SIZE_TEMP_KIND_CHARA_I),
        new("party", m => m.m_party_sh, SaveSection.FULL, PRIVATE_SIZE_TEMP_KIND_PARTY),
        new("quests", m => m.m_quest_by, PRIVATE_SIZE_TEMP_KIND_QUEST, PRIVATE_SIZE_TEMP_KIND_QUEST_BY),
        new("chests", m => m.m_treasure_i, PRIVATE_SIZE_TEMP_KIND_TREASURE),
        new("achievement counters", m => m.m_achieve_i, PRIVATE_SIZE_TEMP_KIND_ACHIEVE_I),
        new("achievement bits", m => m.m_achieve_bit, PRIVATE_SIZE_TEMP_KIND_ACHIEVE_BIT, PRIVATE_SIZE_TEMP_KIND_ACHIEVE_BIT_LEN),
        new("enemy records", m => m.m_achieve_enemy, PRIVATE_SIZE_TEMP_KIND_ACHIEVE_ENEMY, PRIVATE_SIZE_TEMP_KIND_ACHIEVE_ENEMY_LEN),
        new("skill records", m => m.m_achieve_skill, PRIVATE_SIZE_TEMP_KIND_ACHIEVE_SKILL, PRIVATE_SIZE_TEMP_KIND_ACHIEVE_SKILL_LEN),
    ];

    /// <summary>The size table this program writes: each entry is the dimension of the arrays it governs.</summary>
    static void CreateSizeTable(SaveSection[] _layout, int[] _table, SaveDataManager _record)
    {
        // Entries that no section uses are thus written as 0.
        Array.Clear(_table);
        foreach (var section in _layout)
        {
            var cells = section.Cells(_record);
            // Sections may share an entry, as the three equipment arrays do for their columns. The
            // last one written wins, so their lengths must agree.
            for (int d = 0; d < section.Entries.Length; d++)
                if (section.Entries[d] != SaveSection.FULL)
                    _table[section.Entries[d]] = cells.GetLength(d);
        }
    }

    /// <summary>The counts of a section: the array's own on save; on load the stored ones, each capped at the array's dimension.</summary>
    static int[] SectionCounts(bool _isSave, SaveSection _section, Array _cells, int[] _table)
    {
        var counts = new int[_section.Entries.Length];
        for (int d = 0; d < counts.Length; d++)
        {
            int entry = _section.Entries[d];
            // On load, an array of 100 rows with 80 stored gives 80, and with 120 stored gives
            // 100. A FULL dimension has no table entry and takes the array's length both ways.
            counts[d] = entry == SaveSection.FULL ? _cells.GetLength(d) : CappedCount(_isSave, _cells.GetLength(d), _table[entry]);
        }
        return counts;
    }

    /// <summary>Writes or reads one section; -1 when the buffer ends before the section does, so nothing is read past it.</summary>
    static int WriteReadSection(bool _isSave, SaveSection _section, SaveDataManager _record, int[] _table, byte[] _buffer, int _pos)
    {
        var cells = _section.Cells(_record);
        var c = SectionCounts(_isSave, _section, cells, _table);
        // Counted as long because the factors may come from a file. 100 rows of 3 shorts make 600
        // bytes; a negative count makes none.
        long bytes = SaveSection.Width(cells);
        foreach (int count in c)
            bytes *= Math.Max(0, count);
        // Checked before a byte moves, so a section is handled whole or not at all.
        if (_pos + bytes > _buffer.Length)
            return -1;
        // Set before the copy and not cleared by a later failure: it tells that the record no
        // longer holds just what it held before the load.
        if (!_isSave && bytes > 0)
            _record.m_read_any = true;
        // The array's element type and rank choose the helper, which returns the position after
        // its data. A section with another array type needs a case here.
        switch (cells)
        {
            case int[] a:
                return SaveDataWriteReadInt(_isSave, a, c[0], _buffer, _pos);
            case int[,] a:
                // Rows are packed with c[1] cells each, so the next row starts right after the
                // stored columns even when the array is wider.
                for (int row = 0; row < c[0]; row++)
                    _pos = SaveDataWriteReadInt(_isSave, a, row, c[1], _buffer, _pos);
                return _pos;
            case short[,] a:
                for (int row = 0; row < c[0]; row++)
                    _pos = SaveDataWriteReadShort(_isSave, a, row, c[1], _buffer, _pos);
                return _pos;
            case byte[,] a:
                for (int row = 0; row < c[0]; row++)
                    _pos = SaveDataWriteReadByte(_isSave, a, row, c[1], _buffer, _pos);
                return _pos;
            case short[,,] a:
                return SaveDataWriteReadShort(_isSave, a, c[0], c[1], c[2], _buffer, _pos);
            default:
                throw new InvalidOperationException($"no reader for the {_section.Name} section");
        }
    }

    /// <summary>The version word, the size table and the sections; false when the buffer is shorter than its own size table demands.</summary>
    static bool WriteReadFile(bool _isSave, SaveSection[] _layout, SaveDataManager _record, ref int _version, int[] _table, byte[] _buffer)
    {
        // With 4-byte words, the shared table of 10 entries gives 44 bytes and the slot table of
        // 30 gives 124.
        int header = INT_SIZE * (1 + _table.Length);
        if (_buffer.Length < header)
            return false;
        // The helper works on arrays, so the version travels in a one-element array and is copied
        // back; after a load the caller finds the stored version there.
        var version = new[] { _version };
        int pos = SaveDataWriteReadInt(_isSave, version, 1, _buffer, 0);
        _version = version[0];
        // Has to come before the sections, whose counts on load are taken from this table.
        pos = SaveDataWriteReadInt(_isSave, _table, _table.Length, _buffer, pos);
        foreach (var section in _layout)
        {
            pos = WriteReadSection(_isSave, section, _record, _table, _buffer, pos);
            // On load, the sections before this one have already replaced their part of the
            // record.
            if (pos < 0)
                return false;
        }
        // Bytes left after the last section are not examined.
        return true;
    }
}
