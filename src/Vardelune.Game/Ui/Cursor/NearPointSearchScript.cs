namespace Vardelune.Game;

/// <summary>Finds the nearest usable button in a direction, wrapping to the far end of the row or column.</summary>
public sealed partial class NearPointSearchScript
{
    public static readonly int[] dicX = [0, 0, 1, -1];
    public static readonly int[] dicY = [-1, 1, 0, 0];
    public static readonly int[] dicHWX = [0, 0, 1, 1, 0];
    public static readonly int[] dicHWY = [1, 1, 0, 0, 0];
    public static readonly int[] dicTurn = [1, 0, 3, 2, 4];
    public const int pushDicScale = 2;

    const int DEFAULT_BAND = 200;
    const int WIDE_BAND = 300;

    /// <summary>The search from a button's own position.</summary>
    public static int ButtonNearPoint(
        Button[] buttonList,
        int no,
        Button selectButton,
        int h_dic,
        Hardkey_CursorSC? cur_sc,
        bool use_anchoerd_pos,
        bool loop_on_fix
    )
    {
        var (x, y) = PositionOf(selectButton, use_anchoerd_pos);
        return ButtonNearPoint(buttonList, no, x, y, h_dic, cur_sc, use_anchoerd_pos, loop_on_fix);
    }

    /// <summary>The search from a point: a forward pass in a band, the wrap pass, then both again in a wider band.</summary>
    public static int ButtonNearPoint(
        Button[] buttonList,
        int no,
        float h_x,
        float h_y,
        int h_dic,
        Hardkey_CursorSC? cur_sc,
        bool use_anchoerd_pos,
        bool loop_on_fix
    )
    {
        bool loop = !cur_sc.IsAlive() || cur_sc.m_loop_enable || loop_on_fix;
        var (ax, ay) = Band(loop, h_dic, cur_sc);
        int x = (int)h_x,
            y = (int)h_y;
        int r = ButtonNearPointCalc(buttonList, no, x, y, h_dic, false, ax, ay, use_anchoerd_pos);
        if (r == no && loop)
            r = ButtonNearPointCalc(buttonList, no, x, y, h_dic, true, ax, ay, use_anchoerd_pos);
        if (r != no)
            return r;
        r = ButtonNearPointCalc(buttonList, no, x, y, h_dic, false, WIDE_BAND, WIDE_BAND, use_anchoerd_pos);
        if (r != no || !loop)
            return r;
        return ButtonNearPointCalc(buttonList, no, x, y, h_dic, true, WIDE_BAND, WIDE_BAND, use_anchoerd_pos);
    }

    static (int X, int Y) Band(bool loop, int dir, Hardkey_CursorSC? sc)
    {
        int area = loop ? DEFAULT_BAND : 0;
        if (sc.IsAlive())
        {
            if (dir is 2 or 3 && sc.m_x_axis_check_cor)
                return (sc.m_x_axis_check_w, sc.m_x_axis_check_h);
            if (dir is 0 or 1 && sc.m_y_axis_check_cor)
                return (sc.m_y_axis_check_w, sc.m_y_axis_check_h);
        }
        return (area, area);
    }

    /// <summary>One pass: the nearest button on the dir side (forward), or the farthest on the opposite side (wrap); a later button wins a tie.</summary>
    public static int ButtonNearPointCalc(
        Button[] buttonList,
        int no,
        int h_x,
        int h_y,
        int h_dic,
        bool reverseFlg,
        int check_area_x,
        int check_area_y,
        bool use_anchoerd_pos
    )
    {
        int dir = h_dic,
            s = pushDicScale;
        long bx,
            by;
        if (reverseFlg)
        {
            dir = dicTurn[dir];
            s *= 100;
            (bx, by) = (h_x, h_y);
        }
        else
            bx = by = 214748364 / (s + 1);
        if (buttonList.Length == 0)
            return no;
        int best = no;
        for (int i = 0; i < buttonList.Length; i++)
        {
            var b = buttonList[i];
            if (!IsUsable(b) || (i == no && dir < 4))
                continue;
            var (fx, fy) = PositionOf(b, use_anchoerd_pos);
            int px = (int)fx,
                py = (int)fy;
            if (dir < 4 && !Qualifies(px - h_x, py - h_y, dir, check_area_x, check_area_y))
                continue;
            bool better = reverseFlg
                ? WrapDistance(px, py, h_x, h_y, s, dir) >= WrapDistance(bx, by, h_x, h_y, s, dir)
                : ForwardDistance(px, py, h_x, h_y, s, dir) <= ForwardDistance(bx, by, h_x, h_y, s, dir);
            if (better)
                (best, bx, by) = (i, px, py);
        }
        return best;
    }

    /// <summary>The button lies on the dir side and, when a band is set, within it sideways.</summary>
    static bool Qualifies(long dx, long dy, int dir, int area_x, int area_y)
    {
        long px = dx * dicX[dir],
            py = dy * dicY[dir];
        if (px == 0 && py == 0)
            return false;
        if (!(px < 0 || py < 0))
            return false;
        if (area_x > 0 && Math.Abs(dx * dicHWY[dir]) > area_x)
            return false;
        return !(area_y > 0 && Math.Abs(dy * dicHWX[dir]) > area_y);
    }

    // The sideways offset weighs three times the distance along the move.
    static long ForwardDistance(long px, long py, long x, long y, int s, int dir) =>
        (s * dicHWY[dir] + 1) * Math.Abs(px - x) + (s * dicHWX[dir] + 1) * Math.Abs(py - y);

    static long WrapDistance(long px, long py, long x, long y, int s, int dir) =>
        (s * dicHWX[dir] + 1) * Math.Abs(px - x) + (s * dicHWY[dir] + 1) * Math.Abs(py - y);

    internal static bool IsUsable(Button? b) => b.IsAlive() && b.GameObject.ActiveInHierarchy && b.IsInteractable();

    static (float X, float Y) PositionOf(Button b, bool anchored)
    {
        if (anchored && b.Transform is RectTransform rt)
            return (rt.AnchoredPosition.X, rt.AnchoredPosition.Y);
        var p = b.Transform.Position;
        return (p.X, p.Y);
    }

    /// <summary>Among usable buttons, the one highest on the screen (<paramref name="max"/>) or lowest; the first wins a tie.</summary>
    public static int SerachLastPoint(Button[] buttonList, bool max)
    {
        int found = -1;
        float best = 0;
        for (int i = 0; i < buttonList.Length; i++)
        {
            if (!IsUsable(buttonList[i]))
                continue;
            float y = buttonList[i].Transform.Position.Y;
            if (found < 0 || (max ? y > best : y < best))
                (found, best) = (i, y);
        }
        return found;
    }
}
