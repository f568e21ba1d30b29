namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int TUTO_KIND_PASSIVE = 0;
    public const int TUTO_KIND_STR = 1;
    public const int TUTO_KIND_ITEM = 2;
    public const float TUTO_WAIT_TIME = 1.5f;
    public const float TUTO_SCROLL_SPEED = 15f;

    /// <summary>The event flag of the first tutorial kind; each kind records its showing in the flag after it.</summary>
    public const int TUTO_FLAG_FIRST = 871;

    public const string TUTO_PATH = "tutorial";
    public const string TUTO_OK_PATH = "tutorial/window/ok";
    public const string TUTO_SCROLL_PATH = "tutorial/window/scroll_view";
    public const string TUTO_TEXT_PATH = "tutorial/window/scroll_view/content/text";

    static readonly int[] s_tutoTexts =
    [
        LocaleTextNames.TUTO_MENU_SKILL_ID,
        LocaleTextNames.TUTO_MENU_STR_ID,
        LocaleTextNames.TUTO_MENU_ITEM_ID,
        LocaleTextNames.TUTO_MENU_WARP_ID,
    ];

    public bool m_tuto_proc;
    public float m_tuto_wait_time = -1;
    public ScrollRectCustom? m_tuto_scroll;

    /// <summary>True the first time a kind is asked about in a save; asking marks it shown.</summary>
    public bool Tuto_CheckNeed(int _kind)
    {
        var ev = EventManager.Instance;
        if ((uint)_kind >= (uint)s_tutoTexts.Length || !ev.IsAlive())
            return false;
        bool need = !ev.CheckFlag(TUTO_FLAG_FIRST + _kind);
        ev.ms_EV_EF_ON(TUTO_FLAG_FIRST + _kind);
        return need;
    }

    /// <summary>Opens the window on the current page's canvas with the kind's text, its OK locked for a moment; or closes it.</summary>
    public void Tuto_SetActive(bool _active, int _kind, HardkeyCursolEntry? _hard, int _cur_kind)
    {
        var space = TutoChild(TUTO_PATH);
        if (space.IsAlive())
            space.SetActive(_active);
        m_tuto_proc = _active && space.IsAlive();
        if (!m_tuto_proc)
            return;
        Tuto_SetOkInteractable(false);
        Tuto_SetText((uint)_kind < (uint)s_tutoTexts.Length ? LocaleTextNames.GetLocaleText(s_tutoTexts[_kind]) : "");
        if (_hard.IsAlive())
            _hard.StartCursor(_cur_kind, false);
        m_tuto_wait_time = World.Clocks.Time + TUTO_WAIT_TIME;
    }

    /// <summary>The window's step: keys scroll the text, OK unlocks on time and closes it. True while it is open.</summary>
    public bool Tuto_Proc(HardkeyCursolEntry? _hard, int _cur_kind, int _btn_kind)
    {
        if (!m_tuto_proc)
            return false;
        if (m_tuto_scroll.IsAlive())
            m_tuto_scroll.HardkeyScroll(false, 0, true, TUTO_SCROLL_SPEED);
        if (m_tuto_wait_time >= 0)
        {
            if (World.Clocks.Time < m_tuto_wait_time)
                return true;
            m_tuto_wait_time = -1;
            Tuto_SetOkInteractable(true);
            if (UI.IsAlive())
                UI.ResetButtonData();
        }
        if (_hard.IsAlive())
            _hard.RequestProc(_cur_kind, _btn_kind, false, false);
        if (GamePadController.PUSH_CROSS_ONE())
            UIManager.RequestBtnClick(TutoChild(TUTO_OK_PATH));
        if (UI.IsAlive() && UI.GetButtonEvent(eButtonActionType.Unique, false) == (int)eButtonUniqueType.Menu_Common_Yse)
            Tuto_SetActive(false, -1, _hard, _cur_kind);
        return true;
    }

    /// <summary>Lays the text out, fits its rect and the content to it from the top, and lets the view scroll only when it is taller.</summary>
    void Tuto_SetText(string _text)
    {
        var go = TutoChild(TUTO_TEXT_PATH);
        var label = go.IsAlive() ? go.GetComponent<Label>() : null;
        if (!label.IsAlive())
            return;
        var hyphenation = label.GameObject.GetComponent<JpnHyphenation>();
        if (hyphenation.IsAlive())
            hyphenation.SetText(_text);
        else
            label.Text = _text;
        label.UpdatePreferredSize(false, true);
        var view = TutoChild(TUTO_SCROLL_PATH);
        m_tuto_scroll = view.IsAlive() ? view.GetComponent<ScrollRectCustom>() : null;
        if (!m_tuto_scroll.IsAlive() || !m_tuto_scroll.Content.IsAlive())
            return;
        var content = m_tuto_scroll.Content;
        content.SizeDelta = new(content.SizeDelta.X, label.RectTransform.Rect.Height);
        content.AnchoredPosition = new(content.AnchoredPosition.X, 0);
        var viewport = view!.Transform as RectTransform;
        m_tuto_scroll.Vertical = viewport.IsAlive() && label.RectTransform.Rect.Height > viewport.Rect.Height;
    }

    void Tuto_SetOkInteractable(bool _interactable)
    {
        var ok = TutoChild(TUTO_OK_PATH);
        var button = ok.IsAlive() ? ok.GetComponent<Button>() : null;
        if (button.IsAlive())
            button.Interactable = _interactable;
    }

    /// <summary>A path below the canvas of the page now shown, where that page's tutorial lives.</summary>
    GameObject? TutoChild(string _path)
    {
        var canvas = GetNowCanvas();
        return canvas.IsAlive() ? canvas.Find(_path) : null;
    }
}
