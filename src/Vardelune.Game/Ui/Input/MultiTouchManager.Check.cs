/*
 * Tests whether a tracked touch is in a given phase inside a rectangle. The public overloads fill
 * in the default area or touch 0 and end in Core, which reads the touch's state bits and position.
 * They also record the touch id in m_use_touch_id, but not all under the same condition.
 */
namespace Vardelune.Game;

public sealed partial class MultiTouchManager
{
    /// <summary>The test on the first touch inside the default area.</summary>
    public bool CheckTouch(eTouch e, bool ui_touch_cancel)
    {
        var (x, y, w, h) = m_raycast_default_rect;
        return CheckTouch(e, x, y, w, h, 0, ui_touch_cancel);
    }

    public bool CheckTouch(eTouch e, float x, float y, float width, float height, bool ui_touch_cancel) =>
        CheckTouch(e, x, y, width, height, 0, ui_touch_cancel);

    public bool CheckTouch(eTouch e, float x, float y, float width, float height, int id, bool ui_touch_cancel)
    {
        if (!Core(ref m_touch_temps[id], e, x, y, width, height, ui_touch_cancel))
            return false;
        // Recorded only on a hit, so a miss keeps the earlier id; the overload without a rectangle
        // records it either way.
        m_use_touch_id = id;
        return true;
    }

    public bool CheckTouch(eTouch e, int id, bool ui_touch_cancel)
    {
        m_use_touch_id = id;
        var (x, y, w, h) = m_raycast_default_rect;
        return Core(ref m_touch_temps[id], e, x, y, w, h, ui_touch_cancel);
    }

    static bool Core(ref sTouchTemp t, eTouch e, float x, float y, float w, float h, bool ui_touch_cancel)
    {
        if (!t.m_active || (ui_touch_cancel && t.m_ui_touch))
            return false;
        // Release and Touch each stand for two phases, so they are split here before the
        // single-bit test below.
        if (e == eTouch.Release)
            return Core(ref t, eTouch.Ended, x, y, w, h, ui_touch_cancel) || Core(ref t, eTouch.Cancel, x, y, w, h, ui_touch_cancel);
        if (e == eTouch.Touch)
            return Core(ref t, eTouch.Touch_Move, x, y, w, h, ui_touch_cancel) || Core(ref t, eTouch.Touch_Stop, x, y, w, h, ui_touch_cancel);
        if (e == eTouch.None || (t.m_state & (int)e) == 0)
            return false;
        // A press is judged by where it began, even if the touch has since moved.
        var p = e == eTouch.Began ? t.m_init_pos : t.m_pos;
        // The far edges are excluded, so of two areas side by side only one takes a touch on the
        // border.
        return x <= p.X && p.X < x + w && y <= p.Y && p.Y < y + h;
    }
}
