using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>Builds the skill list both the battle's skill window and the menu's skill page show.</summary>
public static class SkillListLayout
{
    /// <summary>
    /// A parchment well whose rows recycle as it scrolls; a washed-gold band marks the chosen row and follows it.
    /// It sits at the left of <paramref name="_data"/>, lowered by <paramref name="_drop"/>; its content carries <paramref name="_contentTag"/>.
    /// </summary>
    public static void Build(GameObject _data, float _width, float _rowHeight, int _visibleRows, float _drop, string _contentTag)
    {
        float height = _visibleRows * _rowHeight + 2 * Theme.Space.S;
        var frame = Ui.Node(_data, "ScrollView", (_width, height)).Anchor(AnchorPoint.Left, Theme.WindowPadding, -_drop).Pivot(0f, 0.5f);
        ThemeArt.Of(_data.World).Paint(frame.AddComponent<Image>(), ThemeSprite.Inset);
        var viewport = Ui.Node(frame, "viewport").Stretch(Theme.Space.S);
        viewport.AddComponent<Image>(i => i.Color = Color.Clear);
        viewport.AddComponent<Mask>();
        float rowWidth = _width - 2 * Theme.Space.S;
        var chosen = Ui.Node(viewport, "Selected", (rowWidth, _rowHeight)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        ThemeArt.Of(_data.World).Paint(chosen.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.RowHighlight);
        var content = Ui.Node(viewport, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        content.Tag = _contentTag;
        var row = Row(frame, rowWidth, _rowHeight);
        frame.AddComponent<ScrollRectCustom>(s =>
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
        content.AddComponent<SkillUseScrollList>(l =>
        {
            l.Node = row.Rect();
            l.SelfData = new ScrollListSetting
            {
                NodeLength = _visibleRows + 3,
                LayoutCellSize = new Vector2(rowWidth, _rowHeight),
                LayoutChildAlignment = TextAnchor.UpperCenter,
            };
        });
    }

    /// <summary>The row template: the skill's icon, the name after it, and the SP cost at the right; it sits outside the content, hidden.</summary>
    static GameObject Row(GameObject _frame, float _width, float _height)
    {
        var row = ListRow("SkillRow", "").Build(_frame);
        row.Rect().SizeDelta = new(_width, _height);
        var theme = row.GetComponent<ThemeButton>();
        // The list colours the name itself: grey for a skill that cannot be used.
        if (theme.IsAlive())
            theme.Caption = null;
        row.AddComponent<ButtonItemList>(b =>
        {
            b.ActionType = eButtonActionType.List;
            b.SeCancel = true;
        });
        const float icon = 52;
        var mark = Ui.Node(row, SkillUseScrollList.ICON_PATH, (icon, icon)).Anchor(AnchorPoint.Left, Theme.ListRowInset, 0).Pivot(0f, 0.5f);
        mark.AddComponent<RawImage>(i => i.RaycastTarget = false);
        const float spWidth = 150;
        float left = Theme.ListRowInset + icon + Theme.Space.S;
        var name = MenuPieces.Rename(row, "text", SkillUseScrollList.NAME_PATH).Find(SkillUseScrollList.NAME_PATH)!;
        name.Rect().SizeDelta = new(-(left + spWidth), 0);
        name.Rect().AnchoredPosition = new((left - spWidth) / 2, 0);
        // A long name keeps to its one line and shrinks to fit, instead of wrapping its later words out of the row.
        var caption = name.GetComponent<Label>()!;
        caption.HorizontalOverflow = HorizontalWrapMode.Overflow;
        caption.BestFit = true;
        caption.MinSize = Theme.FontSize(TextSize.Body) * 2 / 3;
        caption.MaxSize = Theme.FontSize(TextSize.Body);
        var sp = Label(SkillUseScrollList.SP_PATH, "0", TextSize.Body, TextAnchor.MiddleRight).Build(row);
        sp.Anchor(AnchorPoint.Right, -Theme.Space.M - 56, 0).Pivot(1f, 0.5f).Rect().SizeDelta = new(spWidth - 56, _height);
        var unit = Label("unit", "SP", TextSize.Small, TextAnchor.MiddleLeft).Build(sp);
        unit.Anchor(AnchorPoint.Right, Theme.Space.XS, -2).Pivot(0f, 0.5f);
        row.SetActive(false);
        return row;
    }
}
