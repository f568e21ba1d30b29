namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>A main-size page button, 734.4 x 130.</summary>
    void MainPageButton(string _text, Action? _method, Util.eColorList _color = Util.eColorList.Gray, TextAnchor _anchor = TextAnchor.MiddleCenter) =>
        PageButton(_text, BTN_MAIN_W, BTN_MAIN_H, _method, _color, _anchor);

    /// <summary>The scene controller of that kind when it is the open one; none otherwise.</summary>
    static T? FindOpenScene<T>()
        where T : BaseScene
    {
        var scenes = UserSceneManager.Instance;
        return scenes.IsAlive() ? scenes.GetScene<T>() : null;
    }

    /// <summary>Draws items a given number to a row; the draw returns true when its press ends the pass, and no later item is drawn.</summary>
    void UseGrid(int _count, int _per_row, Func<int, bool> _draw)
    {
        bool ended = false;
        for (int first = 0; first < _count && !ended; first += _per_row)
        {
            int start = first;
            UseHorizontalScope(
                null,
                () =>
                {
                    for (int i = start; i < Math.Min(start + _per_row, _count) && !ended; i++)
                        ended = _draw(i);
                }
            );
        }
    }

    /// <summary>The page frame with its own back button, whose body draws its own scroll view inside the boxed content area.</summary>
    void UsePageFrameOwnScroll(Action _goUp, Action _body) =>
        UseFrameWithBack(_goUp, () => UseArea(SCROLL_X, SCROLL_Y, SCROLL_W, SCROLL_H, true, _body));

    /// <summary>The shared scroll view of a page, 1632 x 1040.</summary>
    void UseMainScroll(Action _body) => UseScrollView(POS_MAIN, GetOptionsRect(SCROLL_W, SCROLL_H), _body);
}
