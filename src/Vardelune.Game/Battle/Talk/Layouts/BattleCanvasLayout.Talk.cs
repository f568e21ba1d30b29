/*
 * Builds the hidden talk window that BattleScene's talk turns show and type into. The two sides
 * meet through tags and m_talk_canvas: the scene finds the title, message and typewriter holder by
 * tag, and shows or hides the whole canvas through the field.
 */
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const int TALK_ORDER = 35;
    const float TalkNameWidth = 420;

    /// <summary>The battle's talk window across the top of the screen, clear of the party: a name plate and three lines of message.</summary>
    static void TalkCanvas(World _world, BattleScene _scene)
    {
        var canvas = Ui.Canvas(_world, "BattleTalk", TALK_ORDER);
        var window = Ui.Node(canvas, "Panel_Talk", SharedWindows.TalkSize).Anchor(AnchorPoint.Top, 0, -Theme.Space.L);
        TalkPaint(window, ThemeSprite.Window);
        window.Tag = BattleScene.TALK_PENSCROLL_TAG;
        var plate = Ui.Node(window, "name", (TalkNameWidth, Theme.TitleHeight * 0.8f))
            .Anchor(AnchorPoint.TopLeft, Theme.Space.XL + Theme.Space.M, Theme.TitleHeight * 0.4f);
        TalkPaint(plate, ThemeSprite.Title);
        Label("text", "", TextSize.Body, TextAnchor.MiddleCenter, Theme.GoldPale).Build(plate).Stretch().Tag = BattleScene.TALK_TITLE_TAG;
        var message = Label("message", "").Build(window).Stretch();
        float pad = Theme.WindowPadding + Theme.Space.M;
        // On a stretched rect a negative size delta shrinks it, here by twice the pad across and
        // down.
        message.Rect().SizeDelta = new(-2 * pad, -2 * pad);
        message.GetComponent<Label>()!.Alignment = TextAnchor.UpperLeft;
        message.Tag = BattleScene.TALK_TEXT_TAG;
        _scene.m_talk_canvas = canvas;
        canvas.SetActive(false);
    }

    /// <summary>
    /// The image ignores raycasts, so neither the window nor the name plate catches a tap.
    /// </summary>
    static void TalkPaint(GameObject _go, ThemeSprite _which) =>
        ThemeArt.Of(_go.World).Paint(_go.AddComponent<Image>(i => i.RaycastTarget = false), _which);
}
