namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>Fits a freshly made page: its texts broken for their width, the menu topic's paragraph filled in, the header of the player's language.</summary>
    void Help_LayoutPage(GameObject _page)
    {
        foreach (var label in _page.GetComponentsInChildren<Label>(true))
        {
            if (m_help_btn_sel_index == HELP_KIND_MENU)
                label.Text = Help_MenuText();
            var breaker = label.GetComponent<JpnHyphenation>();
            if (!breaker.IsAlive())
                breaker = label.GameObject.AddComponent<JpnHyphenation>(j => j.m_text_ctrl = label);
            breaker.SetText(label.Text);
            var element = label.GetComponent<LayoutElement>();
            if (element.IsAlive())
                element.PreferredHeight = label.PreferredHeight;
            label.RectTransform.SizeDelta = new(label.RectTransform.SizeDelta.X, label.PreferredHeight);
        }
        Help_SetHeader(_page);
    }

    /// <summary>The menu topic's text, with the boost page's paragraph in its place.</summary>
    public static string Help_MenuText() =>
        LocaleTextNames
            .GetLocaleText(LocaleTextNames.HELP_MENU_TEXT_ID)
            .Replace(HELP_MENU_ADD_CONTENT_KEY, LocaleTextNames.GetLocaleText(LocaleTextNames.HELP_MENU_ADD_CONTENT_ID), StringComparison.Ordinal);

    /// <summary>Shows the header picture of the player's language at its own size, in a header 80 units taller; the other one is hidden.</summary>
    static void Help_SetHeader(GameObject _page)
    {
        bool english = LocaleManager.CurrentLanguage == eLocaleLanguage.EN;
        var shown = _page.Find(english ? HELP_MAIN_HEADER_EN : HELP_MAIN_HEADER_JA);
        var image = shown.IsAlive() ? shown.GetComponent<Image>() : null;
        if (!image.IsAlive())
            return;
        var other = _page.Find(english ? HELP_MAIN_HEADER_JA : HELP_MAIN_HEADER_EN);
        if (other.IsAlive())
            other.SetActive(false);
        shown!.SetActive(true);
        image.SetNativeSize();
        var header = shown.Transform.Parent as RectTransform;
        if (!header.IsAlive())
            return;
        float height = image.RectTransform.Rect.Height + 80f;
        header.SizeDelta = new(header.SizeDelta.X, height);
        var element = header.GameObject.GetComponent<LayoutElement>();
        if (element.IsAlive())
            element.PreferredHeight = height;
    }

    /// <summary>A frame after loading: the content takes the page's height and scrolls only when it is taller than the view.</summary>
    void Help_SizeSettled()
    {
        var content = Help_Child(HELP_MAIN_CONTENT_PATH);
        if (content.IsAlive() && content.Transform.ChildCount > 0 && content.Transform.GetChild(0) is RectTransform page)
            content.Rect().SizeDelta = new(content.Rect().SizeDelta.X, page.Rect.Height);
        if (!m_help_scroll.IsAlive())
        {
            var view = Help_Child(HELP_MAIN_SCROLL_PATH);
            m_help_scroll = view.IsAlive() ? view.GetComponent<ScrollRectCustom>() : null;
        }
        if (m_help_scroll.IsAlive())
            m_help_scroll.SetVerticalScrollBarActive();
        m_help_size_update = false;
    }
}
