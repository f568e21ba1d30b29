namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>A scroll view on a shared scroll slot; a pending pad scroll step moves it first.</summary>
    public void UseScrollView(int _posIndex, GuiOption[] _options, Action? _method)
    {
        ScrollHorizontalStyle!.FixedHeight = 100 * ShowRateH;
        ScrollVerticalStyle!.FixedWidth = 100 * ShowRateW;
        if (m_hard_sc_flag != 0)
        {
            exPos[_posIndex].Y += 20 * m_hard_sc_flag;
            m_hard_sc_flag = 0;
        }
        exPos[_posIndex] = G.BeginScrollView(exPos[_posIndex], ScrollHorizontalStyle, ScrollVerticalStyle, _options);
        try
        {
            _method?.Invoke();
        }
        finally
        {
            G.EndScrollView();
        }
    }

    /// <summary>A row sized by its content; its end moves the widget counter to the next hundred plus one.</summary>
    public void UseHorizontalScope(GuiOption[]? _options, Action? _method)
    {
        G.BeginHorizontal();
        try
        {
            _method?.Invoke();
        }
        finally
        {
            G.EndHorizontal();
        }
        if (!IsClosed)
            m_hard_count = m_hard_count / 100 * 100 + 101;
    }

    public void UseVerticalScope(GuiOption[]? _options, Action? _method)
    {
        G.BeginVertical();
        try
        {
            _method?.Invoke();
        }
        finally
        {
            G.EndVertical();
        }
    }

    /// <summary>Empty room of the given width and half the given height.</summary>
    public void UseSpace(float _w, float _h) => G.Label("", LabelBaseStyle!, GetOptionsRect(_w, _h / 2));

    /// <summary>The back button at the page's top right; true in the pass in which it was clicked.</summary>
    public bool UtilBackBtn(Action? _btn_func)
    {
        bool pressed = false;
        UseArea(
            1700,
            0,
            BTN_MIN_W,
            BTN_MIN_H,
            false,
            () =>
                UseHorizontalScope(
                    null,
                    () =>
                        UseButton(
                            DebugLabels.BACK,
                            BTN_MIN_FONT,
                            GetOptionsRect(BTN_MIN_W, BTN_MIN_H),
                            () =>
                            {
                                pressed = true;
                                _btn_func?.Invoke();
                            },
                            Util.eColorList.Gray,
                            TextAnchor.MiddleCenter,
                            false
                        )
                )
        );
        return pressed;
    }

    /// <summary>An on/off button over one switch flag: red while on, grey while off; a press flips it and runs that side's method.</summary>
    public void GUI_Button_Switch(int _bool_index, string _on_mes, Action? _on_method, string _off_mes, Action? _off_method)
    {
        bool on = exBool[_bool_index];
        UseButton(
            on ? _on_mes : _off_mes,
            BTN_MAIN_FONT,
            GetOptionsRect(BTN_MAIN_W, BTN_MAIN_H),
            () =>
            {
                exBool[_bool_index] = !on;
                (on ? _off_method : _on_method)?.Invoke();
            },
            on ? Util.eColorList.Red : Util.eColorList.Gray,
            TextAnchor.MiddleCenter,
            false
        );
    }

    /// <summary>Adds a line to the label panel, or takes one away.</summary>
    public void SetLabelData(bool _add, int _size)
    {
        int sign = _add ? 1 : -1;
        exInt[I_LABEL_COUNT] += sign;
        exInt[I_LABEL_WIDTH] += sign * (_size * 28 + 28);
    }
}
