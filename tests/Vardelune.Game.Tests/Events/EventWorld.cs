using Vardelune.Engine;

namespace Vardelune.Game.Tests.Events;

/// <summary>A world with a system library over an in-memory "Bin/" folder and an event manager, collecting the log.</summary>
public sealed class EventWorld : IDisposable
{
    readonly FrameWorld _game = new();

    // The log's sink is per thread, so each test hears only its own world.
    readonly Action<LogLevel, string> _previousSink = Log.Sink;

    public EventWorld(int slots = 5)
    {
        Log.Sink = (level, line) => Lines.Add((level, line));
        _game.Root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => Resources.GetValueOrDefault(path));
        Events = _game.Root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = slots });
        Events.Initialize();
    }

    public Dictionary<string, byte[]> Resources { get; } = new(StringComparer.Ordinal);

    public EventManager Events { get; }

    public List<(LogLevel Level, string Line)> Lines { get; } = new();

    public IEnumerable<string> Errors => Lines.Where(l => l.Level == LogLevel.Error).Select(l => l.Line);

    public World World => _game.World;

    /// <summary>Makes "ev_s" of one eventer "main" (and any others) with its strings, and starts "main".</summary>
    public int Start(short[] blocks, byte[] code, string[]? strings = null, params (string, short[], byte[])[] others)
    {
        Resources["Bin/ev_s"] = EventBytes.File([("main", blocks, code), .. others]);
        Resources["Bin/ev_str_ev_s_jp"] = EventBytes.Strings(strings ?? []);
        return Events.SetEventer("ev_s", "main");
    }

    /// <summary>Steps the world one frame and runs every slot once, as the field does.</summary>
    public void Frame()
    {
        _game.Step();
        Events.PlayEventAll();
    }

    public void Dispose()
    {
        Log.Sink = _previousSink;
        _game.Dispose();
    }
}
