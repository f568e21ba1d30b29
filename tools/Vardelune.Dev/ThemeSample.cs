/*
 * Builds a world with one canvas that holds a caption, an inn window, an item list, a question and
 * party meters, all in one language. Build sets up the systems, then turns the pieces described by
 * the helper methods into objects anchored round the screen. The helpers only describe pieces;
 * nothing exists in the world until Build is called on them. The key cursor comes last, because it
 * is placed against a list row that must be laid out first.
 */
using Vardelune.Engine;
using Vardelune.Game;
using static Vardelune.Game.Pieces;

namespace Vardelune.Dev;

/// <summary>A screen that shows every themed piece at once, in one language, for the theme's screenshots.</summary>
static partial class ThemeSample
{
    /// <summary>The sample's words in Japanese and English; the game's own texts come from its tables.</summary>
    sealed record Words(
        string Caption,
        string InnTitle,
        string InnText,
        string Rest,
        string SetOut,
        string ItemsTitle,
        string[] Tabs,
        string[] Items,
        string[] Party,
        string Question,
        string Yes,
        string No
    );

    /// <summary>
    /// Tabs and Party are read by fixed index 0 to 2, so both need three entries in each language.
    /// Items may vary in length, but needs at least two because the cursor is put on "item1".
    /// </summary>
    static readonly Words Japanese = new(
        "月が昇り、ヴァルデルーンに夜が来る。",
        "宿屋 月影亭",
        "旅の疲れを癒やしますか？ 一晩 30 ゴールドです。窓の外では、銀色の月が静かに街を照らしています。",
        "泊まる",
        "出発する",
        "持ち物",
        ["道具", "装備", "大切な物"],
        ["月長石の指輪", "銀の短剣", "星見の外套", "旅人の地図", "古びた鍵", "夜鳴き草", "金の羽根", "月の雫"],
        ["エリオ", "ミレイユ", "ブラム"],
        "この装備を外しますか？",
        "はい",
        "いいえ"
    );

    static readonly Words English = new(
        "The moon rises, and night comes to Vardelune.",
        "The Moonshade Inn",
        "Will you rest from your travels? A night costs 30 gold. Outside, the silver moon quietly lights the town.",
        "Rest",
        "Set out",
        "Inventory",
        ["Items", "Gear", "Key Items"],
        ["Moonstone Ring", "Silver Dagger", "Stargazer's Cloak", "Traveller's Map", "Old Key", "Nightsong Herb", "Golden Feather", "Moon Dew"],
        ["Elio", "Mireille", "Bram"],
        "Take off this equipment?",
        "Yes",
        "No"
    );

    /// <summary>A world holding the sample, stepped until its layout has settled.</summary>
    public static World Build(string assetDir, string lang)
    {
        var world = new World(1);
        world.AddSystem(new AssetStore(assetDir));
        world.AddSystem(new WorldRenderer());
        CanvasSystem.Of(world);
        world.AddSystem(new EventSystem());
        // This is shared static state: building another sample replaces the current world, so
        // finish with one before relying on the next.
        GameWorld.Current = world;
        var words = lang == "ja" ? Japanese : English;
        var canvas = Ui.Canvas(world, "ThemeSample");
        Ui.Panel(canvas, "sky", color: Color.FromBytes(20, 24, 58)).Stretch();
        // Offsets are measured from the named anchor, with x to the right and y upwards. The item
        // window's -60, -140 at the top right therefore moves it left and down, into the screen.
        Caption("caption", words.Caption).At(AnchorPoint.Top, 0, -40).Build(canvas);
        Inn(words).At(AnchorPoint.TopLeft, 60, -140).Build(canvas);
        var items = Items(words).At(AnchorPoint.TopRight, -60, -140).Build(canvas);
        Question(words).At(AnchorPoint.BottomRight, -60, 50).Build(canvas);
        Party(words).At(AnchorPoint.BottomLeft, 60, 50).Build(canvas);
        // The path repeats the names given in Items, "page" and then "list"; renaming either there
        // breaks this lookup and the one for the row below.
        var cursor = Cursor().Build(items.Transform.Find("page/list")!.GameObject);
        // The rows need their final positions before the cursor is placed against one, hence three
        // steps first and a fourth afterwards to bring the cursor's own placement into the layout.
        for (int i = 0; i < 3; i++)
            world.Step(1f / 60f);
        PlaceCursor(cursor, items.Transform.Find("page/list/viewport/content/item1")!.GameObject);
        world.Step(1f / 60f);
        return world;
    }

