using Vardelune.Engine;

namespace Vardelune.Game.Tests.State;

/// <summary>A world with a save manager and an event manager over a fresh data folder of its own, collecting the save log.</summary>
public sealed class SaveWorld : IDisposable
{
    readonly FrameWorld _game = new();

    [ThreadStatic]
    static SaveWorld? t_current;

    static SaveWorld()
    {
        var previous = Log.Sink;
        Log.Sink = (level, line) =>
        {
            if (t_current is { } world)
                world.Lines.Add(line);
            else
                previous(level, line);
        };
    }

    public SaveWorld()
    {
        t_current = this;
        Folder = Path.Combine(Path.GetTempPath(), "vardelune-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Util.m_ApplicationPersistentDataPath = Folder;
        Events = _game.Root.AddComponent<EventManager>();
        Save = _game.Root.AddComponent<SaveDataManager>();
    }

    public string Folder { get; }

    public EventManager Events { get; }

    public SaveDataManager Save { get; }

    public FrameWorld Game => _game;

    public List<string> Lines { get; } = new();

    public string PathOf(int fileNumber) => Util.GetDataFileName(SaveDataManager.CreateSaveDataFileName(fileNumber));

    public byte[] Bytes(int fileNumber) => File.ReadAllBytes(PathOf(fileNumber));

    public void Write(int fileNumber, byte[] bytes) => File.WriteAllBytes(PathOf(fileNumber), bytes);

    public void SetFlag(int flag) => Events.ms_EV_EF_ON(flag);

    public void Dispose()
    {
        t_current = null;
        Util.m_ApplicationPersistentDataPath = null;
        _game.Dispose();
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
