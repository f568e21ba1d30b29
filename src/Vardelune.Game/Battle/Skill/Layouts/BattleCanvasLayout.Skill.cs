using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const int SKILL_ORDER = 28;
    static readonly (float W, float H) SkillWindowSize = (1260, 520);
    const float SkillListWidth = 560;
    const float SkillRowHeight = 60;

    // The window fits between the order strip and the enemies' name plates, so it covers neither.
    const float SkillWindowBottom = 440;

    // The tabs stand clear of the order strip, which ends above the window's left part.
    const float SkillTabsInset = 170;

    /// <summary>
    /// The skill list: a parchment window at the right, above the enemies' name plates, with the skill and passive tabs on top,
    /// the list at the left, the chosen entry's details at the right and the back button above.
    /// </summary>
    static void SkillCanvas(World _world)
    {
        var canvas = Ui.Canvas(_world, "BattleSkill", SKILL_ORDER);
        canvas.Tag = BattleScene.TAG_SKILL_CANVAS;
        // Taps beside the window reach nothing beneath while the list is open.
        canvas.AddComponent<Image>(i => i.Color = Color.Clear);
        var panel = Ui.Node(canvas, "Panel", SkillWindowSize).Anchor(AnchorPoint.BottomRight, -Theme.Space.L, SkillWindowBottom).Pivot(1f, 0f);
        SkillTabs(panel);
        ThemeArt.Of(_world).Paint(panel.AddComponent<Image>(), ThemeSprite.Window);
        var data = Ui.Node(panel, "DataListSpace").Stretch();
        SkillList(data);
        SkillArrows(data);
        SkillDetail(panel);
        var (w, h) = Theme.ButtonSize;
        var back = Button("BackButton", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID, size: (w * 0.7f, h * 0.8f))
            .Build(panel)
            // Left of the round option button, which stays on screen beside the window's top right corner.
            .Anchor(AnchorPoint.TopRight, -(OptionIcon + Theme.Space.M), Theme.Space.M + h * 0.8f)
            .Pivot(1f, 1f);
        MenuPieces.AddUnique(back, eButtonUniqueType.Menu_Back);
        MenuPieces.CursorsOn(canvas, (Cursor("Cursol").Build(panel), []));
    }

    static void SkillTabs(GameObject _panel)
    {
        float width = 2 * Theme.TabSize.W + Theme.Space.XS;
        var row = Pieces
            .Tabs("TabSpace", 0, Tab("tab0", LocaleTextNames.UTIL_SKILL_ID), Tab("tab1", LocaleTextNames.UTIL_PASSIVE_ID))
            .Build(_panel)
            .Anchor(AnchorPoint.TopLeft, SkillTabsInset + width / 2, Theme.TabSize.H / 2 - Theme.Space.XS);
        row.Tag = BattleScene.TAG_SKILL_TAB_SPACE;
        foreach (var tab in row.GetComponentsInChildren<ButtonTabAnimation>(true))
        {
            tab.ActionType = eButtonActionType.Unique;
            tab.SeName = AudioName.eSeName.SE96;
        }
    }

    /// <summary>"DataListSpace/ArrowSpace": gold arrows on the window's sides that page between the tabs.</summary>
    static void SkillArrows(GameObject _data) => MenuPieces.PageArrows("ArrowSpace").Build(_data);
}
