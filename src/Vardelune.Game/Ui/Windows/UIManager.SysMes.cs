using System.Numerics;

namespace Vardelune.Game;

public sealed partial class UIManager
{
    public const string SYSMES_WINDOW_TAG = "UIs/SysMes/Window";
    public const float SYSMES_BTN_TEXT_ADD_Y = 60.0f;
    public const float SYSMES_BTN_WIN_MIN_H = 550.0f;
    public const float SYSMES_BTN_SINGLE_WIN_MIN_W = 800.0f;
    public const float SYSMES_BTN_DOUBLE_WIN_MIN_W = 850.0f;

    /// <summary>Above the middle, clear of the talk window's name plate.</summary>
    public const float SYSMES_WIN_Y = 120.0f;

    /// <summary>A bare message stands higher, clear of the leader in the middle of the field, whom it announces news to.</summary>
    public const float SYSMES_BARE_WIN_Y = 300.0f;
    public const string SYSMES_BTN_PATH = "button_space";
    public const string SYSMES_BTN_SINGLE_PATH = "button_space/single";
    public const string SYSMES_BTN_DOUBLE_PATH = "button_space/double";
    public const string SYSMES_BTN_SINGLE_CANCEL = "button_space/single/yes";
    public const string SYSMES_BTN_DOUBLE_CANCEL = "button_space/double/no";
    public const string SYSMES_BTN_YES_TEXT_PATH = "yes/text";
    public const string SYSMES_BTN_NO_TEXT_PATH = "no/text";

    public GameObject? m_sys_mes_window;
    public float m_sys_mes_waitTime;
    public bool m_sys_mes_proc;
    public bool m_sys_mes_proc_evt = true;
    public Routine? m_sys_mes_coroutine;
    public bool m_sys_mes_btn_proc;
    public int m_sys_mes_btn_count;
    public int m_sys_mes_btn_cur_kind;
    public int m_sys_mes_btn_btn_kind;
    public Action? m_sys_mes_btn_yes_func;
    public Action? m_sys_mes_btn_no_func;

    public void SysMes_Initialize()
    {
        m_sys_mes_window = BindWindow(m_sys_mes_window, SYSMES_WINDOW_TAG);
        m_sys_mes_proc = false;
        m_sys_mes_proc_evt = true;
    }

    /// <summary>Opens the message box with no, one or two buttons; "%r" breaks a line, as message boxes never wrap.</summary>
    public void SysMes_Show(bool _evt, string _text, int _btn_count, string _yes_text, string _no_text, Action? _yes_func, Action? _no_func)
    {
        FieldUiHide();
        m_sys_mes_proc_evt = _evt;
        SysMes_StopCoroutine();
        SysMes_ResetFunction();
        PlayerStop();
        // Without its window the box still opens and closes on a tap, so a script waiting on it goes on.
        m_sys_mes_btn_proc = false;
        var window = m_sys_mes_window;
        if (window.IsAlive())
        {
            window.SetActive(true);
            m_sys_mes_btn_proc = SysMes_ShowButtonSpace(window, _btn_count);
            SysMes_LayOut(window, _text, _btn_count);
            if (m_sys_mes_btn_proc)
                SysMes_BindButtons(window, _btn_count, _yes_text, _no_text, _yes_func, _no_func);
        }
        var data = WindowData;
        m_sys_mes_coroutine = StartRoutine(SysMes_Proc_Active(true, data.m_sys_mes_fadeTime));
        m_sys_mes_proc = true;
        m_sys_mes_waitTime = Now + data.m_sys_mes_fadeTime + data.m_sys_mes_waitTime;
    }

    /// <summary>Shows the button group for the count; false, with the button space hidden, for any count but 1 or 2.</summary>
    static bool SysMes_ShowButtonSpace(GameObject _window, int _btn_count)
    {
        bool shown = _btn_count is 1 or 2;
        SetActiveAt(_window, SYSMES_BTN_PATH, shown);
        if (!shown)
            return false;
        SetActiveAt(_window, _btn_count == 1 ? SYSMES_BTN_DOUBLE_PATH : SYSMES_BTN_SINGLE_PATH, false);
        SetActiveAt(_window, _btn_count == 1 ? SYSMES_BTN_SINGLE_PATH : SYSMES_BTN_DOUBLE_PATH, true);
        return true;
    }

    static void SetActiveAt(GameObject _root, string _path, bool _active)
    {
        var target = _root.Find(_path);
        if (target.IsAlive())
            target.SetActive(_active);
    }

    /// <summary>Writes the text and sizes the box round it; with buttons the text rises and the box keeps a least size.</summary>
    void SysMes_LayOut(GameObject _window, string _text, int _btn_count)
    {
        var label = _window.GetComponentInChildren<Label>(true);
        if (!label.IsAlive())
            return;
        label.Text = _text.Replace("%r", "\n", StringComparison.Ordinal);
        label.Color = ConstantName.GetTextColor_Default();
        label.RectTransform.AnchoredPosition = new(0, m_sys_mes_btn_proc ? SYSMES_BTN_TEXT_ADD_Y : 0);
        var add = WindowData.m_sys_mes_addSize;
        var size = new Vector2(label.PreferredWidth + add.X, label.PreferredHeight + add.Y);
        if (m_sys_mes_btn_proc)
            size = Vector2.Max(size, new(_btn_count == 1 ? SYSMES_BTN_SINGLE_WIN_MIN_W : SYSMES_BTN_DOUBLE_WIN_MIN_W, SYSMES_BTN_WIN_MIN_H));
        var image = _window.GetComponent<Image>();
        if (!image.IsAlive())
            return;
        image.RectTransform.SizeDelta = size;
        image.RectTransform.AnchoredPosition = new(0, m_sys_mes_btn_proc ? SYSMES_WIN_Y : SYSMES_BARE_WIN_Y);
    }
}
