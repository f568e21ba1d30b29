/*
 * Adds authored amounts to its own RectTransform once, on creation; each amount counts only when
 * its flag is set, and a component on any other kind of transform changes nothing.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Raises or grows its rect by authored amounts, on every screen.</summary>
public class iPhoneXCorrect : Component
{
    public bool m_useAnchorPosY_Other;
    public float m_anchorPosY;
    public bool m_useSizeDeltaH_Other;
    public float m_sizeDeltaH;

    protected override void OnCreate()
    {
        if (Transform is not RectTransform rect)
            return;
        if (m_useAnchorPosY_Other)
            rect.AnchoredPosition += new System.Numerics.Vector2(0f, m_anchorPosY);
        if (m_useSizeDeltaH_Other)
            rect.SizeDelta += new System.Numerics.Vector2(0f, m_sizeDeltaH);
    }
}
