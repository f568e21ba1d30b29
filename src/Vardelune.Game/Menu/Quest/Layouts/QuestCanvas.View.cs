using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class QuestCanvas
{
    const float ViewInner = 920 - 2 * Theme.WindowPadding;
    const float GaugeWidth = 680;
    const float RewardLine = 76;

    /// <summary>Room for a goal of three lines between its heading and the gauge, the gauge keeping a gap above the rewards.</summary>
    const float GoalHeight = 150;

    /// <summary>A goal too long for its room shrinks until it shows whole above the gauge.</summary>
    static void FitGoal(Label label)
    {
        label.HorizontalOverflow = HorizontalWrapMode.Wrap;
        label.BestFit = true;
        label.MaxSize = Theme.FontSize(TextSize.Body);
        label.MinSize = Theme.FontSize(TextSize.Small) - 6;
    }

    /// <summary>"ViewSpace": the chosen quest's title, its goal with a progress gauge, its rewards and the collect button.</summary>
    static GameObject ViewSide(GameObject side)
    {
        var view = Ui.Node(side, "ViewSpace", ViewSize).Anchor(AnchorPoint.Right, -60, PanelY);
        ThemeArt.Of(side.World).Paint(view.AddComponent<Image>(), ThemeSprite.Window);
        var title = Title("Title", "").Build(view).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(ViewInner, Theme.TitleHeight);
        var data = Ui.Node(view, MenuScene.QUEST_DATA_PATH).Stretch();
        float y = -(Theme.FrameWidth + Theme.TitleHeight + Theme.Space.L);
        var flagTitle = Label("flag_title", QUEST_FLAG_TITLE_ID, TextSize.Body, TextAnchor.MiddleLeft, Theme.Selected)
            .Build(data)
            .Anchor(AnchorPoint.TopLeft, Theme.WindowPadding, y);
        flagTitle.Rect().SizeDelta = new(ViewInner, 56);
        var flagText = Label("flag_text", "", TextSize.Body, TextAnchor.UpperLeft)
            .Build(flagTitle)
            .Anchor(AnchorPoint.BottomLeft, Theme.Space.L, -Theme.Space.S);
        flagText.Rect().Pivot = new(0, 1);
        flagText.Rect().SizeDelta = new(ViewInner - Theme.Space.L, GoalHeight);
        FitGoal(flagText.GetComponent<Label>()!);
        Gauge(data, y - 56 - Theme.Space.S - GoalHeight - Theme.Space.S);
        var rewardTitle = Label("reward_title", QUEST_REWARD_TITLE_ID, TextSize.Body, TextAnchor.MiddleLeft, Theme.Selected)
            .Build(data)
            .Anchor(AnchorPoint.TopLeft, Theme.WindowPadding, y - 56 - 130 - 60 - 2 * Theme.Space.L);
        rewardTitle.Rect().SizeDelta = new(ViewInner, 56);
        RewardSpace(data, ViewInner).Anchor(AnchorPoint.Top, 0, y - 2 * 56 - 130 - 60 - 3 * Theme.Space.L);
        MenuPieces
            .Unique("get_button", QUEST_REWARD_BTN_ID, eButtonUniqueType.Menu_Quest_Get, (420, 88))
            .With(go => go.Tag = MenuScene.QUEST_GET_BUTTON_TAG)
            .Build(view)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding);
        return view;
    }

    /// <summary>"gauge_bg": a night-blue trough whose gold "gauge" grows from the left, and the count over it in "frame/text".</summary>
    static void Gauge(GameObject data, float y)
    {
        var bg = Ui.Node(data, "gauge_bg", (GaugeWidth, 48)).Anchor(AnchorPoint.Top, 0, y);
        bg.AddComponent<Image>(i =>
        {
            i.Color = Theme.NightDeep;
            i.RaycastTarget = false;
        });
        var gauge = Ui.Node(bg, "gauge", (0, 48)).Anchor(AnchorPoint.Left);
        gauge.AddComponent<Image>(i =>
        {
            i.Color = Theme.Gold;
            i.RaycastTarget = false;
        });
        var frame = Ui.Node(bg, "frame").Stretch();
        var text = Label("text", "", TextSize.Small, TextAnchor.MiddleCenter, Theme.LightText).Build(frame).Stretch();
        text.GetComponent<Label>()!.VerticalOverflow = VerticalWrapMode.Overflow;
    }

    /// <summary>"reward_space": up to three reward lines, each an icon with its "name" to the right, centred as a pair.</summary>
    static GameObject RewardSpace(GameObject parent, float width)
    {
        var space = Ui.Node(parent, "reward_space", (width, 3 * RewardLine));
        for (int r = 1; r <= 3; r++)
        {
            var icon = Ui.Node(space, $"icon_{r}", (64, 64)).Anchor(AnchorPoint.Top, 0, -(r - 1) * RewardLine);
            icon.AddComponent<RawImage>(i => i.RaycastTarget = false);
            var name = Label("name", "", TextSize.Body, TextAnchor.MiddleLeft).Build(icon);
            var rect = name.Rect();
            rect.AnchorMin = rect.AnchorMax = new(1, 0.5f);
            rect.Pivot = new(0, 0.5f);
            rect.AnchoredPosition = new(Theme.Space.M, 0);
            rect.SizeDelta = new(width - 64 - Theme.Space.M, 64);
        }
        return space;
    }
}
