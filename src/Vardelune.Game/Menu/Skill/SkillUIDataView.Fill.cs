namespace Vardelune.Game;

public static partial class SkillUIDataView
{
    /// <summary>The largest size a description starts at, the step it shrinks by while too tall, and the smallest it goes.</summary>
    public const int TEXT_FONT_SIZE = 34;
    public const int TEXT_FONT_STEP = 2;
    public const int TEXT_FONT_MIN = 22;

    /// <summary>A raw image gets the entry's icon; a plain image is the panel's own mark, shown unless the list is empty.</summary>
    static void SetIcon(GameObject _parent, bool _passive, int _id, int _list_length)
    {
        var icon = _parent.Find(ICON_PATH);
        if (!icon.IsAlive())
            return;
        var raw = icon.GetComponent<RawImage>();
        if (raw.IsAlive())
        {
            int kind = _passive ? SkillTableText.ITEM_KIND_PASSIVE : SkillTableText.ITEM_KIND_SKILL;
            ItemUIDataView.SetIconData(raw, false, kind, -1, _id, _list_length, false, false);
            icon.SetActive(true);
            return;
        }
        var image = icon.GetComponent<Image>();
        if (image.IsAlive())
            image.Enabled = _list_length > 0;
    }

    /// <summary>Lays a description out with line breaking, shrinking it until it fits its view or reaches the smallest size; the view does not scroll.</summary>
    static void SetScrollText(GameObject _parent, string _path, string _text)
    {
        var text = _parent.Find(_path);
        var label = text.IsAlive() ? text.GetComponent<Label>() : null;
        if (!label.IsAlive())
            return;
        var view = ScrollViewOf(text!);
        if (view.IsAlive())
            view.Vertical = false;
        // The content is laid out as tall as the text may be; the text itself grows to what it needs.
        float room = view.IsAlive() && view.Content.IsAlive() ? view.Content.Rect.Height : float.MaxValue;
        for (int size = TEXT_FONT_SIZE; ; size -= TEXT_FONT_STEP)
        {
            label.FontSize = Math.Max(size, TEXT_FONT_MIN);
            label.Text = JpnHyphenation.GetFormatedText(label, _text);
            if (label.PreferredHeight <= room || size <= TEXT_FONT_MIN)
                break;
        }
        if (label.Transform is RectTransform rect)
            rect.SizeDelta = new(rect.SizeDelta.X, label.PreferredHeight);
        if (view.IsAlive() && view.Content.IsAlive())
            view.Content.AnchoredPosition = new(view.Content.AnchoredPosition.X, 0);
    }

    // The panel may be hidden while it is filled, so inactive views count too.
    static ScrollRect? ScrollViewOf(GameObject _text) => _text.GetComponentInParent<ScrollRect>(true);

    static void SetText(GameObject _parent, string _path, string _text)
    {
        var child = _parent.Find(_path);
        var label = child.IsAlive() ? child.GetComponent<Label>() : null;
        if (label.IsAlive())
            label.Text = _text;
    }

    static void SetActive(GameObject _parent, string _path, bool _active)
    {
        var child = _parent.Find(_path);
        if (child.IsAlive())
            child.SetActive(_active);
    }
}
