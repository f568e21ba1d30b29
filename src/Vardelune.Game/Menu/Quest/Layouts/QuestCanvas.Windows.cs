using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class QuestCanvas
{
    static readonly (float W, float H) GetWindowSize = (900, 560);

    /// <summary>"Menu/Quest/GetWindow": the collected rewards under their heading, and OK; left active, as the page finds it by its tag and hides it.</summary>
    static GameObject GetWindow(GameObject canvas)
    {
        var space = Ui.Node(canvas, "get_space").Stretch();
        space.Tag = MenuScene.QUEST_GET_WINDOW_TAG;
        Blocker().Build(space);
        var window = Ui.Node(space, "Window", GetWindowSize).Anchor(AnchorPoint.Center);
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(), ThemeSprite.Window);
        var title = Title("title", QUEST_REWARD_GET_TITLE_ID).Build(window).Anchor(AnchorPoint.Top, 0, -Theme.FrameWidth - Theme.Space.S);
        title.Rect().SizeDelta = new(GetWindowSize.W - 2 * Theme.WindowPadding, Theme.TitleHeight);
        RewardSpace(window, GetWindowSize.W - 2 * Theme.WindowPadding)
            .Anchor(AnchorPoint.Top, 0, -(Theme.FrameWidth + Theme.TitleHeight + Theme.Space.XL));
        MenuPieces
            .Unique("ok", QUEST_REWARD_CANT_GET_BTN_ID, eButtonUniqueType.Menu_Common_Yse)
            .Build(window)
            .Anchor(AnchorPoint.Bottom, 0, Theme.WindowPadding);
        return space;
    }

    /// <summary>"check_space": the note that a kind of item has no room left, and OK.</summary>
    static GameObject CheckSpace(GameObject canvas)
    {
        var space = MenuPieces.NoticeSpace("check_space", Message("text", ""), QUEST_REWARD_CANT_GET_BTN_ID).Build(canvas).Stretch();
        space.SetActive(false);
        return space;
    }
}
