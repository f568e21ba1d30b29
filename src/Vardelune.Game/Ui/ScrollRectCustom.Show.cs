using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public partial class ScrollRectCustom
{
    // Content y is 0 at the top and grows as the list scrolls down.
    float ContentY
    {
        get => Content!.AnchoredPosition.Y;
        set => Content!.AnchoredPosition = new Vector2(Content.AnchoredPosition.X, value);
    }

    float ViewHeight => ViewRect.Rect.Height;

    float ContentHeight => Content!.Rect.Height;

    bool CanScrollVertically => Vertical && Content.IsAlive() && ContentHeight >= ViewHeight;

    /// <summary>Scrolls so that a row, with a margin of <paramref name="_size_cor"/> times its height, lies inside the view.</summary>
    public void SelectNodeShowPosMove(GameObject _node, float _size_cor, bool _use_pivot, Vector2? _pivot = null)
    {
        if (!CanScrollVertically || !_node.IsAlive() || _node.Transform is not RectTransform node)
            return;
        float py = _use_pivot && _pivot is { } p ? p.Y : node.Pivot.Y;
        float nh = node.Rect.Height;
        float cy = ContentY;
        float top = node.AnchoredPosition.Y + cy + (1f - py) * nh;
        if (top + nh * _size_cor > 0f)
            ContentY = MathF.Max(0f, cy - (top + nh * _size_cor));
        float bottom = top - nh - nh * _size_cor;
        if (bottom < -ViewHeight)
        {
            ContentY += -ViewHeight - bottom;
            if (ContentHeight - ContentY < ViewHeight)
                ContentY = ContentHeight - ViewHeight;
        }
    }

    /// <summary>Scrolls so that a row's two guide marks come inside the view's two guide marks.</summary>
    public void NodeShowPosMove_UseGuide(
        RectTransform _self_guide_t,
        RectTransform _self_guide_b,
        RectTransform _node_guide_t,
        RectTransform _node_guide_b
    )
    {
        if (!CanScrollVertically)
            return;
        if (_node_guide_t.Position.Y > _self_guide_t.Position.Y)
            ContentY = MathF.Max(0f, ContentY - Shift(_node_guide_t, _self_guide_t));
        else if (_node_guide_b.Position.Y < _self_guide_b.Position.Y)
            ContentY = MathF.Min(ContentHeight - ViewHeight, ContentY - Shift(_node_guide_b, _self_guide_b));
    }

    // How far a guide's anchored y would move to reach the other guide; it is put straight back.
    static float Shift(RectTransform guide, RectTransform to)
    {
        var keep = guide.Position;
        float before = guide.AnchoredPosition.Y;
        guide.Position = new Vector3(to.Position.X, to.Position.Y, keep.Z);
        float after = guide.AnchoredPosition.Y;
        guide.Position = keep;
        return before - after;
    }

    /// <summary>Scrolls by a fixed step or a share of the content while a direction key is held, within the content.</summary>
    public void HardkeyScroll(bool _rate_scroll, float _rate, bool _fix_scroll, float _fix)
    {
        if (!CanScrollVertically)
            return;
        float a =
            GamePadController.PRESS_DOWN() || GamePadController.PRESS_LEFT() ? 1f
            : GamePadController.PRESS_UP() || GamePadController.PRESS_RIGHT() ? -1f
            : 0f;
        if (a == 0f)
            return;
        float step =
            _fix_scroll ? a * _fix
            : _rate_scroll ? a * (_rate / 100f * ContentHeight)
            : 0f;
        float y = ContentY + step;
        if (y < 0f)
            y = 0f;
        if (ViewHeight > ContentHeight - y)
            y = ContentHeight - ViewHeight;
        ContentY = y;
    }

    /// <summary>Vertical scrolling, and so its bar, only when the content is taller than the view.</summary>
    public void SetVerticalScrollBarActive()
    {
        if (Content.IsAlive())
            Vertical = ViewHeight < ContentHeight;
    }
}
