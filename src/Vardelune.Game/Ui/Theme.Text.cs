namespace Vardelune.Game;

/// <summary>The three sizes a text may have.</summary>
public enum TextSize
{
    Small,
    Body,
    Title,
}

public static partial class Theme
{
    [ThreadStatic]
    static Func<int, string>? t_textById;

    /// <summary>Font size of a text size, in pixels of the 1920 x 1080 screen.</summary>
    public static int FontSize(TextSize size) =>
        size switch
        {
            TextSize.Small => 30,
            TextSize.Title => 50,
            _ => 38,
        };

    /// <summary>Turns a UI or game text id into the text of the player's language: the text table's, unless a test gives its own.</summary>
    /// <remarks>One per thread, as the world is.</remarks>
    public static Func<int, string> TextById
    {
        get => t_textById ?? UiText.Get;
        set => t_textById = value;
    }

    /// <summary>The text for an id, or nothing when the lookup has none.</summary>
    public static string Text(int id) => TextById(id) ?? "";
}
