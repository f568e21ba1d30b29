using System.Numerics;

namespace Vardelune.Game;

public static partial class ItemUIDataView
{
    /// <summary>Centres an icon and the name beside it as one group in the target; the icon's height is kept.</summary>
    public static void SetIconAlign(RectTransform _icon, RectTransform _target)
    {
        var name = _icon.GameObject.Find(ICON_NAME_PATH);
        var label = name.IsAlive() ? name.GetComponent<Label>() : null;
        if (!label.IsAlive())
            return;
        var text = label.RectTransform;
        float w = label.PreferredWidth;
        text.SizeDelta = new Vector2(w, text.SizeDelta.Y);
        float a = _icon.Rect.Width;
        float group = w * (1f - text.Pivot.X) + a * text.AnchorMin.X + text.AnchoredPosition.X;
        float x = -group / 2f - (_icon.AnchorMin.X - 0.5f) * _target.Rect.Width + a * _icon.Pivot.X;
        _icon.AnchoredPosition = new Vector2(x, _icon.AnchoredPosition.Y);
    }

    /// <summary>Puts a text into a scroll box and lets the box scroll only when the text is taller than it.</summary>
    public static void SetScrollText(GameObject _parent, string _path, string _text, bool _hyp_entry)
    {
        var label = Child<Label>(_parent, _path);
        if (!label.IsAlive())
            return;
        label.Text = _hyp_entry ? JpnHyphenation.GetFormatedText(label, _text) : _text;
        var (content, view) = FitToText(label);
        if (view.IsAlive() && content.IsAlive())
            view.Vertical = content.Rect.Height > ViewHeight(view);
    }

    /// <summary>Puts a text into a scroll box, shrinking it step by step until it fits or reaches the minimum size.</summary>
    public static void SetScrollText_ScrollHideTextMinimum(
        GameObject _parent,
        string _path,
        string _text,
        bool _hyp_entry,
        int _first_font_size,
        int _sub_font_size,
        int _minumum_font_size,
        bool _scroll_cancel
    )
    {
        var label = Child<Label>(_parent, _path);
        if (!label.IsAlive())
            return;
        label.FontSize = _first_font_size;
        var scroll = label.GameObject.GetComponentInParent<ScrollRect>(includeInactive: true);
        if (!_scroll_cancel && scroll.IsAlive())
            scroll.Vertical = false;
        while (true)
        {
            label.Text = _hyp_entry ? JpnHyphenation.GetFormatedText(label, _text) : _text;
            var (content, view) = FitToText(label);
            bool over = content.IsAlive() && view.IsAlive() && content.Rect.Height > ViewHeight(view);
            if (!over || label.FontSize <= _minumum_font_size || _sub_font_size <= 0)
                return;
            label.FontSize = Math.Max(_minumum_font_size, label.FontSize - _sub_font_size);
        }
    }

    /// <summary>The text and its content take the text's height, and the content goes back to the top.</summary>
    static (RectTransform? Content, ScrollRect? View) FitToText(Label _label)
    {
        float height = _label.PreferredHeight;
        var text = _label.RectTransform;
        text.SizeDelta = new Vector2(text.SizeDelta.X, height);
        var content = text.Parent as RectTransform;
        if (content.IsAlive())
        {
            content.SizeDelta = new Vector2(content.SizeDelta.X, height);
            content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, 0f);
        }
        var view = _label.GameObject.GetComponentInParent<ScrollRect>(includeInactive: true);
        return (content, view);
    }

    static float ViewHeight(ScrollRect _view)
    {
        var viewport = _view.Viewport.IsAlive() ? _view.Viewport : _view.Transform as RectTransform;
        return viewport.IsAlive() ? viewport.Rect.Height : 0f;
    }
}
