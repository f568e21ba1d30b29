/*
 * Builds the empty node tree for one piece of equipment, which CharaCanvas.EquipPage places in
 * each of its rows. Node names come from ItemUIDataView, whose SetViewData is later called on the
 * row, so names and nesting must match what it looks up. Name and stars are children of the icon
 * and follow it when it moves; the value lines hang on the parent and stay put.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>A compact equipment panel: the icon with its stars, the name beside it and three value lines, as the detail view fills them.</summary>
public static class EquipDetail
{
    public const float IconSize = 100;
    const float StarSize = 34;
    /// <summary>
    /// Left edge of the text, measured from the panel's left: past the icon and one gap.
    /// </summary>
    const float TextLeft = IconSize + Theme.Space.L;

    /// <summary>Builds "equip_icon" (with "name" and "star_space") and "equip_space/tab_area" on a parent, from a left edge and a top offset.</summary>
    public static void Build(GameObject _parent, float _left, float _top, float _width = 780)
    {
        var icon = Ui.Node(_parent, ItemUIDataView.EQUIP_ICON_PATH, (IconSize, IconSize)).Anchor(AnchorPoint.TopLeft, _left, _top - Theme.Space.M);
        icon.AddComponent<RawImage>(r => r.RaycastTarget = false);
        // Anchored to the icon's upper right corner with its own upper left as pivot, so it starts
        // beside the icon, at TextLeft.
        var name = Ui.Node(icon, ItemUIDataView.ICON_NAME_PATH, (_width - TextLeft, 52)).Anchor((1, 1), (1, 1)).Pivot(0, 1);
        name.Rect().AnchoredPosition = new(Theme.Space.L, 0);
        Label(name, TextSize.Body, Theme.Ink);
        // Lowered by half a star, 17, so the stars straddle the icon's bottom edge.
        var stars = Ui.Node(icon, ItemUIDataView.STAR_SPACE_PATH, (IconSize, StarSize)).Anchor(AnchorPoint.Bottom, 0, -StarSize / 2);
        for (int k = 1; k <= ItemUIDataView.EQUIP_STAR_MAX_COUNT; k++)
            Ui.Node(stars, ItemUIDataView.STAR_NAME + k, (StarSize, StarSize))
                .Anchor(AnchorPoint.Left, Theme.Space.XS, 0)
                .AddComponent<Image>(i => i.RaycastTarget = false);
        var space = Ui.Node(_parent, ItemUIDataView.EQUIP_SPACE_PATH, (_width - TextLeft, 120))
            .Anchor(AnchorPoint.TopLeft, _left + TextLeft, _top - 64);
        var tabs = Ui.Node(space, "tab_area").Stretch();
        // Lines are 38 high in steps of 40, so the third ends at 118 of the 120. With a top of 0
        // that is 64 + 118 = 182, just inside the 184 of an equipment row.
        for (int n = 0; n < 3; n++)
        {
            var tab = Ui.Node(tabs, "tab_" + n, (_width - TextLeft, 38)).Anchor(AnchorPoint.TopLeft, 0, -n * 40);
            float x = 0;
            // Only the first line has a title; its name starts 120 further right and is narrower
            // by as much.
            if (n == 0)
            {
                Label(Ui.Node(tab, "title", (120, 38)).Anchor(AnchorPoint.Left, 0, 0), TextSize.Small, Theme.Selected);
                x = 120;
            }
            Label(Ui.Node(tab, "name", (_width - TextLeft - x, 38)).Anchor(AnchorPoint.Left, x, 0), TextSize.Small, Theme.Ink);
        }
    }

    static void Label(GameObject _go, TextSize _size, Color _color) =>
        _go.AddComponent<Vardelune.Engine.Label>(l =>
        {
            l.FontSize = Theme.FontSize(_size);
            l.Color = _color;
            l.Alignment = TextAnchor.MiddleLeft;
            // Long names run on past the node instead of wrapping into the line below.
            l.HorizontalOverflow = HorizontalWrapMode.Overflow;
            l.VerticalOverflow = VerticalWrapMode.Overflow;
            l.RaycastTarget = false;
        });
}
