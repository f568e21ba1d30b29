namespace Vardelune.Engine;

public partial class Label
{
    string _text = "";
    Font? _font;
    int _fontSize = 32;
    FontStyle _fontStyle;
    TextAnchor _alignment = TextAnchor.UpperLeft;
    HorizontalWrapMode _horizontalOverflow = HorizontalWrapMode.Wrap;
    VerticalWrapMode _verticalOverflow = VerticalWrapMode.Truncate;
    float _lineSpacing = 1f;
    bool _richText = true;
    bool _bestFit;
    int _minSize = 10;
    int _maxSize = 40;
    ILineBreaker? _lineBreaker;
    IReadOnlyCollection<string>? _customTags;
    int _visibleCharacters = -1;

    public virtual string Text
    {
        get => _text;
        set => Change(ref _text, value ?? "");
    }

    /// <summary>The font; null takes the game's default face. A sprite font draws its own sprites.</summary>
    public virtual Font? Font
    {
        get => _font;
        set => Change(ref _font, value);
    }

    public virtual int FontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, value);
    }

    public virtual FontStyle FontStyle
    {
        get => _fontStyle;
        set => Change(ref _fontStyle, value);
    }

    public virtual TextAnchor Alignment
    {
        get => _alignment;
        set => Change(ref _alignment, value);
    }

    public virtual HorizontalWrapMode HorizontalOverflow
    {
        get => _horizontalOverflow;
        set => Change(ref _horizontalOverflow, value);
    }

    public virtual VerticalWrapMode VerticalOverflow
    {
        get => _verticalOverflow;
        set => Change(ref _verticalOverflow, value);
    }

    public virtual float LineSpacing
    {
        get => _lineSpacing;
        set => Change(ref _lineSpacing, value);
    }

    public virtual bool RichText
    {
        get => _richText;
        set => Change(ref _richText, value);
    }

    public virtual bool BestFit
    {
        get => _bestFit;
        set => Change(ref _bestFit, value);
    }

    public virtual int MinSize
    {
        get => _minSize;
        set => Change(ref _minSize, value);
    }

    public virtual int MaxSize
    {
        get => _maxSize;
        set => Change(ref _maxSize, value);
    }

    /// <summary>Where wrapped lines may end; null breaks Latin text at spaces and CJK text between characters.</summary>
    public virtual ILineBreaker? LineBreaker
    {
        get => _lineBreaker;
        set => Change(ref _lineBreaker, value);
    }

    /// <summary>Tag names taken out of the text and reported in <see cref="TextLayoutResult.Markers"/>.</summary>
    public virtual IReadOnlyCollection<string>? CustomTags
    {
        get => _customTags;
        set => Change(ref _customTags, value);
    }

    /// <summary>How many characters of the tag-free text are drawn; the rest keep their place unseen. Negative draws all.</summary>
    public virtual int VisibleCharacters
    {
        get => _visibleCharacters;
        set
        {
            if (_visibleCharacters == value)
                return;
            _visibleCharacters = value;
            SetVerticesDirty();
        }
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        SetVerticesDirty();
        if (GameObject is not null)
            SetLayoutDirty();
    }
}
