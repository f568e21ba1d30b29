/*
 * Builds the save and load screen as a prefab-style template in code. Build creates the canvas,
 * hangs the header, slot list, back button and check space under "Main", then puts the other
 * windows beside Main on the canvas. The node names, paths and tags set here are the contract with
 * SaveUIController, which looks the objects up by them at run time.
 */
using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The slot screen's canvas: a header, the four slot cards, the back button and the windows over them.</summary>
public static partial class SaveCanvas
{
    public const string TEMPLATE_PATH = "Prefabs/Canvas/canvas_save";

    /// <summary>How dark the veil behind the screen is as built; the opener sets its own.</summary>
    public const float DimmerAlpha = 0.55f;

    const float ListGap = 12;

    /// <summary>Builds the template: a holder whose <see cref="LoadTemplateOnly"/> names the canvas.</summary>
    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_save", "Canvas_Save");
        MenuPieces.Dimmer(canvas, DimmerAlpha);
        var main = Ui.Node(canvas, "Main").Stretch();
        Header(main);
        SlotList(main);
        // Cross clicks the back button too, so touch and key share the controller's Menu_Back
        // handling.
        var back = MenuPieces.Unique("BacKButton", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back);
        var panel = Ui.Node(main, "Panel_3", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -120, -36);
        back.Build(panel).Stretch();
        var check = CheckSpace(main);
        var backDialog = BackDialog(canvas);
        var newGame = NewGame(canvas);
        var fail = FailNotice(canvas);
        // m_canvas is Main, not the canvas itself. The check space lives under Main, while the
        // back dialog, carry-over choice and fail notice are its siblings.
        canvas.AddComponent<SaveUIController>(c => c.m_canvas = main);
        // The controller picks a cursor by its CUR_KIND number, so check those numbers before
        // reordering or inserting an entry. The buttons must already exist, so this comes after
        // every window is built.
        MenuPieces.Cursors(
            main,
            (check.Slot, MenuPieces.ButtonsIn(check.Slot.Find("ButtonSpace")!)),
            (check.Dialog, MenuPieces.ButtonsIn(check.Dialog.Find("Window/save_space")!)),
            (check.Dialog, MenuPieces.ButtonsIn(check.Dialog.Find("Window/load_space")!)),
            (backDialog.Find("window")!, MenuPieces.ButtonsIn(backDialog)),
            (newGame.Find("choise_space")!, MenuPieces.ButtonsIn(newGame.Find("choise_space")!)),
            (newGame.Find("window")!, MenuPieces.ButtonsIn(newGame.Find("window")!)),
            (fail.Find("window")!, MenuPieces.ButtonsIn(fail))
        );
        return canvas.Transform.Parent!.GameObject;
    }

    static void Header(GameObject main)
    {
        var header = Title("HeaderSpace", "").Build(main).Anchor(AnchorPoint.TopLeft, 120, -40);
        header.Rect().SizeDelta = new(1330, Theme.TitleHeight);
        MenuPieces.Rename(header, "text", "Text");
    }

    /// <summary>"ScrollView": the slot cards in a parchment well, stacked from the top; it scrolls only when they overflow.</summary>
    static void SlotList(GameObject main)
    {
        // The height fits all the cards exactly: four cards, three gaps of 12 (36 in all) and the
        // padding L above and below.
        float height = SaveUIController.SLOT_COUNT * SlotSize.H + (SaveUIController.SLOT_COUNT - 1) * ListGap + 2 * Theme.Space.L;
        var frame = Ui.Node(main, "ScrollView", (SlotSize.W + 2 * Theme.Space.XL, height)).Anchor(AnchorPoint.Top, 0, -148);
        frame.Tag = SaveUIController.SCROLL_VIEW_TAG;
        ThemeArt.Of(main.World).Paint(frame.AddComponent<Image>(), ThemeSprite.Window);
        var viewport = Ui.Node(frame, "viewport").Stretch();
        // The viewport is stretched, so a negative size delta is an inset: XL at each side, L at
        // top and bottom.
        viewport.Rect().SizeDelta = new(-2 * Theme.Space.XL, -2 * Theme.Space.L);
        viewport.AddComponent<Image>(i => i.Color = Color.Clear);
        viewport.AddComponent<Mask>();
        // Anchors and pivot on the top edge make the column grow downwards, with its width taken
        // from the viewport and its height from the fitter.
        var content = Ui.Column(viewport, "content", ListGap).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        content.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = TextAnchor.UpperCenter;
        content.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        // The tag is how the controller finds a card again, so card order and SLOT_TAGS must
        // agree.
        for (int slot = 0; slot < SaveUIController.SLOT_COUNT; slot++)
            Slot($"slot{slot}", SaveUIController.SlotName(slot), slot, true).Build(content).Tag = SaveUIController.SLOT_TAGS[slot];
        frame.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = viewport.Rect();
            s.Horizontal = false;
        });
    }
}
