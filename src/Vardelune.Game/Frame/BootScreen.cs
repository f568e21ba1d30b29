using System.Numerics;

namespace Vardelune.Game;

/// <summary>
/// The first thing a player sees: the logo on the night sky with a greeting in both languages.
/// Confirm fills the moon below the greeting, and a touch leaves a star where it landed.
/// </summary>
public sealed class BootScreen : Component
{
    public static readonly Color Sky = Color.FromBytes(20, 24, 58);
    public static readonly Color Gold = Color.FromBytes(232, 196, 104);
    public static readonly Color Parchment = Color.FromBytes(240, 228, 200);
    public static readonly Color MoonDim = Color.FromBytes(58, 66, 118);
    public static readonly Color MoonFull = Color.FromBytes(246, 214, 120);
    public static readonly Color Star = Color.FromBytes(255, 246, 220);

    /// <summary>Centre of the moon, in screen pixels (y up).</summary>
    public static readonly Vector2 MoonCentre = new(960, 150);

    public const float MoonSize = 72f;
    public const float StarSize = 56f;

    const float LogoWidth = 960f;

    Image? _moon;
    GameObject? _star;

    /// <summary>True once confirm has filled the moon; confirm again wanes it.</summary>
    public bool MoonIsFull { get; private set; }

    /// <summary>Where the last touch began, in screen pixels; null before the first.</summary>
    public Vector2? StarAt { get; private set; }

    /// <summary>Builds the screen under a new canvas in the world.</summary>
    public static BootScreen Build(World world, Texture? logo)
    {
        var canvas = Ui.Canvas(world, "BootCanvas");
        Ui.Panel(canvas, "Sky", color: Sky).Stretch();
        if (logo.IsAlive())
        {
            float height = LogoWidth * logo.Height / logo.Width;
            Ui.Image(canvas, "Logo", Sprite.Whole(logo), (LogoWidth, height)).Anchor(AnchorPoint.Top, 0, -90);
        }
        Line(canvas, "Greeting_ja", "月のめぐる地、ヴァルデルーンへようこそ。", 46, Parchment, 330);
        Line(canvas, "Greeting_en", "Welcome to Vardelune, where the moon keeps watch.", 40, Gold, 260);
        var screen = canvas.AddComponent<BootScreen>();
        screen._moon = Ui.Image(canvas, "Moon", Sprite.Whole(Disc(64)), (MoonSize, MoonSize), MoonDim)
            .Anchor(AnchorPoint.Bottom, 0, MoonCentre.Y)
            .Pivot(0.5f, 0.5f)
            .GetComponent<Image>();
        screen._star = Ui.Image(canvas, "Star", Sprite.Whole(Disc(64)), (StarSize, StarSize), Star).Anchor(AnchorPoint.BottomLeft).Pivot(0.5f, 0.5f);
        screen._star.SetActive(false);
        return screen;
    }

    static void Line(GameObject canvas, string name, string text, int size, Color color, float y)
    {
        var line = Ui.Node(canvas, name, (1800, size * 1.6f)).Anchor(AnchorPoint.Bottom, 0, y);
        line.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = size;
            l.Color = color;
            l.Alignment = TextAnchor.MiddleCenter;
        });
    }

    protected override void Step()
    {
        var input = World.Input;
        if (input.GetButtonDown(0))
        {
            MoonIsFull = !MoonIsFull;
            _moon!.Color = MoonIsFull ? MoonFull : MoonDim;
        }
        if (input.TouchPhase == TouchPhase.Began)
        {
            StarAt = input.TouchPosition;
            var star = _star!;
            star.Rect().AnchoredPosition = input.TouchPosition;
            star.SetActive(true);
        }
    }

    /// <summary>A white disc with a soft rim, tinted by whoever draws it.</summary>
    static Texture Disc(int size)
    {
        var t = new Texture(size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r));
            t.SetPixel(x, y, Color.White with { A = Math.Clamp(r - d, 0f, 1f) });
        }
        return t;
    }
}
