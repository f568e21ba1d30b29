/*
 * Tests the folder that holds save files: whole-file writes, reads, deletion and refusal of names
 * that point elsewhere. A failed write reports false and leaves the earlier content readable,
 * while a bad name throws instead.
 */
namespace Vardelune.Engine.Tests.Assets;

public class DataFolderTests
{
    [Fact]
    public void AWriteReplacesTheFileWholeAndAFailedOneKeepsTheOld()
    {
        using var temp = new TempAssets();
        var folder = new DataFolder(temp.Root);
        Assert.True(folder.Write("SD_SHARE.sav", [1, 2, 3]));
        Assert.Equal([1, 2, 3], folder.Read("SD_SHARE.sav"));

        // The callback fails after two bytes have gone out, so writing straight into the target
        // would leave 9, 9 there.
        bool ok = folder.Write(
            "SD_SHARE.sav",
            stream =>
            {
                stream.Write([9, 9]);
                throw new IOException("disk full");
            }
        );

        Assert.False(ok);
        Assert.Equal([1, 2, 3], folder.Read("SD_SHARE.sav"));
        // The save is the sole file left, so a failed write must also clear up any partial file it
        // made.
        Assert.Equal(["SD_SHARE.sav"], Directory.GetFiles(temp.Root).Select(Path.GetFileName));
    }

    [Fact]
    public void DeleteExistsAndReadOfAMissingFile()
    {
        using var temp = new TempAssets();
        var folder = new DataFolder(Path.Combine(temp.Root, "new"));
        Assert.Null(folder.Read("SD_PRIVATE_1.sav"));
        Assert.True(folder.Write("SD_PRIVATE_1.sav", [7]));
        Assert.True(folder.Exists("SD_PRIVATE_1.sav"));
        Assert.True(folder.Delete("SD_PRIVATE_1.sav"));
        Assert.False(folder.Exists("SD_PRIVATE_1.sav"));
        // Deleting a file that is already gone still counts as success.
        Assert.True(folder.Delete("SD_PRIVATE_1.sav"));
    }

    [Theory]
    [InlineData("../SD_SHARE.sav")]
    [InlineData("/tmp/SD_SHARE.sav")]
    [InlineData("")]
    public void ANameThatLeavesTheFolderIsRefused(string name)
    {
        using var temp = new TempAssets();
        var folder = new DataFolder(temp.Root);
        Assert.Throws<ArgumentException>(() => folder.Write(name, [1]));
    }
}
