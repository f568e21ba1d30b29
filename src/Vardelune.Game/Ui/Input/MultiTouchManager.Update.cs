/*
 * Turns the platform's one touch, or the pointer in mouse mode, into state bits on the record
 * m_touch_temps[0]. Each Step marks the active record, decides whether there is a touch to follow,
 * runs CheckBegan, CheckHold and CheckEnd on it, then empties it if the mark is still up.
 * _mouseWasDown carries the button state from one Step to the next.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MultiTouchManager
{
    // The engine reports one touch, the left mouse button, always as finger 0.
    const int PLATFORM_FINGER_ID = 0;

    protected override void Step()
    {
        var input = World.Input;
        // MarkReset and ClearReset both loop over this previous count, so a touch that starts
        // after an idle Step is neither marked nor emptied in its first Step.
        m_prev_touch_count = m_now_touch_count;
        MarkReset();
        // A touch that began on the debug overlay's GUI is the overlay's alone.
        bool overlay = World.GetSystem<GuiSystem>() is { ClaimsTouch: true };
        // Mouse mode counts one touch even with the button up, because CheckEnd can see a release
        // only then. If the overlay claims a touch already being followed, the checks are skipped
        // and its record is emptied without Ended or Click.
        m_now_touch_count =
            overlay ? 0
            : m_input_mouse ? 1
            : input.TouchPhase == TouchPhase.None ? 0
            : 1;
        bool events = m_event_system is { Enabled: true };
        if (m_now_touch_count == 1)
        {
            if (!m_input_mouse)
                m_now_touch = new PlatformTouch(PLATFORM_FINGER_ID, input.TouchPhase, input.TouchPosition);
            ref var t = ref m_touch_temps[0];
            if (events)
            {
                t.m_ui_touch_temp = m_event_system!.IsPointerOverUi();
                if (t.m_ui_touch_temp)
                    t.m_ui_touch = true;
            }
            var pos = m_input_mouse ? input.PointerPosition : m_now_touch.position;
            float now = (float)World.Clocks.RealTime;
            CheckBegan(ref t, input, pos, now);
            CheckHold(ref t, input, pos, now);
            CheckEnd(ref t, input, pos, now);
        }
        ClearReset();
        // Stored last: CheckBegan and CheckEnd find press and release by comparing the button with
        // the previous Step, and an earlier store would hide both.
        _mouseWasDown = MouseDown(input);
    }

    void MarkReset()
    {
        for (int i = 0; i < m_prev_touch_count && i < MULTI_MAX_LENGTH; i++)
            if (m_touch_temps[i].m_active)
                m_touch_temps[i].m_reset = true;
    }

    // A record that got no state change in this update is emptied, so lift bits last exactly one update.
    void ClearReset()
    {
        for (int i = 0; i < m_prev_touch_count && i < MULTI_MAX_LENGTH; i++)
            if (m_touch_temps[i].m_reset)
                m_touch_temps[i].Initialize();
    }

    static bool MouseDown(InputState input) => input.TouchPhase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    TouchPhase NowPhase => m_now_touch.phase;

    void CheckBegan(ref sTouchTemp t, InputState input, Vector2 pos, float now)
    {
        bool began = m_input_mouse ? MouseDown(input) && !_mouseWasDown : NowPhase == TouchPhase.Began;
        if (began)
            t.SetBegan(pos.X, pos.Y, now);
        else
            t.OffState(eTouch.Began);
    }

    void CheckHold(ref sTouchTemp t, InputState input, Vector2 pos, float now)
    {
        // The Began phase of a touch is not a hold yet, so that Step has neither Touch_Move nor
        // Touch_Stop; a mouse press gets one of them at once.
        bool holding = m_input_mouse ? MouseDown(input) : NowPhase is TouchPhase.Moved or TouchPhase.Stationary;
        if (!holding)
        {
            t.OffState(eTouch.Touch_Move);
            t.OffState(eTouch.Touch_Stop);
            return;
        }
        bool moved = m_input_mouse ? Vector2.Distance(pos, t.m_pos) >= MOUSE_MOVED_DISTANCE : NowPhase != TouchPhase.Stationary;
        if (moved)
        {
            t.SetMoved(pos.X, pos.Y, now);
            t.OffState(eTouch.Touch_Stop);
        }
        else
        {
            t.OnState(eTouch.Touch_Stop);
            t.OffState(eTouch.Touch_Move);
        }
    }

    // A lift within the click time and distance of its start is a click; a touch the platform cancels never is.
    void CheckEnd(ref sTouchTemp t, InputState input, Vector2 pos, float now)
    {
        bool cancelled = !m_input_mouse && NowPhase == TouchPhase.Canceled;
        bool ended = m_input_mouse ? !MouseDown(input) && _mouseWasDown : cancelled || NowPhase == TouchPhase.Ended;
        if (!ended)
        {
            t.OffState(eTouch.Ended);
            t.OffState(eTouch.Click);
            t.OffState(eTouch.Cancel);
            return;
        }
        if (cancelled)
        {
            t.OnState(eTouch.Cancel);
            return;
        }
        t.OnState(eTouch.Ended);
        // Both limits are inclusive and both must hold. With the 1 and 500 set in OnCreate, a lift
        // after 0.8 s at distance 120 clicks, while one after 1.2 s only gets Ended.
        if (CLICK_TIME >= now - t.m_init_timer && CLICK_DISTANCE >= Vector2.Distance(t.m_init_pos, pos))
            t.OnState(eTouch.Click);
    }
}
