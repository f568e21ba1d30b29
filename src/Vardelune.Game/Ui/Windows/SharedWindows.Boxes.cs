using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class SharedWindows
{
    const float ChoiceRaise = 130;

    /// <summary>The choice list: a blocker and a column of option buttons above the talk window.</summary>
    static (GameObject Area, Button[] Buttons) Choice(GameObject canvas)
    {
        var area = Ui.Node(canvas, "Panel_Select").Stretch();
        area.Tag = UIManager.SELECT_AREA_TAG;
        Hidden(area, hit: true);
        // The veil stays clear: the question being answered is in the talk window below.
        Blocker().Build(area).GetComponent<Image>()!.Color = Color.Clear;
        var options = Enumerable.Range(0, ChoiceButtonCount).Select(ChoiceButton).ToArray();
        var column = Column("list", Theme.Space.M, options).With(FitContent).At(AnchorPoint.Center, 0, ChoiceRaise).Build(area);
        return (area, column.GetComponentsInChildren<Button>(true).ToArray());
    }

    static Piece ChoiceButton(int index) =>
        Button($"select{index}", "", size: ChoiceButtonSize)
            .With(go =>
                go.AddComponent<ButtonController>(b =>
                {
                    b.ActionType = eButtonActionType.Select;
                    b.SelectIndex = index;
                    b.SeName = AudioName.eSeName.SE00;
                })
            );

    /// <summary>The message box: a parchment window sized by its text, with a one-button and a two-button group at its foot.</summary>
    static ((GameObject, Button[]), (GameObject, Button[])) MessageBox(GameObject canvas)
    {
        var window = Ui.Node(canvas, "Panel_SysMes", Dialogs.Size).Anchor(AnchorPoint.Center, 0, UIManager.SYSMES_WIN_Y);
        window.Tag = UIManager.SYSMES_WINDOW_TAG;
        var frame = window.AddComponent<Image>(i => i.RaycastTarget = false);
        ThemeArt.Of(canvas.World).Paint(frame, ThemeSprite.Window);
        Hidden(window, hit: true);
        var text = Label("text", "", align: TextAnchor.MiddleCenter).At(AnchorPoint.Center).Build(window).GetComponent<Label>()!;
        text.HorizontalOverflow = HorizontalWrapMode.Overflow;
        text.VerticalOverflow = VerticalWrapMode.Overflow;
        var space = Ui.Node(window, UIManager.SYSMES_BTN_PATH).Stretch();
        // Only a box with buttons is modal; a bare message lets the tap that closes it through.
        Ui.Node(space, "blocker", (8000, 8000)).Anchor(AnchorPoint.Center).AddComponent<Image>(i => i.Color = Color.Clear);
        var single = Row("single", Theme.Space.XL, Answer("yes", eButtonUniqueType.Menu_Common_Yse));
        var doubled = Row("double", Theme.Space.XL, Answer("yes", eButtonUniqueType.Menu_Common_Yse), Answer("no", eButtonUniqueType.Menu_Common_No));
        var one = single.With(FitContent).At(AnchorPoint.Bottom, 0, Theme.WindowPadding).Build(space);
        var two = doubled.With(FitContent).At(AnchorPoint.Bottom, 0, Theme.WindowPadding).Build(space);
        return ((window, one.GetComponentsInChildren<Button>(true).ToArray()), (window, two.GetComponentsInChildren<Button>(true).ToArray()));
    }

    static Piece Answer(string name, eButtonUniqueType answer) =>
        Button(name, "")
            .With(go =>
                go.AddComponent<ButtonController>(b =>
                {
                    b.ActionType = eButtonActionType.Unique;
                    b.UniqueType = answer;
                    b.SeName = answer == eButtonUniqueType.Menu_Common_No ? AudioName.eSeName.SE01 : AudioName.eSeName.SE00;
                })
            );
}
