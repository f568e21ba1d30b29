/*
 * Builds one canvas holding three modal panels (question, failure notice, progress) and a separate
 * object carrying the DLScene controller. Build creates the panels first, since the controller's
 * fields are then filled by looking up nodes inside them by path. The names given to the pieces
 * are therefore a contract with those paths. Nothing here hides a panel or moves the gauge.
 */
using System.Numerics;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The content-check scene: a question, a progress window and a failure notice, each a themed modal window.</summary>
public static class DLSceneLayout
{
    public static readonly (float W, float H) GaugeSize = (640, 36);

    /// <summary>Wider than the stock dialog, so the question's long lines keep to their own breaks.</summary>
    public static readonly (float W, float H) PanelSize = (1120, 560);

    public static DLScene Build(World _world)
    {
        var canvas = Ui.Canvas(_world, "DLCanvas");
        // The question's text starts empty, while the other two panels take theirs from a text id.
        var check = Panel(
                "check",
                Message("text", ""),
                Row(
                    "buttons",
                    Theme.Space.XL,
                    Answer("yes", LocaleTextNames.LOAD_DL_CHECK_YES_BTN_ID, eButtonUniqueType.Menu_Common_Yse),
                    Answer("no", LocaleTextNames.LOAD_DL_CHECK_NO_BTN_ID, eButtonUniqueType.Menu_Common_No)
                )
            )
            .Build(canvas);
        var failed = Panel(
                "failed",
                Message("text", LocaleTextNames.LOAD_DL_FAILED_TEXT_ID),
                Row("buttons", Theme.Space.XL, Answer("yes", LocaleTextNames.LOAD_DL_FAILED_BTN_ID, eButtonUniqueType.Menu_Common_Yse))
            )
            .Build(canvas);
        var loading = Panel("loading", Message("text", LocaleTextNames.LOAD_DL_GAUGE_NOW_ID), Progress()).Build(canvas);
        var controller = new GameObject(_world, "DLScene");
        return controller.AddComponent<DLScene>(s =>
        {
            s.m_canvas = canvas.GetComponent<Canvas>();
            s.m_check_space = check.GetComponent<CanvasGroup>();
            // Each path segment repeats a piece name given above: the window, the row, then the
            // button. Renaming one of them means changing the path too.
            s.m_check_cancel_btn = check.Find("window/buttons/no");
            s.m_failed_space = failed.GetComponent<CanvasGroup>();
            s.m_failed_btn = failed.Find("window/buttons/yes");
            s.m_loading_space = loading.GetComponent<CanvasGroup>();
            s.m_pg_text = loading.Find("window/progress/percent")!.GetComponent<Label>();
            s.m_gauge = loading.Find("window/progress/track/bar")!.Rect();
        });
    }

    /// <summary>
    /// The CanvasGroup goes on the modal's root, the object Build returns, so that each panel's
    /// GetComponent call finds it.
    /// </summary>
    static Piece Panel(string _name, params Piece[] _content) =>
        Modal(_name, Window("window", size: PanelSize, _content)).With(go => go.AddComponent<CanvasGroup>());

    static Piece Answer(string _name, int _textId, eButtonUniqueType _answer) =>
        Button(_name, _textId)
            .With(go =>
                go.AddComponent<ButtonController>(b =>
                {
                    b.ActionType = eButtonActionType.Unique;
                    b.UniqueType = _answer;
                    // Only the No answer gets SE01; both "yes" buttons get SE00.
                    b.SeName = _answer == eButtonUniqueType.Menu_Common_No ? AudioName.eSeName.SE01 : AudioName.eSeName.SE00;
                })
            );

    /// <summary>A gold bar in its track with the percentage beside it; the bar's parent is the full width.</summary>
    static Piece Progress() =>
        Row("progress", Theme.Space.L, Track(), Label("percent", "0%", TextSize.Body, TextAnchor.MiddleLeft).Prefer(160, 56)).Prefer(height: 60);

    /// <summary>
    /// GaugeSize serves as both the node's size and its preferred size in the row. With the label's
    /// 160, that takes 800 of the panel's 1120 width, before gaps and padding.
    /// </summary>
    static Piece Track() =>
        new Piece(
            "track",
            parent =>
            {
                var art = ThemeArt.Of(parent.World);
                var track = Ui.Node(parent, "track", GaugeSize);
                art.Paint(track.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.GaugeTrack);
                var bar = Ui.Node(track, "bar").Rect();
                // Both anchors sit at x = 0 and SizeDelta is zero, so the bar starts with no width
                // but spans the track's full height. Half full would be 320 of 640.
                bar.AnchorMin = Vector2.Zero;
                bar.AnchorMax = new Vector2(0, 1);
                // The pivot on the left edge makes added width extend to the right only.
                bar.Pivot = new Vector2(0, 0.5f);
                bar.SizeDelta = Vector2.Zero;
                art.Paint(bar.GameObject.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.GaugeFill, Theme.Gold);
                return track;
            }
        ).Prefer(GaugeSize.W, GaugeSize.H);
}
