using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The help page: one parchment window that shows either the topic buttons or a topic's page under its title, and back at the top right.</summary>
public static partial class HelpCanvas
{
    public const string TEMPLATE_PATH = CacheManager.CANVAS_HELP_PATH;

    static readonly (float W, float H) WindowSize = (1640, 860);
    const float WindowY = -60;
    static readonly (float W, float H) TopicSize = (700, 84);
    const int TopicColumns = 2;

    /// <summary>How much narrower than its well a scrolling view is, to leave its bar room.</summary>
    const float ScrollRoom = Theme.ScrollBarWidth + 2 * Theme.Space.S;

    /// <summary>The width a page's texts are laid out in.</summary>
    public const float PageWidth = 1640 - 2 * Theme.WindowPadding - 2 * Theme.Space.XL - Theme.ScrollBarWidth - 2 * Theme.Space.S;

    public static void Register(AssetStore assets)
    {
        assets.RegisterTemplate(TEMPLATE_PATH, shelf => Build(ThemeArt.Bind(shelf, assets)));
        for (int kind = 0; kind < MenuScene.HELP_TOPICS.Length; kind++)
            RegisterPage(assets, kind);
    }

    // A method of its own, so each template keeps its own topic.
    static void RegisterPage(AssetStore assets, int kind) =>
        assets.RegisterTemplate(
            MenuScene.HELP_MAIN_RES_PATH + MenuScene.HELP_TOPICS[kind].Template,
            shelf => Page(ThemeArt.Bind(shelf, assets), assets, kind)
        );

    public static GameObject Build(Transform shelf)
    {
        var canvas = MenuPieces.HeldCanvas(shelf, "canvas_help", "Canvas_Help");
        var window = Ui.Node(canvas, "window", WindowSize).Anchor(AnchorPoint.Center, 0, WindowY);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        var topics = SelSpace(window);
        MainSpace(window);
        var back = Ui.Node(canvas, "back_space", Theme.ButtonSize).Anchor(AnchorPoint.TopRight, -60, -36);
        MenuPieces.Unique("back_btn", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back).Build(back).Stretch();
        // The cursor stays out of the topics' grid, which would give it a cell.
        MenuPieces.Cursors(canvas, (topics.Transform.Parent!.GameObject, MenuPieces.ButtonsIn(topics)));
        return canvas.Transform.Parent!.GameObject;
    }

    /// <summary>A gold-lettered bar across the top of the window, as wide as what lies under it.</summary>
    static GameObject Heading(GameObject _space, int _textId)
    {
        var title = Title("title", _textId).Build(_space).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S).Pivot(0.5f, 1f);
        title.Rect().SizeDelta = new(WindowSize.W - 2 * Theme.WindowPadding, Theme.TitleHeight);
        return title;
    }

    /// <summary>The scrolling well below the heading, its content hanging from the top; its bar stands beside it and shows only when the content overflows.</summary>
    static (GameObject View, GameObject Content) Well(GameObject _space)
    {
        float top = Theme.FrameWidth + Theme.Space.S + Theme.TitleHeight + Theme.Space.M;
        var well = Ui.Node(_space, "well").Stretch();
        well.Rect().SizeDelta = new(-2 * Theme.WindowPadding, -(top + Theme.WindowPadding));
        well.Rect().AnchoredPosition = new(0, -(top - Theme.WindowPadding) / 2);
        ThemeArt.Of(_space.World).Paint(well.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        var scrollbar = Pieces.ScrollBarNode(well);
        // The view is its own mask, so the bar sits in the well beside it rather than inside it.
        var view = Ui.Node(_space, "scroll_view").Stretch();
        view.Rect().SizeDelta = well.Rect().SizeDelta - new System.Numerics.Vector2(ScrollRoom, 0);
        view.Rect().AnchoredPosition = well.Rect().AnchoredPosition - new System.Numerics.Vector2(ScrollRoom / 2, 0);
        view.AddComponent<Image>(i => i.Color = Color.Clear);
        view.AddComponent<Mask>();
        var content = Ui.Node(view, "content").Anchor((0, 1), (1, 1)).Pivot(0.5f, 1f);
        content.Rect().SizeDelta = new(0, 0);
        view.AddComponent<ScrollRectCustom>(s =>
        {
            s.Content = content.Rect();
            s.Viewport = view.Rect();
            s.Horizontal = false;
            s.VerticalScrollbar = scrollbar;
            s.VerticalScrollbarVisibility = ScrollbarVisibility.AutoHide;
        });
        return (view, content);
    }

    /// <summary>"window/sel_space": the topic buttons two to a row; a washed-gold band marks the selected one.</summary>
    static GameObject SelSpace(GameObject _window)
    {
        var space = Ui.Node(_window, "sel_space").Stretch();
        Heading(space, GameTextNames.MENU_TOP_HELP_BTN_ID);
        var (view, content) = Well(space);
        content.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = new(TopicSize.W, TopicSize.H);
            g.Spacing = new(Theme.Space.XL, Theme.Space.M);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = TopicColumns;
            g.ChildAlignment = TextAnchor.UpperCenter;
            // The topics never scroll, so the room kept for the bar goes on the left and the grid sits in the middle of the well.
            g.Padding = new Padding(ScrollRoom, 0, Theme.Space.L, Theme.Space.L);
        });
        content.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        for (int kind = 0; kind < MenuScene.HELP_TOPICS.Length; kind++)
            Topic(content, kind);
        // A gold glow round the selected topic, deaf to the pointer: a wash over a night-blue button would read as a disabled one.
        var chosen = Ui.Node(view, "Selected", TopicSize).Anchor(AnchorPoint.TopLeft).Pivot(0.5f, 0.5f);
        var glow = Ui.Node(chosen, "glow").Stretch();
        glow.Rect().SizeDelta = new(2 * Theme.Space.S, 2 * Theme.Space.S);
        ThemeArt.Of(_window.World).Paint(glow.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Cursor);
        content.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting { MoveTime = 0.12f };
            c.TrakingTarget = chosen.Rect();
        });
        return content;
    }

    /// <summary>A topic's button; its selection index is the topic. The two topics without a page of their own keep their place, hidden.</summary>
    static void Topic(GameObject _content, int _kind)
    {
        var button = Button($"topic_{_kind}", MenuScene.HELP_TOPICS[_kind].Title, size: TopicSize).Build(_content);
        button.AddComponent<ButtonItemList_NonList>(b =>
        {
            b.ActionType = eButtonActionType.Select;
            b.SelectIndex = _kind;
        });
        if (_kind is MenuScene.HELP_KIND_WORLD or MenuScene.HELP_KIND_EFF)
            button.SetActive(false);
    }

    /// <summary>"window/main_space": the topic's title and, below it, its page in a scrolling well.</summary>
    static void MainSpace(GameObject _window)
    {
        var space = Ui.Node(_window, "main_space").Stretch();
        Heading(space, GameTextNames.MENU_TOP_HELP_BTN_ID);
        Well(space);
        space.SetActive(false);
    }
}
