using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class HelpCanvas
{
    /// <summary>The texts of each topic's page, top to bottom, by topic number.</summary>
    static readonly int[][] s_pageTexts =
    [
        [LocaleTextNames.HELP_WORLD_TEXT_ID],
        [LocaleTextNames.HELP_FIELD_TEXT_ID, GameTextNames.HELP_FIELD_KEYS_TEXT_ID],
        [LocaleTextNames.HELP_MENU_TEXT_ID],
        [LocaleTextNames.HELP_STA_TEXT_ID],
        [LocaleTextNames.HELP_BTL_1_TEXT_ID, GameTextNames.HELP_BTL_KEYS_TEXT_ID],
        [LocaleTextNames.HELP_BTL_2_TEXT_ID],
        [LocaleTextNames.HELP_BUFF_TEXT_ID],
        [LocaleTextNames.HELP_EQU_TEXT_ID],
        [LocaleTextNames.HELP_PASSIVE_TEXT_ID],
        [LocaleTextNames.HELP_EFF_TEXT_ID],
        [LocaleTextNames.HELP_ITEM_TEXT_ID],
        [LocaleTextNames.HELP_GOLD_TEXT_ID],
        [LocaleTextNames.HELP_HINT_1_TEXT_ID],
        [LocaleTextNames.HELP_HINT_2_TEXT_ID],
    ];

    /// <summary>The pictures above a page's texts, by topic: the art keys ending "_ja" and "_en", or none.</summary>
    static readonly Dictionary<int, string> s_pageHeaders = new() { [MenuScene.HELP_KIND_FIELD] = "help_keys" };

    /// <summary>A topic's page: its texts one below another at the well's width, each in the player's language when the page is made.</summary>
    static GameObject Page(Transform shelf, AssetStore assets, int _kind)
    {
        var holder = new GameObject(shelf.World, "holder_" + MenuScene.HELP_TOPICS[_kind].Template, shelf);
        var page = Ui.Column(holder, MenuScene.HELP_TOPICS[_kind].Template, Theme.Space.XL, (PageWidth, 0)).Anchor(AnchorPoint.Top).Pivot(0.5f, 1f);
        var stack = page.GetComponent<VerticalLayoutGroup>()!;
        stack.ChildControlWidth = stack.ChildControlHeight = true;
        stack.ChildForceExpandWidth = true;
        stack.ChildForceExpandHeight = false;
        stack.Padding = new Padding(0, 0, Theme.Space.L, Theme.Space.L);
        page.AddComponent<ContentSizeFitter>(f => f.VerticalFit = FitMode.PreferredSize);
        if (s_pageHeaders.TryGetValue(_kind, out var header))
            Header(page, header, assets);
        for (int i = 0; i < s_pageTexts[_kind].Length; i++)
            Text(page, $"text_{i}", s_pageTexts[_kind][i]);
        holder.AddComponent<LoadTemplateOnly>(t => t.m_obj = page);
        return holder;
    }

    /// <summary>"header": a picture for each language, of which the page shows the player's.</summary>
    static void Header(GameObject _page, string _key, AssetStore _assets)
    {
        var header = Ui.Node(_page, "header", (PageWidth, 0));
        header.AddComponent<LayoutElement>();
        foreach (var (name, suffix) in new[] { ("img_ja", "_ja"), ("img_en", "_en") })
        {
            var image = Ui.Node(header, name).Anchor(AnchorPoint.Center).AddComponent<Image>(i => i.RaycastTarget = false);
            var sprite = FxArt.Load(_assets, _key + suffix, "HelpCanvas");
            if (sprite.IsAlive())
                image.Sprite = sprite;
        }
    }

    static void Text(GameObject _page, string _name, int _textId)
    {
        // As wide as the page from the start, so the line breaker measures the lines the page will show.
        var go = Ui.Node(_page, _name, (PageWidth, 0));
        go.AddComponent<LocaleText>(t =>
        {
            t.m_textID = _textId;
            t.FontSize = Theme.FontSize(TextSize.Body);
            t.Color = Theme.Ink;
            t.Alignment = TextAnchor.UpperLeft;
            t.RaycastTarget = false;
        });
        go.AddComponent<LayoutElement>();
    }
}
