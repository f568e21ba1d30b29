using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The menu's skill page: a parchment window with the skill and passive tabs on top, the list at the left and the chosen entry's details at the right.</summary>
public static partial class MenuSkillCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_SKILL_PATH;

    static readonly (float W, float H) PanelSize = (1640, 820);
    const float PanelY = -60;
    const float ListWidth = 700;
    const float RowHeight = Theme.ListRowHeight;
    const int VisibleRows = 9;

    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_skill", "Canvas_Skill");
        var panel = Ui.Node(canvas, "Panel", PanelSize).Anchor(AnchorPoint.Center, 0, PanelY);
        Tabs(panel);
        ThemeArt.Of(canvas.World).Paint(panel.AddComponent<Image>(), ThemeSprite.Window);
        var data = Ui.Node(panel, "DataListSpace").Stretch();
        List(data);
        Arrows(data);
        Detail(panel);
        // Above the window's top right, clear of the tabs.
        MenuPieces
            .Unique("BackButton", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back, Theme.ButtonSize)
            .Build(panel)
            .Anchor(AnchorPoint.TopRight, -Theme.Space.M, Theme.ButtonSize.H + Theme.Space.S)
            .Pivot(1f, 1f);
        MenuPieces.CursorsOn(canvas, (Cursor("Cursol").Build(panel), []));
        return canvas.Transform.Parent!.GameObject;
    }

    static void Tabs(GameObject _panel)
    {
        float width = 2 * Theme.TabSize.W + Theme.Space.XS;
        var row = Pieces
            .Tabs("TabSpace", 0, Tab("tab0", LocaleTextNames.UTIL_SKILL_ID), Tab("tab1", LocaleTextNames.UTIL_PASSIVE_ID))
            .Build(_panel)
            .Anchor(AnchorPoint.TopLeft, Theme.WindowPadding + width / 2, Theme.TabSize.H / 2 - Theme.Space.XS);
        row.Tag = MenuScene.SKILL_TAB_TAG;
        foreach (var tab in row.GetComponentsInChildren<ButtonTabAnimation>(true))
        {
            tab.ActionType = eButtonActionType.Unique;
            tab.SeName = AudioName.eSeName.SE96;
        }
    }

    /// <summary>"DataListSpace/ArrowSpace": gold arrows on the window's sides that page between the tabs.</summary>
    static void Arrows(GameObject _data) => MenuPieces.PageArrows("ArrowSpace").Build(_data);
}
