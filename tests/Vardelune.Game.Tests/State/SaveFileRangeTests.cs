/*
 * Checks the range rules that a save file must meet before any of it reaches the live state. Most
 * tests write a good file through the manager, change one value in its bytes and load it again. A
 * refused load must return false and leave the earlier state as it was. The last tests vary the
 * limits themselves, first through copies of SaveDataLimits.Record and then through a loaded map
 * table.
 */
using System.Buffers.Binary;

namespace Vardelune.Game.Tests.State;

/// <summary>Files whose ids, rows, levels, caps or settings are out of range are refused whole, and the live state is kept.</summary>
public sealed class SaveFileRangeTests : IDisposable
{
    readonly SaveWorld _w = new();

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    /// <summary>
    /// Overwrites one big-endian cell in place; any width other than 4 writes two bytes.
    /// </summary>
    static void Poke(byte[] file, int offset, int width, int value)
    {
        if (width == 4)
            BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset), value);
        else
            BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(offset), (short)value);
    }

    /// <summary>
    /// Offsets point into the slot layout: 286 is the second short of the first weapon row, and
    /// 3690 is the fourth short of character 0. Weapon row 100 is outside the table, while row 95
    /// is inside it but refused because no weapon is there. An equipped row must therefore both
    /// exist and be filled.
    /// </summary>
    [Theory]
    [InlineData("party member 10", 3924, 2, 10)]
    [InlineData("party member -2", 3930, 2, -2)]
    [InlineData("armour id in the weapons", 284, 2, 100)]
    [InlineData("weapon id in the armour", 884, 2, 50)]
    [InlineData("ring id 300", 1484, 2, 300)]
    [InlineData("strength level 6", 286, 2, 6)]
    [InlineData("passive id past the passives", 2084, 2, 480)]
    [InlineData("material get-flag 3", 2886, 2, 3)]
    [InlineData("negative material count", 2884, 2, -4)]
    [InlineData("level 100", 3684, 2, 100)]
    [InlineData("weapon row 100", 3690, 2, 100)]
    [InlineData("weapon row that holds no weapon", 3690, 2, 95)]
    [InlineData("passive row 200", 3696, 2, 200)]
    [InlineData("map id -2", 148, 4, -2)]
    [InlineData("facing 8", 160, 4, 8)]
    [InlineData("gold over the cap", 144, 4, 10000000)]
    [InlineData("negative play time", 140, 4, -1)]
    [InlineData("enemy kills over the cap", 4626, 2, 10000)]
    [InlineData("enemies defeated negative", 4436, 4, -1)]
    public void ASlotFileOutOfRangeIsRefused(string what, int offset, int width, int value)
    {
        SavedState.Fill(S);
        Assert.True(S.SaveLoadProc(true, 2, false));
        var file = _w.Bytes(2);
        Poke(file, offset, width, value);
        _w.Write(2, file);
        // A different seed makes the live state differ from the file, so even a partial copy
        // before the refusal would show in the snapshot.
        SavedState.Fill(S, seed: 1);
        var before = SavedState.Snapshot(S);

        Assert.False(S.SaveLoadProc(false, 2, false), what);

        Assert.Equal(before, SavedState.Snapshot(S));
    }

    /// <summary>
    /// Settings start at byte 44 with four bytes each, so word 8 is at 76. The offset -1 is a
    /// marker for the row that needs two changes, made in the body.
    /// </summary>
    [Theory]
    [InlineData("music volume 101", 44 + 4 * 8, 4, 101)]
    [InlineData("language 2", 44 + 4 * 4, 4, 2)]
    [InlineData("input kind 2", 44 + 4 * 1, 4, 2)]
    [InlineData("pad size 4", 44 + 4 * 15, 4, 4)]
    [InlineData("negative gems", 44 + 4 * 5, 4, -1)]
    [InlineData("boost switch 2", 44 + 4 * 18, 4, 2)]
    [InlineData("summary active 2", 156, 4, 2)]
    [InlineData("summary clear kind 3", 156 + 4 * 5, 4, 3)]
    [InlineData("summary character 10", 252, 2, 10)]
    [InlineData("summary level 100", 254, 2, 100)]
    [InlineData("live summary on map -2", -1, 4, -2)]
    public void ASharedFileOutOfRangeIsRefused(string what, int offset, int width, int value)
    {
        S.Share_AllInitialize();
        Assert.True(S.SaveLoadProc(true, 0, false));
        var file = _w.Bytes(0);
        if (offset < 0)
        {
            // The map id is checked only for a summary in use, so the summary is activated first;
            // otherwise -2 would be accepted.
            Poke(file, SummaryActive, 4, 1);
            offset = SummaryActive + 4 * SaveDataManager.SLOT_I_MAP_ID;
        }
        Poke(file, offset, width, value);
        _w.Write(0, file);
        // Set after the file was written, as a mark on the live state that a refused load must
        // leave at 2.
        S.Sys_SetTalkSpeed(2);

        Assert.False(S.SaveLoadProc(false, 0, false), what);

        Assert.Equal(2, S.Sys_GetTalkSpeed());
    }

    /// <summary>
    /// First word of the first summary, just after the 28 settings: 44 + 28 * 4 = 156.
    /// </summary>
    const int SummaryActive = 156;

    [Fact]
    public void AnUnusedSummaryNeedsNoMapThatExists()
    {
        S.Share_AllInitialize();
        Assert.True(S.SaveLoadProc(true, 0, false));
        var file = _w.Bytes(0);
        Poke(file, SummaryActive, 4, 0);
        // The same -2 that is refused in an active summary passes here, because the active word is
        // 0.
        Poke(file, SummaryActive + 4 * SaveDataManager.SLOT_I_MAP_ID, 4, -2);
        _w.Write(0, file);

        Assert.True(S.SaveLoadProc(false, 0, false));
    }

    [Fact]
    public void AReservedSettingsWordOrAnEmptySummaryEntryHoldsAnything()
    {
        S.Share_AllInitialize();
        // Neither value is checked: this settings word has no range, and level 500 sits in an
        // entry whose id is -1. In an entry in use, level 100 is already refused.
        S.m_sys_i[SaveDataManager.SYS_BOOST_EXP] = 12345;
        S.m_slot_chara[1, 4, SaveDataManager.SLOT_CHARA_ID] = -1;
        S.m_slot_chara[1, 4, SaveDataManager.SLOT_CHARA_LEVEL] = 500;
        Assert.True(S.SaveLoadProc(true, 0, false));

        Assert.True(S.SaveLoadProc(false, 0, false));
    }

    [Fact]
    public void ARefusedSharedFileAtStartUpGivesTheDefaults()
    {
        S.Sys_SetBgmVolume(10);
        Assert.True(S.SaveLoadProc(true, 0, false));
        // Cut to 200 of 412 bytes, the file still contains the saved volume of 10, so a reader
        // that copied as it went would bring it in.
        _w.Write(0, _w.Bytes(0)[..200]);

        // The start-up order: defaults first, then the load, then the first-play check. The
        // defaults must already stand when the load is refused, and the check still reports a
        // first start.
        S.Share_AllInitialize();
        Assert.False(S.SaveLoadProc(false, 0, false));
        Assert.True(S.Share_FirstPlayCheck());

        Assert.Equal(70, S.Sys_GetBgmVolume());
        Assert.Equal(SaveDataManager.SYS_LOW_MODE_ON, S.Sys_GetLowMode());
        Assert.Equal(1, S.m_sys_i[SaveDataManager.SYS_FIRST_PLAY]);
    }

    [Fact]
    public void IdsAreCheckedAgainstTheLoadedTables()
    {
        SavedState.Fill(S);
        var limits = SaveDataLimits.Record;
        // The filled state passes the full limits, so each refusal below comes from the one limit
        // that was narrowed.
        Assert.True(S.Private_CheckRange(limits));

        S.m_user_i[SaveDataManager.USER_MAP_ID] = 3;
        // Map ids are matched against a list, not a range: 3 lies between 0 and 8 but is refused
        // once the list omits it.
        Assert.True(S.Private_CheckRange(limits with { MapIds = [0, 3, 8] }));
        Assert.False(S.Private_CheckRange(limits with { MapIds = [0, 8] }));

        Assert.False(S.Private_CheckRange(limits with { Weapons = 40 }));
        Assert.False(S.Private_CheckRange(limits with { Passives = 100 }));
        // Materials past the table must be unknown and not held.
        Assert.False(S.Private_CheckRange(limits with { Materials = 150 }));
        // Clearing both the count and the get-flag of rows 150 to 199 is what makes the shorter
        // table acceptable.
        for (int row = 150; row < 200; row++)
            (S.m_material_sh[row, 0], S.m_material_sh[row, 1]) = (0, 0);
        Assert.True(S.Private_CheckRange(limits with { Materials = 150 }));
    }

    [Fact]
    public void TheLoadedMapTableDecidesWhichMapIdsASaveMayHold()
    {
        var data = _w.Game.Root.AddComponent<LoadDataManager>();
        // Two maps, with ids 0 and 5. The table goes in before Begin, so the manager starts with
        // it present.
        data.m_map_data_i = new int[2, LoadDataManager.MAP_DATA_I_ID + 1];
        (data.m_map_data_i[0, LoadDataManager.MAP_DATA_I_ID], data.m_map_data_i[1, LoadDataManager.MAP_DATA_I_ID]) = (0, 5);
        _w.EmptyInventory();
        _w.Begin();

        S.m_user_i[SaveDataManager.USER_MAP_ID] = 5;
        Assert.True(S.SaveLoadProc(true, 2, false));
        Assert.True(S.SaveLoadProc(false, 2, false));

        S.m_user_i[SaveDataManager.USER_MAP_ID] = 7;
        // Saving does not check the map id, so a file holding 7 can be written; only the load
        // refuses it.
        Assert.True(S.SaveLoadProc(true, 2, false));
        // Put back to 5 so that the last assertion can tell a kept state from a copied 7.
        S.m_user_i[SaveDataManager.USER_MAP_ID] = 5;
        Assert.False(S.SaveLoadProc(false, 2, false));
        Assert.Equal(5, S.m_user_i[SaveDataManager.USER_MAP_ID]);
    }
}
