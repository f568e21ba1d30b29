using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class MenuTopCanvas
{
    static readonly (float W, float H) WarpWindowSize = (900, 640);
    const float WarpRowWidth = 900 - 2 * Theme.WindowPadding;

    /// <summary>"warp_space": the list of open warp points, and the question that confirms the chosen one.</summary>
    static (GameObject List, GameObject Check) WarpSpace(GameObject canvas)
    {
        var space = Ui.Node(canvas, "warp_space").Stretch();
        Blocker().Build(space);
        var window = Ui.Node(space, "warp_window", WarpWindowSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        window.AddComponent<CanvasGroup>();
        var title = Title("title", MENU_WARP_LIST_TITLE_ID).Build(window).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(WarpRowWidth, Theme.TitleHeight);
        WarpList(window);
        var check = Window(
                "check_window",
                Dialogs.Size,
                Message("text", ""),
                Row(
                    "buttons",
                    Theme.Space.XL,
                    MenuPieces.Unique("yes", MENU_WARP_YES_BTN_ID, eButtonUniqueType.Menu_Common_Yse),
                    MenuPieces.Unique("no", MENU_WARP_NO_BTN_ID, eButtonUniqueType.Menu_Common_No)
                )
            )
            .Build(space)
            .Anchor(AnchorPoint.Center);
        check.SetActive(false);
        space.SetActive(false);
        return (window, check);
    }

    /// <summary>"Scroll View/Content": a recycling list of rows, each a destination that reports its warp row.</summary>
    static void WarpList(GameObject window)
    {
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        var view = Ui.Node(window, "Scroll View").Stretch();
        view.Rect().SizeDelta = new(-2 * Theme.WindowPadding, -(top + Theme.WindowPadding));
        view.Rect().AnchoredPosition = new(0, -(top - Theme.WindowPadding) / 2);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Node(view, "Content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        var scroll = view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        var node = WarpRow().Build(view);
        node.SetActive(false);
        content.AddComponent<WarpScrollList>(l =>
        {
            l.Node = node.Rect();
            l.SelfRect = content.Rect();
            l.ParentRect = view.Rect();
            l.SelfScrollRect = scroll;
            l.SelfData = new ScrollListSetting
            {
                NodeLength = 8,
                LayoutCellSize = new Vector2(WarpRowWidth, Theme.ListRowHeight),
                LayoutSpacing = new Vector2(0, Theme.Space.XS),
            };
        });
    }

    /// <summary>One destination: its name on a list row whose tap writes the warp row as a list event.</summary>
    static Piece WarpRow() =>
        ListRow("row", "")
            .With(go =>
            {
                go.Rect().SizeDelta = new(WarpRowWidth, Theme.ListRowHeight);
                // The list sizes the name to its text, so it is held at the row's left rather than stretched across it.
                go.Find(WarpScrollList.NAME_PATH)!.Anchor(AnchorPoint.Left, Theme.ListRowInset).Pivot(0, 0.5f);
                go.AddComponent<ButtonController>(b =>
                {
                    b.ActionType = eButtonActionType.List;
                    b.SelectIndex = 0;
                    // The page plays the select or confirm sound itself.
                    b.SeCancel = true;
                });
            });
}
