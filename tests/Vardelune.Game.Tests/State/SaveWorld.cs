using Vardelune.Engine;

namespace Vardelune.Game.Tests.State;

/// <summary>A world with a save manager and an event manager over a fresh data folder of its own, hearing this thread's log.</summary>
public sealed class SaveWorld : IDisposable
{
    readonly FrameWorld _game = new();
    readonly Action<LogLevel, string> _previousSink = Log.Sink;

    public SaveWorld()
    {
        Folder = Path.Combine(Path.GetTempPath(), "vardelune-save-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Folder);
        Log.Sink = (_, line) => Lines.Add(line);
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

    /// <summary>Frees every inventory row and equipment slot, as a new game leaves them.</summary>
    public void EmptyInventory()
    {
        foreach (var rows in new[] { Save.m_weapon_sh, Save.m_armor_sh, Save.m_ring_sh, Save.m_skill_sh })
            for (int row = 0; row < rows.GetLength(0); row++)
                rows[row, 0] = -1;
        for (int id = 0; id < SaveDataManager.CHARA_LENGTH; id++)
        for (int c = SaveDataManager.CHARA_KIND_SH_WEAPON; c <= SaveDataManager.CHARA_KIND_SH_SKILL_1; c++)
            Save.m_chara_sh[id, c] = -1;
    }

    /// <summary>A game that has begun, as every saved one has: the first-play word set, on map 0, one character joined and leading.</summary>
    public void Begin(short leader = 0)
    {
        Save.m_user_i[SaveDataManager.USER_FIRST_PLAY] = 1;
        Save.m_user_i[SaveDataManager.USER_MAP_ID] = 0;
        Save.m_chara_sh[leader, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
        Save.m_chara_sh[leader, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
        Save.m_party_sh[0, SaveDataManager.PARTY_KIND_SH_ID] = leader;
    }

    public void SetFlag(int flag) => Events.ms_EV_EF_ON(flag);

    public void Dispose()
    {
        Util.m_ApplicationPersistentDataPath = null;
        Log.Sink = _previousSink;
        _game.Dispose();
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }
}
