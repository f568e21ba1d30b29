/*
 * Keeps at most one live news panel on the scene's own object; showing and hiding do nothing
 * without one, and destroying also drops the reference, so a later NewsCreate can add a new panel.
 */
namespace Vardelune.Game;

public sealed partial class TitleScene
{
    void NewsCreate()
    {
        if (m_zandel_news.IsAlive())
            return;
        m_zandel_news = GameObject.AddComponent<ZandelNews>();
        m_zandel_news.Create(LocaleManager.CurrentLanguage == eLocaleLanguage.EN ? "en" : "ja");
    }

    public void NewsShow()
    {
        if (m_zandel_news.IsAlive())
            m_zandel_news.Show();
    }

    public void NewsHide()
    {
        if (m_zandel_news.IsAlive())
            m_zandel_news.Hide();
    }

    public void NewsDestroy()
    {
        if (m_zandel_news.IsAlive())
            m_zandel_news.RequestDestroy();
        m_zandel_news = null;
    }
}
