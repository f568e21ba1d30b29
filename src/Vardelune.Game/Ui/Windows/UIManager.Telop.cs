/*
 * Puts captions on screen and holds the state that decides how they close. Telop_Show tidies the
 * text, places the window, starts the fade-in and resets the closing rule to a tap;
 * Telop_SetHideTime, if wanted, must therefore come after it. Telop_Proc then reads the times and
 * flags set here to close the caption.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class UIManager
{
    public const string TELOP_WINDOW_TAG = "UIs/Telop/Window";
    public const string TELOP_SPACE = "Panel_Telop";
    public const string TELOP_TAP_IMG = "Panel_Telop/tap_img_area/tap_img";
    /// <summary>
    /// Alpha per second: a rise from 0 to 1 takes about 0.53 seconds, a full blink about 1.05.
    /// </summary>
    public const float TELOP_TAP_IMG_FLASH_SPEED = 1.9f;

    /// <summary>A space before a line break or comma, which would push a left-aligned caption's line off true.</summary>
    public static readonly string[] TELOP_CONV_LEFT_WORD = [" %r", "\u3000%r", " ,", "\u3000,"];

    public GameObject? m_telop_window;
    public Routine? m_telop_coroutine;
    public float m_telop_waitTime;
    public bool m_telop_auto_hide;
    public float m_telop_auto_hide_time;
    public Image? m_telop_tap_img;
    /// <summary>
    /// True while the tap mark's alpha rises, false while it falls.
    /// </summary>
    public bool m_telop_tap_fade_sign;

    public void Telop_Initialize()
    {
        m_telop_window = BindWindow(m_telop_window, TELOP_WINDOW_TAG);
        // The mark is found by path under the canvas because it stands beside the caption window,
        // not inside it. The window's fade does not reach it, so it is switched on and off
        // separately.
        var canvas = World.FindWithTag(SHARED_CANVAS_TAG);
        var tap = canvas.IsAlive() ? canvas.Find(TELOP_TAP_IMG) : null;
        m_telop_tap_img = tap.IsAlive() ? tap.GetComponent<Image>() : null;
        if (m_telop_tap_img.IsAlive())
            m_telop_tap_img.GameObject.SetActive(false);
    }

    /// <summary>Shows a caption at a place and size given as shares of the reference screen; the last colour stays unless one is given.</summary>
    public void Telop_Show(string _text, float _x, float _y, float _w, float _h, Color? _color = null)
    {
        Telop_StopCoroutine();
        var window = m_telop_window;
        if (!window.IsAlive())
            return;
        window.SetActive(true);
        if (_color is { } color)
            Telop_SetColor(color);
        // Must run before "%r" becomes a line break, since the codes search for "%r" itself: "Yes
        // %rno" becomes "Yes%rno".
        foreach (var code in TELOP_CONV_LEFT_WORD)
            _text = Telop_ConvertToLeftAline(_text, code);
        var label = window.GetComponentInChildren<Label>(true);
        if (label.IsAlive())
        {
            label.Text = _text.Replace("%r", "\n", StringComparison.Ordinal);
            label.Alignment = TextAnchor.MiddleLeft;
            label.UpdatePreferredSize(true, true);
        }
        Telop_Place(window.Rect(), _x, _y, _w, _h);
        var data = WindowData;
        m_telop_coroutine = StartRoutine(Telop_Proc_Active(true, data.m_telop_fadeTime));
        m_telop_auto_hide = false;
        m_telop_auto_hide_time = 0;
        m_telop_waitTime = Now + data.m_telop_fadeTime + data.m_telop_waitTime;
        Telop_ShowTapImage();
    }

    /// <summary>Converts the reference-screen shares to the canvas, stretching the axis the scaler does not match.</summary>
    static void Telop_Place(RectTransform _rect, float _x, float _y, float _w, float _h)
    {
        float s = Util.GetCanvasScalerScreenRate();
        // The matched axis keeps its base size; the other is scaled by played size over base size,
        // then divided by s. With a base height of 500, a played height of 1000 and s at 1, a y of
        // 0.5 gives 500, not 250.
        Vector2 scale = Util.GetCanvasScalerWidthOrHeight()
            ? new(Util.BASE_DISPLAY_SIZE_W, Util.BASE_DISPLAY_SIZE_H * (Util.GetPlayDisplaySizeH() / Util.BASE_DISPLAY_SIZE_H) / s)
            : new(Util.BASE_DISPLAY_SIZE_W * (Util.GetPlayDisplaySizeW() / Util.BASE_DISPLAY_SIZE_W) / s, Util.BASE_DISPLAY_SIZE_H);
        _rect.AnchoredPosition = new Vector2(_x, _y) * scale;
        _rect.SizeDelta = new Vector2(_w, _h) * scale;
    }

    void Telop_ShowTapImage()
    {
        if (!m_telop_tap_img.IsAlive())
            return;
        m_telop_tap_img.GameObject.SetActive(true);
        // Stays clear until Telop_Proc passes the wait time and flashes it, so a caption given a
        // hide time straight after opening never shows it.
        m_telop_tap_img.Color = m_telop_tap_img.Color.WithAlpha(0);
        m_telop_tap_fade_sign = true;
    }

    /// <summary>Makes the caption close by itself <paramref name="_time"/> seconds from now, deaf to taps and keys.</summary>
    public void Telop_SetHideTime(float _time)
    {
        m_telop_auto_hide = true;
        // Counts from this call, but Telop_Proc still holds the caption until m_telop_waitTime: a
        // hide time of 1 second under a fade and wait of 1.5 closes it after 1.5.
        m_telop_auto_hide_time = Now + _time;
    }

    public void Telop_SetColor(Color _color)
    {
        var image = m_telop_window.IsAlive() ? m_telop_window.GetComponent<Image>() : null;
        if (image.IsAlive())
            image.Color = _color;
    }

    /// <summary>
    /// Hides the tap mark too, which is why Telop_Show calls this first and shows the mark last.
    /// </summary>
    public void Telop_StopCoroutine()
    {
        StopFade(ref m_telop_coroutine);
        if (m_telop_tap_img.IsAlive())
            m_telop_tap_img.GameObject.SetActive(false);
    }

    IEnumerator<object?> Telop_Proc_Active(bool _active, float _time) =>
        WindowFade(m_telop_window, _active, _time, false, () => m_telop_coroutine = null);
}
