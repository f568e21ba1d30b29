using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class Pieces
{
    /// <summary>A parchment window in its moon-cornered frame, as large as its content asks.</summary>
    public static Piece Window(string name, params Piece[] children) => new(name, parent => WindowNode(parent, name, null, null), children);

    /// <summary>A parchment window of a fixed size; its children stack from the top, and a <see cref="Message"/> takes the spare height.</summary>
    public static Piece Window(string name, (float W, float H) size, params Piece[] children) =>
        new(name, parent => WindowNode(parent, name, size.W, size.H), children);

    /// <summary>A parchment window of a fixed width that grows downwards to hold its content, wrapped texts included.</summary>
    public static Piece Window(string name, float width, params Piece[] children) =>
        new(name, parent => WindowNode(parent, name, width, null), children);

    /// <summary>A window; an axis given no size fits its content.</summary>
    static GameObject WindowNode(GameObject parent, string name, float? width, float? height)
    {
        var go = Ui.Column(parent, name, Theme.Space.M, (width ?? 0, height ?? 0));
        Stack(go, Padding.All(Theme.WindowPadding));
        Framed(go, ThemeSprite.Window);
        // Windows fade as one through their group.
        go.AddComponent<CanvasGroup>();
        if (width is null || height is null)
            Fit(go, width: width is null, height: height is null);
        return go;
    }

    /// <summary>The night-blue bar across the top of a window, its name in gold.</summary>
    public static Piece Title(string name, string text) =>
        new(
            name,
            parent =>
            {
                var go = Ui.Node(parent, name);
                Framed(go, ThemeSprite.Title, hit: false);
                Prefer(go, height: Theme.TitleHeight);
                FillText(go, text, TextSize.Title, TextAnchor.MiddleCenter, Theme.GoldPale, inset: Theme.Space.L);
                return go;
            }
        );

    public static Piece Title(string name, int textId) => Title(name, Theme.Text(textId));

    /// <summary>A caption band laid over the screen, light text on night blue; the pointer passes through it.</summary>
    public static Piece Caption(string name, string text) =>
        new(
            name,
            parent =>
            {
                var go = Ui.Row(parent, name);
                go.Also<HorizontalLayoutGroup>(g =>
                {
                    g.ChildControlWidth = g.ChildControlHeight = true;
                    g.Padding = new Padding(Theme.Space.XL, Theme.Space.XL, Theme.Space.L, Theme.Space.L);
                });
                Framed(go, ThemeSprite.Title, hit: false);
                go.AddComponent<CanvasGroup>();
                Fit(go);
                TextNode(go, "text", text, TextSize.Body, TextAnchor.MiddleLeft, Theme.LightText);
                return go;
            }
        );

    public static Piece Caption(string name, int textId) => Caption(name, Theme.Text(textId));

    /// <summary>A veil over its whole parent that takes every touch meant for what lies beneath: put one under each modal window.</summary>
    public static Piece Blocker(string name = "blocker") =>
        new(
            name,
            parent =>
            {
                var go = Ui.Node(parent, name).Stretch();
                go.AddComponent<Image>(i => i.Color = Theme.Shade);
                OutOfLayout(go);
                return go;
            }
        );

    /// <summary>A window centred over the screen with a blocker beneath it; build it under the canvas.</summary>
    public static Piece Modal(string name, Piece window) =>
        new(name, parent => Ui.Node(parent, name).Stretch(), Blocker(), window.At(AnchorPoint.Center));

    /// <summary>A text filling its parent, inset on the left and right.</summary>
    static Label FillText(GameObject parent, string text, TextSize size, TextAnchor align, Color color, float inset = 0)
    {
        var go = TextNode(parent, "text", text, size, align, color);
        go.Stretch();
        go.Rect().SizeDelta = new(-2 * inset, 0);
        return go.GetComponent<Label>()!;
    }
}
