namespace Vardelune.Game;

public partial class BattleScene
{
    public const string ORDER_FRAME_PATH = "Plate";
    public const string ORDER_IMAGE_SPACE_PATH = "Icons";

    /// <summary>The page's text in its window, OK locked for a moment; hiding only hides.</summary>
    public void Tuto_SetWindowActive(bool _active)
    {
        var window = Tuto_GetWindow();
        if (!window.IsAlive())
            return;
        window.SetActive(_active);
        if (!_active)
            return;
        int text = m_tuto_target switch
        {
            TUTO_TARGET_QUEST => LocaleTextNames.TUTO_BTL_QUEST_ID,
            TUTO_TARGET_SITUATION => LocaleTextNames.TUTO_BTL_SITUATION_ID,
            TUTO_TARGET_ORDER => LocaleTextNames.TUTO_BTL_ORDER_ID,
            _ => LocaleTextNames.TUTO_BTL_SP_ID,
        };
        Tuto_SetText(window, LocaleTextNames.GetLocaleText(text));
        if (m_tuto_hard.IsAlive() && window.Find(TUTO_WINDOW_BTN) is var ok && ok.IsAlive())
            Pieces.PlaceCursor(m_tuto_hard, ok);
        Tuto_SetWindowBtnActive(window, false);
        Tuto_Step(TUTO_PROC_BTN_WAIT, TUTO_BTN_WAIT_TIME);
    }

    /// <summary>Line-broken text sized to its height; the view scrolls only when the text is taller than it.</summary>
    void Tuto_SetText(GameObject _window, string _text)
    {
        var go = _window.Find(TUTO_WINDOW_TEXT);
        var label = go.IsAlive() ? go.GetComponent<Label>() : null;
        if (!label.IsAlive())
            return;
        var breaker = go!.GetComponent<JpnHyphenation>();
        if (breaker.IsAlive())
            breaker.SetText(_text);
        else
            label.Text = _text;
        var rect = go.Rect();
        rect.SizeDelta = new(rect.SizeDelta.X, label.PreferredHeight);
        var view = _window.Find(TUTO_WINDOW_SCROLL);
        m_tuto_scroll = view.IsAlive() ? view.GetComponent<ScrollRectCustom>() : null;
        if (!m_tuto_scroll.IsAlive() || !m_tuto_scroll.Content.IsAlive())
            return;
        var content = m_tuto_scroll.Content;
        content.SizeDelta = new(content.SizeDelta.X, label.PreferredHeight);
        content.AnchoredPosition = new(content.AnchoredPosition.X, 0f);
        m_tuto_scroll.Vertical = label.PreferredHeight > m_tuto_scroll.Viewport!.Rect.Height;
    }

    public void Tuto_SetWindowBtnActive(GameObject _window, bool _active)
    {
        var ok = _window.Find(TUTO_WINDOW_BTN);
        var button = ok.IsAlive() ? ok.GetComponent<Button>() : null;
        if (button.IsAlive())
            button.Interactable = _active;
        if (m_tuto_hard.IsAlive())
            m_tuto_hard.SetActive(_active);
    }

    public void Tuto_CacheFilter()
    {
        var go = Tuto_Child(TUTO_BACK_FILTER);
        m_tuto_filter = go.IsAlive() ? go.GetComponent<Image>() : null;
    }

    public GameObject? Tuto_GetWindow() => Tuto_Child(TUTO_WINDOW);

    public GameObject? Tuto_GetArrow() => Tuto_Child(TUTO_ARROW);

    public GameObject? Tuto_GetCreateSpace() => Tuto_Child(TURO_CREATE_SPACE);

    GameObject? Tuto_Child(string _name) => m_tuto_canvas.IsAlive() ? m_tuto_canvas.GameObject.Find(_name) : null;

    static void Tuto_SetObjActive(GameObject? _go, bool _active)
    {
        if (_go.IsAlive())
            _go.SetActive(_active);
    }
}
