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
        var root = new GameObject(World, "SingletonObject");
        Manager = root.AddComponent<UIManager>();
        Sound = root.AddComponent<SoundProbe>();
        Canvas = Ui.Canvas(World, "canvas");
        Step();
    }

    public UIManager Manager { get; }
    public SoundProbe Sound { get; }
    public GameObject Canvas { get; }

    /// <summary>Notes every effect name and clip that buttons ask for, and what the buttons' actions did meanwhile.</summary>
    public sealed class SoundProbe : Component, IButtonSound
    {
        public readonly List<string> Played = new();

        // The empty name is no sound, as for the real manager.
        public void SE_Play(string _seName)
        {
            if (_seName.Length > 0)
                Played.Add(_seName);
        }

        public void SE_Play_UnLoadData(AudioClip? _clip) => Played.Add("clip:" + _clip?.Name);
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
