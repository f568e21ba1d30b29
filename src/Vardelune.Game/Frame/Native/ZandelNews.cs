namespace Vardelune.Game;

/// <summary>The publisher's news panel over the title screen; shown and hidden only when that changes something.</summary>
public sealed class ZandelNews : Component
{
    public const string NEWS_CLASS = "game.zandel.newsview.zandelAdvPop";
    public const int NEWS_X = 50;
    public const int NEWS_BOTTOM_MARGIN = 150;

    public INativeObject? m_zandel_adv_pop;
    public bool m_news_show;

    /// <summary>Makes the panel once, in the language given ("ja" or "en").</summary>
    public void Create(string _locale)
    {
        m_news_show = false;
        m_zandel_adv_pop ??= Util.NativeBridge.Create(NEWS_CLASS, Util.GetCurrentActivity(), _locale);
    }

    public void Show()
    {
        if (m_zandel_adv_pop is null || m_news_show)
            return;
        m_news_show = true;
        m_zandel_adv_pop.Call("adv_view", NEWS_X, (int)Util.GetPlayDisplaySizeH() - NEWS_BOTTOM_MARGIN);
    }

    public void Hide()
    {
        if (m_zandel_adv_pop is null || !m_news_show)
            return;
        m_news_show = false;
        m_zandel_adv_pop.Call("adv_view_off");
    }

    public void RequestDestroy()
    {
        if (m_zandel_adv_pop is not null)
            Hide();
    }

    /// <summary>The host calls this when the application is paused or resumed.</summary>
    public void OnApplicationPause(bool _pause)
    {
        if (_pause)
            Hide();
        else
            Show();
    }

    public bool CheckNowShow() => m_zandel_adv_pop?.Call("reOpenFlag") is true;

    public bool CheckProcCancel() => m_zandel_adv_pop is null;

    public static void Log(object _message) => Engine.Log.Info($"ZandelNews: {_message}");
}
