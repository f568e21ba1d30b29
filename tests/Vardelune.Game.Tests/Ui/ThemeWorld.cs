using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A windowless world with a canvas and an event system, current for the game, where themed pieces are built and clicked.</summary>
public sealed class ThemeWorld : WorldDriver
{
    public ThemeWorld(AssetStore? assets = null)
    {
        GameWorld.Current = World;
        if (assets is not null)
            World.AddSystem(assets);
        CanvasSystem.Of(World);
        World.AddSystem(new EventSystem());
        Canvas = Ui.Canvas(World, "canvas");
    }

    public GameObject Canvas { get; }

    /// <summary>Builds a piece on the canvas and lets its layout settle.</summary>
    public GameObject Show(Piece piece)
    {
        var go = piece.Build(Canvas);
        Step(2);
        return go;
    }

    public static RectTransform RectOf(GameObject root, string path) => (RectTransform)root.Transform.Find(path)!;

    /// <summary>The centre of an object's rect on the screen.</summary>
    public static Vector2 CentreOf(GameObject go)
    {
        var rt = go.Rect();
        return rt.TransformPoint(rt.Rect.Center);
    }

    /// <summary>A rect's left, right, bottom and top on the screen.</summary>
    public static (float Left, float Right, float Bottom, float Top) EdgesOf(RectTransform rt)
    {
        var r = rt.Rect;
        var min = rt.TransformPoint(r.Min);
        var max = rt.TransformPoint(r.Max);
        return (min.X, max.X, min.Y, max.Y);
    }

    public ThemeWorld ClickOn(GameObject go)
    {
        Click(CentreOf(go));
        return this;
    }

    public override void Dispose()
    {
        base.Dispose();
        GameWorld.Current = null;
        Theme.TextById = null!;
    }
}