    /// <summary>
    /// The second button is not interactable, so the enabled and disabled looks stand side by side.
    /// </summary>
    static Piece Inn(Words w) =>
        Window(
            "inn",
            width: 840,
            Title("title", w.InnTitle),
            Label("text", w.InnText),
            Row(
                "icons",
                Theme.Space.S,
                Icon("moon", Glyph.Moon),
                Icon("star", Glyph.Star),
                Icon("sword", Glyph.Sword),
                Icon("shield", Glyph.Shield),
                Icon("gem", Glyph.Gem),
                Icon("coin", Glyph.Coin),
                Icon("heart", Glyph.Heart),
                Icon("book", Glyph.Book)
            ),
            Row("buttons", Theme.Space.XL, Button("rest", w.Rest), Button("leave", w.SetOut, interactable: false))
        );

    /// <summary>
    /// Each share is typed by hand to agree with its text: 216 / 300 is 0.72, 58 / 260 is about
    /// 0.22 and 48 / 120 is 0.4. Nothing computes one from the other, so change them together.
    /// </summary>
    static Piece Party(Words w) =>
        Window(
            "party",
            width: 840,
            Meter("luna", w.Party[0], "HP", "216 / 300", 0.72f, Theme.Health),
            Meter("orin", w.Party[1], "HP", "58 / 260", 0.22f, Theme.Damage),
            Meter("sera", w.Party[2], "SP", "48 / 120", 0.4f, Theme.Skill)
        );

    /// <summary>
    /// Fixed widths make the columns line up from one meter to the next whatever the name's length.
    /// They add up to 180 + 50 + 300 + 150 = 680, which leaves 160 of the 840 window for gaps and
    /// padding.
    /// </summary>
    static Piece Meter(string name, string who, string kind, string value, float share, Color color) =>
        Row(
            name,
            Theme.Space.M,
            Label("name", who).Prefer(width: 180),
            Label("kind", kind, TextSize.Small, color: Theme.Selected).Prefer(width: 50),
            Gauge("gauge", (300, 28), share, color),
            Label("value", value, TextSize.Small, TextAnchor.MiddleRight).Prefer(width: 150)
        );

    /// <summary>
    /// Rows are named by index, and the last one is not interactable: with eight items, item0 to
    /// item6 can be chosen and item7 cannot. The third tab is likewise disabled.
    /// </summary>
    static Piece Items(Words w) =>
        Window(
            "items",
            width: 900,
            Title("title", w.ItemsTitle),
            Column(
                "page",
                0,
                Tabs("tabs", 1, Tab("tools", w.Tabs[0]), Tab("gear", w.Tabs[1]), Tab("keys", w.Tabs[2], interactable: false)),
                ListFrame("list", 796, 4, w.Items.Select((text, i) => ListRow($"item{i}", text, interactable: i < w.Items.Length - 1)).ToArray())
                    // On the list itself, not among its rows, so the arrows neither scroll nor clip; widened to the window's
                    // edges, so the key cursor's moon on the rows' left never covers the left arrow.
                    .With(list =>
                        Arrows("arrows", Arrow("previous", ArrowDirection.Left), Arrow("next", ArrowDirection.Right))
                            .With(layer => layer.Rect().SizeDelta = new(2 * Theme.WindowPadding, 0))
                            .Build(list)
                    )
            )
        );

    /// <summary>
    /// Both width and height are fixed here, where the other windows give only a width, so a longer
    /// question has to fit within 900 by 300 along with its buttons.
    /// </summary>
    static Piece Question(Words w) =>
        Window("question", size: (900, 300), Message("text", w.Question), Row("buttons", Theme.Space.XL, Button("yes", w.Yes), Button("no", w.No)));
}
