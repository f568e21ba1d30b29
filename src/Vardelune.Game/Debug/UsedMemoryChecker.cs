namespace Vardelune.Game;

/// <summary>The used-memory query of debug builds: on the desktop, the process's working set.</summary>
public static class UsedMemoryChecker
{
    /// <summary>The memory the game's process uses now, in KB.</summary>
    public static long getUsedMemorySize() => Environment.WorkingSet / 1024;
}
