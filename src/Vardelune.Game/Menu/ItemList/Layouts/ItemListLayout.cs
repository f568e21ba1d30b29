using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>An item list in a parchment well: recycling rows of icon, stars, name, count, wearer and new mark, and a gold band on the chosen row.</summary>
public static class ItemListLayout
{
    public const float RowHeight = 88;
    public const float RowIconSize = 72;
    public const float RowStarSize = 28;
    public const float FaceSize = 60;

    /// <summary>Builds the well on a parent; its "viewport/content" carries the <see cref="ItemScrollList"/>, whose row template sits beside it, hidden.</summary>
    public static GameObject Build(GameObject _parent, string _name, float _width, int _visible_rows, int _pool = 10)
    {
        float height = _visible_rows * RowHeight + 2 * Theme.Space.S;
        var frame = Ui.Node(_parent, _name, (_width, height));
        ThemeArt.Of(_parent.World).Paint(frame.AddComponent<Image>(), ThemeSprite.Inset);
        var viewport = Ui.Node(frame, "viewport").Stretch(Theme.Space.S);
        viewport.AddComponent<Image>(i => i.Color = Color.Clear);
        viewport.AddComponent<Mask>();
        float rowWidth = _width - 2 * Theme.Space.S;
        var chosen = Ui.Node(viewport, "Selected", (rowWidth, RowHeight)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        ThemeArt.Of(_parent.World).Paint(chosen.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.RowHighlight);
        var content = Ui.Node(viewport, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = Vector2.Zero;
        var row = Row(frame, rowWidth);
        // The list finds its scroll view on the content's parent, so the view sits on the viewport.
        viewport.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = viewport.Rect();
            s.Horizontal = false;
        });
        content.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting { MoveTime = 0.12f };
            c.TrakingTarget = chosen.Rect();
        });
        content.AddComponent<ItemScrollList>(l =>
        {
            l.Node = row.Rect();
            l.SelfData = new ScrollListSetting
            {
                NodeLength = _pool,
                LayoutCellSize = new Vector2(rowWidth, RowHeight),
                LayoutChildAlignment = TextAnchor.UpperCenter,
            };
        });
        return frame;
    }

    /// <summary>The row template: icon with its stars at the left, the name, then the count, the wearer's face and the new mark at the right.</summary>
    static GameObject Row(GameObject _frame, float _width)
    {
        var row = ListRow("ItemRow", "").Build(_frame);
        row.Rect().SizeDelta = new(_width, RowHeight);
        var theme = row.GetComponent<ThemeButton>();
        // The list colours the name itself: grey for a material the party cannot carry more of.
        if (theme.IsAlive())
            theme.Caption = null;
        row.AddComponent<ButtonItemList>(b =>
        {
            b.ActionType = eButtonActionType.List;
            b.SeCancel = true;
        });
        RowIcon(row);
        float left = Theme.Space.M + RowIconSize + Theme.Space.M;
        float right = 150 + FaceSize + 2 * Theme.Space.M;
        var name = MenuPieces.Rename(row, "text", ItemScrollList.NAME_PATH).Find(ItemScrollList.NAME_PATH)!;
        name.Rect().SizeDelta = new(-(left + right), 0);
        name.Rect().AnchoredPosition = new((left - right) / 2, 0);
        var count = Label(ItemScrollList.COUNT_PATH, "", TextSize.Body, TextAnchor.MiddleRight).Build(row);
        count.Anchor(AnchorPoint.Right, -(FaceSize + 2 * Theme.Space.M), 0).Pivot(1f, 0.5f).Rect().SizeDelta = new(150, RowHeight);
        Face(row);
        NewMark(row);
        row.SetActive(false);
        return row;
    }

    static void RowIcon(GameObject _row)
    {
        var icon = Ui.Node(_row, ItemScrollList.ICON_PATH, (RowIconSize, RowIconSize))
            .Anchor(AnchorPoint.Left, Theme.Space.M + RowIconSize / 2, Theme.Space.XS)
            .Pivot(0.5f, 0.5f);
        icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
        var stars = Ui.Node(icon, ItemUIDataView.STAR_SPACE_PATH, (RowIconSize, RowStarSize)).Anchor(AnchorPoint.Bottom, 0, -Theme.Space.XS);
        for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
            Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (RowStarSize, RowStarSize))
                .Anchor(AnchorPoint.Left, RowStarSize / 2, 0)
                .AddComponent<Image>(i => i.RaycastTarget = false);
    }

    /// <summary>"chara_icon": the face of the character who wears the item, in an inset frame.</summary>
    static void Face(GameObject _row)
    {
        var top = Ui.Node(_row, ItemScrollList.CHARA_ICON_TOP_PATH, (FaceSize, FaceSize))
            .Anchor(AnchorPoint.Right, -(Theme.Space.M + FaceSize / 2), 0);
        ThemeArt.Of(_row.World).Paint(top.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        Ui.Node(top, "chara").Stretch(Theme.Space.XS).AddComponent<Image>(i => i.RaycastTarget = false);
        top.SetActive(false);
    }

    /// <summary>"New": a small red star at the row's upper left, over the icon's corner, for an item the player has not looked at yet.</summary>
    public static void NewMark(GameObject _row)
    {
        var mark = Pieces.Icon(ItemScrollList.NEW_PATH, Glyph.Star, 30).Build(_row).Anchor(AnchorPoint.TopLeft, Theme.Space.XS, -Theme.Space.XS);
        var image = mark.GetComponent<Image>();
        if (image.IsAlive())
            image.Color = Theme.Emphasis;
        mark.SetActive(false);
    }
}
