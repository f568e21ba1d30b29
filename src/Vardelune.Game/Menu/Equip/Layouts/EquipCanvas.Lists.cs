/*
 * Builds the two data-driven parts of the equipment page: the table comparing a character's values
 * and the scrolling inventory list. StatusWindow lays out one numbered row for each value, and
 * List sets up a clipped scroll view whose ItemScrollList repeats the single row built by ItemRow.
 * Most texts and pictures start empty; the objects carry names and tags from MenuScene,
 * ItemScrollList and ItemUIDataView by which they are filled, so a name changed here must change
 * there too.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class EquipCanvas
{
    static readonly (float W, float H) ListSize = (1000, 800);
    const float RowHeight = 84;
    /// <summary>
    /// A constant cannot read the tuple above, so the list's width of 1000 is written again here;
    /// the two have to change together.
    /// </summary>
    const float RowWidth = 1000 - 2 * Theme.WindowPadding;
    const float StatusRowHeight = 48;

    /// <summary>"Menu/Equip/StatusWindow": the character's name, then each value now, an arrow and the value with the highlighted item.</summary>
    static void StatusWindow(GameObject canvas)
    {
        // Shares its width and x with EquipWindow and sits below it: centred at -200 and 640 high
        // it reaches from 120 down to -520, while the upper window ends at 330 - 150 = 180, a gap
        // of 60.
        var window = Ui.Node(canvas, "StatusWindow", (EquipSize.W, 640)).Anchor(AnchorPoint.Center, EquipPos.X, -200);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        window.Tag = MenuScene.EQUIP_STATUS_WINDOW_TAG;
        var space = Ui.Node(window, "StatusSpace").Stretch();
        space.Rect().SizeDelta = new(-2 * Pad, -2 * Pad);
        float width = EquipSize.W - 2 * Pad;
        // Row 0 holds the character's name and has only a title. The values are numbered from 1,
        // which lets the row number double as the kind passed to Equip_StatusTitle.
        var head = Ui.Node(space, "status_0", (width, 56)).Anchor(AnchorPoint.Top, 0, 0);
        Text(head, "title", 0, width, TextSize.Title, TextAnchor.MiddleLeft, Theme.Selected);
        for (int kind = 1; kind <= MenuScene.EQU_STA_LENGTH; kind++)
        {
            // Kind 1 sits right under the 56 high name row and a small gap, and each later kind is
            // 48 lower: 56, 104, 152 and so on, plus the gap.
            var row = Ui.Node(space, "status_" + kind, (width, StatusRowHeight))
                .Anchor(AnchorPoint.Top, 0, -56 - Theme.Space.S - (kind - 1) * StatusRowHeight);
            Text(row, "title", Theme.Space.S, 260, TextSize.Small, TextAnchor.MiddleLeft, Theme.Ink).Text = Theme.Text(
                MenuScene.Equip_StatusTitle(kind)
            );
            // The column numbers belong together: 270 + 130 = 400 stops short of the arrow at 430,
            // and the new value follows from 480. Both numbers are aligned right so that their
            // digits line up down the rows.
            Text(row, "prev", 270, 130, TextSize.Body, TextAnchor.MiddleRight, Theme.Ink);
            var arrow = Ui.Node(row, "cursol", (Theme.ArrowSize.W * 0.7f, Theme.ArrowSize.H * 0.7f)).Anchor(AnchorPoint.Left, 430, 0);
            ThemeArt.Of(canvas.World).Paint(arrow.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Arrow);
            Text(row, "after", 480, 110, TextSize.Body, TextAnchor.MiddleRight, Theme.Ink);
        }
    }

    /// <summary>
    /// Takes the label's height from the row's size delta, which is the real height only for a row
    /// built with a fixed size; under a stretched parent it would be an inset. Overflow in both
    /// directions keeps a long text from being cut or wrapped. The label is returned so that a
    /// caller can set its text at once.
    /// </summary>
    static Label Text(GameObject row, string name, float x, float width, TextSize size, TextAnchor align, Color color)
    {
        var go = Ui.Node(row, name, (width, row.Rect().SizeDelta.Y)).Anchor(AnchorPoint.Left, x, 0);
        return go.AddComponent<Label>(l =>
        {
            l.FontSize = Theme.FontSize(size);
            l.Color = color;
            l.Alignment = align;
            l.HorizontalOverflow = HorizontalWrapMode.Overflow;
            l.VerticalOverflow = VerticalWrapMode.Overflow;
            l.RaycastTarget = false;
        });
    }

    /// <summary>"list_window": the slot's kind over a recycling list of the rows that fit it.</summary>
    static void List(GameObject canvas)
    {
        // Centred at 400 and 1000 wide, it starts at -100; the left windows end at -560 + 350 =
        // -210, so 110 stays free between them.
        var window = Ui.Node(canvas, "list_window", ListSize).Anchor(AnchorPoint.Center, 400, -10);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        window.AddComponent<CanvasGroup>();
        var title = Title("title", "").Build(window).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(RowWidth, Theme.TitleHeight);
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        var view = Ui.Node(window, "Scroll View").Stretch();
        view.Rect().SizeDelta = new(-2 * Pad, -(top + Pad));
        // The view loses top above and Pad below, and the shift by half their difference moves it
        // from the centre to suit.
        view.Rect().AnchoredPosition = new(0, -(top - Pad) / 2);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        // Unlike the settings views, this content gets no layout group or size fitter;
        // ItemScrollList is given the cell size and spacing to arrange the rows by.
        var content = Ui.Node(view, "Content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        content.Tag = MenuScene.EQUIP_LIST_CONTENT_TAG;
        var scroll = view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        // The model for the list's rows. It is kept under the view and not in the content, and
        // switched off, so that it does not show up as a row itself.
        var node = ItemRow().Build(view);
        node.SetActive(false);
        content.AddComponent<ItemScrollList>(l =>
        {
            l.Node = node.Rect();
            l.SelfRect = content.Rect();
            l.ParentRect = view.Rect();
            l.SelfScrollRect = scroll;
            // Ten cells of 84 make 840 before spacing, more than the whole window's height of 800,
            // so they cover the view with some to spare for scrolling.
            l.SelfData = new ScrollListSetting
            {
                NodeLength = 10,
                LayoutCellSize = new Vector2(RowWidth, RowHeight),
                LayoutSpacing = new Vector2(0, Theme.Space.XS),
            };
        });
    }

    /// <summary>One inventory row: icon, name, the new mark, a count and the face of whoever wears it.</summary>
    static Piece ItemRow() =>
        ListRow("row", "")
            .With(go =>
            {
                go.Rect().SizeDelta = new(RowWidth, RowHeight);
                var name = go.Find("text")!;
                // The piece's own label becomes the item name under the name the list looks for.
                // It has to be found as "text" before this, since that name is gone afterwards.
                name.Name = ItemScrollList.NAME_PATH;
                name.Anchor(AnchorPoint.Left, 120, 0).Pivot(0, 0.5f);
                name.Rect().SizeDelta = new(560, RowHeight);
                var icon = Ui.Node(go, ItemScrollList.ICON_PATH, (64, 64)).Anchor(AnchorPoint.Left, Theme.Space.L, 4);
                icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
                var stars = Ui.Node(icon, ItemUIDataView.STAR_SPACE_PATH, (64, 24)).Anchor(AnchorPoint.Bottom, 0, -14);
                // Star names are numbered from 1 up to and including the maximum.
                for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
                    Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (24, 24)).Anchor(AnchorPoint.Left).AddComponent<Image>(i => i.RaycastTarget = false);
                // The item page's red star: a moon here would read as the key cursor.
                ItemListLayout.NewMark(go);
                // The offset of 120 from the right edge keeps the count clear of the 68 wide face
                // frame.
                var count = Ui.Node(go, ItemScrollList.COUNT_PATH, (120, RowHeight)).Anchor(AnchorPoint.Right, -120, 0);
                count.AddComponent<Label>(l =>
                {
                    l.FontSize = Theme.FontSize(TextSize.Small);
                    l.Color = Theme.Ink;
                    l.Alignment = TextAnchor.MiddleRight;
                    l.RaycastTarget = false;
                });
                var face = Ui.Node(go, ItemScrollList.CHARA_ICON_TOP_PATH, (68, 68)).Anchor(AnchorPoint.Right, -Theme.Space.L, 0);
                ThemeArt.Of(go.World).Paint(face.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
                Ui.Node(face, "chara").Stretch(Theme.Space.XS).AddComponent<Image>(i => i.RaycastTarget = false);
                // The button sits on the row itself, and the icon, stars, count and face made
                // above ignore the pointer, so pressing on any of them presses the row.
                go.AddComponent<ButtonController>(b =>
                {
                    b.ActionType = eButtonActionType.List;
                    b.SelectIndex = 0;
                    // The page plays the select or confirm sound itself.
                    b.SeCancel = true;
                });
            });
}
