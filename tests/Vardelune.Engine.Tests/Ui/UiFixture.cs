/*
 * Drives the canvas tests without a window: Root is the parent for test objects, and Step, Draw
 * and Hits run the world's passes on demand.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests.Ui;

/// <summary>A world with one overlay canvas and helpers to draw it and hit it.</summary>
sealed class UiFixture
{
    public readonly World World = new();
    public readonly DrawList List = new();
    public readonly GameObject Root;

    public UiFixture(int sortOrder = 0) => Root = Engine.Ui.Canvas(World, "canvas", sortOrder);

    public CanvasSystem Canvases => CanvasSystem.Of(World);

    /// <summary>
    /// The middle of the 1920 by 1080 screen, where a box without an offset lies.
    /// </summary>
    public static readonly Vector2 Centre = new(960, 540);

    public void Step() => World.Step(1 / 60f);

    /// <summary>
    /// Refills and returns the one shared List, so a result holds only until the next call; Hits
    /// returns a new list each time.
    /// </summary>
    public DrawList Draw()
    {
        World.Draw(List);
        return List;
    }

    public List<Graphic> Hits(Vector2 point)
    {
        var hits = new List<Graphic>();
        Canvases.RaycastAll(point, hits);
        return hits;
    }

    public Image Box(GameObject parent, string name, float w, float h) => Engine.Ui.Panel(parent, name, (w, h)).GetComponent<Image>()!;
}
