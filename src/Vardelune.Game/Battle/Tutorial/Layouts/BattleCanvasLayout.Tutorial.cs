using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const int TUTORIAL_ORDER = 40;
    static readonly (float W, float H) TutoWindowSize = (1240, 530);
    const float TutoTextHeight = 340;

    /// <summary>The tutorial's layer: a darkening filter, a space for the copied element, the bobbing arrow and the page window with its OK button.</summary>
    static void TutorialCanvas(World _world, BattleScene _scene, AssetStore? _assets)
    {
        var canvas = Ui.Canvas(_world, "BattleTutorial", TUTORIAL_ORDER);
        var filter = Ui.Node(canvas, BattleScene.TUTO_BACK_FILTER).Stretch();
        filter.AddComponent<Image>(i => i.Color = Color.Black.WithAlpha(0));
        Ui.Node(canvas, BattleScene.TURO_CREATE_SPACE).Stretch();
        var arrow = Ui.Node(canvas, BattleScene.TUTO_ARROW, (72, 96));
        arrow.AddComponent<Image>(i => (i.RaycastTarget, i.Sprite) = (false, BattleArt.Picture(_assets, "battle_tuto_arrow")));
        arrow.SetActive(false);
        TutorialWindow(canvas);
        var component = canvas.GetComponent<Canvas>()!;
        _scene.m_tuto_canvas = component;
        component.Enabled = false;
        canvas.SetActive(false);
    }

    /// <summary>A parchment window in the middle of the screen: the page's text in a scrolling view, OK beneath it.</summary>
    static void TutorialWindow(GameObject _canvas)
    {
        var window = Window(BattleScene.TUTO_WINDOW, TutoWindowSize).Build(_canvas).Anchor(AnchorPoint.Center, 0, -62);
        // The page places its view and button itself; the window's column would stack and stretch them.
        window.GetComponent<VerticalLayoutGroup>()!.Enabled = false;
        float inner = TutoWindowSize.W - 2 * Theme.WindowPadding;
        var view = Ui.Node(window, BattleScene.TUTO_WINDOW_SCROLL, (inner, TutoTextHeight)).Anchor(AnchorPoint.Top, 0, -Theme.WindowPadding);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Node(view, "content", (0, TutoTextHeight)).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, TutoTextHeight);
        content.Rect().AnchoredPosition = default;
        var text = Label("text", "", TextSize.Body, TextAnchor.UpperLeft).Build(content).Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        text.Rect().SizeDelta = new(0, TutoTextHeight);
        text.Rect().AnchoredPosition = default;
        var label = text.GetComponent<Label>()!;
        (label.HorizontalOverflow, label.VerticalOverflow) = (HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow);
        text.AddComponent<JpnHyphenation>(j => j.m_text_ctrl = label);
        view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
        });
        var ok = Button(BattleScene.TUTO_WINDOW_BTN, LocaleTextNames.TUTO_OK_BTN_ID, size: (Theme.ButtonSize.W * 0.8f, Theme.ButtonSize.H))
            .Build(window)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding - Theme.Space.M);
        MenuPieces.AddUnique(ok, eButtonUniqueType.Menu_Common_Yse);
        Cursor("cursor").Build(window).SetActive(false);
        window.SetActive(false);
    }
}
