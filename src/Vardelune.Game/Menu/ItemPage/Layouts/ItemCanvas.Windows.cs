using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ItemCanvas
{
    static readonly (float W, float H) ActionSize = (360, 88);
    static readonly (float W, float H) DumpSize = (900, 640);

    /// <summary>"select_space": the actions on a chosen piece of equipment, over the lower part of the detail panel.</summary>
    static GameObject SelectSpace(GameObject canvas)
    {
        var space = Ui.Node(canvas, "select_space").Stretch();
        space.Tag = MenuScene.ITEM_SELECT_SPACE_TAG;
        Blocker().Build(space);
        var window = Window("window", ActionSize.W + 2 * Theme.WindowPadding)
            .Build(space)
            .Anchor(
                AnchorPoint.BottomRight,
                -(Margin + ItemDetailPanel.Size.W / 2 - ActionSize.W / 2 - Theme.WindowPadding),
                Margin + Theme.Space.XL
            );
        var buttons = Column(
                "ButtonSpace",
                Theme.Space.S,
                MenuPieces.Unique("equip", MENU_ITEM_EQU_HEADER_ID, eButtonUniqueType.Menu_Item_Equip, ActionSize),
                MenuPieces.Unique("strength", MENU_ITEM_STR_BUTTON_ID, eButtonUniqueType.Menu_Item_Strength, ActionSize),
                MenuPieces.Unique("dump", MENU_ITEM_DUMP_BUTTON_ID, eButtonUniqueType.Menu_Item_Dump, ActionSize),
                MenuPieces.Unique("cancel", MENU_DUMP_CHECK_CANCEL_ID, eButtonUniqueType.Menu_Back, ActionSize)
            )
            .Build(window);
        buttons.Tag = MenuScene.ITEM_BUTTON_SPACE_TAG;
        // The second action set is not used by this page; it stays hidden.
        var spare = Column("ButtonSpace_2").Build(window);
        spare.Tag = MenuScene.ITEM_BUTTON_SPACE_2_TAG;
        // Tagged objects stay shown in the template, so the page finds them by tag; it hides them as it opens.
        return space;
    }

    /// <summary>"check_space": a notice over the action choice, such as why an item cannot be discarded.</summary>
    static GameObject CheckWindow(GameObject canvas)
    {
        var space = Modal(
                "check_space",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", "").With(go => go.Tag = MenuScene.ITEM_CHECK_TEXT_TAG),
                    Row("buttons", Theme.Space.XL, MenuPieces.Unique("yes", MENU_ITEM_NOT_PROC_OK_ID, eButtonUniqueType.Menu_Common_Yse))
                )
            )
            .Build(canvas)
            .Stretch();
        space.Tag = MenuScene.ITEM_CHECK_WINDOW_TAG;
        return space;
    }

    /// <summary>"dump_space": the item to discard, its icon and name centred, the warning and the two answers.</summary>
    static GameObject DumpSpace(GameObject canvas)
    {
        var space = Ui.Node(canvas, MenuScene.ITEM_DUMP_SPACE_PATH).Stretch();
        Blocker().Build(space);
        var window = Ui.Node(space, "window", DumpSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        window.AddComponent<CanvasGroup>();
        DumpIcon(window);
        var text = Label("text", MENU_DUMP_CHECK_DIALOG_ID, TextSize.Body, TextAnchor.MiddleCenter).Build(window).Anchor(AnchorPoint.Center, 0, -20);
        text.Rect().SizeDelta = new(DumpSize.W - 2 * Theme.WindowPadding, 200);
        Row(
                "buttons",
                Theme.Space.XL,
                MenuPieces.Unique("yes", MENU_DUMP_CHECK_OK_ID, eButtonUniqueType.Menu_Common_Yse),
                MenuPieces.Unique("no", MENU_DUMP_CHECK_CANCEL_ID, eButtonUniqueType.Menu_Common_No)
            )
            .Build(window)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding);
        space.SetActive(false);
        return space;
    }

    /// <summary>"equip_icon" with its stars and, beside it, its "name": the discard window centres the two as one.</summary>
    static void DumpIcon(GameObject window)
    {
        var icon = Ui.Node(window, ItemUIDataView.EQUIP_ICON_PATH, (ItemDetailPanel.IconSize, ItemDetailPanel.IconSize))
            .Anchor(AnchorPoint.Top, 0, -Theme.WindowPadding)
            .Pivot(0.5f, 1f);
        icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
        var name = Ui.Node(icon, ItemUIDataView.ICON_NAME_PATH, (600, Theme.FontSize(TextSize.Title) * 1.6f));
        var rt = name.Rect();
        rt.AnchorMin = rt.AnchorMax = new Vector2(1, 0.5f);
        rt.Pivot = new Vector2(0, 0.5f);
        rt.AnchoredPosition = new Vector2(Theme.Space.L, 0);
        name.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(TextSize.Title);
            l.Color = Theme.Ink;
            l.Alignment = TextAnchor.MiddleLeft;
            l.HorizontalOverflow = HorizontalWrapMode.Overflow;
            l.RaycastTarget = false;
        });
        float star = ItemDetailPanel.StarSize;
        var stars = Ui.Node(icon, ItemUIDataView.STAR_SPACE_PATH, (ItemDetailPanel.IconSize, star)).Anchor(AnchorPoint.Bottom, 0, -star / 2);
        for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
            Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (star, star))
                .Anchor(AnchorPoint.Left, Theme.Space.XS, 0)
                .AddComponent<Image>(i => i.RaycastTarget = false);
    }
}
