/*
 * Builds the hidden interface for a lost battle and for escaping, once, when the battle scene is
 * laid out. Build creates one canvas, puts the choices and their confirmation window under a
 * shared node, and stores the references and key cursors in the BattleScene, whose defeat steps
 * later show and fade them. The escape window is added to the same canvas by EscapeWindow.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The defeat screen (title, retry or revival, each confirmed in a window) and the escape window, both drawn over the option panel's veil.</summary>
public static partial class GameOverLayout
{
    public const int LOSE_ORDER = 45;
    public const int CHOICE_GROUP = 0;

    public static void Build(World _world, BattleScene _scene)
    {
        var canvas = Ui.Canvas(_world, "BattleLose", LOSE_ORDER);
        var space = Ui.Node(canvas, "Space").Stretch();
        space.Tag = BattleScene.TAG_GAMEOVER_SPACE;
        var choices = Choices(space);
        var window = Confirm(space);
        // Tags find active objects only, so the scene is handed these hidden parts here.
        _scene.m_gameover_space = space;
        // Relies on Choices having added the group; the defeat steps fade and lock the three
        // buttons through it.
        _scene.m_gameover_btn_grop = choices.GetComponent<CanvasGroup>();
        _scene.m_gameover_check_window = window.GetComponent<CanvasGroup>();
        // The order sets the cursor group numbers: choices are GAMEOVER_CUR_KIND_SEL (0) and the
        // window is GAMEOVER_CUR_KIND_CHECK (1).
        _scene.m_gameover_hard = MenuPieces.Cursors(space, (choices, MenuPieces.ButtonsIn(choices)), (window, MenuPieces.ButtonsIn(window)));
        // Hidden separately from its parent, so that showing the defeat screen does not open the
        // question with it.
        window.SetActive(false);
        space.SetActive(false);
        // Placed on the canvas and not under the defeat node, so it can be shown while that node
        // is inactive.
        EscapeWindow(canvas, _scene);
    }

    /// <summary>The defeat's three choices under their question, stacked in the middle of the darkened screen.</summary>
    static GameObject Choices(GameObject _space)
    {
        var (w, h) = Theme.ButtonSize;
        // Each button carries its GAMEOVER_BTN_KIND number, which GameOver_Proc_RootSelect
        // receives as the select event and uses to pick the question's texts.
        var go = Column(
                "BtnSpace",
                Theme.Space.L,
                Label("heading", BATTLE_GAMEOVER_CHOICE_ID, TextSize.Title, TextAnchor.MiddleCenter, Theme.GoldPale),
                MenuPieces.Select(
                    "title",
                    Theme.Text(BATTLRE_LOSE_TITLE_BACK_BUTTON_ID),
                    CHOICE_GROUP,
                    BattleScene.GAMEOVER_BTN_KIND_TITLE_BACK,
                    (w * 1.3f, h)
                ),
                MenuPieces.Select(
                    "retry",
                    Theme.Text(BATTLRE_LOSE_RETRY_BUTTON_ID),
                    CHOICE_GROUP,
                    BattleScene.GAMEOVER_BTN_KIND_RETRY,
                    (w * 1.3f, h)
                ),
                MenuPieces.Select(
                    "revival",
                    Theme.Text(BATTLRE_LOSE_REVIVAL_BUTTON_ID),
                    CHOICE_GROUP,
                    BattleScene.GAMEOVER_BTN_KIND_REVIVAL,
                    (w * 1.3f, h)
                )
            )
            .With(g => g.AddComponent<ContentSizeFitter>(f => f.VerticalFit = f.HorizontalFit = FitMode.PreferredSize))
            .At(AnchorPoint.Center)
            .Build(_space);
        go.Tag = BattleScene.TAG_GAMEOVER_BTN_SPACE;
        go.AddComponent<CanvasGroup>();
        return go;
    }

    /// <summary>The confirmation window: its question and the confirm button carry the chosen way's texts.</summary>
    static GameObject Confirm(GameObject _space)
    {
        var go = Window(
                "Window",
                Dialogs.Size,
                Message("text", ""),
                Row(
                    "buttons",
                    Theme.Space.XL,
                    MenuPieces.Unique("yes", "", eButtonUniqueType.Menu_Common_Yse),
                    MenuPieces.Unique("no", BATTLRE_LOSE_CANCEL_BUTTON_ID, eButtonUniqueType.Menu_Common_No)
                )
            )
            .At(AnchorPoint.Center)
            .Build(_space);
        go.Tag = BattleScene.TAG_GAMEOVER_WINDOW;
        // These paths repeat the piece names given above, so renaming a piece means changing its
        // path too. GameOver_Proc_RootSelect finds both labels by these tags and fills in the
        // texts left empty here.
        go.Find("text")!.Tag = BattleScene.TAG_GAMEOVER_WINDOW_TEXT;
        go.Find("buttons/yes/text")!.Tag = BattleScene.TAG_GAMEOVER_CONFIRM_BUTTON;
        return go;
    }
}
