namespace Vardelune.Game;

/// <summary>Gives its object's rect a per-language size and position when it is created.</summary>
public sealed class LocaleRectTransform : Component
{
    /// <summary>Rect id of the size; -1 keeps the authored size.</summary>
    public int m_size_delta_id = -1;

    /// <summary>Rect id of the anchored position; -1 keeps the authored position.</summary>
    public int m_anchored_pos_id = -1;

    protected override void OnCreate() => UpdateLocale();

    public void UpdateLocale() => UpdateLocale(LocaleManager.CurrentLanguage);

    public void UpdateLocale(eLocaleLanguage _language)
    {
        if (GameObject.Transform is not RectTransform rect)
            return;
        if (m_size_delta_id != -1)
            rect.SizeDelta = LocaleRectNames.GetLocaleRect_Size(m_size_delta_id, _language);
        if (m_anchored_pos_id != -1)
            rect.AnchoredPosition = LocaleRectNames.GetLocaleRect_Pos(m_anchored_pos_id, _language);
    }
}
