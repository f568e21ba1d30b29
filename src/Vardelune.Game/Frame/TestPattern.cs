using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>
/// What the screen shows until the first scene is built: corner squares that show which way is up,
/// a centre panel that confirm toggles and a marker where the last touch began.
/// </summary>
public sealed class TestPattern : IWorldSystem
{
    public static readonly Color Background = Color.FromBytes(20, 24, 58);
    public static readonly Color LowerLeft = Color.FromBytes(200, 40, 40);
    public static readonly Color UpperRight = Color.FromBytes(220, 175, 60);
    public static readonly Color Panel = Color.FromBytes(217, 173, 64);
    public static readonly Color PanelToggled = Color.FromBytes(40, 170, 160);
    public static readonly Color Marker = Color.White;

    public const float CornerSize = 120f;
    public const float PanelSize = 400f;
    public const float MarkerSize = 60f;

    World? _world;
    readonly Texture _checker = MakeChecker();

    public bool Toggled { get; private set; }

    /// <summary>Where the last touch began, in screen pixels; null before the first.</summary>
    public Vector2? MarkerAt { get; private set; }

    public void Attach(World world) => _world = world;

    public void Detach() => _world = null;

    public void AfterStep()
    {
        var input = _world!.Input;
        if (input.GetButtonDown(0))
            Toggled = !Toggled;
        if (input.TouchPhase == TouchPhase.Began)
            MarkerAt = input.TouchPosition;
    }

    public void Draw(DrawList list)
    {
        var screen = _world!.Screen;
        float w = screen.Width,
            h = screen.Height;
        Fill(list, new Rect(0, 0, w, h), Background);
        Fill(list, new Rect(0, 0, CornerSize, CornerSize), LowerLeft);
        Fill(list, new Rect(w - CornerSize, h - CornerSize, CornerSize, CornerSize), UpperRight);
        Fill(list, Centred(new Vector2(w / 2, h / 2), PanelSize), Toggled ? PanelToggled : Panel);
        list.AddQuad(_checker, Material.Default, new Rect(w - 320, 40, 280, 280), new Rect(0, 0, 1, 1), Color.White);
        if (MarkerAt is { } at)
            Fill(list, Centred(at, MarkerSize), Marker);
    }

    static Rect Centred(Vector2 centre, float size) => new(centre.X - size / 2, centre.Y - size / 2, size, size);

    static void Fill(DrawList list, Rect r, Color c) => list.AddQuad(Texture.White, Material.Default, r, new Rect(0, 0, 1, 1), c);

    // Point-filtered, so a blurred checker on screen means the filter was lost.
    static Texture MakeChecker()
    {
        var t = new Texture(8, 8, filter: TextureFilter.Point);
        for (int y = 0; y < 8; y++)
        for (int x = 0; x < 8; x++)
            t.SetPixel(x, y, (x + y) % 2 == 0 ? Color.FromBytes(240, 230, 200) : Color.FromBytes(60, 70, 120));
        return t;
    }
}
