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
