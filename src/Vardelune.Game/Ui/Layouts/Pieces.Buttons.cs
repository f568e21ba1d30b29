/*
 * Describes command buttons and list rows as pieces whose lambdas create the objects only when
 * given a parent. Both go through ButtonNode, which makes the node, its frame and its caption
 * before the ThemeButton that holds references to them. They differ in look, size, text alignment
 * and inset, and a list row also moves its pivot to the top.
 */
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class Pieces
{
    /// <summary>A command button, night blue in a gold rim, its label in the "text" child; a click runs <paramref name="onClick"/>.</summary>
    public static Piece Button(string name, string text, Action? onClick = null, bool interactable = true, (float W, float H)? size = null) =>
        new(
            name,
            parent => ButtonNode(parent, name, text, ButtonLook.Command, onClick, interactable, size ?? Theme.ButtonSize, TextAnchor.MiddleCenter)
        );

    /// <summary>
    /// The id is turned into text here, when the piece is described, not when it is built under a
    /// parent.
    /// </summary>
    public static Piece Button(string name, int textId, Action? onClick = null, bool interactable = true, (float W, float H)? size = null) =>
        Button(name, Theme.Text(textId), onClick, interactable, size);

    /// <summary>One line of a list: ink on parchment, washed gold while pointed at; its pivot is at its top, as lists stack them.</summary>
    public static Piece ListRow(string name, string text, Action? onClick = null, bool interactable = true) =>
        new(
            name,
            parent =>
                ButtonNode(
                        parent,
                        name,
                        text,
                        ButtonLook.ListRow,
                        onClick,
                        interactable,
                        (0, Theme.ListRowHeight),
                        TextAnchor.MiddleLeft,
                        Theme.ListRowInset
                    )
                    .Pivot(0.5f, 1f)
        );

    public static Piece ListRow(string name, int textId, Action? onClick = null, bool interactable = true) =>
        ListRow(name, Theme.Text(textId), onClick, interactable);

    static GameObject ButtonNode(
        GameObject parent,
        string name,
        string text,
        ButtonLook look,
        Action? onClick,
        bool interactable,
        (float W, float H) size,
        TextAnchor align,
        float inset = 0
    )
    {
        var go = Ui.Node(parent, name, size);
        // A ListRow passes width 0, which becomes -1 here instead of a preferred width of zero;
        // inside a ListFrame the content column stretches it to full width. A command button asks
        // for its own width.
        Prefer(go, size.W > 0 ? size.W : -1, size.H);
        var frame = Framed(go, look.Normal);
        var caption = FillText(go, text, TextSize.Body, align, look.Text, inset);
        var button = go.AddComponent<ThemeButton>(b =>
        {
            b.Look = look;
            b.Frame = frame;
            b.Caption = caption;
            b.Interactable = interactable;
        });
        // Without an action the button is still built, just with no listener, as when
        // Dialogs.Confirm is called without onYes.
        if (onClick is not null)
            button.AddListener(onClick);
        return go;
    }
}
