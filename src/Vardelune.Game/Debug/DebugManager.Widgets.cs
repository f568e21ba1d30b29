namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public GuiOption[] GetOptionsRect(float _w, float _h) => [GuiOption.Width(_w * ShowRateW), GuiOption.Height(_h * ShowRateH)];

    public GuiOption[] GetOptionsWidth(float _w) => [GuiOption.Width(_w * ShowRateW)];

    public GuiOption[] GetOptionsHeight(float _h) => [GuiOption.Height(_h * ShowRateH)];

    bool IsClosed => GUIState == TURN_DEBUG_OFF;

    /// <summary>A fixed area, boxed or bare, holding what the method draws; an area inside an area is placed relative to it.</summary>
    public void UseArea(float _x, float _y, float _w, float _h, bool _useSkin, Action? _method)
    {
        G.BeginArea(new Rect(_x * ShowRateW, _y * ShowRateH, _w * ShowRateW, _h * ShowRateH), _useSkin ? AreaBaseStyle : null);
        // Closed even when the method fails, or whatever the pass draws next would land inside this area.
        try
        {
            _method?.Invoke();
        }
        finally
        {
            G.EndArea();
        }
    }

    public void AreaSkinSetBox() => AreaBaseStyle = new GuiStyle(G.Skin.Box);

    public void AreaSkinSetNone() => AreaBaseStyle = new GuiStyle();

    /// <summary>A button on the pad cursor: a click runs the method in this pass, a pad press queues it for the next frame.</summary>
    public void UseButton(
        string _text,
        int _fontSize,
        GuiOption[] _options,
        Action? _method,
        Util.eColorList _color,
        TextAnchor _anchor,
        bool _show_cancel
    )
    {
        string text = StyleButton(_text, _fontSize, _color, _anchor, _show_cancel);
        bool focused =
            !IsClosed
            && RegisterWidget(() =>
            {
                if (!m_hard_push_flag)
                    return;
                m_hard_push_flag = false;
                m_hard_action = _method;
            });
        bool clicked = G.Button(text, ButtonBaseStyle!, _options);
        if (focused)
            DrawCursorMarker();
        if (clicked && _method is not null)
            _method();
        m_hard_count++;
    }

    /// <summary>A held button off the pad cursor: method_on runs in every pass while it is held, method_off in every other pass.</summary>
    public void UseRepeatButton(
        string _text,
        int _fontSize,
        GuiOption[] _options,
        Action? _method_on,
        Action? _method_off,
        Util.eColorList _color,
        TextAnchor _anchor,
        bool _show_cancel
    )
    {
        string text = StyleButton(_text, _fontSize, _color, _anchor, _show_cancel);
        if (G.RepeatButton(text, ButtonBaseStyle!, _options))
            _method_on?.Invoke();
        else
            _method_off?.Invoke();
    }

    /// <summary>Sets the button style's size, colour and anchor; an invisible button loses its backgrounds and text.</summary>
    string StyleButton(string _text, int _fontSize, Util.eColorList _color, TextAnchor _anchor, bool _show_cancel)
    {
        var style = ButtonBaseStyle!;
        GetButtonFontSize(_fontSize);
        if (_color != m_button_use_tex_color)
        {
            SetBackgrounds(style, _color);
            m_button_use_tex_color = _color;
        }
        if (style.Alignment != _anchor)
            style.Alignment = _anchor;
        if (!_show_cancel)
            return _text;
        style.Normal.Background = style.Active.Background = style.Hover.Background = null;
        m_button_use_tex_color = NO_COLOR;
        return "";
    }

    /// <summary>A captioned slider on the pad cursor; returns the value, moved by a drag in this pass or at once by a pad step.</summary>
    public float UseSlider(string _text, int _fontSize, float _val, float _min, float _max, float _w, float _h, Action<float>? _method)
    {
        bool focused =
            !IsClosed
            && RegisterWidget(() =>
            {
                if (m_hard_lr_flag == 0)
                    return;
                _val = Math.Clamp(_val + (_max - _min) / 10f * m_hard_lr_flag, Math.Min(_min, _max), Math.Max(_min, _max));
                m_hard_slider = _method;
                m_hard_slider_val = _val;
                m_hard_lr_flag = 0;
            });
        float value = _val;
        G.BeginVertical();
        GetSliderFontSize(_fontSize);
        G.Label(_text, SliderFontStyle!, GetOptionsRect(_w, _h / 2));
        GetSliderThumbSize(_w, _h);
        value = G.HorizontalSlider(_val, _min, _max, SliderBaseStyle!, SliderThumbStyle!, GetOptionsRect(_w, _h / 2));
        G.EndVertical();
        if (focused)
            DrawCursorMarker();
        if (_method is not null && value != _val)
            _method(value);
        m_hard_count++;
        return value;
    }

    /// <summary>Numbers the widget and, when the cursor is on it, takes pending pad requests; true when it has the focus.</summary>
    bool RegisterWidget(Action _takeRequest)
    {
        m_hard_count_list.Add(m_hard_count);
        if (m_hard_cursor != m_hard_count)
            return false;
        _takeRequest();
        return true;
    }

    // The 10 x 50 marker lies over the focused widget's left edge rather than in the flow, so moving the cursor never shifts a row under the mouse.
    void DrawCursorMarker()
    {
        var r = G.LastRect;
        var tex = CursorStyle!.Normal.Background;
        if (tex.IsAlive())
            G.DrawTexture(new Rect(r.X, r.Y, MathF.Min(10 * ShowRateW, r.Width), MathF.Min(50 * ShowRateH, r.Height)), tex);
    }

    public void GetButtonFontSize(int _size) => ButtonBaseStyle!.FontSize = (int)(_size * ShowRateW);

    public void GetSliderFontSize(int _size) => SliderFontStyle!.FontSize = (int)(_size * ShowRateW);

    public void GetSliderThumbSize(float _width, float _height)
    {
        SliderThumbStyle!.FixedWidth = _width / 10f * ShowRateW;
        SliderThumbStyle.FixedHeight = _height / 3f * ShowRateH;
    }
}
