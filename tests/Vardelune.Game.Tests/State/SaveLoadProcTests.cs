/*
 * Drives SaveLoadProc and the slot summaries, which are kept in memory and stored in the shared
 * file, number 0. Slot files are numbered from 1 but summaries are indexed from 0, so saving file
 * 3 fills summary 2. A slot save refreshes its summary in memory, and the shared file on disk
 * changes only when file 0 is saved. The tests check that the two stay in step when a write fails,
 * a file vanishes or a slot is deleted.
 */
namespace Vardelune.Game.Tests.State;

/// <summary>The save procedure: failed writes, slot summaries and their repair, write-cancel mode and deletion.</summary>
public sealed class SaveLoadProcTests : IDisposable
{
    readonly SaveWorld _w = new();

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    /// <summary>
    /// Makes a character active at a level without setting its joined column, and marks its
    /// equipment cells empty with -1, since a zero there is not the empty mark.
    /// </summary>
    void Join(int id, int level)
    {
        S.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
        S.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)level;
        for (int c = SaveDataManager.CHARA_KIND_SH_WEAPON; c <= SaveDataManager.CHARA_KIND_SH_SKILL_1; c++)
            S.m_chara_sh[id, c] = -1;
    }

    [Fact]
    public void AFailedSlotWriteReturnsFalseKeepsTheOldFileAndPutsTheSummaryBack()
    {
        S.User_AddGold(500);
        Assert.True(S.SaveLoadProc(true, 3, false));
        var oldFile = _w.Bytes(3);
        S.User_AddGold(700);
        S.m_slot_chara[2, 5, SaveDataManager.SLOT_CHARA_LEVEL] = 42;
        // A directory now occupies the name of the temporary file, so the write fails before the
        // old slot file is touched.
        Directory.CreateDirectory(_w.PathOf(3) + ".tmp");

        Assert.False(S.SaveLoadProc(true, 3, false));

        Assert.Equal(oldFile, _w.Bytes(3));
        // The live record holds 1200 gold by now, but the summary must go on describing the file
        // that is still on disk, which was saved with 500.
        Assert.Equal(500, S.Slot_GetGold(2));
        Assert.Equal(42, S.m_slot_chara[2, 5, SaveDataManager.SLOT_CHARA_LEVEL]);
        Assert.Contains(_w.Lines, l => l.Contains("SD_PRIVATE_3 could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void TheSummaryTakesMapGoldGemsTimeClearKindAndActiveCharactersInIdOrder()
    {
        S.m_user_i[SaveDataManager.USER_MAP_ID] = 7;
        S.User_AddGold(1234);
        S.User_AddPlayTime(3661);
        S.Sys_AddGem(55);
        // Character 4 is set up before 1 to show that the summary goes by id and not by order of
        // joining. Character 2 below gets only the joined column, not the active one, and so is
        // left out of the count of 2.
        Join(4, 12);
        Join(1, 30);
        S.m_chara_sh[2, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
        S.m_slot_chara[1, 9, SaveDataManager.SLOT_CHARA_LEVEL] = 77;
        _w.SetFlag(ConstantName.FLAG_GAME_CLEAR_1);
        _w.SetFlag(ConstantName.FLAG_GAME_CLEAR_2);

        Assert.True(S.SaveLoadProc(true, 2, false));

        Assert.True(S.Slot_CheckExsist(1, true));
        Assert.Equal((7, 1234, 3661, 55), (S.Slot_GetMapID(1), S.Slot_GetGold(1), S.Slot_GetPlayTime(1), S.m_slot_i[1, SaveDataManager.SLOT_I_GEM]));
        Assert.True(S.Slot_CheckGameClearTransfer(1));
        Assert.Equal(1, S.Slot_GetClearStarKind(1));
        Assert.Equal(2, S.Slot_GetCharaLength(1));
        Assert.Equal((1, 30), (S.Slot_GetCharaID(1, 0), S.Slot_GetCharaLevel(1, 0)));
        Assert.Equal((4, 12), (S.Slot_GetCharaID(1, 1), S.Slot_GetCharaLevel(1, 1)));
        // An emptied entry keeps its old level.
        Assert.Equal((-1, 77), (S.Slot_GetCharaID(1, 9), S.Slot_GetCharaLevel(1, 9)));
    }

    [Fact]
    public void AMissingFileLoadsIntoAFreshRecord()
    {
        // A missing file clears the size table, but in a fresh record that is already zero, so the
        // whole snapshot stays equal.
        var before = SavedState.Snapshot(S);
        Assert.True(S.SaveLoadProc(false, 2, false));
        Assert.True(S.SaveLoadProc(false, 0, false));
        Assert.Equal(before, SavedState.Snapshot(S));
    }

    [Fact]
    public void SlotDataCreateForANumberThatIsNoSlotChangesNothing()
    {
        var before = SavedState.Snapshot(S);
        // The slots are files 1 to 4, so 5 is past the end and 0 is the shared file.
        S.SlotDataCreate(5);
        S.SlotDataCreate(0);
        Assert.Equal(before, SavedState.Snapshot(S));
    }

    [Fact]
    public void AnActiveSummaryWhoseFileVanishedIsRepairedWhenCheckedWithTheFile()
    {
        Assert.True(S.SaveLoadProc(true, 4, false));
        File.Delete(_w.PathOf(4));

        // The check without the file trusts the summary alone and has to come first, because the
        // check with the file clears the active word.
        Assert.True(S.Slot_CheckExsist(3, false));
        Assert.False(S.Slot_CheckExsist(3, true));
        Assert.Equal(0, S.m_slot_i[3, SaveDataManager.SLOT_I_ACTIVE]);
    }

    [Fact]
    public void WhenTheSharedFileIsLostIntactSlotsAreRebuiltFromTheirFiles()
    {
        // The saved game needs a joined leader, because a slot file in which nobody could lead is
        // refused and would give no summary.
        _w.EmptyInventory();
        _w.Begin(leader: 3);
        S.User_AddGold(900);
        S.User_AddPlayTime(100);
        Join(3, 8);
        Assert.True(S.SaveLoadProc(true, 1, false));
        Assert.True(S.SaveLoadProc(true, 3, false));
        // The three cases are now set: file 1 is whole, file 2 was never written and file 3 is cut
        // to 2000 bytes.
        _w.Write(3, _w.Bytes(3)[..2000]);
        File.Delete(_w.PathOf(0));
        S.User_AddGold(5);

        // A new start: the shared file is missing, so every summary starts empty.
        S.Share_AllInitialize();
        Assert.True(S.SaveLoadProc(false, 0, false));
        Assert.True(S.Share_FirstPlayCheck());
        var privateBefore = SavedState.Snapshot(S);

        Assert.True(S.Slot_CheckExsist(0, true));
        Assert.Equal((900, 100), (S.Slot_GetGold(0), S.Slot_GetPlayTime(0)));
        Assert.Equal((3, 8), (S.Slot_GetCharaID(0, 0), S.Slot_GetCharaLevel(0, 0)));
        Assert.False(S.Slot_CheckExsist(1, true));
        Assert.False(S.Slot_CheckExsist(2, true), "a cut-off slot file is no save to offer");
        Assert.Contains(_w.Lines, l => l.Contains("summary of slot 1 was rebuilt", StringComparison.Ordinal));
        // Rebuilding reads the slot file without loading it into the game: the live record keeps
        // its 900 + 5 gold, and the version words and size tables, the first 42 words of a
        // snapshot, stay as they were.
        Assert.Equal(905, S.User_GetGold());
        Assert.Equal(privateBefore[..(4 * 42)], SavedState.Snapshot(S)[..(4 * 42)]);
    }

    [Fact]
    public void WriteCancelModeKeepsTheBufferAndWritesNothing()
    {
        S.User_AddGold(9999999);

        Assert.True(S.SaveLoadProc(true, 2, true));

        Assert.False(File.Exists(_w.PathOf(2)));
        Assert.Equal((2, "SD_PRIVATE_2"), (S.m_last_save_fileNumber, S.m_last_save_filename));
        // Gold is user word 5, so it starts at 124 + 4 * 5 = 144, and 9999999 is 0x0098967F in
        // big-endian order.
        Assert.Equal([0x00, 0x98, 0x96, 0x7F], S.m_last_save_buf![144..148]);
    }

    [Fact]
    public void DeletingASlotFileEmptiesItsSummaryButLeavesTheSharedFile()
    {
        Assert.True(S.SaveLoadProc(true, 2, false));
        Assert.True(S.SaveLoadProc(true, 0, false));
        var share = _w.Bytes(0);

        S.DeleteSaveData(2);

        Assert.False(File.Exists(_w.PathOf(2)));
        Assert.False(S.Slot_CheckExsist(1, false));
        // The shared file still holds the summary written before the deletion, since only the one
        // in memory was emptied.
        Assert.Equal(share, _w.Bytes(0));

        S.SaveLoadProc(true, 1, false);
        S.SaveLoadProc(true, 4, false);
        S.DeleteSaveDataAll(true, true, true, 0);
        Assert.Empty(Directory.GetFiles(_w.Folder));
    }
}
