namespace Vardelune.Game;

public sealed partial class TitleScene
{
    void NewsCreate()
    {
        if (m_zandel_news is not null || NativeCalls.AddNewsPanel is not { } add)
            return;
        m_zandel_news = add(GameObject);
        m_zandel_news?.Create(LocaleManager.CurrentLanguage == eLocaleLanguage.EN ? "en" : "ja");
    }

    public void NewsShow() => m_zandel_news?.Show();

    public void NewsHide() => m_zandel_news?.Hide();

    public void NewsDestroy()
    {
        m_zandel_news?.RequestDestroy();
        m_zandel_news = null;
    }
}
