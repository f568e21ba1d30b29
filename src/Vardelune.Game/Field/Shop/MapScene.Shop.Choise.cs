/*
 * Lets the player choose between buying and selling, or leave the shop. The answer is kept in
 * m_shop_proc_buy, which the later pages read for their texts, prices and limits.
 */
namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>The buy-or-sell choice alone on the panel.</summary>
    public void Shop_Choise_Initialize()
    {
        Shop_SetObjectActive(m_shopListObject, false);
        Shop_SetObjectActive(m_shopCountSelectObject, false);
        Shop_SetObjectActive(m_shopCheckWindowObject, false);
        Shop_SetObjectActive(m_shopHeaderObject, false);
        Shop_SetObjectActive(m_shopStatusObject, false);
        Shop_SetObjectActive(m_shopChoiseObject, true);
        Shop_StartCursor(SHOP_CUR_KIND_CHOISE);
    }

    public void Shop_Choise_Proc()
    {
        Shop_BackKey();
        Shop_RunCursor(SHOP_CUR_KIND_CHOISE);
        switch (Shop_UniqueEvent())
        {
            case (int)eButtonUniqueType.Menu_Back:
                Shop_Remove();
                break;
            case (int)eButtonUniqueType.Shop_Buy:
                Shop_Choise_Go(true);
                break;
            case (int)eButtonUniqueType.Shop_Sell:
                Shop_Choise_Go(false);
                break;
        }
    }

    void Shop_Choise_Go(bool _buy)
    {
        // Must be set before the page change, because Shop_List_Initialize reads it at once to
        // list either the shop's goods or the party's items.
        m_shop_proc_buy = _buy;
        Shop_RequestProcChange(SHOP_PROC_KIND_LIST);
    }
}
