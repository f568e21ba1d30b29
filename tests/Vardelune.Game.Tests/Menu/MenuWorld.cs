using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// A windowless world with the built assets and templates, the managers a shared screen needs on a persistent root, and a data folder;
/// a second world on the same folder plays a restart.
/// </summary>
public sealed class MenuWorld : WorldDriver
{
    readonly bool _ownsFolder;

    public MenuWorld(string? folder = null, eLocaleLanguage language = eLocaleLanguage.EN)
    {
        UiTextSource.Use();
        _ownsFolder = folder is null;
        Folder = folder ?? Directory.CreateTempSubdirectory("vardelune-menu").FullName;
        Util.m_ApplicationPersistentDataPath = Folder;
        GameWorld.Current = World;
        Assets = World.AddSystem(new AssetStore(GameDriver.BuiltAssets()));
        GameTemplates.Register(Assets);
        CanvasSystem.Of(World);
        World.AddSystem(new EventSystem());
        Sound = new ButtonWorld.SoundProbe();
        World.AddSystem(new AudioService(Sound, 4));
        var root = new GameObject(World, "SingletonObject") { Tag = Util.SINGLETON_OBJECT_TAG };
        root.AddComponent<DontDestroyObject>();
        // The tab buttons tell presses apart by the frame counter.
        root.AddComponent<FPSManager>();
        root.AddComponent<GamePadManager>();
        root.AddComponent<MultiTouchManager>();
        UI = root.AddComponent<UIManager>();
        Audio = root.AddComponent<AudioManager>(m =>
        {
            m.SelfData = new AudioManagerObject { m_se_channelCount = 4 };
            m.Loader = (key, done) => done(new AudioClip(key, 0.1f));
        });
        Locale = root.AddComponent<LocaleManager>(l => l.m_now_language = language);
        Data = root.AddComponent<LoadDataManager>();
        Save = root.AddComponent<SaveDataManager>();
        Cache = root.AddComponent<CacheManager>();
        Runner = new GameObject(World, "opener").AddComponent<ScreenRunner>();
        Step();
    }

    public string Folder { get; }
    public AssetStore Assets { get; }
    public ButtonWorld.SoundProbe Sound { get; }
    public UIManager UI { get; }
    public AudioManager Audio { get; }
    public CacheManager Cache { get; }
    public LocaleManager Locale { get; }
    public LoadDataManager Data { get; }
    public SaveDataManager Save { get; }
    public ScreenRunner Runner { get; }

    public const int Up = 0;
    public const int Down = 1;
    public const int Left = 2;
    public const int Right = 3;

    /// <summary>Pushes a direction key (up, down, left, right) for one step, then lets go for one.</summary>
    public MenuWorld Push(int dir)
    {
        string axis = dir is Up or Down ? "6thAxis" : "5thAxis";
        Input.SetAxis(axis, dir is Down or Right ? 1 : -1);
        Step();
        Input.SetAxis(axis, 0);
        Step();
        return this;
    }

    public new MenuWorld Press(Pad button)
    {
        base.Press(button);
        return this;
    }

    /// <summary>A copy of a registered canvas template, as the scene cache hands it out.</summary>
    public GameObject Open(string templatePath)
    {
        var holder = Assets.Load<LoadTemplateOnly>(templatePath);
        Assert.True(holder.IsAlive() && holder.m_obj.IsAlive(), $"no template at {templatePath}");
        return World.Instantiate(holder.m_obj!);
    }

    public GameObject Tagged(string tag) => World.FindWithTag(tag) ?? throw new InvalidOperationException($"nothing tagged {tag} is shown");

    /// <summary>Active labels whose text contains the words.</summary>
    public bool Shows(string words) => ShownTexts().Any(t => t.Contains(words, StringComparison.Ordinal));

    public override void Dispose()
    {
        base.Dispose();
        GameWorld.Current = null;
        Util.m_ApplicationPersistentDataPath = null;
        if (_ownsFolder && Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    /// <summary>The opener of a shared screen: calls its step every frame, as the title and the menu do.</summary>
    public sealed class ScreenRunner : Component
    {
        public Func<bool>? Proc;

        protected override void Step()
        {
            if (Proc is not null && !Proc())
                Proc = null;
        }
    }
}
