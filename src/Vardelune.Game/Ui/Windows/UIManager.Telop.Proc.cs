namespace Vardelune.Game;

public sealed partial class UIManager
{
    /// <summary>True in the step the caption closes: after its hide time, or else on a tap outside the UI or Circle.</summary>
    public bool Telop_Proc()
    {
        if (Now < m_telop_waitTime)
            return false;
        if (m_telop_auto_hide)
        {
            if (Now <= m_telop_auto_hide_time)
                return false;
        }
        else
        {
            Telop_FlashTapImage(World.Clocks.DeltaTime);
            if (!TappedOrCircle())
                return false;
        }
        if (m_telop_tap_img.IsAlive())
            m_telop_tap_img.GameObject.SetActive(false);
        Telop_StopCoroutine();
        m_telop_coroutine = StartRoutine(Telop_Proc_Active(false, WindowData.m_telop_fadeTime));
        return true;
    }

    /// <summary>Moves the tap mark's alpha by the step, turning back at 1 and at 0 with what is left of it.</summary>
    public void Telop_FlashTapImage(float _delta)
    {
        if (!m_telop_tap_img.IsAlive())
            return;
        float alpha = m_telop_tap_img.Color.A;
        float step = _delta * TELOP_TAP_IMG_FLASH_SPEED;
        while (step > 0)
        {
            float room = m_telop_tap_fade_sign ? 1 - alpha : alpha;
            if (step < room)
            {
                alpha += m_telop_tap_fade_sign ? step : -step;
                break;
            }
            alpha = m_telop_tap_fade_sign ? 1 : 0;
            step -= room;
            m_telop_tap_fade_sign = !m_telop_tap_fade_sign;
        }
        m_telop_tap_img.Color = m_telop_tap_img.Color.WithAlpha(alpha);
    }

    /// <summary>Removes every run of spaces that stands before the code, so the break or comma follows the last word directly.</summary>
    public static string Telop_ConvertToLeftAline(string _text, string _code)
    {
        if (string.IsNullOrEmpty(_text) || string.IsNullOrEmpty(_code))
            return _text;
        int at = _text.IndexOf(_code, StringComparison.Ordinal);
        while (at >= 0)
        {
            int start = at;
            while (start > 0 && IsTelopSpace(_text[start - 1]))
                start--;
            if (IsTelopSpace(_text[at]))
                at++;
            if (start == at)
                break;
            _text = _text.Remove(start, at - start);
            at = _text.IndexOf(_code, StringComparison.Ordinal);
        }
        return _text;
    }

    static bool IsTelopSpace(char _c) => _c is ' ' or '\u3000';
}
