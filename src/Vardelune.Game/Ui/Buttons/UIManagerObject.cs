using System.Numerics;

namespace Vardelune.Game;

/// <summary>Tuning of the shared windows: their fades, the message box margin and how long input is ignored after they appear.</summary>
public sealed class UIManagerObject : SettingsAsset
{
    public float m_talk_fadeTime = 0.15f;
    public Vector2 m_sys_mes_addSize = new(50, 50);
    public float m_sys_mes_fadeTime = 0.1f;
    public float m_sys_mes_waitTime = 0.2f;
    public float m_telop_fadeTime = 0.1f;
    public float m_telop_waitTime = 0.2f;
    public float m_select_fadeTime = 0.1f;
    public float m_select_waitTime = 0.2f;
}
