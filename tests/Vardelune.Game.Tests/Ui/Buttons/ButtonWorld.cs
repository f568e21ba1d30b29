using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A windowless world with a canvas, an event system, the UI manager and a sound manager that notes what it plays.</summary>
public sealed class ButtonWorld : WorldDriver
{
    public ButtonWorld()
    {
        GameWorld.Current = World;
        CanvasSystem.Of(World);
        World.AddSystem(new EventSystem());
        Sound = new SoundProbe();
        World.AddSystem(new AudioService(Sound, 4));
        var root = new GameObject(World, "SingletonObject");
        Manager = root.AddComponent<UIManager>();
        root.AddComponent<AudioManager>(m =>
        {
            m.SelfData = new AudioManagerObject { m_se_channelCount = 4 };
            m.Loader = (key, done) => done(new AudioClip(key, 0.1f));
        });
        Canvas = Ui.Canvas(World, "canvas");
        Step();
    }

    public UIManager Manager { get; }
    public SoundProbe Sound { get; }
    public GameObject Canvas { get; }

    /// <summary>A silent sound device that notes the name of every clip it is asked to play.</summary>
    public sealed class SoundProbe : IAudioDevice
    {
        public readonly List<string> Played = new();
        int _voices;

        public bool IsSilent => true;

        public AudioClip? Decode(string name, byte[] bytes) => null;

        public int Play(AudioClip clip, float volume, bool loop)
        {
            Played.Add(clip.Name);
            return ++_voices;
        }

        public void Stop(int voice) { }

        public void SetVolume(int voice, float volume) { }

        public void SetPaused(int voice, bool paused) { }
    }

    /// <summary>A clickable image with a game button of type T, placed at (x, y) in the canvas.</summary>
    public T Add<T>(string name, Action<T>? configure = null, GameObject? parent = null, float x = 0, float y = 0)
        where T : ButtonController, new()
    {
        var go = Ui.Panel(parent ?? Canvas, name, (200, 80), color: Color.White).At(x, y);
        go.AddComponent<Button>();
        return go.AddComponent(configure);
    }

    public static Vector2 CentreOf(Component c)
    {
        var rt = c.GameObject.Rect();
        return rt.TransformPoint(rt.Rect.Center);
    }

    public ButtonWorld ClickOn(Component c)
    {
        Click(CentreOf(c));
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        GameWorld.Current = null;
    }
}
