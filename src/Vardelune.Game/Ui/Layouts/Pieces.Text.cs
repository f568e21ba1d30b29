using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class Pieces
{
    /// <summary>A text in ink, wrapped to the width its layout gives it.</summary>
    public static Piece Label(
        string name,
        string text,
        TextSize size = TextSize.Body,
        TextAnchor align = TextAnchor.MiddleLeft,
        Color? color = null
    ) => new(name, parent => TextNode(parent, name, text, size, align, color ?? Theme.Ink));

    /// <summary>A text from the UI text table, in the player's language.</summary>
    public static Piece Label(
        string name,
        int textId,
        TextSize size = TextSize.Body,
        TextAnchor align = TextAnchor.MiddleLeft,
        Color? color = null
    ) => Label(name, Theme.Text(textId), size, align, color);

    /// <summary>A text that takes up the spare height of its window, centred in it: the message of a dialog.</summary>
    public static Piece Message(string name, string text) =>
        Label(name, text, TextSize.Body, TextAnchor.MiddleCenter).With(go => Prefer(go, flexibleHeight: 1));

    public static Piece Message(string name, int textId) => Message(name, Theme.Text(textId));

    static GameObject TextNode(GameObject parent, string name, string text, TextSize size, TextAnchor align, Color color)
    {
        var go = Ui.Node(parent, name);
        var label = go.AddComponent<Label>(l =>
        {
            l.Text = text;
            l.FontSize = Theme.FontSize(size);
            l.Color = color;
            l.Alignment = align;
            l.RaycastTarget = false;
        });
        // Outside a layout the text sizes itself, so a lone label is never clipped.
        go.Rect().SizeDelta = new(label.PreferredWidth, label.PreferredHeight);
        return go;
    }

    /// <summary>A square picture kept in proportion, such as an item's icon.</summary>
    public static Piece Icon(string name, Sprite? sprite, float size = Theme.IconSize) =>
        new(
            name,
            parent =>
            {
                var go = Ui.Node(parent, name, (size, size));
                go.AddComponent<Image>(i =>
                {
                    i.Sprite = sprite;
                    i.PreserveAspect = true;
                    i.RaycastTarget = false;
                    // Hidden as transparent white, so a caller that later gives it a sprite and full alpha shows its colours.
                    i.Color = Color.White.WithAlpha(sprite.IsAlive() ? 1f : 0f);
                });
                Prefer(go, size, size);
                return go;
            }
        );

    /// <summary>One of the theme's own marks as an icon.</summary>
    public static Piece Icon(string name, Glyph glyph, float size = Theme.IconSize) =>
        new(name, parent => Icon(name, Art(parent).Glyph(glyph), size).Build(parent));
}
