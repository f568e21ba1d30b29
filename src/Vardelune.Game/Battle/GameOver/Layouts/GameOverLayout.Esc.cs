using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class GameOverLayout
{
    /// <summary>The escape window: a question with its two answers, or the outcome with OK; the option panel's veil and back button serve it.</summary>
    static void EscapeWindow(GameObject _canvas, BattleScene _scene)
    {
        float apart = (Theme.ButtonSize.W + Theme.Space.XL) / 2;
        var modal = new Piece(
            "EscWindow",
            parent => Ui.Node(parent, "EscWindow").Stretch(),
            Window(
                    BattleScene.ESC_WINDOW_BODY,
                    Dialogs.Size,
                    Page(
                        BattleScene.ESC_CHECK_SPACE,
                        Answer("yes", eButtonUniqueType.Menu_Common_Yse, -apart),
                        Answer("no", eButtonUniqueType.Menu_Common_No, apart)
                    ),
                    Page(BattleScene.ESC_RESULT_SPACE, Answer("ok", eButtonUniqueType.Menu_Common_Yse, 0))
                )
                .At(AnchorPoint.Center)
        ).Build(_canvas);
        modal.Tag = BattleScene.TAG_ESC_WINDOW;
        var ok = modal.Find($"{BattleScene.ESC_WINDOW_BODY}/{BattleScene.ESC_RESULT_SPACE}/ok/Text")!.GetComponent<Label>()!;
        ok.Text = Theme.Text(BATTLE_ESCAPE_RESULT_BUTTON_ID);
        var check = modal.Find($"{BattleScene.ESC_WINDOW_BODY}/{BattleScene.ESC_CHECK_SPACE}")!;
        var result = modal.Find($"{BattleScene.ESC_WINDOW_BODY}/{BattleScene.ESC_RESULT_SPACE}")!;
        _scene.m_esc_window = modal;
        _scene.m_esc_hard = MenuPieces.Cursors(modal, (check, MenuPieces.ButtonsIn(check)), (result, MenuPieces.ButtonsIn(result)));
        modal.SetActive(false);
    }

    /// <summary>One page of the window: its message "Text" above the line where its answers stand.</summary>
    static Piece Page(string _name, params Piece[] _answers) =>
        new Piece(
            _name,
            parent => Ui.Node(parent, _name),
            [Message("Text", "").With(go => go.Stretch().Rect().SizeDelta = new(0, -Theme.ButtonSize.H - Theme.Space.L)), .. _answers]
        ).With(go => go.AddComponent<LayoutElement>(e => e.FlexibleHeight = 1));

    /// <summary>An answer pinned to the foot of its page, its label the "Text" child, as the escape page names it.</summary>
    static Piece Answer(string _name, eButtonUniqueType _type, float _x) =>
        MenuPieces
            .Unique(_name, "", _type)
            .With(go =>
            {
                go.Find("text")!.Name = "Text";
                var element = go.GetComponent<LayoutElement>();
                if (element.IsAlive())
                    element.IgnoreLayout = true;
            })
            .At(AnchorPoint.Bottom, _x, 0);
}
