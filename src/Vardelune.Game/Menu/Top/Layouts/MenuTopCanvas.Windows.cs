using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class MenuTopCanvas
{
    /// <summary>"Menu/Top/SystemSelect": settings, save and load, in a window beside the command column; hidden until the system button opens it.</summary>
    static GameObject SystemSelect(GameObject canvas, GameObject commands)
    {
        var select = Window(
                "SystemSelect",
                ColumnWidth,
                Command("config", MENU_TOP_SYS_CONFIG_ID, eButtonUniqueType.Menu_Top_Sys_Config),
                Command("save", MENU_TOP_SYS_SAVE_ID, eButtonUniqueType.Menu_Top_Sys_Save),
                Command("load", MENU_TOP_SYS_LOAD_ID, eButtonUniqueType.Menu_Top_Sys_Load)
            )
            .Build(canvas)
            .Anchor(AnchorPoint.BottomRight, -60 - ColumnWidth - Theme.Space.M, 48)
            .Pivot(1, 0);
        select.Tag = MenuScene.TOP_SYSTEM_SELECT_TAG;
        return select;
    }

    /// <summary>"hukidasi": a gold bubble at the quest button's corner that counts the new quests.</summary>
    static void Bubble(GameObject button)
    {
        // It straddles the button's right end, inside the button's height, so it hides neither the label nor the buttons around.
        var bubble = Ui.Node(button, "hukidasi", (48, 48)).Anchor(AnchorPoint.Right, 24, 0);
        ThemeArt.Of(button.World).Paint(bubble.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Moon);
        // The number stands on the crescent's lit body, left of the middle, as on the quest page's tabs.
        Label("count", "", TextSize.Small, TextAnchor.MiddleCenter, Theme.NightDeep).Build(bubble).Stretch().Rect().AnchoredPosition = new(
            -Theme.Space.S,
            0
        );
        bubble.SetActive(false);
    }

    /// <summary>The place button's two faces; the page shows the one the map calls for.</summary>
    static void PlaceFaces(GameObject button)
    {
        var blank = button.Find("text");
        if (blank.IsAlive())
            blank.SetActive(false);
        foreach (var (name, id) in new[] { ("escape", MENU_TOP_ESCAPE_BTN_ID), ("warp", MENU_TOP_WARP_BTN_ID) })
        {
            Label(name, id, TextSize.Body, TextAnchor.MiddleCenter, Theme.LightText).Build(button).Stretch();
        }
    }

    /// <summary>"Menu/Top/CharaDataSpace": a small card for each character, shown over its camp figure by the levels button.</summary>
    static void Cards(GameObject canvas)
    {
        var space = Ui.Node(canvas, "CharaDataSpace").Stretch();
        space.Tag = MenuScene.TOP_CHARA_DATA_TAG;
        space.AddComponent<CanvasGroup>(g =>
        {
            g.Alpha = 0;
            g.BlocksRaycasts = false;
        });
        for (int id = 0; id < MenuScene.CAMP_CHARA_COUNT; id++)
            Card(space, id);
    }

    static void Card(GameObject space, int id)
    {
        // Placed on the figure's middle, the card stands clear above its head.
        var card = Ui.Node(space, $"card{id}", (200, 92)).Anchor(AnchorPoint.BottomLeft).Pivot(0.5f, -0.8f);
        ThemeArt.Of(space.World).Paint(card.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        card.AddComponent<EntryController>(e => e.m_id = id);
        Label("level", "", TextSize.Small, TextAnchor.MiddleCenter).Build(card).Anchor(AnchorPoint.Top, 0, -Theme.Space.S).Rect().SizeDelta = new(
            184,
            44
        );
        var track = Ui.Node(card, "exp_bg", (160, 16)).Anchor(AnchorPoint.Bottom, 0, Theme.Space.M);
        ThemeArt.Of(space.World).Paint(track.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.GaugeTrack);
        var gauge = Ui.Node(track, "exp_gauge", (160, 16)).Anchor(AnchorPoint.Left).Pivot(0, 0.5f);
        ThemeArt.Of(space.World).Paint(gauge.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.GaugeFill);
    }

    /// <summary>"check_space": the notice that the party cannot be changed now.</summary>
    static GameObject CheckSpace(GameObject canvas)
    {
        var space = Modal(
                "check_space",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", ""),
                    MenuPieces
                        .Unique("yes", "", eButtonUniqueType.Menu_Common_Yse)
                        .With(go => MenuPieces.Pin(go, AnchorPoint.Bottom, 0, Theme.WindowPadding))
                )
            )
            .Build(canvas)
            .Stretch();
        space.SetActive(false);
        return space;
    }

    /// <summary>"escape_space": leave the dungeon or stay.</summary>
    static GameObject EscapeSpace(GameObject canvas)
    {
        var space = MenuPieces.ConfirmSpace("escape_space", MENU_ESCAPE_YES_BTN_ID, MENU_ESCAPE_NO_BTN_ID).Build(canvas).Stretch();
        space.SetActive(false);
        return space;
    }
}
