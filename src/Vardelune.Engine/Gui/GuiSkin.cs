/*
 * Supplies the GUI's built-in styles: sizes and padding come from the property initialisers,
 * colours from CreateDefault, which runs Fill over the styles that have a background. Fill turns
 * each colour into a 1 x 1 texture through Solid, to be stretched over a control's rect. A skin
 * made with plain new has no backgrounds and white text. The properties have no setters but the
 * styles themselves are mutable, so a change to one shows wherever this skin is used.
 */
namespace Vardelune.Engine;

/// <summary>The styles the GUI draws with unless told otherwise; callers copy a style before changing it.</summary>
public sealed class GuiSkin
{
    public const int DefaultFontSize = 24;

    public GuiStyle Box { get; } = new() { Name = "box", Padding = GuiOffset.All(6) };
    public GuiStyle Button { get; } =
        new()
        {
            Name = "button",
            Alignment = TextAnchor.MiddleCenter,
            Padding = new(12, 12, 6, 6),
        };
    public GuiStyle Label { get; } = new() { Name = "label", Padding = new(4, 4, 2, 2) };
    /// <summary>
    /// Only the height is fixed; a FixedWidth of 0 leaves the width to the content or the layout
    /// options.
    /// </summary>
    public GuiStyle HorizontalSlider { get; } = new() { Name = "horizontalslider", FixedHeight = 16 };
    public GuiStyle HorizontalSliderThumb { get; } =
        new()
        {
            Name = "horizontalsliderthumb",
            FixedWidth = 16,
            FixedHeight = 16,
        };
    public GuiStyle HorizontalScrollbar { get; } = new() { Name = "horizontalscrollbar", FixedHeight = 18 };
    public GuiStyle HorizontalScrollbarThumb { get; } = new() { Name = "horizontalscrollbarthumb" };
    public GuiStyle VerticalScrollbar { get; } = new() { Name = "verticalscrollbar", FixedWidth = 18 };
    public GuiStyle VerticalScrollbarThumb { get; } = new() { Name = "verticalscrollbarthumb" };

    /// <summary>Night blue boxes, lighter buttons with a gold edge when pressed, pale text.</summary>
    public static GuiSkin CreateDefault()
    {
        var skin = new GuiSkin();
        var text = new Color(0.93f, 0.91f, 0.84f);
        Fill(skin.Box, new Color(0.07f, 0.09f, 0.2f, 0.82f), null, null, text);
        Fill(skin.Button, new Color(0.2f, 0.25f, 0.45f, 0.9f), new Color(0.27f, 0.33f, 0.56f, 0.92f), new Color(0.72f, 0.6f, 0.3f, 0.95f), text);
        // Set directly, not through Fill, so the label's background stays null and only its text
        // is drawn.
        skin.Label.Normal.TextColor = text;
        Fill(skin.HorizontalSlider, new Color(0.12f, 0.14f, 0.28f, 0.9f), null, null, text);
        Fill(skin.HorizontalSliderThumb, new Color(0.85f, 0.72f, 0.38f), new Color(0.95f, 0.82f, 0.45f), new Color(1f, 0.9f, 0.55f), text);
        Fill(skin.HorizontalScrollbar, new Color(0.05f, 0.06f, 0.14f, 0.8f), null, null, text);
        Fill(skin.VerticalScrollbar, new Color(0.05f, 0.06f, 0.14f, 0.8f), null, null, text);
        Fill(skin.HorizontalScrollbarThumb, new Color(0.45f, 0.5f, 0.7f), new Color(0.55f, 0.6f, 0.8f), new Color(0.85f, 0.72f, 0.38f), text);
        Fill(skin.VerticalScrollbarThumb, new Color(0.45f, 0.5f, 0.7f), new Color(0.55f, 0.6f, 0.8f), new Color(0.85f, 0.72f, 0.38f), text);
        return skin;
    }

    /// <summary>
    /// A null active colour falls back to hover, then to normal: Box passes null for both, so its
    /// three states look the same.
    /// </summary>
    static void Fill(GuiStyle style, Color normal, Color? hover, Color? active, Color text)
    {
        style.Normal.Background = Solid(normal);
        style.Hover.Background = Solid(hover ?? normal);
        style.Active.Background = Solid(active ?? hover ?? normal);
        style.Normal.TextColor = style.Hover.TextColor = style.Active.TextColor = text;
    }

    /// <summary>A 1 x 1 texture of one colour.</summary>
    public static Texture Solid(Color c)
    {
        // Each call allocates a new texture, so keep the result instead of calling this for every
        // draw.
        var t = new Texture(1, 1, filter: TextureFilter.Point);
        t.SetPixel(0, 0, c);
        return t;
    }
}
