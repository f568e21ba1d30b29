/*
 * Builds the menu's top page as one tree under a held canvas and returns the holder around it.
 * Build makes the panels first, then the system, notice, escape, warp and tutorial windows, and
 * last passes their buttons to the cursor setup, which needs them all to exist. Each button gets a
 * unique type, which MenuScene's Top_ButtonProc turns into an action. Tags and object names are
 * the contract with MenuScene, so a renamed one must change on both sides.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The menu's top page over the camp: place, gold and clock at the upper left, the page buttons down the right, close at the top right.</summary>
public static partial class MenuTopCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_MENU_TOP_PATH;

    static readonly (float W, float H) CommandSize = (340, 84);
    /// <summary>
    /// The 340 repeats the width in CommandSize, with window padding on both sides, so the two must
    /// change together. SystemSelect also uses this width to place itself to the left of the
    /// command column.
    /// </summary>
    const float ColumnWidth = 340 + 2 * Theme.WindowPadding;

    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_menu_top", "Canvas_MenuTop");
        var info = Info(canvas);
        var commands = Commands(canvas);
        var system = SystemSelect(canvas, commands);
        var back = Ui.Node(canvas, "Panel_3", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("BackButton", MENU_TOP_CLOSE_BTN_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        Cards(canvas);
        var check = CheckSpace(canvas);
        var escape = EscapeSpace(canvas);
        var warp = WarpSpace(canvas);
        var tutorial = TutorialWindow.Build(canvas);
        // Each entry pairs a window with the buttons a cursor can reach in it. The info panel's
        // buttons join the command column's group, after its own, so one cursor covers both. The
        // warp list passes no buttons because its rows come from the recycling list.
        MenuPieces.Cursors(
            canvas,
            (commands, MenuPieces.ButtonsIn(commands).Concat(MenuPieces.ButtonsIn(info)).ToArray()),
            (system, MenuPieces.ButtonsIn(system)),
            (escape.Find("window")!, MenuPieces.ButtonsIn(escape)),
            (warp.List, []),
            (warp.Check, MenuPieces.ButtonsIn(warp.Check)),
            (check.Find("window")!, MenuPieces.ButtonsIn(check)),
            (tutorial.Find("window")!, TutorialWindow.Buttons(tutorial))
        );
        // HeldCanvas puts the canvas inside a holder, and the holder is the template's root, so
        // the parent is returned rather than the canvas.
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>"Panel_2": the place on a night-blue plate, then gold and play time behind their marks, and the button that shows the party's levels.</summary>
    static GameObject Info(GameObject canvas)
    {
        // The pivot at the upper left keeps that corner fixed at 60, -36, so a taller panel grows
        // downward.
        var panel = Window(
                "Panel_2",
                620,
                Place(),
                Value("gold", Glyph.Coin, MenuScene.TOP_GOLD_TAG),
                Value("time", Glyph.Moon, MenuScene.TOP_TIME_TAG),
                MenuPieces.Unique("cards", MENU_TOP_CARDS_BTN_ID, eButtonUniqueType.Menu_Top_EffecrRestart, (520, 72))
            )
            .Build(canvas)
            .Anchor(AnchorPoint.TopLeft, 60, -36)
            .Pivot(0, 1);
        return panel;
    }

    /// <summary>The place name in light text on a night-blue plate.</summary>
    static Piece Place() =>
        new(
            "place",
            parent =>
            {
                var go = Ui.Node(parent, "place");
                ThemeArt.Of(go.World).Paint(go.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Title);
                go.AddComponent<LayoutElement>(e => e.PreferredHeight = 72);
                // The tag sits on the plate, not on the label, so code that finds the place by tag
                // must still go down to the child "text".
                go.Tag = MenuScene.TOP_PLACE_TAG;
                var text = Label("text", "", TextSize.Small, TextAnchor.MiddleCenter, Theme.LightText).Build(go).Stretch();
                // On a stretched node a negative size is an inset: the text ends up one Space.L
                // short of the plate at either side.
                text.Rect().SizeDelta = new(-2 * Theme.Space.L, 0);
                return go;
            }
        );

    static Piece Value(string name, Glyph glyph, string tag) =>
        Row(
            name,
            Theme.Space.M,
            Icon("icon", glyph, 48),
            Label("value", "", TextSize.Body, TextAnchor.MiddleRight)
                .With(go =>
                {
                    // Here the tag is on the label itself, unlike the place plate, so a search by
                    // tag gives the object whose text is to be written.
                    go.Tag = tag;
                    var element = go.AddComponent<LayoutElement>();
                    element.PreferredWidth = 440;
                    element.PreferredHeight = 56;
                })
        );

    /// <summary>"Panel_1/ButtonSpace": the page buttons, one over another; Button_5 carries the escape and warp faces of the place button.</summary>
    static GameObject Commands(GameObject canvas)
    {
        // Pivoted at its lower right corner, the window grows up and to the left as the column
        // inside it gets taller.
        var panel = Window("Panel_1", ColumnWidth).Build(canvas).Anchor(AnchorPoint.BottomRight, -60, 48).Pivot(1, 0);
        // The event types do not all match the labels: Button_3 shows the boost text but sends the
        // shop event, Button_5 sends TitleBack for escape or warp, and Button_6 opens help through
        // Menu_Top_NULL. Follow the type into Top_ButtonProc before changing one.
        var space = Column(
                "ButtonSpace",
                Theme.Space.S,
                Command("Button_0", MENU_TOP_CHARA_BTN_ID, eButtonUniqueType.Menu_Top_Chara),
                Command("Button_1", MENU_TOP_ITEM_BTN_ID, eButtonUniqueType.Menu_Top_Item),
                Command("Button_2", MENU_TOP_PARTY_BTN_ID, eButtonUniqueType.Menu_Top_Party),
                Command("Button_3", MENU_TOP_BOOST_BTN_ID, eButtonUniqueType.Menu_Top_Shop),
                Command("Button_4", MENU_TOP_QUEST_BTN_ID, eButtonUniqueType.Menu_Top_Quest).With(Bubble),
                Command("Button_5", "", eButtonUniqueType.Menu_Top_TitleBack).With(PlaceFaces),
                Command("Button_6", MENU_TOP_HELP_BTN_ID, eButtonUniqueType.Menu_Top_NULL),
                Command("Button_7", MENU_TOP_SYSTEM_BTN_ID, eButtonUniqueType.Menu_Top_System)
            )
            .Build(panel);
        return space;
    }

    static Piece Command(string name, int textId, eButtonUniqueType type) => MenuPieces.Unique(name, textId, type, CommandSize);

    /// <summary>
    /// Takes literal text instead of a text id. Button_5 passes an empty string here because
    /// PlaceFaces gives it two labels of its own.
    /// </summary>
    static Piece Command(string name, string text, eButtonUniqueType type) => MenuPieces.Unique(name, text, type, CommandSize);
}
