/*
 * Builds a world with a UI canvas and a touch tracker and turns gestures into input followed by
 * frames. Down, MoveTo and Lift each set the input first and then step, so a test can read the
 * result at once, and each returns the world for chaining.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A windowless world with a canvas, an event system and the touch tracker, where touches press, move and lift.</summary>
public sealed class TouchWorld : WorldDriver
{
    public TouchWorld()
    {
        GameWorld.Current = World;
        CanvasSystem.Of(World);
        World.AddSystem(new EventSystem());
        Canvas = Ui.Canvas(World, "canvas");
        Touch = new GameObject(World, "touch").AddComponent<MultiTouchManager>();
    }

    public GameObject Canvas { get; }

    public MultiTouchManager Touch { get; }

    public TouchWorld Down(Vector2 at)
    {
        Input.Pointer = at;
        Input.TouchHeld = true;
        Step();
        return this;
    }

    /// <summary>
    /// The pointer jumps to the new place on the first step and rests there for the others.
    /// </summary>
    public TouchWorld MoveTo(Vector2 at, int steps = 1)
    {
        Input.Pointer = at;
        Step(steps);
        return this;
    }

    public TouchWorld Lift()
    {
        Input.TouchHeld = false;
        Step();
        return this;
    }

    public bool Is(eTouch e, bool uiCancel = false) => Touch.CheckTouch(e, uiCancel);

    public override void Dispose()
    {
        base.Dispose();
        // GameWorld.Current is static, so it is cleared to keep a later test from finding this
        // disposed world.
        GameWorld.Current = null;
    }
}
