namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The talk window, once it exists; without one no talk is open.</summary>
    public IEventTalkWindow? TalkWindow { get; set; }

    /// <summary>Touch and keys as the talk window reads them; without them nothing is pressed.</summary>
    public IEventTalkInput? TalkInput { get; set; }

    /// <summary>The talk input step; true when no talk window is open.</summary>
    public bool MainProc() => Talk_MainProc();

    public bool Talk_MainProc()
    {
        if (TalkWindow is not { IsActive: true } window)
            return true;
        bool next = TalkInput?.CheckNextPressed() ?? false;
        bool fast = false;
        if (!(TalkInput?.CheckHeld() ?? false))
        {
            m_mes_touch_hold_time = 0;
            m_mes_touch_end_wait_time = 0;
        }
        else
            (next, fast) = HoldStep(window, next);
        Talk_MainProc(window, next, fast);
        return false;
    }

    /// <summary>Holding for long types fast, and passes each tap wait after a further while.</summary>
    (bool Next, bool Fast) HoldStep(IEventTalkWindow _window, bool _next)
    {
        float dt = World.Clocks.DeltaTime;
        m_mes_touch_hold_time += dt;
        if (m_mes_touch_hold_time <= MES_TOUCH_HOLD_TIME)
            return (_next, false);
        if (!_window.CheckNowWaiting())
        {
            m_mes_touch_end_wait_time = 0;
            return (false, true);
        }
        m_mes_touch_end_wait_time += dt;
        if (m_mes_touch_end_wait_time <= MES_TOUCH_HOLD_END_WAIT_TIME)
            return (_next, false);
        m_mes_touch_end_wait_time = 0;
        return (false, true);
    }

    public void Talk_MainProc(IEventTalkWindow _window, bool _next, bool _fast)
    {
        if (_next)
            _window.RequestNextMessage();
        _window.SetFastMode(_fast);
        _window.DrawMessage();
    }

    public void Talk_Initialize()
    {
        MessagePlayEventer = 0;
        m_mes_touch_hold_time = 0;
        m_mes_touch_end_wait_time = 0;
    }

    public bool CheckPlayerStop() => TalkWindow?.CheckPlayerStop() ?? false;

    public bool CheckInputStop() => !m_chara_inputEnable || CheckPlayerStop();

    public bool CheckNpcStop() => false;

    public bool Chara_GetInputEnable() => m_chara_inputEnable;

    public bool Chara_CheckCharaEventNowProc() => m_chara_event_now_proc;
}
