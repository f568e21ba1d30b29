/*
 * Builds the learning dialog of the results screen and leaves it hidden. Dialog describes the
 * whole tree as pieces, builds it onto the canvas, then finds the finished parts by name, tags
 * them and stores them on the BattleResultScreen. The lookups have to follow Build, because a
 * piece is only a recipe until it is given a parent. LearnIcon, LearnName and Entry supply the
 * icon and name nodes, which start blank and are filled later.
 */
using Vardelune.Engine;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class ResultLayout
{
    static readonly (float W, float H) DialogSize = (1000, 560);

    /// <summary>The learning dialog over its own veil: the slot message, or the skill's message with the new entry (or the old one and the new), and OK.</summary>
    static void Dialog(GameObject _canvas, BattleResultScreen _screen)
    {
        // The names double as lookup keys: "window", "SlotSpace", "SkillSpace" and "confirm" are
        // searched for below, so a rename has to be made in both places or the build fails on a
        // null.
        var modal = Modal(
                "Dialog",
                Window(
                    "window",
                    DialogSize,
                    Column("SlotSpace", Theme.Space.M, Message("text", "").With(go => go.Tag = BattleResultScreen.TAG_DIALOG_SLOT_TEXT)),
                    Column(
                        "SkillSpace",
                        Theme.Space.L,
                        Label("text", "", TextSize.Body, TextAnchor.MiddleCenter).With(go => go.Tag = BattleResultScreen.TAG_DIALOG_SKILL_TEXT),
                        Row(
                            "learn_space",
                            Theme.Space.M,
                            LearnIcon("icon", BattleResultScreen.TAG_DIALOG_SKILL_ICON),
                            LearnName("name", BattleResultScreen.TAG_DIALOG_SKILL_NAME)
                        ),
                        Row("str_space", Theme.Space.L, Entry("icon_old"), Icon("arrow", Glyph.Moon, 40), Entry("icon_new"))
                    ),
                    Button("confirm", RESULT_CHECK_BUTTON_ID)
                        .With(go => MenuPieces.AddUnique(go, eButtonUniqueType.Menu_Common_Yse))
                        .With(go => go.GetComponent<LayoutElement>()!.IgnoreLayout = true)
                        .At(AnchorPoint.Bottom, 0, Theme.WindowPadding)
                )
            )
            .Build(_canvas);
        modal.Tag = BattleResultScreen.TAG_DIALOG_SPACE;
        _screen.m_result_dialog_group = modal.AddComponent<CanvasGroup>();
        var window = modal.Find("window")!;
        _screen.m_result_dialog_slot_space = window.Find("SlotSpace");
        _screen.m_result_dialog_slot_space!.Tag = BattleResultScreen.TAG_DIALOG_SLOT_SPACE;
        _screen.m_result_dialog_skill_space = window.Find("SkillSpace");
        _screen.m_result_dialog_skill_space!.Tag = BattleResultScreen.TAG_DIALOG_SKILL_SPACE;
        // Both spaces claim the window's spare height with equal weight. The OK button takes no
        // share of it, since it ignores the layout and is pinned to the bottom edge.
        _screen.m_result_dialog_skill_space.AddComponent<LayoutElement>(e => e.FlexibleHeight = 1);
        _screen.m_result_dialog_slot_space.AddComponent<LayoutElement>(e => e.FlexibleHeight = 1);
        _screen.m_result_hard = MenuPieces.Cursors(modal, (window, [window.Find("confirm")!.GetComponent<Button>()!]));
        modal.SetActive(false);
    }

    /// <summary>
    /// An empty _tag leaves the node untagged. Entry relies on this: it is used twice, as
    /// "icon_old" and "icon_new", so its inner nodes share their names and are told apart by their
    /// parent.
    /// </summary>
    static Piece LearnIcon(string _name, string _tag) =>
        new(
            _name,
            parent =>
            {
                var go = Ui.Node(parent, _name, (Theme.IconSize, Theme.IconSize));
                go.AddComponent<LayoutElement>(e => e.PreferredWidth = e.PreferredHeight = Theme.IconSize);
                go.AddComponent<RawImage>(r =>
                {
                    r.RaycastTarget = false;
                    // Transparent until filled, because a RawImage with no texture would show as a
                    // plain white square. ResultIcons sets the colour back to white when it
                    // assigns a picture.
                    r.Color = Color.Clear;
                });
                if (_tag.Length > 0)
                    go.Tag = _tag;
                return go;
            }
        );

    static Piece LearnName(string _name, string _tag) =>
        Label(_name, "", TextSize.Body, TextAnchor.MiddleLeft, Theme.Selected)
            .With(go =>
            {
                if (_tag.Length > 0)
                    go.Tag = _tag;
            });

    /// <summary>A skill or passive shown as its icon and name: "icon" and "name".</summary>
    static Piece Entry(string _name) => Row(_name, Theme.Space.S, LearnIcon("icon", ""), LearnName("name", ""));
}
