using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The pictures of the theme, one per framed part of a window or control.</summary>
public enum ThemeSprite
{
    Window,
    Title,
    Button,
    ButtonHighlight,
    ButtonDisabled,
    Inset,
    Row,
    RowHighlight,
    Cursor,
    Moon,
    GaugeTrack,
    GaugeFill,
    ScrollTrack,
    ScrollHandle,
    Tab,
    TabSelected,
    TabDisabled,
    Arrow,
}

/// <summary>The small marks of the theme's glyph sheet, for icon rows and list entries.</summary>
public enum Glyph
{
    Moon,
    Star,
    Sword,
    Shield,
    Gem,
    Coin,
    Heart,
    Book,
}

/// <summary>A world's theme art: each picture loaded once with its nine-slice borders, or a flat colour where the art is missing.</summary>
public sealed class ThemeArt
{
    // Kept beside the world rather than as one of its systems, so a piece built inside a step's dispatch can still fetch it.
    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<World, ThemeArt> s_ofWorld = new();

    const string Folder = "ui/";
    const string GlyphSheet = "glyphs";
    const int GlyphCell = 64;

    /// <summary>File, nine-slice border (left, bottom, right, top) and the colour drawn when the file is absent.</summary>
    static readonly (string File, Border Border, Color Fallback)[] s_table =
    [
        ("window", new(44, 44, 44, 44), Theme.Parchment),
        ("title", new(28, 20, 28, 20), Theme.Night),
        ("button", new(28, 28, 28, 28), Theme.Night),
        ("button_hl", new(28, 28, 28, 28), Color.FromBytes(60, 76, 160)),
        ("button_off", new(28, 28, 28, 28), Color.FromBytes(110, 112, 132)),
        ("inset", new(20, 20, 20, 20), Color.FromBytes(233, 219, 187)),
        ("row", new(16, 8, 16, 8), Color.Clear),
        ("row_hl", new(16, 12, 16, 12), Theme.Gold.WithAlpha(0.4f)),
        ("cursor", new(24, 24, 24, 24), Color.Clear),
        ("moon", default, Theme.Gold),
        ("gauge_track", new(14, 13, 14, 13), Theme.NightDeep),
        ("gauge_fill", new(14, 13, 14, 13), Color.White),
        ("scroll_track", new(0, 10, 0, 10), Color.FromBytes(214, 195, 154)),
        ("scroll_handle", new(0, 10, 0, 10), Theme.Night),
        ("tab", new(32, 10, 32, 34), Theme.Night),
        ("tab_on", new(32, 10, 32, 34), Color.FromBytes(60, 76, 160)),
        ("tab_off", new(32, 10, 32, 34), Color.FromBytes(110, 112, 132)),
        ("arrow", default, Theme.Gold),
    ];

    readonly Sprite?[] _sprites = new Sprite?[s_table.Length];
    readonly Sprite?[] _glyphs = new Sprite?[Enum.GetValues<Glyph>().Length];

    ThemeArt(AssetStore? assets)
    {
        if (assets is null)
            return;
        for (int i = 0; i < s_table.Length; i++)
        {
            var texture = assets.Load<Texture>(Folder + s_table[i].File);
            if (texture.IsAlive())
                _sprites[i] = new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), new(0.5f, 0.5f), border: s_table[i].Border);
        }
        var sheet = assets.Load<Texture>(Folder + GlyphSheet);
        if (sheet.IsAlive())
            for (int i = 0; i < _glyphs.Length && (i + 1) * GlyphCell <= sheet.Width; i++)
                _glyphs[i] = new Sprite(sheet, new Rect(i * GlyphCell, sheet.Height - GlyphCell, GlyphCell, GlyphCell), new(0.5f, 0.5f));
    }

    /// <summary>The art of a world, read from its asset store the first time a piece asks for it.</summary>
    /// <remarks>A template is built in a world of its own that has no store: its builder binds the game's first.</remarks>
    public static ThemeArt Of(World world) => s_ofWorld.GetValue(world, w => new ThemeArt(w.GetSystem<AssetStore>()));

    /// <summary>Gives a template's world the art of a store, since templates are built in a world that has no store of its own.</summary>
    public static Transform Bind(Transform shelf, AssetStore assets)
    {
        s_ofWorld.AddOrUpdate(shelf.GameObject.World, new ThemeArt(assets));
        return shelf;
    }

    /// <summary>The picture, or null when its file is missing.</summary>
    public Sprite? Sprite(ThemeSprite which) => _sprites[(int)which];

    public Sprite? Glyph(Glyph which) => _glyphs[(int)which];

    /// <summary>Shows a picture on an image: sliced with its borders, or the fallback colour when the art is missing.</summary>
    public void Paint(Image image, ThemeSprite which, Color? tint = null)
    {
        var sprite = _sprites[(int)which];
        image.Sprite = sprite;
        bool drawn = sprite.IsAlive();
        image.Type = drawn && !sprite!.Border.IsZero ? ImageType.Sliced : ImageType.Simple;
        image.Color = drawn ? tint ?? Color.White : s_table[(int)which].Fallback * (tint ?? Color.White);
    }
}
