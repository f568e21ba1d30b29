using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The title scene built by code: backdrop, effect markers, the caption, the commands and the title's windows.</summary>
public static partial class TitleLayout
{
    /// <summary>The sorting layer of the title effects.</summary>
    public const int EFFECT_SORTING_LAYER = 4;

    public static readonly (float W, float H) CommandSize = (460, 88);

    const int CursorSound = 96;

    const float CommandsBottom = 90;

    // Screen-centre offsets: the logo high in the middle, the two figures either side of the commands.
    static readonly (float X, float Y) LogoAt = (0, 250);
    static readonly (float X, float Y) FigureAAt = (-650, -60);
    static readonly (float X, float Y) FigureBAt = (650, -60);

    /// <summary>Builds the scene's canvases and its controller, wired together.</summary>
    public static TitleScene Build(World world)
    {
        var controller = new GameObject(world, "TitleScene");
        var entry = controller.AddComponent<HardkeyCursolEntry>();
        var bg = Ui.Canvas(world, "canvas_bg", sortOrder: -20);
        Ui.Panel(bg, TitleScene.BG_IMG, color: Theme.NightDeep).Stretch().GetComponent<Image>()!.RaycastTarget = false;
        var eff = Ui.Canvas(world, "canvas_eff", sortOrder: -10);
        Ui.Node(eff, TitleScene.EFF_LOGO).Anchor(AnchorPoint.Center, LogoAt.X, LogoAt.Y);
        Ui.Node(eff, TitleScene.EFF_FIGURE_A).Anchor(AnchorPoint.Center, FigureAAt.X, FigureAAt.Y);
        Ui.Node(eff, TitleScene.EFF_FIGURE_B).Anchor(AnchorPoint.Center, FigureBAt.X, FigureBAt.Y);
        var main = Ui.Canvas(world, "canvas_main");
        var touch = Band(main, "touch_screen", Theme.Text(TITLE_TOUCH_SCREEN_ID), TextSize.Body).Anchor(AnchorPoint.Bottom, 0, 190);
        var group = Commands(main);
        var eula = Eula(world);
        var quit = Question(main, "quit", TITLE_APP_QUIT_TEXT_ID, TITLE_APP_QUIT_YES_ID, TITLE_APP_QUIT_NO_ID);
        var check = Question(main, "check", TITLE_NEW_GAME_CHECK_TEXT_ID, TITLE_NEW_GAME_ID, TITLE_APP_QUIT_NO_ID);
        var notice = Notice(Ui.Canvas(world, "canvas_notice", sortOrder: 100));
        var scene = controller.AddComponent<TitleScene>(t =>
        {
            t.m_hard = entry;
            t.m_canvas_bg = bg;
            t.m_canvas_eff = eff;
            t.m_canvas_main = main;
            t.m_main_group = group.GetComponent<CanvasGroup>();
            t.m_touch_screen = touch.GetComponent<CanvasGroup>();
            t.m_canvas_eula = eula;
            t.m_canvas_quit = quit;
            t.m_check_window = check;
            t.m_notice_window = notice;
        });
        Cursors(entry, group, eula, quit, check, notice);
        touch.SetActive(false);
        return scene;
    }

    /// <summary>The command group: the buttons in a column over the caption's place, and the copyright band beneath them.</summary>
    static GameObject Commands(GameObject main)
    {
        var group = Ui.Node(main, "main").Stretch();
        group.AddComponent<CanvasGroup>();
        Column(
                TitleScene.MAIN_BTN_SPACE,
                Theme.Space.M,
                Command("continue", TITLE_CONTINUE_ID, TitleScene.CMD_KIND_CONTINUE),
                Command("newgame", TITLE_NEW_GAME_ID, TitleScene.CMD_KIND_NEW),
                Command("loadgame", TITLE_LOAD_GAME_ID, TitleScene.CMD_KIND_LOAD),
                Command("option", TITLE_CONFIG_ID, TitleScene.CMD_KIND_OPTION),
                new Piece(TitleScene.CMD_DEBUG, p => Ui.Node(p, TitleScene.CMD_DEBUG, CommandSize), DebugCommand())
            )
            .With(CommandColumn)
            .At(AnchorPoint.Bottom, 0, CommandsBottom)
            .Build(group);
        Band(group, TitleScene.COPY_RIGHT, Theme.Text(TITLE_COPYRIGHT_ID), TextSize.Small).Anchor(AnchorPoint.Bottom, 0, Theme.Space.L);
        return group;
    }

    // A fixed column whose buttons gather at its middle: its place must not change when the layout is frozen or a command is hidden.
    static void CommandColumn(GameObject column)
    {
        column.Rect().SizeDelta = new(CommandSize.W, 4 * CommandSize.H + 3 * Theme.Space.M);
        column.GetComponent<VerticalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleCenter;
    }

    static Piece Command(string name, int textId, int cmd) => Command(name, Theme.Text(textId), cmd);

    static Piece Command(string name, string text, int cmd) =>
        Button(name, text, size: CommandSize)
            .With(go =>
                go.AddComponent<ButtonDownAnimation>(b =>
                {
                    b.ActionType = eButtonActionType.Select;
                    b.SelectIndex = cmd;
                    b.SeName = AudioName.eSeName.SE00;
                    b.AnimData = new ButtonDownSetting { DownDistance = Theme.Space.S };
                })
            );

    // Never offered to players: the debug start is for builds that start from the debug scene.
    static Piece DebugCommand() => Command("debug", TitleScene.DEBUG_MAP_NAME, TitleScene.CMD_KIND_DEBUG).At(AnchorPoint.Center);

    /// <summary>A caption band, light text on night blue, sized later to its text; the pointer passes through it.</summary>
    static GameObject Band(GameObject parent, string name, string text, TextSize size)
    {
        var band = Ui.Node(parent, name);
        var image = band.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt.Of(parent.World).Paint(image, ThemeSprite.Title);
        band.AddComponent<CanvasGroup>(g => g.BlocksRaycasts = false);
        var label = Label("text", text, size, TextAnchor.MiddleCenter, Theme.LightText).At(AnchorPoint.Center).Build(band).GetComponent<Label>()!;
        label.HorizontalOverflow = HorizontalWrapMode.Overflow;
        band.Rect().SizeDelta = new(label.PreferredWidth + 2 * Theme.Space.L, label.PreferredHeight + Theme.Space.M);
        return band;
    }

    /// <summary>Orders the effects under the canvas as their depth says, the farthest first, since a canvas draws its children in sibling order.</summary>
    public static void SortEffectsByOrder(GameObject? canvas)
    {
        if (!canvas.IsAlive())
            return;
        var players = canvas.GetComponentsInChildren<EffectPlayer>(includeInactive: true).OrderByDescending(p => p.Transform.Position.Z).ToList();
        foreach (var player in players)
        {
            var top = player.Transform;
            while (top.Parent.IsAlive() && top.Parent != canvas.Transform)
                top = top.Parent;
            top.SetAsLastSibling();
        }
    }
}
