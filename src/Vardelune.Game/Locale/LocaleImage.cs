namespace Vardelune.Game;

/// <summary>A UI image with a per-language sprite id; no sprite differs by language yet, so it changes nothing.</summary>
public class LocaleImage : Image
{
    public int m_spriteID = -1;

    public void UpdateLocale() => UpdateLocale(LocaleManager.CurrentLanguage);

    public void UpdateLocale(eLocaleLanguage _language) { }
}
