/*
 * Builds the save screen's windows: the slot confirmation with its dialog, the back question, the
 * new-game choice and the failure notice. Each builder leaves its root inactive and returns
 * objects for the screen to show and fill later. The messages start empty, while button captions
 * come from locale ids. Buttons answer only by event type, and several windows share the common
 * yes and no, so the screen has to know which window is open to tell the answers apart. Object
 * names and tags are how parts are found again, so renaming one means changing its lookup too.
 */
using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class SaveCanvas
{
    /// <summary>
    /// Wider than the slot card it has to hold, which is 1600.
    /// </summary>
    const float CheckWidth = 1760;

    /// <summary>"CheckSpace": a blocker, the confirmation that shows a copy of the slot, and the empty-slot dialog.</summary>
    static (GameObject Slot, GameObject Dialog) CheckSpace(GameObject main)
    {
        var space = Ui.Node(main, "CheckSpace").Stretch();
        // Built first so that it comes before the panel among the children of this space, with the
        // windows after it.
        Blocker().Build(space);
        // Holds both windows at the same centre point; they are returned separately so that the
        // caller can show one and hide the other.
        var panel = Ui.Node(space, "Panel_2").Stretch();
        // The slot card is the same piece as in the list, built with button false: it gets no
        // button and takes no touch, and the slot number 0 is therefore not used. The tags mark
        // the header label and the card for the screen to fill with the chosen slot's data.
        var slot = Window(
                "slot_space",
                CheckWidth,
                Row(
                    "HeaderSpace",
                    Theme.Space.S,
                    Label("CheckTextSlot", "", color: Theme.Emphasis).With(go => go.Tag = SaveUIController.CHECK_TEXT_SLOT_TAG),
                    Label("Text", "")
                ),
                Slot("CheckSlot", "", 0, false).With(go => go.Tag = SaveUIController.CHECK_SLOT_TAG),
                Row(
                    "ButtonSpace",
                    Theme.Space.XL,
                    MenuPieces
                        .Unique("overwrite", SAVE_BUTTON_SAVE_ID, eButtonUniqueType.Menu_Common_Yse)
                        .With(go => MenuPieces.Rename(go, "text", "Text")),
                    MenuPieces.Unique("cancel", SAVE_BUTTON_CANCEL_ID, eButtonUniqueType.Menu_Common_No)
                )
            )
            .At(AnchorPoint.Center)
            .Build(panel);
        // The inner "Window" holds two button rows stretched over the same area: yes and no for
        // saving, a single yes for loading. Only one row may be active at a time, or their buttons
        // overlap. Its width is the dialog's less the padding on both sides; a dialog 900 wide
        // with padding 40 would leave 820.
        var dialog = Window(
                "dialog_space",
                Dialogs.Size,
                Message("DialogText", "").With(go => go.Tag = SaveUIController.DIALOG_TEXT_TAG),
                new Piece(
                    "Window",
                    p => Ui.Node(p, "Window", (Dialogs.Size.W - 2 * Theme.WindowPadding, Theme.ButtonSize.H)),
                    Row(
                            "save_space",
                            Theme.Space.XL,
                            MenuPieces.Unique("yes", SAVE_DIALOG_SAVE_OK_BUTTON_ID, eButtonUniqueType.Menu_Common_Yse),
                            MenuPieces.Unique("no", SAVE_DIALOG_SAVE_CANCEL_BUTTON_ID, eButtonUniqueType.Menu_Common_No)
                        )
                        .With(go => go.Stretch()),
                    Row("load_space", Theme.Space.XL, MenuPieces.Unique("yes", SAVE_DIALOG_OK_ID, eButtonUniqueType.Menu_Common_Yse))
                        .With(go => go.Stretch())
                ).Prefer(height: Theme.ButtonSize.H)
            )
            .At(AnchorPoint.Center)
            .Build(panel);
        // Switched off only after everything is built; hiding the root hides the blocker and both
        // windows together.
        space.SetActive(false);
        return (slot, dialog);
    }

    /// <summary>"back_dialog_space": asks before the screen closes or the game returns to the title; the screen sets its texts.</summary>
    static GameObject BackDialog(GameObject canvas) =>
        TwoButtonModal(
            canvas,
            "back_dialog_space",
            "yes",
            eButtonUniqueType.Menu_Common_Yse,
            SAVE_BACK_LOG_YES_TEXT_ID,
            "cancel",
            SAVE_BACK_LOG_NO_TEXT_ID
        );

    /// <summary>"new_game_space": load the cleared slot or start again with its treasures, and the window that confirms the new start.</summary>
    static GameObject NewGame(GameObject canvas)
    {
        // The choice and its confirmation share this root and one blocker, and both are centred,
        // so the caller has to switch between them by name: "choise_space" and "window".
        var space = Ui.Node(canvas, "new_game_space").Stretch();
        Blocker().Build(space);
        // Sized to one button column: the button's width, the window's padding on each side and an
        // extra large space on each side. The two real choices have their own event types, but
        // cancel sends the common no, just as the confirmation does.
        Window(
                "choise_space",
                Theme.ButtonSize.W + 2 * Theme.WindowPadding + 2 * Theme.Space.XL,
                MenuPieces.Unique("load", SAVE_NEWGAME_CHOISE_LOAD_ID, eButtonUniqueType.Save_NewGame_Load),
                MenuPieces.Unique("newgame", SAVE_NEWGAME_CHOISE_NEWGAME_ID, eButtonUniqueType.Save_NewGame_Try),
                MenuPieces.Unique("cancel", SAVE_BUTTON_CANCEL_ID, eButtonUniqueType.Menu_Common_No)
            )
            .At(AnchorPoint.Center)
            .Build(space);
        // The new start is confirmed here with the common yes, so it cannot be mistaken for the
        // Save_NewGame_Try event that leads to it.
        TwoButtonWindow("window", "yes", eButtonUniqueType.Menu_Common_Yse, SAVE_NEWGAME_CHECK_YES_ID, "cancel", SAVE_NEWGAME_CHECK_NO_ID)
            .At(AnchorPoint.Center)
            .Build(space);
        space.SetActive(false);
        return space;
    }

    /// <summary>"fail_space": the notice of a save that failed or a slot that cannot be read.</summary>
    static GameObject FailNotice(GameObject canvas)
    {
        // A notice with nothing to decide, so it has one button; its text is left empty because
        // the same window serves different failures.
        var space = Modal(
                "fail_space",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", ""),
                    Row("buttons", Theme.Space.XL, MenuPieces.Unique("yes", SAVE_DIALOG_OK_ID, eButtonUniqueType.Menu_Common_Yse))
                )
            )
            .Build(canvas)
            .Stretch();
        space.SetActive(false);
        return space;
    }

    /// <summary>A modal window of a message and two buttons that are the window's own children, so they are found as "window/yes" and "window/cancel".</summary>
    static GameObject TwoButtonModal(GameObject parent, string name, string yes, eButtonUniqueType yesType, int yesText, string no, int noText)
    {
        // Adds the modal wrapper that the new-game confirmation does without, since that one
        // already sits over a blocker of its own.
        var space = Modal(name, TwoButtonWindow("window", yes, yesType, yesText, no, noText)).Build(parent).Stretch();
        space.SetActive(false);
        return space;
    }

    /// <summary>
    /// The message takes the height left after the padding, the button and one gap: with a height
    /// of 400, padding 40, buttons 80 and a gap of 20 it gets 220. The buttons are pinned to the
    /// bottom at mirrored offsets of half a button plus the gap, so a width of 300 gives -170 and
    /// 170. The second button has no event parameter because it always sends the common no.
    /// </summary>
    static Piece TwoButtonWindow(string name, string yes, eButtonUniqueType yesType, int yesText, string no, int noText) =>
        Window(
            name,
            Dialogs.Size,
            Message("text", "").Prefer(height: Dialogs.Size.H - 2 * Theme.WindowPadding - Theme.ButtonSize.H - Theme.Space.M),
            MenuPieces
                .Unique(yes, yesText, yesType)
                .With(go => MenuPieces.Pin(go, AnchorPoint.Bottom, -(Theme.ButtonSize.W / 2 + Theme.Space.M), Theme.WindowPadding)),
            MenuPieces
                .Unique(no, noText, eButtonUniqueType.Menu_Common_No)
                .With(go => MenuPieces.Pin(go, AnchorPoint.Bottom, Theme.ButtonSize.W / 2 + Theme.Space.M, Theme.WindowPadding))
        );
}
