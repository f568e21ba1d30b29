using System.Numerics;

namespace Vardelune.Engine.Tests.Events;

/// <summary>Touch 0 and the wheel as a test scripts them.</summary>
sealed class ScriptedPointer : IInputSource
{
    public Vector2 Position;
    public bool Held;
    public bool Canceled;
    public float Wheel;

    public void Poll(InputFrame frame)
    {
        frame.Pointer = Position;
        frame.TouchHeld = Held;
        frame.TouchCanceled = Canceled;
        frame.Wheel = Wheel;
        Wheel = 0;
    }
}

/// <summary>A box the pointer hits over its whole rect, with a tint a control can set.</summary>
sealed class HitBox : Component, IHitTestable, ITintTarget
{
    public Color Tint { get; set; } = Color.White;

    public bool HitTest(Vector2 screenPoint) => ((RectTransform)Transform).ContainsWorldPoint(screenPoint);
}

sealed class RefuseHits : Component, IHitFilter
{
    public bool IsHitValid(Vector2 screenPoint) => false;
}

/// <summary>A full-screen overlay canvas in a world with an event system, and steps that play touches.</summary>
sealed class UiFixture
{
    public readonly World World = new();
    public readonly ScriptedPointer Pointer = new();
    public readonly EventSystem Events;
    public readonly GameObject Canvas;

    public UiFixture()
    {
        World.OnError = (path, e) => throw new InvalidOperationException(path, e);
        World.Input.Source = Pointer;
        Events = World.AddSystem(new EventSystem());
        Canvas = new GameObject(World, "canvas", rect: true);
        Canvas.AddComponent<Canvas>();
        var rect = (RectTransform)Canvas.Transform;
        rect.SizeDelta = new Vector2(1920, 1080);
        rect.AnchoredPosition = new Vector2(960, 540);
    }

    /// <summary>A rect whose lower-left corner is (x, y) in its parent's rect, with a hit box unless told otherwise.</summary>
    public GameObject Box(GameObject parent, string name, float x, float y, float w, float h, bool hit = true)
    {
        var go = new GameObject(World, name, parent.Transform, rect: true);
        var r = (RectTransform)go.Transform;
        r.AnchorMin = r.AnchorMax = r.Pivot = Vector2.Zero;
        r.AnchoredPosition = new Vector2(x, y);
        r.SizeDelta = new Vector2(w, h);
        if (hit)
            go.AddComponent<HitBox>();
        return go;
    }

    public void Step() => World.Step(1 / 60f);

    public void Steps(int n)
    {
        for (int i = 0; i < n; i++)
            Step();
    }

    public void Press(float x, float y)
    {
        Pointer.Position = new Vector2(x, y);
        Pointer.Held = true;
        Step();
    }

    public void MoveTo(float x, float y)
    {
        Pointer.Position = new Vector2(x, y);
        Step();
    }

    /// <summary>Lifts the finger (the release step), then one step with no touch.</summary>
    public void Release()
    {
        Pointer.Held = false;
        Step();
        Step();
    }

    public void Tap(float x, float y)
    {
        Press(x, y);
        Release();
    }

    public void Wheel(float x, float y, float amount)
    {
        Pointer.Position = new Vector2(x, y);
        Pointer.Wheel = amount;
        Step();
    }
}
