using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Plays the debug overlay as a player would: its buttons by touch, its cursor by the pad's directions.</summary>
static class DebugOverlayDriver
{
    /// <summary>Screen point (y up) of a point given in the overlay's top-down reference frame.</summary>
    public static Vector2 At(float x, float y) => new(x, 1080 - y);

    /// <summary>The closed overlay's "デバッグ" button.</summary>
    public static readonly Vector2 DebugButton = At(500, 35);

    /// <summary>The top menu's close button, and its first page button.</summary>
    public static readonly Vector2 CloseButton = At(1810, 35);

    public static DebugManager Overlay(this GameDriver game) => game.Game.Root.GetComponent<DebugManager>()!;

    /// <summary>Taps a direction of the pad for one step; x is right and y is down.</summary>
    public static GameDriver Tap(this GameDriver game, int x, int y)
    {
        game.Input.SetAxis("5thAxis", x);
        game.Input.SetAxis("6thAxis", y);
        game.Step();
        game.Input.SetAxis("5thAxis", 0);
        game.Input.SetAxis("6thAxis", 0);
        game.Step();
        return game;
    }

    /// <summary>The middle of the cursor's marker, which lies over the focused widget's left edge: a touch there lands on that widget.</summary>
    public static Vector2 FocusedPoint(this GameDriver game)
    {
        var list = game.Draw();
        var marker = game.Overlay().CursorStyle!.Normal.Background;
        var batch = list.Batches.Last(b => ReferenceEquals(b.Texture, marker));
        var quad = list.Vertices.Slice(batch.FirstVertex, 6);
        return (quad[0].Position + quad[2].Position) / 2;
    }

    /// <summary>How many boxed areas the overlay drew in the last frame: a page frame, and its content area when it has one.</summary>
    public static int BoxesDrawn(this GameDriver game)
    {
        var list = game.Draw();
        var box = game.Overlay().AreaBaseStyle!.Normal.Background;
        return list.Batches.Where(b => ReferenceEquals(b.Texture, box)).Sum(b => b.VertexCount) / 6;
    }

    /// <summary>Holds R1 and Square together, which opens the closed overlay.</summary>
    public static GameDriver OpenByPad(this GameDriver game)
    {
        game.Input.Hold((int)Pad.R1);
        game.Input.Hold((int)Pad.Square);
        game.Step();
        game.Input.Release((int)Pad.R1);
        game.Input.Release((int)Pad.Square);
        game.Step(2);
        return game;
    }
}
