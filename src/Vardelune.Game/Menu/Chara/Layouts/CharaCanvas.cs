/*
 * Assembles the whole character canvas and holds the small Text and Picture helpers its tabs use.
 * Build adds the parts in a fixed order, which becomes their order as siblings, and later steps
 * need nodes from earlier ones: the slot buttons need the values window, and the cursor groups
 * need all the buttons. Parts that MenuScene works with are marked by tags or found by name, so
 * renaming a node or dropping a tag here breaks the lookup there. Only layout and fixed captions
 * are set; character data comes later.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The character page: the face strip and the large picture on the left, the values window and its tabs on the right.</summary>
public static partial class CharaCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_CHARA_PATH;

    /// <summary>The values window on the right, in which the three tabs lie.</summary>
    static readonly (float W, float H) ValueSize = (1100, 760);
    const float ValueTop = -150;
    /// <summary>
    /// Common right edge of the values window, the back button and the commands; negative because
    /// it runs leftwards from the canvas's right side.
    /// </summary>
    const float Right = -60;

    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_chara", "Canvas_Chara");
        Picture(canvas);
        Faces(canvas);
        // Added after the picture and the faces but before the values window, so among the
        // siblings the shade comes between them.
        var hide = Ui.Node(canvas, "BackHide").Stretch();
        hide.AddComponent<Image>(i => i.Color = Theme.Shade);
        hide.Tag = MenuScene.CHARA_BACK_HIDE_TAG;
        var value = ValueWindow(canvas);
        // Called after ValueWindow has built its tabs, so the slot buttons follow the pages as
        // siblings and lie over the equipment rows.
        var slots = SlotButtons(value);
        var cursol = Ui.Node(value, "PageCursol").Stretch(-Theme.Space.S);
        ThemeArt.Of(canvas.World).Paint(cursol.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Cursor);
        cursol.Tag = MenuScene.CHARA_PAGE_CURSOL_TAG;
        var change = ChangeButton(canvas);
        var buttons = Commands(canvas);
        var band = Caption("UnderBand", MENU_CHARA_SELECT_SLOT_ID).Build(canvas).Anchor(AnchorPoint.Bottom, 0, 60);
        band.Tag = MenuScene.CHARA_UNDER_BAND_TAG;
        var back = Ui.Node(canvas, "Panel_3", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, Right, -36);
        MenuPieces.Unique("BacKButton", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        var check = CheckWindow(canvas);
        var tutorial = TutorialWindow.Build(canvas);
        // Each group pairs a parent node with the buttons its cursor moves over: commands with the
        // tab button last, equipment slots, notice, passive rows, tutorial. MenuScene starts
        // cursors by a CHARA_CUR_KIND number, so keep this order in step with those constants.
        MenuPieces.Cursors(
            canvas,
            (canvas, buttons.Append(change).ToArray()),
            (value, slots),
            (check.Find("window")!, MenuPieces.ButtonsIn(check)),
            (value, MenuPieces.ButtonsIn(value.Find(MenuScene.CHARA_PASSIVE_PATH)!)),
            (tutorial.Find("window")!, TutorialWindow.Buttons(tutorial))
        );
        // Returns the parent that HeldCanvas put around the canvas, not the canvas itself.
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>"Menu/Char/ValueWindow": a parchment window holding the status, equipment and passive tabs.</summary>
    static GameObject ValueWindow(GameObject canvas)
    {
        var window = Ui.Node(canvas, "ValueWindow", ValueSize).Anchor(AnchorPoint.TopRight, Right, ValueTop);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        window.Tag = MenuScene.CHARA_VALUE_WINDOW_TAG;
        StatusPage(window);
        EquipPage(window);
        PassivePage(window);
        return window;
    }

    /// <summary>"Menu/Char/ChangeButton": the tab count on a button that turns to the next tab.</summary>
    static Button ChangeButton(GameObject canvas)
    {
        // Placed from the same Right and ValueTop as the window, so it stays in the window's upper
        // right corner, inside the padding, if the window moves. It is a child of the canvas,
        // though, and does not hide with the window.
        var go = MenuPieces
            .Unique("ChangeButton", "", eButtonUniqueType.Menu_Char_Change, (240, 72))
            .Build(canvas)
            .Anchor(AnchorPoint.TopRight, Right - Theme.WindowPadding, ValueTop - Theme.WindowPadding + Theme.Space.S);
        go.Tag = MenuScene.CHARA_CHANGE_BUTTON_TAG;
        // Relies on the built button having a child named "text"; the tag marks that label as the
        // one for the tab count.
        var text = go.Find("text")!;
        text.Tag = MenuScene.CHARA_PAGE_COUNT_TAG;
        return go.GetComponent<Button>()!;
    }

    /// <summary>The page's commands under the values window: equipment, passives and skills, then strengthening at the right.</summary>
    static Button[] Commands(GameObject canvas)
    {
        (float W, float H) size = (250, 88);
        // The width holds three buttons and two gaps. Its right edge stops one button and one gap
        // short of Right, which leaves room for the strengthening button, so the four look like
        // one evenly spaced strip.
        var def = Ui.Node(canvas, "DefaultButtonSpace", (3 * size.W + 2 * Theme.Space.M, size.H))
            .Anchor(AnchorPoint.BottomRight, Right - size.W - Theme.Space.M, 48);
        def.Tag = MenuScene.CHARA_DEF_BUTTON_TAG;
        (string Name, int Text, eButtonUniqueType Type)[] commands =
        [
            ("equip", MENU_CHARA_EQUIP_CHANGE_BUTTON_ID, eButtonUniqueType.Menu_Char_Equip_Change),
            ("passive", MENU_CHARA_PASSIVE_BUTTON_ID, eButtonUniqueType.Menu_Char_Gods),
            ("skill", MENU_CHARA_SKILL_BUTTON_ID, eButtonUniqueType.Menu_Char_Skill),
        ];
        for (int n = 0; n < commands.Length; n++)
            MenuPieces
                .Unique(commands[n].Name, commands[n].Text, commands[n].Type, size)
                .Build(def)
                .Anchor(AnchorPoint.Left, n * (size.W + Theme.Space.M), 0);
        // Strengthening has a parent and tag of its own, so it can be shown or hidden apart from
        // the other three.
        var str = Ui.Node(canvas, "EquipButtonSpace", size).Anchor(AnchorPoint.BottomRight, Right, 48);
        str.Tag = MenuScene.CHARA_EQUIP_BUTTON_TAG;
        MenuPieces.Unique("strength", MENU_CHARA_EQUIP_STR_BUTTON_ID, eButtonUniqueType.Menu_Char_Equip_Strength, size).Build(str).Stretch();
        // Left to right as on screen, with strengthening last; Build appends the tab button after
        // it.
        return MenuPieces.ButtonsIn(def).Concat(MenuPieces.ButtonsIn(str)).ToArray();
    }

    /// <summary>"Menu/Char/CheckWindow": the notice that equipment cannot be changed now.</summary>
    static GameObject CheckWindow(GameObject canvas)
    {
        // The names "window" and "yes" matter: Build looks up "window" for the cursor group. The
        // button sends Menu_Common_Yse, as the tutorial's OK does, and Chara_CheckWindowProc acts
        // on it only while the notice is open.
        var space = Modal(
                "CheckWindow",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", MENU_CHARA_CHANGE_LOCK_ID),
                    MenuPieces
                        .Unique("yes", MENU_ITEM_NOT_PROC_OK_ID, eButtonUniqueType.Menu_Common_Yse)
                        .With(go => MenuPieces.Pin(go, AnchorPoint.Bottom, 0, Theme.WindowPadding))
                )
            )
            .Build(canvas)
            .Stretch();
        space.Tag = MenuScene.CHARA_CHECK_WINDOW_TAG;
        return space;
    }

    /// <summary>A text node of a fixed size at a point of its parent.</summary>
    static Label Text(GameObject parent, string name, AnchorPoint point, float x, float y, (float W, float H) size, TextSize text, TextAnchor align)
    {
        var go = Ui.Node(parent, name, size).Anchor(point, x, y);
        return go.AddComponent<Label>(l =>
        {
            // Size, ink color and alignment are starting values; callers that want another color
            // set it on the returned label.
            l.FontSize = Theme.FontSize(text);
            l.Color = Theme.Ink;
            l.Alignment = align;
            // Fixed rows are sized to the line, so a tall glyph never cuts the text away.
            l.VerticalOverflow = VerticalWrapMode.Overflow;
            // Labels ignore the pointer, so one lying over a button does not take its clicks.
            l.RaycastTarget = false;
        });
    }

    /// <summary>
    /// Makes an image that ignores the pointer. Without a sprite, as for the element icon, the
    /// image stays unpainted until other code gives it a picture.
    /// </summary>
    static Image Picture(GameObject parent, string name, AnchorPoint point, float x, float y, (float W, float H) size, ThemeSprite? sprite = null)
    {
        var go = Ui.Node(parent, name, size).Anchor(point, x, y);
        var image = go.AddComponent<Image>(i => i.RaycastTarget = false);
        if (sprite is { } which)
            ThemeArt.Of(parent.World).Paint(image, which);
        return image;
    }
}
