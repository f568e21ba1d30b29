/*
 * Checks when SaveDataManager writes its files and what survives a failed write, using real files
 * in the folder of a SaveWorld. The constructor plugs a counting Host into the save manager, so a
 * test can see how often field data was copied and how often the player was told of a failure.
 * Unwritable opens a scope in which no save can succeed, and disposing what it returns makes the
 * folder usable again. File 0 is the shared file, and file 1 is the auto-save slot, whose summary
 * is read back as slot 0.
 */
namespace Vardelune.Game.Tests.State;

/// <summary>The auto-save: what it writes, when an event flag stops it, and how a failing disk is reported once.</summary>
public sealed class AutoSaveTests : IDisposable
{
    readonly SaveWorld _w = new();
    readonly Host _host = new();

    public AutoSaveTests() => _w.Save.AutoSaveHost = _host;

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    sealed class Host : IAutoSaveHost
    {
        public int FieldCopies;
        public int Messages;

        public SaveWriteIconController? SaveWriteIcon => null;

        public void SaveFieldPlayerData() => FieldCopies++;

        public void ShowAutoSaveFailedMessage() => Messages++;
    }

    [Fact]
    public void AutoSaveWritesTheAutoSaveSlotAndTheSharedFile()
    {
        // The amount only has to be recognisable: it must come back through the slot summary after
        // the save.
        S.User_AddGold(77);

        Assert.True(S.Auto_All(true, true));

        Assert.Equal(1, _host.FieldCopies);
        // File numbers run one ahead of summary slots: the auto-save writes file 1, but its
        // summary is slot 0.
        Assert.True(File.Exists(_w.PathOf(1)));
        Assert.True(File.Exists(_w.PathOf(0)));
        Assert.True(S.Slot_CheckExsist(0, true));
        Assert.Equal(77, S.Slot_GetGold(0));
    }

    [Fact]
    public void TheSharedFileAloneIsWrittenWithoutTheSlot()
    {
        Assert.True(S.Auto_All(false, true));

        // Field data belongs to the slot, so a save of the shared file alone must not ask the host
        // to copy it.
        Assert.Equal(0, _host.FieldCopies);
        Assert.False(File.Exists(_w.PathOf(1)));
        Assert.True(File.Exists(_w.PathOf(0)));
    }

    [Fact]
    public void TheAutoSaveCancelFlagWritesNothing()
    {
        _w.SetFlag(ConstantName.FLAG_AUTOSAVE_CANCEL);

        S.Auto_All(true, true);

        Assert.Equal(0, _host.FieldCopies);
        Assert.Empty(Directory.GetFiles(_w.Folder));
    }

    [Fact]
    public void AnUnwritableFolderHarmsNoSaveAndThePlayerIsToldOnceUntilASaveSucceeds()
    {
        // All five files must exist first, so that each has old bytes which a failed save could
        // damage.
        for (int n = 0; n <= 4; n++)
            Assert.True(S.SaveLoadProc(true, n, false));
        var files = Enumerable.Range(0, 5).Select(_w.Bytes).ToList();
        int summaryGold = S.Slot_GetGold(0);
        // Moves the live state away from the saved one, so a failed save that still updated the
        // summary would show 1000.
        S.User_AddGold(1000);

        using (Unwritable())
        {
            // Three failures in a row, two automatic and one by SaveLoadProc, may add up to only
            // one message.
            Assert.False(S.Auto_All(true, true));
            Assert.False(S.Auto_All(true, true));
            Assert.False(S.SaveLoadProc(true, 3, false));
        }

        Assert.Equal(files, Enumerable.Range(0, 5).Select(_w.Bytes));
        // The summary held in memory must stay at its old value too, or it would describe a save
        // that never reached the disk.
        Assert.Equal(summaryGold, S.Slot_GetGold(0));
        Assert.Equal(1, _host.Messages);
        Assert.DoesNotContain(Directory.GetFiles(_w.Folder), f => f.EndsWith(".tmp", StringComparison.Ordinal));

        // A success arms the message again, so the next failure raises the count from 1 to 2.
        Assert.True(S.Auto_All(true, true));
        Assert.Equal(1000, S.Slot_GetGold(0));
        using (Unwritable())
            S.Auto_All(true, true);
        Assert.Equal(2, _host.Messages);
    }

    /// <summary>
    /// Makes the data folder unwritable. The superuser writes through folder permissions, so there each save's temporary
    /// name is taken by a folder as well; either way no new file can be made there.
    /// </summary>
    IDisposable Unwritable()
    {
        // Windows has no Unix file mode, so there the permission steps are skipped and the
        // blocking folders do the work.
        bool unix = !OperatingSystem.IsWindows();
        var mode = unix ? File.GetUnixFileMode(_w.Folder) : default;
        if (unix)
            File.SetUnixFileMode(_w.Folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var blockers = new List<string>();
        // Tests by writing instead of trusting the mode: if the probe file still gets through,
        // folders are put on the temporary names of files 0 to 4.
        if (CanWrite())
        {
            for (int n = 0; n <= 4; n++)
            {
                blockers.Add(_w.PathOf(n) + ".tmp");
                Directory.CreateDirectory(blockers[^1]);
            }
        }
        // The mode goes back first, because deleting the blocking folders needs write permission
        // on their parent.
        return new Restore(() =>
        {
            if (!OperatingSystem.IsWindows())
                File.SetUnixFileMode(_w.Folder, mode);
            blockers.ForEach(b => Directory.Delete(b));
        });
    }

    /// <summary>
    /// Creates and removes a probe file. Only a refused access counts as unwritable; another I/O
    /// error passes through and fails the test.
    /// </summary>
    bool CanWrite()
    {
        string probe = Path.Combine(_w.Folder, "probe");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
