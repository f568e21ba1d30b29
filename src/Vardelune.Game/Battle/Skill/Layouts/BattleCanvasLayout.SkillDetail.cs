/*
 * Places the detail panel of the skill window in the space the list leaves free, tagged so that
 * Skill_SetListViewData can find it and fill it.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    static readonly SkillDetailSizes SkillDetailSizes = new(112, 60, 36, Theme.Space.M, 56, Theme.Space.M, TextSize.Small);

    /// <summary>"ViewSpace": the chosen entry's detail, to the right of the list.</summary>
    static void SkillDetail(GameObject _panel)
    {
        float left = Theme.WindowPadding + SkillListWidth + Theme.Space.XL;
        // With a window 1260 wide and a list of 560, this leaves 700 less both paddings and the
        // gap.
        float width = SkillWindowSize.W - left - Theme.WindowPadding;
        float height = SkillWindowSize.H - 2 * Theme.WindowPadding;
        var view = Ui.Node(_panel, "ViewSpace", (width, height)).Anchor(AnchorPoint.TopLeft, left, -Theme.WindowPadding).Pivot(0f, 1f);
        view.Tag = BattleScene.TAG_SKILL_VIEW_SPACE;
        SkillDetailLayout.Fill(view, width, height, SkillDetailSizes);
    }
}
