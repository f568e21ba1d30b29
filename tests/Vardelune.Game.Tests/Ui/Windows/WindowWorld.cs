using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A windowless world with the shared canvas built and bound, the pad, the touch tracker and a poller that steps a window.</summary>
public sealed class WindowWorld : WorldDriver
{
    public WindowWorld()
    {
        GameWorld.Current = World;
        CanvasSystem.Of(World);
        World.AddSystem(new EventSystem());
        Sound = new ButtonWorld.SoundProbe();
        World.AddSystem(new AudioService(Sound, 4));
        var root = new GameObject(World, "SingletonObject");
        root.AddComponent<GamePadManager>();
        root.AddComponent<MultiTouchManager>();
        Manager = root.AddComponent<UIManager>();
        root.AddComponent<AudioManager>(m =>
        {
            m.SelfData = new AudioManagerObject { m_se_channelCount = 4 };
            m.Loader = (key, done) => done(new AudioClip(key, 0.1f));
        });
        Canvas = Ui.Canvas(World, "shared");
        SharedWindows.Build(Canvas);
        Poller = new GameObject(World, "owner").AddComponent<WindowPoller>();
        Step();
        Manager.UtilUI_Initialize();
    }

    public UIManager Manager { get; }
    public GameObject Canvas { get; }
    public ButtonWorld.SoundProbe Sound { get; }
    public WindowPoller Poller { get; }

    public GameObject Find(string path) => Canvas.Find(path)!;

    public float Alpha(string path) => Find(path).GetComponent<CanvasGroup>()!.Alpha;

    /// <summary>Steps the window's per-frame operation once a step until it reports the close, as its owner would, noting each answer.</summary>
    public void Poll<T>(Func<T> proc) => Poller.Proc = () => proc()!;

    public List<object> Results => Poller.Results;

    public override void Dispose()
    {
        base.Dispose();
        GameWorld.Current = null;
    }

    /// <summary>The owner of a window: calls its step in every frame and keeps the answers.</summary>
    public sealed class WindowPoller : Component
    {
        public Func<object>? Proc;
        public readonly List<object> Results = new();

        protected override void Step()
        {
            if (Proc is null)
                return;
            var result = Proc();
            Results.Add(result);
            if (result is true or int and >= 0)
                Proc = null;
        }
    }
}
