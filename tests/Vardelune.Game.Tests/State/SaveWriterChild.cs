using Vardelune.Game;
using Vardelune.Game.Tests.State;

/// <summary>
/// Runs before the entry point of a child process started with this assembly as its startup hook: there it saves two
/// alternating states over and over until it is killed. In any other process it does nothing.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        string? folder = Environment.GetEnvironmentVariable(SaveWriterChild.FOLDER_VARIABLE);
        if (folder is null)
            return;
        Util.m_ApplicationPersistentDataPath = folder;
        var states = new[] { SaveWriterChild.State(0), SaveWriterChild.State(1) };
        for (long n = 0; ; n++)
        {
            var save = states[n % 2];
            save.SaveLoadProc(true, SaveWriterChild.SLOT, false);
            save.SaveLoadProc(true, 0, false);
        }
    }
}

namespace Vardelune.Game.Tests.State
{
    /// <summary>The two states the child saves by turns, so the parent knows every whole file it may find.</summary>
    static class SaveWriterChild
    {
        public const string FOLDER_VARIABLE = "VARDELUNE_SAVE_WRITER_FOLDER";
        public const int SLOT = 2;

        public static SaveDataManager State(int which)
        {
            var s = new SaveDataManager();
            SavedState.Fill(s, seed: which);
            s.Share_AllInitialize();
            s.Sys_AddGem(which == 0 ? 111 : 222222);
            return s;
        }
    }
}
