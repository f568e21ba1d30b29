using Vardelune.Engine;

namespace Vardelune.Game;

public partial class ScrollListController
{
    /// <summary>Scrolls a vertical list so that the cursor's next row shows; true when it wrapped to the other end.</summary>
    /// <remarks>A key held on the last row stops there once before the list wraps: <paramref name="_prev_moved"/> says whether the cursor's last key step moved it.</remarks>
    public bool HardkeyScroll(GameObject _node, int _sign_x, int _sign_y, bool _prev_moved)
    {
        if (!IsVertical || _sign_y == 0 || !_node.IsAlive() || _node.Transform is not RectTransform node || !ParentRect.IsAlive())
            return false;
        float h = ParentRect.Rect.Height,
            c = SelfRect!.Rect.Height;
        if (c < h)
            return false;
        float nh = node.Rect.Height,
            cy = SelfRect.AnchoredPosition.Y;
        float step = SelfData.LayoutCellSize.Y + SelfData.LayoutSpacing.Y + (1f - node.Pivot.Y) * nh;
        if (_sign_y < 1)
            step = -step;
        float t = node.AnchoredPosition.Y + cy + step;
        if (t > 0f)
        {
            float y = cy - t;
            if (y < 0f)
            {
                y = 0f;
                if (cy == 0f || !_prev_moved)
                    return Wrap(c - h);
            }
            SetContentY(y);
        }
        else if (t - nh + 0.1f * nh < -h)
        {
            float y = cy + (-h - (t - nh));
            if (c - y < h)
            {
                y = c - h;
                if (!_prev_moved || 0.1f * nh + cy >= c - h)
                    return Wrap(0f);
            }
            SetContentY(y);
        }
        if (SelfRect.AnchoredPosition.Y != cy)
            UpdateProc();
        return false;
    }

    bool Wrap(float y)
    {
        SetContentY(y);
        UpdateProc();
        return true;
    }

    void SetContentY(float y) => SelfRect!.AnchoredPosition = new(SelfRect.AnchoredPosition.X, y);

    /// <summary>Horizontal lists always; vertical ones when the content is at least as tall as the view.</summary>
    public bool CheckNeedScroll() => !IsVertical || (ParentRect.IsAlive() && SelfRect!.Rect.Height >= ParentRect.Rect.Height);

    /// <summary>The button of each live row, in display order.</summary>
    public Button[] GetAllButtons()
    {
        var buttons = new List<Button>(m_nodeList.Count);
        foreach (var row in m_nodeList)
        {
            var button = row.GameObject.GetComponent<Button>();
            if (button.IsAlive())
                buttons.Add(button);
        }
        return buttons.ToArray();
    }

    /// <summary>The first child of the content, by the names "0", "1" and on, whose button can be pressed.</summary>
    public GameObject? GetStartNodeObject()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.Find(i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            if (!child.IsAlive())
                continue;
            var button = child.GameObject.GetComponent<Button>();
            if (button.IsAlive() && button.IsInteractable())
                return child.GameObject;
        }
        return null;
    }
}
