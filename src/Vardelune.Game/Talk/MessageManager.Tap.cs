namespace Vardelune.Game;

public sealed partial class MessageManager
{
    /// <summary>Shows or hides the tap marker; one that comes on starts fading out from full.</summary>
    public void Tap_SetActive(bool _on)
    {
        bool was = m_tapImageShow;
        m_tapImageShow = _on;
        if (m_tap_image.IsAlive())
            m_tap_image.GameObject.SetActive(_on);
        if (!_on || was)
            return;
        m_tapImageFadeReverse = false;
        if (m_tap_image.IsAlive())
            m_tap_image.SetAlpha(1);
        m_tapImageTime = Now + SelfData.m_tapImageFadeTime;
    }

    /// <summary>Blinks the shown marker: out over the fade time, in over the same, and so on.</summary>
    public void Tap_ShowFade()
    {
        if (!m_tapImageShow)
            return;
        float length = SelfData.m_tapImageFadeTime;
        float k = length > 0 ? Math.Clamp((m_tapImageTime - Now) / length, 0f, 1f) : 0f;
        if (m_tap_image.IsAlive())
            m_tap_image.SetAlpha(m_tapImageFadeReverse ? 1 - k : k);
        if (k > 0)
            return;
        m_tapImageFadeReverse = !m_tapImageFadeReverse;
        m_tapImageTime = Now + length;
    }
}
