namespace Vardelune.Game;

/// <summary>A UI text that takes its wording and font size from the language tables when it is created.</summary>
public class LocaleText : Label
{
    /// <summary>UI or game text id; -1 keeps the authored text.</summary>
    public int m_textID = -1;

    /// <summary>Font size id; -1 keeps the authored size.</summary>
    public int m_fontSizeID = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateLocale();
    }

    public void UpdateLocale() => UpdateLocale(LocaleManager.CurrentLanguage);

    public void UpdateLocale(eLocaleLanguage _language)
    {
        if (m_textID != -1)
            Text = UiText.Get(m_textID, _language);
        if (m_fontSizeID != -1)
            FontSize = LocaleFontSizeNames.GetLocaleFontSize(m_fontSizeID, _language);
    }
}
