/*
 * Starts a child process that saves two known states by turns, kills it at a random moment and
 * checks that both files on disk are complete, again and again. WholeFiles first produces, in this
 * process, every content the child may leave behind. StartWriter launches the child, whose startup
 * hook does the saving, and IsOneOf compares what is found with those contents. The data folder
 * stays the same from kill to kill, so each child saves over the files left by the one before.
 */
using System.Diagnostics;

namespace Vardelune.Game.Tests.State;

/// <summary>A process killed at random moments while it saves leaves each file either old or new, and whole.</summary>
public sealed class SaveKillTests : IDisposable
{
    readonly string _folder = Path.Combine(Path.GetTempPath(), "vardelune-kill-" + Guid.NewGuid().ToString("N"));

    public SaveKillTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        Util.m_ApplicationPersistentDataPath = null;
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>The slot file and the shared file as each of the child's two states writes them, in the child's order.</summary>
    (byte[][] Slot, byte[][] Share) WholeFiles()
    {
        // The expected files go into a folder apart from the one the children write to, so they
        // cannot be mistaken for a child's work.
        string scratch = Path.Combine(_folder, "expected");
        Directory.CreateDirectory(scratch);
        Util.m_ApplicationPersistentDataPath = scratch;
        var slot = new byte[2][];
        var share = new byte[2][];
        for (int which = 0; which < 2; which++)
        {
            var state = SaveWriterChild.State(which);
            Assert.True(state.SaveLoadProc(true, SaveWriterChild.SLOT, false));
            Assert.True(state.SaveLoadProc(true, 0, false));
            slot[which] = File.ReadAllBytes(Util.GetDataFileName("SD_PRIVATE_2"));
            share[which] = File.ReadAllBytes(Util.GetDataFileName("SD_SHARE"));
        }
        // If the two states wrote equal bytes, the comparison after a kill could not tell the old
        // file from the new one.
        Assert.NotEqual(slot[0], slot[1]);
        Assert.NotEqual(share[0], share[1]);
        return (slot, share);
    }

    [Fact]
    public void KilledWhileSavingEachFileIsOneOfTheWholeFiles()
    {
        var (slot, share) = WholeFiles();
        string data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(data);
        string slotPath = Path.Combine(data, "SD_PRIVATE_2.sav");
        string sharePath = Path.Combine(data, "SD_SHARE.sav");
        var random = new Random(20261229);
        var clock = Stopwatch.StartNew();
        int kills = 0;

        // Runs for at least six seconds and at least five kills, so a slow machine still gets
        // several tries.
        while (clock.Elapsed < TimeSpan.FromSeconds(6) || kills < 5)
        {
            using var child = StartWriter(data);
            var wait = Stopwatch.StartNew();
            // The child writes the shared file after the slot file, so once this one exists both
            // can be read below.
            while (!File.Exists(sharePath) && wait.Elapsed < TimeSpan.FromSeconds(10))
                Thread.Sleep(1);
            // The sleep moves the kill by whole milliseconds and the spin by much less, so kills
            // land at different points of a save.
            Thread.Sleep(random.Next(0, 40));
            Thread.SpinWait(random.Next(0, 200_000));
            child.Kill();
            child.WaitForExit();
            kills++;

            Assert.True(IsOneOf(File.ReadAllBytes(slotPath), slot), $"the slot file after kill {kills} is not whole");
            Assert.True(IsOneOf(File.ReadAllBytes(sharePath), share), $"the shared file after kill {kills} is not whole");
        }
    }

    /// <summary>
    /// The spans must match in length as well as content, so a cut-off file fails.
    /// </summary>
    static bool IsOneOf(byte[] file, byte[][] wholes) => wholes.Any(whole => whole.AsSpan().SequenceEqual(file));

    /// <summary>A child on the test assembly's own runtime and dependencies, with this assembly as its startup hook.</summary>
    static Process StartWriter(string folder)
    {
        string dir = AppContext.BaseDirectory;
        string tests = typeof(SaveKillTests).Assembly.Location;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The child runs testhost.dll only to have an entry point on this assembly's runtime and
        // dependencies. The hook runs before that entry point and never returns, so the host's own
        // code is not reached.
        foreach (
            string arg in (string[])
                [
                    "exec",
                    "--runtimeconfig",
                    Path.ChangeExtension(tests, ".runtimeconfig.json"),
                    "--depsfile",
                    Path.ChangeExtension(tests, ".deps.json"),
                    Path.Combine(dir, "testhost.dll"),
                ]
        )
            start.ArgumentList.Add(arg);
        start.Environment["DOTNET_STARTUP_HOOKS"] = tests;
        // This variable both names the folder and switches the hook on: without it the hook
        // returns at once and the host would start normally.
        start.Environment[SaveWriterChild.FOLDER_VARIABLE] = folder;
        return Process.Start(start)!;
    }
}
