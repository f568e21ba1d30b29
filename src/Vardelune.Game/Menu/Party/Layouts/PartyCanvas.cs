using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The party screen's canvas: the title band, the party row over the reserve grid, the status and back buttons and the windows over them.</summary>
public static partial class PartyCanvas
{
    public const string TEMPLATE_PATH = "Prefabs/Canvas/canvas_party";

    /// <summary>How dark the veil behind the screen is; the menu hides it, the field keeps it.</summary>
    public const float DimmerAlpha = 0.55f;

    const float MainTop = -176;
    const float BackupTop = -540;

    /// <summary>Builds the template: a holder whose <see cref="LoadTemplateOnly"/> names the canvas.</summary>
    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_party", "Canvas_Party");
        MenuPieces.Dimmer(canvas, DimmerAlpha);
        Band(canvas);
        var main = Panel(canvas, "MainSpace", MENU_PARTY_HEADER_PARTY_ID, PartyUIController.MAIN_SIZE, MainCell, MainTop);
        var backup = Panel(canvas, "BackupSpace", MENU_PARTY_HEADER_BACKUP_ID, PartyUIController.BACKUP_SIZE, BackupCell, BackupTop);
        backup.Find("window/Cursol")!.Tag = PartyUIController.BACKUP_CURSOL_TAG;
        StatusButton(canvas);
        var back = BackButton(canvas);
        var status = StatusWindow(canvas);
        var (check, single, pair) = CheckWindow(canvas);
        canvas.AddComponent<PartyUIController>(c =>
        {
            c.m_mainSpace = main;
            c.m_backupSpace = backup;
            c.m_statusSpace = status;
            c.m_checkSpace = check;
            c.m_backBtnSpace = back;
            c.m_dialogBtnSingle = single;
            c.m_dialogBtnDouble = pair;
        });
        var window = check.Find("window")!;
        MenuPieces.Cursors(canvas, (window, MenuPieces.ButtonsIn(single)), (window, MenuPieces.ButtonsIn(pair)));
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>"Band": the screen's name on a night-blue bar at the top left; it fades with the buttons while the panels trade places.</summary>
    static void Band(GameObject canvas)
    {
        var band = Title("Band", MENU_PARTY_BAND_ID).Build(canvas).Anchor(AnchorPoint.TopLeft, 120, -40);
        band.Rect().SizeDelta = new(760, Theme.TitleHeight);
        band.Tag = PartyUIController.BAND_TAG;
        band.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
    }

    static void StatusButton(GameObject canvas)
    {
        var space = Ui.Node(canvas, "ButtonSpace", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -120 - Theme.ButtonSize.W - Theme.Space.L, -36);
        space.Tag = PartyUIController.BUTTON_SPACE_TAG;
        space.AddComponent<CanvasGroup>();
        var button = MenuPieces.Unique("StatusButton", MENU_PARTY_STATUS_BUTTON_ID, eButtonUniqueType.Menu_Char_Change).Build(space).Stretch();
        button.Tag = PartyUIController.STATUS_BUTTON_TAG;
    }

    static CanvasGroup BackButton(GameObject canvas)
    {
        var space = Ui.Node(canvas, "BackSpace", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -120, -36);
        var group = space.AddComponent<CanvasGroup>();
        MenuPieces.Unique(PartyUIController.BACK_BUTTON_NAME, SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(space).Stretch();
        return group;
    }
}
