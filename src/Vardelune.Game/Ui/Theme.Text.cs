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

    /// <summary>Turns a UI text id into the text of the player's language; the game sets it once its text table is read.</summary>
    /// <remarks>Until then an id shows nothing, which is better than a raw placeholder on the screen. One per thread, as the world is.</remarks>
    public static Func<int, string> TextById
    {
        get => t_textById ?? NoText;
        set => t_textById = value;
    }

    static string NoText(int id) => "";

    /// <summary>The text for an id, or nothing when the lookup has none.</summary>
    public static string Text(int id) => TextById(id) ?? "";
}
