using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class SharedWindows
{
    public static readonly (float W, float H) TalkSize = (1680, 300);
    const float TalkNameWidth = 420;
    const float TapMarkSize = 48;

    /// <summary>The message's font size in its own units; drawn enlarged to the body text's size.</summary>
    public const int TalkMessageFontSize = 25;

    /// <summary>The talk window across the foot of the screen: a name plate, three lines of message and the tap-wait moon.</summary>
    public static void Talk(GameObject canvas)
    {
        var window = Ui.Node(canvas, "Panel_Talk", TalkSize).Anchor(AnchorPoint.Bottom, 0, Theme.Space.L);
        window.Tag = UIManager.TALK_WINDOW_TAG;
        Paint(window, ThemeSprite.Window);
        Hidden(window, hit: false);
        var plate = Ui.Node(window, "name", (TalkNameWidth, Theme.TitleHeight * 0.8f))
            .Anchor(AnchorPoint.TopLeft, Theme.Space.XL + Theme.Space.M, Theme.TitleHeight * 0.4f);
        Paint(plate, ThemeSprite.Title);
        Tagged(Label("text", "", TextSize.Body, TextAnchor.MiddleCenter, Theme.GoldPale).Build(plate).Stretch(), UIManager.TALK_TITLE_TAG);
        Tagged(TalkMessage(window), UIManager.TALK_MESSAGE_TAG);
        var tap = Ui.Node(window, "tap_wait", (TapMarkSize, TapMarkSize)).Anchor(AnchorPoint.BottomRight, -Theme.WindowPadding, Theme.WindowPadding);
        Tagged(tap, UIManager.TALK_TAP_WAIT_TAG).AddComponent<Image>(i => i.RaycastTarget = false).Sprite = ThemeArt
            .Of(canvas.World)
            .Glyph(Glyph.Moon);
    }

    /// <summary>
    /// The message box, clear of the frame and the moon. English talk breaks its lines once they measure 900 of the message's own
    /// units, so the message is laid out small and drawn enlarged: those units then span the box at the body text's size, with
    /// room left for the widths the line breaker rounds down.
    /// </summary>
    static GameObject TalkMessage(GameObject window)
    {
        float left = Theme.WindowPadding + Theme.Space.M;
        float right = Theme.WindowPadding + TapMarkSize;
        float bottom = Theme.WindowPadding;
        float top = Theme.WindowPadding + Theme.Space.M;
        float scale = Theme.FontSize(TextSize.Body) / (float)TalkMessageFontSize;
        var box = (W: TalkSize.W - left - right, H: TalkSize.H - bottom - top);
        var message = Ui.Node(window, "message", (box.W / scale, box.H / scale)).Anchor(AnchorPoint.BottomLeft, left, bottom);
        message.Rect().LocalScale = new(scale, scale, 1);
        message.AddComponent<Label>(l =>
        {
            l.FontSize = TalkMessageFontSize;
            l.Color = Theme.Ink;
            l.Alignment = TextAnchor.UpperLeft;
            l.RaycastTarget = false;
        });
        return message;
    }

    /// <summary>The caption: a night-blue band placed by its script, and the blinking moon that asks for a tap.</summary>
    static void Caption(GameObject canvas)
    {
        var space = Ui.Node(canvas, UIManager.TELOP_SPACE).Stretch();
        var window = Ui.Node(space, "telop", (960, 120)).Anchor(AnchorPoint.BottomLeft);
        window.Tag = UIManager.TELOP_WINDOW_TAG;
        Paint(window, ThemeSprite.Title);
        Hidden(window, hit: false);
        var text = Label("text", "", TextSize.Body, TextAnchor.MiddleLeft, Theme.LightText).Build(window).Anchor(AnchorPoint.Left, Theme.Space.XL);
        text.GetComponent<Label>()!.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var area = Ui.Node(space, "tap_img_area", (TapMarkSize, TapMarkSize)).Anchor(AnchorPoint.BottomRight, -Theme.Space.XL, Theme.Space.XL);
        var mark = Ui.Node(area, "tap_img").Stretch();
        mark.AddComponent<Image>(i => i.RaycastTarget = false).Sprite = ThemeArt.Of(canvas.World).Glyph(Glyph.Moon);
        mark.SetActive(false);
    }

    static Image Paint(GameObject go, ThemeSprite which)
    {
        var image = go.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt.Of(go.World).Paint(image, which);
        return image;
    }

    static GameObject Tagged(GameObject go, string tag)
    {
        go.Tag = tag;
        return go;
    }
}
