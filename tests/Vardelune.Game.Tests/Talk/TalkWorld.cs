using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.EventNames;

namespace Vardelune.Game.Tests.Talk;

/// <summary>
/// A windowless world with the managers the talk window lives among: the interpreter over an in-memory "Bin/" folder, the UI
/// manager and its shared canvas, touch and pad, effects that load portraits from a table, and a field stand-in that runs the
/// talk step and the scripts each frame.
/// </summary>
public sealed class TalkWorld : WorldDriver
{
    // The log's sink is per thread, so each test hears only its own world.
    readonly Action<LogLevel, string> _previousSink = Log.Sink;

    /// <param name="windowFirst">The shared canvas exists before the talk manager; otherwise the talk manager comes first.</param>
    public TalkWorld(bool windowFirst = true, eLocaleLanguage language = eLocaleLanguage.JP)
    {
        Log.Sink = (level, line) => Lines.Add((level, line));
        GameWorld.Current = World;
        CanvasSystem.Of(World);
        World.AddSystem(new EventSystem());
        World.AddSystem(new AudioService(new ButtonWorld.SoundProbe(), 4));
        Root = new GameObject(World, "SingletonObject") { Tag = Util.SINGLETON_OBJECT_TAG };
        Root.AddComponent<LocaleManager>(l => l.m_now_language = language);
        Root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => Resources.GetValueOrDefault(path));
        Events = Root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 4 });
        Events.Initialize();
        Root.AddComponent<GamePadManager>();
        Root.AddComponent<MultiTouchManager>();
        Ui = Root.AddComponent<UIManager>();
        Effects = Root.AddComponent<EffectManager>(e => e.Loader = (key, done) => done(Portraits.GetValueOrDefault(key)?.Invoke()));
        if (windowFirst)
            BuildShared();
        Talk = Root.AddComponent<MessageManager>();
        if (!windowFirst)
            BuildShared();
        Root.AddComponent<SaveDataManager>();
        Field = new GameObject(World, "field").AddComponent<FieldStandIn>();
        Step();
        Ui.UtilUI_Initialize();
        Events.UseStoryCommands();
    }

    void BuildShared() => SharedWindows.Build(Engine.Ui.Canvas(World, "shared"));

    public GameObject Root { get; }
    public EventManager Events { get; }
    public UIManager Ui { get; }
    public EffectManager Effects { get; }
    public MessageManager Talk { get; }
    public FieldStandIn Field { get; }
    public Dictionary<string, byte[]> Resources { get; } = new(StringComparer.Ordinal);

    /// <summary>Portrait templates by asset key, made when asked for.</summary>
    public Dictionary<string, Func<GameObject>> Portraits { get; } = new(StringComparer.Ordinal);

    public List<(LogLevel Level, string Line)> Lines { get; } = new();

    public Label Message => Talk.m_message!;

    public string Shown => Message.Text;

    public GameObject Window => Ui.m_talk_window!;

    public float WindowAlpha => Window.GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>Starts "main" of a script of talk commands, each a title and a message string.</summary>
    public void Run(params (string Title, string Message)[] talks)
    {
        var strings = talks.SelectMany(t => new[] { t.Title, t.Message }).ToArray();
        var code = new List<object>();
        for (int i = 0; i < talks.Length; i++)
            code.AddRange([EV_TALK, 2 * i + 1, 2 * i + 2]);
        code.Add(EV_FINISH);
        Resources["Bin/ev_t"] = EventBytes.File(("main", [], EventBytes.Code([.. code])));
        Resources["Bin/ev_str_ev_t_jp"] = EventBytes.Strings(strings);
        Resources["Bin/ev_str_ev_t_en"] = EventBytes.Strings(strings);
        Assert.True(Events.SetEventer("ev_t", "main") >= 0);
    }

    /// <summary>Starts "main" of a script given as bytecode, with its strings numbered from 1 in both languages.</summary>
    public void RunCode(short[] blocks, byte[] code, params string[] strings)
    {
        Resources["Bin/ev_t"] = EventBytes.File(("main", blocks, code));
        Resources["Bin/ev_str_ev_t_jp"] = EventBytes.Strings(strings);
        Resources["Bin/ev_str_ev_t_en"] = EventBytes.Strings(strings);
        Assert.True(Events.SetEventer("ev_t", "main") >= 0);
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Sink = _previousSink;
        GameWorld.Current = null;
    }

    /// <summary>Runs the talk step, then the scripts, once a frame, as the field does.</summary>
    public sealed class FieldStandIn : Component
    {
        public bool Running = true;

        protected override void Step()
        {
            if (!Running)
                return;
            var events = EventManager.Instance!;
            events.MainProc();
            events.PlayEventAll();
        }
    }
}
