namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public int m_hard_count;
    public List<int> m_hard_count_list = new(300);
    public int m_hard_cursor;
    public bool m_hard_push_flag;
    public int m_hard_lr_flag;
    public int m_hard_sc_flag;
    public Action? m_hard_action;
    public Action<float>? m_hard_slider;
    public float m_hard_slider_val;

    /// <summary>Turns this frame's pad keys into cursor moves and requests, against the widgets the last pass drew.</summary>
    void HardKey_Proc()
    {
        if (GamePadController.PUSH_LEFT())
            m_hard_cursor = Math.Max(0, PreviousWidget());
        if (GamePadController.PUSH_UP())
            m_hard_cursor = Math.Max(0, m_hard_cursor - 100);
        if (GamePadController.PUSH_RIGHT())
            FitCursor(NextWidget());
        if (GamePadController.PUSH_DOWN())
            FitCursor(m_hard_cursor + 100);
        if (GamePadController.PUSH_CIRCLE_ONE())
            m_hard_push_flag = true;
        if (GamePadController.PUSH_CROSS_ONE())
        {
            // The first Cross goes to the back or close button, the second presses it.
            if (m_hard_cursor == 0)
                m_hard_push_flag = true;
            m_hard_cursor = 0;
        }
        if (GamePadController.PUSH_L1_ONE())
            m_hard_lr_flag = -1;
        if (GamePadController.PUSH_R1_ONE())
            m_hard_lr_flag = 1;
        if (GamePadController.PRESS_L2() || GamePadController.PRESS_StickR_UP())
            m_hard_sc_flag = -1;
        if (GamePadController.PRESS_R2() || GamePadController.PRESS_StickR_DOWN())
            m_hard_sc_flag = 1;
    }

    int PreviousWidget()
    {
        int p = m_hard_count_list.IndexOf(m_hard_cursor);
        return p >= 1 ? m_hard_count_list[p - 1] : m_hard_cursor - 1;
    }

    int NextWidget()
    {
        int p = m_hard_count_list.IndexOf(m_hard_cursor);
        return p >= 0 && p < m_hard_count_list.Count - 1 ? m_hard_count_list[p + 1] : m_hard_cursor + 1;
    }

    /// <summary>Keeps a Right or Down move on a widget that exists; with no widget drawn the cursor stays.</summary>
    void FitCursor(int _target)
    {
        if (m_hard_count_list.Count == 0)
            return;
        if (_target >= m_hard_count)
            _target = m_hard_count - 1;
        m_hard_cursor = m_hard_count_list.Contains(_target) ? _target : m_hard_count_list[^1];
    }

    /// <summary>Runs what a pad press or step queued in the last pass; a failure is swallowed and the overlay goes on.</summary>
    void RunQueued()
    {
        if (m_hard_action is { } action)
        {
            m_hard_action = null;
            Swallow(action);
        }
        if (m_hard_slider is { } slider)
        {
            m_hard_slider = null;
            float value = m_hard_slider_val;
            Swallow(() => slider(value));
        }
    }

    /// <summary>Hears every failure the overlay swallows, so a test can see what a tester never would.</summary>
    [ThreadStatic]
    public static Action<Exception>? Swallowed;

    static bool Swallow(Action _action)
    {
        try
        {
            _action();
            return true;
        }
        catch (Exception e)
        {
            Swallowed?.Invoke(e);
            return false;
        }
    }
}
