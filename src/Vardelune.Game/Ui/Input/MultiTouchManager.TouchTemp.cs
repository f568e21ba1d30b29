/*
 * Holds the record kept for one touch, which CheckTouch later reads. SetBegan starts it, SetMoved
 * updates it, and both go through OnState, which adds state bits; bits stay until OffState or
 * Initialize removes them. It is a mutable struct, so call these on the stored element, since
 * changes to a copy are lost.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MultiTouchManager
{
    /// <summary>One tracked touch: its state bits, where and when it began, moved and is now, and whether it lies over the UI.</summary>
    public struct sTouchTemp
    {
        public int m_state;
        public int m_prev_state;
        public Vector2 m_pos;
        public Vector2 m_init_pos;
        public Vector2 m_prev_pos;
        public float m_timer;
        public float m_init_timer;
        public float m_prev_timer;
        public bool m_active;
        public bool m_reset;
        public bool m_ui_touch;
        public bool m_ui_touch_temp;

        /// <summary>
        /// Also clears m_active, so CheckTouch rejects the record until OnState runs again.
        /// </summary>
        public void Initialize() => this = default;

        public void OnState(eTouch e)
        {
            if (e == eTouch.None)
                return;
            m_prev_state = m_state;
            m_state |= (int)e;
            m_active = true;
            m_reset = false;
        }

        public void OffState(eTouch e)
        {
            if (e == eTouch.None)
                return;
            // Leaves m_active set, so a touch with no bits left still counts as active.
            m_prev_state = m_state;
            m_state &= ~(int)e;
        }

        public void SetBegan(float x, float y, float now)
        {
            m_init_pos = m_pos = new Vector2(x, y);
            OnState(eTouch.Began);
            m_timer = m_init_timer = now;
        }

        public void SetMoved(float x, float y, float now)
        {
            // Save the old position and time before overwriting them, or the previous and current
            // values would be equal.
            m_prev_pos = m_pos;
            m_prev_timer = m_timer;
            OnState(eTouch.Touch_Move);
            m_pos = new Vector2(x, y);
            m_timer = now;
            // Moving can only clear the UI flag here, never set it.
            if (!m_ui_touch_temp)
                m_ui_touch = false;
        }
    }
}
