using System.Buffers.Binary;

namespace Vardelune.Game.Tests.State;

/// <summary>How a slot or shared file that is missing, cut off, longer or smaller than this program writes it is read.</summary>
public sealed class SaveFileReadTests : IDisposable
{
    readonly SaveWorld _w = new();

    public void Dispose() => _w.Dispose();

    SaveDataManager S => _w.Save;

    /// <summary>A slot file saved from a filled record, after which the live record is filled differently.</summary>
    byte[] SavedSlotFile(int fileNumber = 2)
    {
        SavedState.Fill(S);
        Assert.True(S.SaveLoadProc(true, fileNumber, false));
        SavedState.Fill(S, seed: 1);
        return _w.Bytes(fileNumber);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(123)]
    [InlineData(124)]
    [InlineData(1000)]
    [InlineData(4863)]
    public void ACutOffSlotFileIsRefusedAndTheStateKept(int length)
    {
        var file = SavedSlotFile();
        _w.Write(2, file[..length]);
        var before = SavedState.Snapshot(S);

        Assert.False(S.SaveLoadProc(false, 2, false));

        Assert.Equal(before, SavedState.Snapshot(S));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(43)]
    [InlineData(300)]
    [InlineData(411)]
    public void ACutOffSharedFileIsRefusedAndTheStateKept(int length)
    {
        S.m_sys_i[SaveDataManager.SYS_BGM_VOLUME] = 33;
        Assert.True(S.SaveLoadProc(true, 0, false));
        _w.Write(0, _w.Bytes(0)[..length]);
        S.m_sys_i[SaveDataManager.SYS_BGM_VOLUME] = 44;

        Assert.False(S.SaveLoadProc(false, 0, false));

        Assert.Equal(44, S.m_sys_i[SaveDataManager.SYS_BGM_VOLUME]);
    }

    [Fact]
    public void AMissingFileLoadsAsTrueAndChangesOnlyTheVersionAndSizeTable()
    {
        SavedState.Fill(S);
        S.m_private_size_temp[4] = 9;
        var before = SavedState.Snapshot(S);

        Assert.True(S.SaveLoadProc(false, 4, false));

        var after = SavedState.Snapshot(S);
        Assert.All(S.m_private_size_temp, v => Assert.Equal(0, v));
        // Past the two version words and the two size tables, nothing changed.
        int header = 4 * (2 + 30 + 10);
        Assert.Equal(before[header..], after[header..]);
    }

    [Fact]
    public void ALongerFileLoadsAndItsExtraBytesAreIgnored()
    {
        var file = SavedSlotFile();
        _w.Write(2, [.. file, 1, 2, 3, 4]);

        Assert.True(S.SaveLoadProc(false, 2, false));

        Assert.Equal(105, S.m_user_i[SaveDataManager.USER_GOLD]);
    }

    [Fact]
    public void AFileWithSmallerStoredCountsIsValidAndMayBeShorter()
    {
        var file = SavedSlotFile();
        // No weapon rows stored: the armour section starts where the weapons would have, and the file is 600 bytes shorter.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4 + 4 * SaveDataManager.PRIVATE_SIZE_TEMP_KIND_WEAPON), 0);
        _w.Write(2, [.. file[..284], .. file[884..]]);
        short firstArmourId = BinaryPrimitives.ReadInt16BigEndian(file.AsSpan(884));
        short keptWeaponId = S.m_weapon_sh[0, 0];

        Assert.True(S.SaveLoadProc(false, 2, false));

        Assert.Equal(keptWeaponId, S.m_weapon_sh[0, 0]);
        Assert.Equal(firstArmourId, S.m_armor_sh[0, 0]);
    }

    [Fact]
    public void StoredCountsLargerThanTheArraysAreCapped()
    {
        var file = SavedSlotFile();
        // Twelve player words stored: ten are read, and the event flags follow straight after them.
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(4), 12);
        _w.Write(2, file);

        Assert.True(S.SaveLoadProc(false, 2, false));

        Assert.Equal(105, S.m_user_i[SaveDataManager.USER_GOLD]);
        Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(164)), _w.Events.m_ef[0]);
    }

    [Fact]
    public void AFileThatCannotBeReadLoadsAsFalse()
    {
        SavedSlotFile(3);
        var before = SavedState.Snapshot(S);
        using var locked = new FileStream(_w.PathOf(3), FileMode.Open, FileAccess.ReadWrite, FileShare.None);

        Assert.False(S.SaveLoadProc(false, 3, false));
        Assert.Equal(before, SavedState.Snapshot(S));
    }
}
