/*
 * Places the node that MenuScene finds by SKILL_VIEW_TAG and has SkillDetailLayout fill it.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class MenuSkillCanvas
{
    static readonly SkillDetailSizes DetailSizes = new(112, 64, 40, Theme.Space.L, 60, Theme.Space.L, TextSize.Body);

    /// <summary>"ViewSpace": the highlighted entry's detail, to the right of the list.</summary>
    static void Detail(GameObject _panel)
    {
        float left = Theme.WindowPadding + ListWidth + Theme.Space.XL;
        // The width is what the 1640 panel has left after the 700 list, the gap and both paddings,
        // so a wider list narrows the detail.
        float width = PanelSize.W - left - Theme.WindowPadding;
        float height = PanelSize.H - 2 * Theme.WindowPadding - Theme.Space.L;
        var view = Ui.Node(_panel, "ViewSpace", (width, height)).Anchor(AnchorPoint.BottomLeft, left, Theme.WindowPadding).Pivot(0f, 0f);
        view.Tag = MenuScene.SKILL_VIEW_TAG;
        SkillDetailLayout.Fill(view, width, height, DetailSizes);
    }
}
