/*
 * Checks how Util stores named data files and that a failed write leaves the previous file intact.
 * Every test has its own temporary folder, reached through the static path on Util, which Dispose
 * clears again. The last test goes one level lower and breaks a write inside AtomicFile itself.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class DataFileTests : IDisposable
{
    /// <summary>
    /// Only a name at this point: nothing creates the folder before the first save, which is why
    /// Dispose checks that it exists.
    /// </summary>
    readonly string _folder = Path.Combine(Path.GetTempPath(), "vardelune-data-" + Guid.NewGuid().ToString("N"));

    public DataFileTests() => Util.m_ApplicationPersistentDataPath = _folder;

    public void Dispose()
    {
        Util.m_ApplicationPersistentDataPath = null;
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AFileIsTheFolderTheNameAndSav() => Assert.Equal(_folder + "/SD_SHARE.sav", Util.GetDataFileName("SD_SHARE"));

    [Fact]
    public void SaveLoadAndDelete()
    {
        Assert.True(Util.SaveDataFile("SD_PRIVATE_1", [1, 2, 3]));
        Assert.True(Util.CheckDataFileExists("SD_PRIVATE_1"));

        // Longer than the file, to show that loading fills the front and leaves the rest of the
        // buffer as it was.
        var longer = new byte[] { 9, 9, 9, 9 };
        Assert.True(Util.LoadDataFile("SD_PRIVATE_1", longer, false));
        Assert.Equal([1, 2, 3, 9], longer);

        Assert.True(Util.DeleteDataFile("SD_PRIVATE_1"));
        Assert.False(Util.CheckDataFileExists("SD_PRIVATE_1"));
        // Deleting a file that is already gone still counts as success.
        Assert.True(Util.DeleteDataFile("SD_PRIVATE_1"));
    }

    [Fact]
    public void LoadingAMissingFileFailsOrCreatesIt()
    {
        var buffer = new byte[] { 4, 5 };
        Assert.False(Util.LoadDataFile("SD_SHARE", buffer, false));
        Assert.False(Util.CheckDataFileExists("SD_SHARE"));

        // With the last argument true, a missing file is created from the buffer's present
        // content, here 4 and 5.
        Assert.True(Util.LoadDataFile("SD_SHARE", buffer, true));
        Assert.Equal([4, 5], File.ReadAllBytes(Util.GetDataFileName("SD_SHARE")));
    }

    [Fact]
    public void ASaveThatFailsLeavesTheOldFileWhole()
    {
        Util.SaveDataFile("SD_SHARE", [1, 2, 3]);
        // A folder on the temporary name makes the save fail before the real file is touched.
        Directory.CreateDirectory(Util.GetDataFileName("SD_SHARE") + ".tmp");

        Assert.ThrowsAny<Exception>(() => Util.SaveDataFile("SD_SHARE", [7, 7, 7, 7]));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(Util.GetDataFileName("SD_SHARE")));
    }

    [Fact]
    public void AWriteThatBreaksOffHalfWayKeepsTheOldFileAndLeavesNoTemporary()
    {
        string path = Util.GetDataFileName("SD_PRIVATE_2");
        Util.SaveDataFile("SD_PRIVATE_2", [1, 2, 3]);

        Assert.Throws<IOException>(() =>
            AtomicFile.Write(
                path,
                s =>
                {
                    // Two bytes are already written when the exception comes, so a writer working
                    // directly on the target would have damaged it.
                    s.Write([8, 8]);
                    throw new IOException("disk full");
                }
            )
        );

        Assert.Equal([1, 2, 3], File.ReadAllBytes(path));
        // The old file must be the only one left, so the half-written temporary has to be removed
        // as well.
        Assert.Equal([path], Directory.GetFiles(_folder));
    }
}
