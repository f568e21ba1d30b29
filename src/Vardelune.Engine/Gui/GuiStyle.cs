namespace Vardelune.Engine;

/// <summary>The look of a control in one of its states: background and text colour.</summary>
public sealed class GuiStyleState
{
    /// <summary>Stretched over the control's rect; none draws nothing.</summary>
    public Texture? Background { get; set; }

    public Color TextColor { get; set; } = Color.White;

    public GuiStyleState Copy() => new() { Background = Background, TextColor = TextColor };
}

/// <summary>Space inside a control's rect, in GUI pixels.</summary>
public readonly record struct GuiOffset(float Left, float Right, float Top, float Bottom)
{
    public static GuiOffset All(float v) => new(v, v, v, v);
}

/// <summary>How a control looks and how large it is when no layout option fixes its size; copies are independent.</summary>
public sealed class GuiStyle
{
    public GuiStyle() { }

    /// <summary>A deep copy: changing the copy's states leaves the original alone.</summary>
    public GuiStyle(GuiStyle other)
    {
        Name = other.Name;
        Normal = other.Normal.Copy();
        Hover = other.Hover.Copy();
        Active = other.Active.Copy();
        FontSize = other.FontSize;
        Alignment = other.Alignment;
        FixedWidth = other.FixedWidth;
        FixedHeight = other.FixedHeight;
        Padding = other.Padding;
        WordWrap = other.WordWrap;
    }

    public string Name { get; set; } = "";

    public GuiStyleState Normal { get; set; } = new();

    /// <summary>Under the pointer while nothing is pressed.</summary>
    public GuiStyleState Hover { get; set; } = new();

    /// <summary>While pressed.</summary>
    public GuiStyleState Active { get; set; } = new();

    /// <summary>Text size in GUI pixels; 0 takes the skin's default.</summary>
    public int FontSize { get; set; }

    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>A width above 0 wins over the content's; options win over both.</summary>
    public float FixedWidth { get; set; }

    public float FixedHeight { get; set; }

    public GuiOffset Padding { get; set; }

    public bool WordWrap { get; set; }
}
