namespace Vardelune.Game.Tests.Events;

/// <summary>Starts scripts in an event world, each from a file of its own so the interpreter's file cache never serves an old one.</summary>
public sealed class ScriptRunner(EventWorld _world)
{
    int _files;

    /// <summary>Starts "main" of bytecode with its blocks and strings; the slot it runs in.</summary>
    public int Start(byte[] code, short[]? blocks = null, params string[] strings)
    {
        string file = $"ev_run{_files++}";
        _world.Resources["Bin/" + file] = EventBytes.File(("main", blocks ?? [], code));
        _world.Resources[$"Bin/ev_str_{file}_jp"] = EventBytes.Strings(strings);
        int slot = _world.Events.SetEventer(file, "main");
        Assert.True(slot >= 0);
        return slot;
    }
}
