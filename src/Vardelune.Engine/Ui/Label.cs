namespace Vardelune.Engine;

/// <summary>A UI text: lays its string out in its rect with the game's font and draws the glyphs sharp at the window's resolution.</summary>
/// <remarks>Every measure is taken from the font alone, so it is right at once, while hidden and with no window.</remarks>
public partial class Label : Graphic, ILayoutSize
{
    readonly List<PlacedGlyph> _glyphs = new();
    TextSettings? _laidOutFor;
    TextLayoutResult? _layout;
    (TextSettings? For, float Width) _preferredWidth;
    (TextSettings? For, float Height) _preferredHeight;
    System.Numerics.Vector2 _lastSize;
    float _builtScale;
    int _builtGeneration;

    /// <summary>Raised after the rect's size has changed.</summary>
    public event Action<Label>? Resized;

    /// <summary>The settings the text is laid out with now, the rect's current size included.</summary>
    public virtual TextSettings Settings =>
        new()
        {
            Text = _text,
            Font = _font,
            FontSize = _fontSize,
            Style = _fontStyle,
            Color = Color,
            Alignment = _alignment,
            HorizontalOverflow = _horizontalOverflow,
            VerticalOverflow = _verticalOverflow,
            Size = RectTransform.Rect.Size,
            RichText = _richText,
            LineSpacing = _lineSpacing,
            BestFit = _bestFit,
            MinSize = _minSize,
            MaxSize = _maxSize,
            LineBreaker = _lineBreaker,
            CustomTags = _customTags,
        };

    /// <summary>The text laid out in the rect as it is now.</summary>
    public TextLayoutResult Layout
    {
        get
        {
            var s = Settings;
            if (_layout is null || !s.Equals(_laidOutFor))
                (_layout, _laidOutFor) = (TextLayout.Layout(s), s);
            return _layout;
        }
    }

    public virtual float PreferredWidth
    {
        get
        {
            var s = Settings with { Color = Color.White, Size = default };
            if (!s.Equals(_preferredWidth.For))
                _preferredWidth = (s, TextLayout.PreferredWidth(s));
            return _preferredWidth.Width;
        }
    }

    /// <summary>The height the text needs, wrapped at the rect's current width when it wraps.</summary>
    public virtual float PreferredHeight
    {
        get
        {
            var s = Settings with { Color = Color.White };
            if (!s.Equals(_preferredHeight.For))
                _preferredHeight = (s, TextLayout.PreferredHeight(s));
            return _preferredHeight.Height;
        }
    }

    /// <summary>Characters in the text once its tags are read; line feeds count.</summary>
    public int CharacterCount => RichTextParser.Parse(_text, _richText, _customTags).Characters.Count;

    public override Texture MainTexture => ResolvedFont.Texture;

    Font ResolvedFont => _font ?? FontLibrary.Default;
}
