namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The frame lets input in once a page has shown; this page keeps it out until its own fade-in is over.</summary>
    void Shop_InitEffectAfter()
    {
        if (m_shop_fade_proc && UI.IsAlive())
            UI.SetEventSystemEnable(false);
    }

    /// <summary>One step of the page's own fade-in: a frame for the layout, the wait for the content's height, then the uncovering.</summary>
    public void Shop_UpdateScroll()
    {
        switch (m_shop_fade_count)
        {
            case 2:
                m_shop_fade_count = 1;
                break;
            case 1:
                var view = Shop_GetScroll();
                if (view.IsAlive() && view.Content.IsAlive() && view.Content.Rect.Height < 1)
                    return;
                if (view.IsAlive())
                    view.SetVerticalScrollBarActive();
                // The rows have their places now, so the cursor is laid on its button again.
                if (m_shop_hard.IsAlive())
                    m_shop_hard.RequestRefresh(SHOP_CUR_KIND, SHOP_BTN_KIND, HardkeyCursolEntry.CUR_NO_KEEP, false, false);
                m_shop_fade_count = 0;
                break;
            default:
                Shop_FadeUncover();
                break;
        }
    }

    void Shop_FadeUncover()
    {
        var fade = FadeManager.Instance;
        if (fade.IsAlive() && fade.CheckNowFadeProc())
            return;
        var group = ShopChild<CanvasGroup>("");
        if (group.IsAlive() && group.Alpha < 0.5f)
        {
            group.Alpha = 1;
            if (fade.IsAlive())
                fade.FadeOut(SHOP_FADE_IN_TIME, null, Color.Black);
            return;
        }
        m_shop_fade_proc = false;
        if (UI.IsAlive())
            UI.SetEventSystemEnable(true);
    }
}
