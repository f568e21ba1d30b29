using Vardelune.Engine;
using static Vardelune.Game.GameTextNames;
using static Vardelune.Game.LocaleTextNames;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class PartyCanvas
{
    const float StatusWidth = 1240;
    const float StatCellWidth = 540;
    const float NameLineHeight = 72;

    /// <summary>The status entries in the order they are shown, two to a line: each a label and the number the screen writes.</summary>
    static readonly (int Id, int Text)[] Stats =
    [
        (PartyUIController.STATUS_LEVEL, UTIL_LEVEL_NAME_ID),
        (PartyUIController.STATUS_HP, UTIL_HP_ID),
        (PartyUIController.STATUS_SP, UTIL_SP_ID),
        (PartyUIController.STATUS_STAMINA, UTIL_STAMINA_ID),
        (PartyUIController.STATUS_ATTACK, UTIL_ATTACK_ID),
        (PartyUIController.STATUS_GUARD, UTIL_GUARD_ID),
        (PartyUIController.STATUS_SPEED, UTIL_SPEED_ID),
        (PartyUIController.STATUS_SPLIT, UTIL_SPLIT_ID),
        (PartyUIController.STATUS_AVOID, UTIL_AVOID_ID),
        (PartyUIController.STATUS_CRITICAL_RATE, UTIL_CRITICAL_ID),
        (PartyUIController.STATUS_CRITICAL_DAMAGE, UTIL_CRITICAL_DAMAGE_ID),
    ];

    /// <summary>"StatusSpace": a modal "Window" with the character's element and name on a line of their own over the numbers.</summary>
    static GameObject StatusWindow(GameObject canvas)
    {
        var lines = new List<Piece> { NameLine() };
        for (int i = 0; i < Stats.Length; i += 2)
            lines.Add(Row($"line{i / 2}", Theme.Space.XL, StatCell(Stats[i]), i + 1 < Stats.Length ? StatCell(Stats[i + 1]) : Spacer()));
        // The pointer cannot reach the screen's own buttons past the blocker, so the window closes itself too.
        lines.Add(Row("buttons", Theme.Space.XL, MenuPieces.Unique("close", SHOP_CANCEL_WINDOW_BUTTON_ID, eButtonUniqueType.Menu_Back)));
        var space = Modal("StatusSpace", Window("Window", StatusWidth, [.. lines])).Build(canvas).Stretch();
        space.SetActive(false);
        return space;
    }

    /// <summary>The element's mark as the name's parent, so the two are placed together in the middle of the window.</summary>
    static Piece NameLine() =>
        new(
            "NameLine",
            parent =>
            {
                var line = Ui.Node(parent, "NameLine", (StatusWidth - 2 * Theme.WindowPadding, NameLineHeight));
                line.AddComponent<LayoutElement>(e => e.PreferredHeight = NameLineHeight);
                var icon = Icon("element", (Sprite?)null, ElementSize).Build(line).Anchor(AnchorPoint.Left);
                var name = Label("name", "", TextSize.Title, TextAnchor.MiddleLeft, Theme.Emphasis).Build(icon).Anchor(AnchorPoint.Left);
                // The screen sets the name's width to fit it; its height is the line's, which a title-sized line may pass by a hair.
                name.Rect().SizeDelta = new(0, NameLineHeight);
                name.GetComponent<Label>()!.VerticalOverflow = VerticalWrapMode.Overflow;
                name.Rect().AnchoredPosition = new(ElementSize + Theme.Space.M, 0);
                name.AddComponent<EntryController>(e => e.m_id = PartyUIController.STATUS_NAME);
                return line;
            }
        );

    static Piece StatCell((int Id, int Text) stat) =>
        new(
            $"stat{stat.Id}",
            parent =>
            {
                var cell = Ui.Node(parent, $"stat{stat.Id}", (StatCellWidth, 56));
                cell.AddComponent<LayoutElement>(e =>
                {
                    e.PreferredWidth = StatCellWidth;
                    e.PreferredHeight = 56;
                });
                ThemeArt.Of(parent.World).Paint(cell.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Row);
                var label = Label("label", stat.Text).Build(cell).Stretch();
                label.Rect().SizeDelta = new(-2 * Theme.Space.L, 0);
                var value = Label("value", "", TextSize.Body, TextAnchor.MiddleRight, Theme.Selected).Build(cell).Stretch();
                value.Rect().SizeDelta = new(-2 * Theme.Space.L, 0);
                value.AddComponent<EntryController>(e => e.m_id = stat.Id);
                return cell;
            }
        );

    static Piece Spacer() =>
        new(
            "spacer",
            parent =>
            {
                var go = Ui.Node(parent, "spacer", (StatCellWidth, 56));
                go.AddComponent<LayoutElement>(e =>
                {
                    e.PreferredWidth = StatCellWidth;
                    e.PreferredHeight = 56;
                });
                return go;
            }
        );

    /// <summary>"CheckSpace": the modal message with either its single OK button or its yes and no pair.</summary>
    static (GameObject Space, GameObject Single, GameObject Pair) CheckWindow(GameObject canvas)
    {
        var space = Modal(
                "CheckSpace",
                Window(
                    "window",
                    Dialogs.Size,
                    Message("text", "").With(go => go.Tag = PartyUIController.CHECK_TEXT_TAG),
                    Row("single", Theme.Space.XL, MenuPieces.Unique("yes", SAVE_DIALOG_OK_ID, eButtonUniqueType.Menu_Common_Yse)),
                    Row(
                        "double",
                        Theme.Space.XL,
                        MenuPieces.Unique("yes", MENU_PARTY_DIALOG_CONFIRM_OK_ID, eButtonUniqueType.Menu_Common_Yse),
                        MenuPieces.Unique("no", MENU_PARTY_DIALOG_CONFIRM_CANCEL_ID, eButtonUniqueType.Menu_Common_No)
                    )
                )
            )
            .Build(canvas)
            .Stretch();
        space.SetActive(false);
        var window = space.Find("window")!;
        return (space, window.Find("single")!, window.Find("double")!);
    }
}
