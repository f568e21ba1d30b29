/*
 * Lets a fixed pool of rows show a longer or endless list by moving rows that left the view to the
 * other end. Step and the key scrolling call UpdateProc, which settles the list's type and then
 * compares AnchoredPosition with PrevPosition, the scroll already accounted for. PrevPosition,
 * CurrentItemNo (the index shown by the pool's first row) and the order of m_nodeList must change
 * together.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public partial class ScrollListController
{
    protected override void Step() => UpdateProc();

    /// <summary>One recycling step: rows that left the view at one end move to the other and show the index now coming in.</summary>
    public void UpdateProc()
    {
        if (!IsCreateList || m_nodeList.Count == 0 || !IsGridDisable || !UpdateListData())
            return;
        if (SelfData.ListType == eListType.LimitScroll)
            return;
        float s = NodeScale;
        // Both loops move PrevPosition by s, so with a zero step they could run forever.
        if (s <= 0f)
            return;
        RecycleForward(s);
        RecycleBackward(s);
    }

    /// <summary>False while the content has no length; when the pool changed, lets a list set up endless switch type to fit.</summary>
    bool UpdateListData()
    {
        if (AxisSize(SelfRect!) <= 0f)
            return false;
        if (CreateLength == PrevNodeLength)
            return true;
        PrevNodeLength = CreateLength;
        if (UserSettingListType != eListType.InfiniteScroll || !ParentRect.IsAlive())
            return true;
        float view = AxisSize(ParentRect),
            content = AxisSize(SelfRect!);
        // With lines of 100 and a view of 500, content of 600 stops being endless, while 610 is
        // endless again.
        if (SelfData.ListType == eListType.InfiniteScroll && content - NodeScale <= view)
            ChangeListType(eListType.LimitScroll);
        else if (SelfData.ListType == eListType.LimitScroll && content - NodeScale > view)
            ChangeListType(eListType.InfiniteScroll);
        return true;
    }

    void ChangeListType(eListType type)
    {
        SelfData.ListType = type;
        if (SelfScrollRect.IsAlive())
            SelfScrollRect.Movement = MovementOf(type);
    }

    float AxisSize(RectTransform rect) => IsVertical ? rect.Rect.Height : rect.Rect.Width;

    void RecycleForward(float s)
    {
        // Rows wait until NodeHideCount lines have gone by: with s at 100 and a count of 2, a gap
        // of 250 moves one line and leaves 150.
        while (PrevPosition - AnchoredPosition >= s * SelfData.NodeHideCount)
        {
            if (SelfData.ListType == eListType.LimitScroll_NodeLimit && ForwardEndReached(s))
                break;
            PrevPosition -= s;
            for (int i = 0; i < SelfData.RowCount; i++)
            {
                var row = m_nodeList.First!.Value;
                m_nodeList.RemoveFirst();
                m_nodeList.AddLast(row);
                MoveRow(row, i, 1f);
                onUpdateItem?.Invoke(CurrentItemNo + CreateLength, row.GameObject);
                CurrentItemNo++;
            }
        }
    }

    bool ForwardEndReached(float s)
    {
        float view = ParentRect.IsAlive() ? AxisSize(ParentRect) : 0f;
        // With content of 1000, a view of 400 and a start at 0, a vertical list stops once
        // PrevPosition is below -600.
        if (IsVertical)
            return PrevPosition + SelfRect!.Rect.Height < InitAnchoredPosition.Y + view;
        return AnchoredPosition < view + s * SelfData.LimitScrollDownRate - SelfRect!.Rect.Width;
    }

    void RecycleBackward(float s)
    {
        while (AnchoredPosition - PrevPosition > 0f)
        {
            if (SelfData.ListType == eListType.LimitScroll_NodeLimit && PrevPosition > InitAnchoredPosition.Y)
                break;
            PrevPosition += s;
            for (int n = SelfData.RowCount - 1; n >= 0; n--)
            {
                var row = m_nodeList.Last!.Value;
                m_nodeList.RemoveLast();
                m_nodeList.AddFirst(row);
                MoveRow(row, n, -1f);
                // Lowered before the call because this row becomes the new first; going forward,
                // it is raised after the call.
                CurrentItemNo--;
                onUpdateItem?.Invoke(CurrentItemNo, row.GameObject);
            }
        }
    }

    // A line of the pool jumps the pool's length; with a short last line the rows that overflow it wrap to the next line's start.
    void MoveRow(RectTransform row, int slot, float sign)
    {
        int rows = Math.Max(1, SelfData.RowCount);
        int rem = CreateLength % rows;
        int b = Math.Min(1, slot / (rows - rem));
        int lines = CreateLength / rows;
        float along = sign * NodeScale * (lines + b);
        float across = sign * NodeScaleReverse * (rem - b * rows);
        var p = row.AnchoredPosition;
        row.AnchoredPosition = IsVertical ? new Vector2(p.X + across, p.Y - along) : new Vector2(p.X + along, p.Y - across);
    }
}
