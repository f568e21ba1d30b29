using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>The game's stock dialogs, each one window of a message and a row of buttons over a blocker.</summary>
public static class Dialogs
{
    /// <summary>The size of a dialog with buttons, so a short question still gets a proper window.</summary>
    public static readonly (float W, float H) Size = (850, 550);

    /// <summary>A yes or no question: "window/text" holds it, "window/buttons/yes" and "window/buttons/no" answer it.</summary>
    public static Piece Confirm(string name, string text, string yes, string no, Action? onYes = null, Action? onNo = null) =>
        Dialog(name, text, Button("yes", yes, onYes), Button("no", no, onNo));

    /// <summary>A message to acknowledge with a single button, "window/buttons/yes".</summary>
    public static Piece Notice(string name, string text, string ok, Action? onOk = null) => Dialog(name, text, Button("yes", ok, onOk));

    static Piece Dialog(string name, string text, params Piece[] buttons) =>
        Modal(name, Window("window", size: Size, Message("text", text), Row("buttons", Theme.Space.XL, buttons)));
}
