using System.Numerics;

namespace Vardelune.Game;

/// <summary>One action banner: a short label with an optional icon that rises and fades over a combatant.</summary>
public class ActionViewController : Component
{
    public const string NAME_PATH = "name";

    /// <summary>Room between the icon and the text that follows it.</summary>
    public const float ICON_GAP = 8f;

    public Label? m_selfText;
    public RawImage? m_selfIcon;
    public CircleOutline? m_outline;
    public bool m_playing;

    public void SetAlpha(float _alpha)
    {
        if (m_selfText.IsAlive())
            m_selfText.Color = m_selfText.Color.WithAlpha(_alpha);
        if (m_selfIcon.IsAlive())
            m_selfIcon.Color = m_selfIcon.Color.WithAlpha(_alpha);
        if (m_outline.IsAlive())
            m_outline.m_EffectColor = m_outline.m_EffectColor.WithAlpha(_alpha);
    }

    public void RequestFinish()
    {
        m_playing = false;
        GameObject.SetActive(false);
        if (m_selfText.IsAlive())
            m_selfText.Text = "";
        if (m_selfIcon.IsAlive())
            m_selfIcon.Texture = null;
    }

    public void RequestPlaying() => m_playing = true;

    public bool CheckPlaying() => m_playing;

    /// <summary>Centres the icon and the text beside it as one group on the banner.</summary>
    public void AlignIcon()
    {
        if (!m_selfIcon.IsAlive() || !m_selfText.IsAlive())
            return;
        float icon = m_selfIcon.RectTransform.SizeDelta.X;
        float text = m_selfText.RectTransform.SizeDelta.X;
        float gap = icon > 0f ? ICON_GAP : 0f;
        float total = icon + gap + text;
        m_selfIcon.RectTransform.AnchoredPosition = new Vector2(-total / 2 + icon / 2, 0);
        m_selfText.RectTransform.AnchoredPosition = new Vector2(icon / 2 + gap + text / 2, 0);
    }
}
