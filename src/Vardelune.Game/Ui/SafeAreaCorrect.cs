using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Moves its rect by authored amounts on a screen that needs safe-area correction.</summary>
public class SafeAreaCorrect : Component
{
    public bool m_UseSetPosition;
    public System.Numerics.Vector2 m_SetPosition;
    public bool m_UseAddPosition;
    public System.Numerics.Vector2 m_AddPosition;

    protected override void OnCreate()
    {
        if (!Util.CheckUseSafeArea() || Transform is not RectTransform rect)
            return;
        if (m_UseSetPosition)
            rect.AnchoredPosition = m_SetPosition;
        if (m_UseAddPosition)
            rect.AnchoredPosition += m_AddPosition;
    }
}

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
