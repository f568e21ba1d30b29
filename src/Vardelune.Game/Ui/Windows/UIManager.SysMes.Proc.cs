namespace Vardelune.Game;

public sealed partial class UIManager
{
    /// <summary>Labels the shown group's buttons, keeps their answers and puts the key cursor on the group.</summary>
    void SysMes_BindButtons(GameObject _window, int _btn_count, string _yes_text, string _no_text, Action? _yes_func, Action? _no_func)
    {
        m_sys_mes_btn_count = _btn_count;
        var group = _window.Find(_btn_count == 1 ? SYSMES_BTN_SINGLE_PATH : SYSMES_BTN_DOUBLE_PATH);
        SetLabelAt(group, SYSMES_BTN_YES_TEXT_PATH, _yes_text);
        m_sys_mes_btn_yes_func = _yes_func;
        if (_btn_count == 2)
        {
            SetLabelAt(group, SYSMES_BTN_NO_TEXT_PATH, _no_text);
            m_sys_mes_btn_no_func = _no_func;
        }
        m_sys_mes_btn_cur_kind = m_sys_mes_btn_btn_kind = _btn_count == 1 ? CUR_KIND_SYSMES_SINGLE : CUR_KIND_SYSMES_DOUBLE;
        if (!m_hard.IsAlive())
            return;
        World.Layout.Settle();
        m_hard.StartCursor(m_sys_mes_btn_cur_kind, false);
    }

    static void SetLabelAt(GameObject? _root, string _path, string _text)
    {
        var target = _root.IsAlive() ? _root.Find(_path) : null;
        var label = target.IsAlive() ? target.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    /// <summary>True in the step the box closes: by its yes or no button, or, with none, by a tap outside the UI or Circle.</summary>
    public bool SysMes_Proc()
    {
        if (Now < m_sys_mes_waitTime)
            return false;
        if (m_sys_mes_btn_proc ? !SysMes_ButtonAnswered() : !TappedOrCircle())
            return false;
        FieldUiShow();
        SysMes_StopCoroutine();
        SysMes_ResetFunction();
        m_sys_mes_coroutine = StartRoutine(SysMes_Proc_Active(false, WindowData.m_sys_mes_fadeTime));
        m_sys_mes_proc = false;
        return true;
    }

    /// <summary>Steps the keys over the buttons, Cross pressing the cancel one, and runs the answer's callback.</summary>
    bool SysMes_ButtonAnswered()
    {
        if (m_hard.IsAlive())
            m_hard.RequestProc(m_sys_mes_btn_cur_kind, m_sys_mes_btn_btn_kind, false, false);
        if (GamePadController.PUSH_CROSS_ONE() && m_sys_mes_window.IsAlive())
            RequestBtnClick(m_sys_mes_window.Find(m_sys_mes_btn_count == 1 ? SYSMES_BTN_SINGLE_CANCEL : SYSMES_BTN_DOUBLE_CANCEL));
        if (!ButtonData.InputUnique)
            return false;
        ButtonData.InputUnique = false;
        switch (ButtonData.UniqueType)
        {
            case eButtonUniqueType.Menu_Common_No:
                m_sys_mes_btn_no_func?.Invoke();
                return true;
            case eButtonUniqueType.Menu_Common_Yse:
                m_sys_mes_btn_yes_func?.Invoke();
                return true;
            default:
                return false;
        }
    }

    /// <summary>A tap that began off the UI, or Circle, in this step.</summary>
    static bool TappedOrCircle()
    {
        var touch = MultiTouchManager.Instance;
        return (touch.IsAlive() && touch.CheckTouch(eTouch.Click, true)) || GamePadController.PUSH_CIRCLE_ONE();
    }

    public bool SysMes_CheckProc() => m_sys_mes_proc;

    public bool SysMes_CheckProcEvt() => m_sys_mes_proc_evt;

    public void SysMes_ResetFunction()
    {
        m_sys_mes_btn_yes_func = null;
        m_sys_mes_btn_no_func = null;
    }

    public void SysMes_StopCoroutine() => StopFade(ref m_sys_mes_coroutine);

    IEnumerator<object?> SysMes_Proc_Active(bool _active, float _time) =>
        WindowFade(m_sys_mes_window, _active, _time, true, () => m_sys_mes_coroutine = null);
}
