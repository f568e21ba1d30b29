/*
 * Forwards sorting and fading requests to the order strip's controller, finding it by tag first
 * and doing nothing when the scene has none.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public OrderUIController? m_order_ui_ctrl;

    /// <summary>
    /// Searches again only when the held controller is missing or destroyed, so it is cheap to call
    /// before every use.
    /// </summary>
    public void OrderUI_CheckCtrl()
    {
        if (!m_order_ui_ctrl.IsAlive())
            m_order_ui_ctrl = TaggedComponent<OrderUIController>(TAG_ORDER_PARENT);
    }

    public void OrderUI_AlineSpeed()
    {
        OrderUI_CheckCtrl();
        if (m_order_ui_ctrl.IsAlive())
            m_order_ui_ctrl.AlineRequest_AllSpeed(this, PlayerDatas, EnemyDatas);
    }

    public void OrderUI_AlineOrder()
    {
        OrderUI_CheckCtrl();
        if (m_order_ui_ctrl.IsAlive())
            m_order_ui_ctrl.AlineRequest_AllOrder(this, PlayerDatas, EnemyDatas, ActionOrders);
    }

    public void OrderUI_SetCanvasAlpha(float _value)
    {
        OrderUI_CheckCtrl();
        if (m_order_ui_ctrl.IsAlive())
            m_order_ui_ctrl.SetCanvasAlpha(_value);
    }
}
