/*
 * Saves a begun game as slot file 2, patches a few bytes of it and loads it back, to see whether
 * the damage is mended or the file refused. BegunGameFile supplies the bytes, and the offset
 * constants say where each section starts, so they must follow any change of the saved layout.
 * Patched numbers are big-endian because the file stores them that way. The last test works
 * differently: it puts named pipes where the files belong and reads them under a time limit.
 */
using System.Buffers.Binary;

namespace Vardelune.Game.Tests.State;

/// <summary>Slot files the game could not have written that still load: mended into a game that plays, or refused when none can.</summary>
public sealed class SaveFileRepairTests : IDisposable
{
    readonly SaveWorld _w = new();

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    /// <summary>
    /// Byte offsets into a slot file, whose header takes 124 bytes: a version word and 30 counts.
    /// Sections lie end to end, so the ten character rows of ten shorts end at 3684 + 200 = 3884,
    /// where the experience words begin.
    /// </summary>
    const int Characters = 3684;
    const int Experience = 3884;
    const int Party = 3924;
    const int Materials = 2884;

    /// <summary>
    /// Whatever a test sets in the live record before this call is saved into the file. Later edits
    /// to the returned bytes reach the loader only once the test writes them back.
    /// </summary>
    byte[] BegunGameFile()
    {
        _w.EmptyInventory();
        _w.Begin();
        Assert.True(S.SaveLoadProc(true, 2, false));
        return _w.Bytes(2);
    }

    [Fact]
    public void ASlotWhereNobodyHasJoinedIsRefusedAndTheStateKept()
    {
        var file = BegunGameFile();
        // Character 0 leaves: the joined column of its row is cleared.
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(Characters + 2 * SaveDataManager.CHARA_KIND_SH_ENTRY), 0);
        _w.Write(2, file);
        var before = SavedState.Snapshot(S);

        Assert.False(S.SaveLoadProc(false, 2, false));

        Assert.Equal(before, SavedState.Snapshot(S));
        Assert.Contains(_w.Lines, l => l.Contains("nobody could lead", StringComparison.Ordinal));
    }

    [Fact]
    public void NegativeExperienceIsMendedToNothing()
    {
        var file = BegunGameFile();
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(Experience), int.MinValue + 5);
        _w.Write(2, file);

        Assert.True(S.SaveLoadProc(false, 2, false));

        Assert.Equal(0, S.m_chara_i[0, SaveDataManager.CHARA_KIND_I_EXP]);
        Assert.Contains(_w.Lines, l => l.Contains("negative experience", StringComparison.Ordinal));
    }

    [Fact]
    public void AMaterialHeldPastItsCarryLimitIsCutToTheLimitOnceTheTableIsLoaded()
    {
        // The carry limits come from this component's table, which must be in the same world
        // before the load. Its rows are only wide enough to reach the limit column.
        var data = _w.Game.Root.AddComponent<LoadDataManager>();
        data.m_material_i = new int[3, LoadDataManager.MATERIAL_I_HAVE_LIMIT + 1];
        for (int row = 0; row < 3; row++)
            data.m_material_i[row, LoadDataManager.MATERIAL_I_HAVE_LIMIT] = 99;
        var file = BegunGameFile();
        // A material row is two shorts, so row 1 starts at +4 and row 2 at +8, each with its count
        // first. The 30000 is cut to 99, while 40 is under the limit and stays.
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(Materials + 4), 30000);
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(Materials + 6), 1);
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(Materials + 8), 40);
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(Materials + 10), 1);
        _w.Write(2, file);

        Assert.True(S.SaveLoadProc(false, 2, false));

        Assert.Equal((99, 40), (S.m_material_sh[1, 0], S.m_material_sh[2, 0]));
    }

    [Fact]
    public void APartyOfDoublesAndStrangersKeepsItsJoinedMembersOnceInOrder()
    {
        S.m_chara_sh[4, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
        S.m_chara_sh[4, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
        var file = BegunGameFile();
        // A party row is four shorts, 8 bytes, with the character id first. Here 9 never joined
        // and the second 4 is a double, so 4 and 0 move up and -1 fills the other two positions.
        short[] cells = [9, 4, 0, 4];
        for (int position = 0; position < 4; position++)
            BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(Party + 8 * position), cells[position]);
        _w.Write(2, file);

        Assert.True(S.SaveLoadProc(false, 2, false));

        Assert.Equal([4, 0, -1, -1], Enumerable.Range(0, 4).Select(p => (int)S.Party_GetID(p, -1)));
    }

    [Fact]
    public void AnEmptyPartyIsLedByTheJoinedCharacters()
    {
        // Character 0 is still joined in this file, which is why the load can refill the party
        // instead of refusing the slot.
        var file = BegunGameFile();
        for (int position = 0; position < 4; position++)
            BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(Party + 8 * position), -1);
        _w.Write(2, file);

        Assert.True(S.SaveLoadProc(false, 2, false));

        Assert.Equal([0, -1, -1, -1], Enumerable.Range(0, 4).Select(p => (int)S.Party_GetID(p, -1)));
    }

    static int MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode;
    }

    [Fact]
    public void ANamedPipeInPlaceOfASaveIsRefusedAtOnceInsteadOfWaitedOn()
    {
        if (!OperatingSystem.IsLinux())
            return;
        Assert.Equal(0, MakeFifo(_w.PathOf(0)));
        Assert.Equal(0, MakeFifo(_w.PathOf(1)));

        // The data folder is per thread, as the world is.
        string folder = _w.Folder;
        (bool, bool, bool) results = (true, true, true);
        // Opening a pipe that nobody writes to can block for good, so the reads run on a thread of
        // their own. The results start as true, the opposite of what is expected, so a thread that
        // set nothing cannot pass.
        var reader = new Thread(() =>
        {
            Util.m_ApplicationPersistentDataPath = folder;
            results = (S.SaveLoadProc(false, 0, false), S.SaveLoadProc(false, 1, false), S.Slot_CheckReadable(0));
        })
        {
            // A background thread that stays stuck does not keep the test process alive.
            IsBackground = true,
        };
        reader.Start();

        Assert.True(reader.Join(TimeSpan.FromSeconds(10)), "reading a pipe never returned");
        Assert.Equal((false, false, false), results);
    }
}
