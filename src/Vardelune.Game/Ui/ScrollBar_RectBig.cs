using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>A scroll bar whose handle has an enlarged grab area, "target", that a press takes without paging the bar.</summary>
public class ScrollBar_RectBig : Scrollbar
{
    public const string TARGET_NAME = "target";

    RectTransform? m_temp;

    public override void OnPointerDown(PointerEventData data)
    {
        if (!m_temp.IsAlive() && HandleRect.IsAlive())
            m_temp = HandleRect.Find(TARGET_NAME) as RectTransform;
        if (m_temp.IsAlive() && data.PointerEnter == m_temp.GameObject)
            return;
        base.OnPointerDown(data);
    }
}
