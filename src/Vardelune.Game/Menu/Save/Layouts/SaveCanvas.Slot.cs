using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class SaveCanvas
{
    public static readonly (float W, float H) SlotSize = (1600, 196);

    const float ChipSize = 56;
    const float ChipCell = 100;
    const float StarSize = 40;

    /// <summary>
    /// A slot card: its name, clear stars and place along the top, the party's chips with their levels below, gold and play time at the right.
    /// The buttons of the list report their slot; the copy in the confirmation takes no touch.
    /// </summary>
    public static Piece Slot(string name, string title, int slot, bool button) =>
        new(
            name,
            parent =>
            {
                var go = Ui.Node(parent, name, SlotSize);
                go.AddComponent<LayoutElement>(e =>
                {
                    e.PreferredWidth = SlotSize.W;
                    e.PreferredHeight = SlotSize.H;
                });
                var card = go.AddComponent<Image>(i => i.RaycastTarget = button);
                ThemeArt.Of(go.World).Paint(card, ThemeSprite.Inset);
                Filter(go);
                NameLine(go, title);
                Values(go);
                Chips(go);
                if (button)
                    ClickableSlot(go, slot);
                return go;
            }
        );

    static void ClickableSlot(GameObject go, int slot)
    {
        go.AddComponent<Button>();
        var controller = MenuPieces.AddUnique(go, eButtonUniqueType.Menu_Common_Slot_0 + slot);
        // The screen plays the select or confirm sound itself.
        controller.SeCancel = true;
    }

    /// <summary>The pulsing wash over the selected card, inside its rim and under its words; clear until the screen lights it.</summary>
    static void Filter(GameObject go)
    {
        var filter = Ui.Node(go, "bg_filter").Stretch(Theme.Space.S);
        filter.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.Color = Color.Clear;
        });
        // The screen pulses the wash's own opacity up to full; the group keeps that full a gentle tint of the parchment.
        filter.AddComponent<CanvasGroup>(g =>
        {
            g.Alpha = 0.45f;
            g.BlocksRaycasts = false;
        });
    }

    static void NameLine(GameObject go, string title)
    {
        var auto = Icon("auto_label", Glyph.Moon, 44).Build(go).Anchor(AnchorPoint.TopRight, -Theme.Space.M, -Theme.Space.M);
        auto.SetActive(false);
        var name = Label("Name", title).Build(go).Anchor(AnchorPoint.TopLeft, 72, -Theme.Space.L);
        name.Rect().SizeDelta = new(440, 60);
        var star = ThemeArt.Of(go.World).Glyph(Glyph.Star);
        Icon("star_left", star, StarSize).Build(name).Anchor(AnchorPoint.Left, -Theme.Space.S).Pivot(1, 0.5f).SetActive(false);
        Icon("star_right", star, StarSize).Build(name).Anchor(AnchorPoint.Right, Theme.Space.S).Pivot(0, 0.5f).SetActive(false);
        name.Rect().SizeDelta = new(440, 60);
    }

    /// <summary>"ValueSpace": the place on a night-blue plate, then gold and play time each behind its mark.</summary>
    static void Values(GameObject go)
    {
        var space = Ui.Node(go, "ValueSpace").Stretch();
        var plate = Ui.Node(space, "PlaceWindow", (960, 56)).Anchor(AnchorPoint.TopRight, -80, -14);
        ThemeArt.Of(go.World).Paint(plate.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Title);
        var place = Label("PlaceName", "", TextSize.Small, TextAnchor.MiddleCenter, Theme.LightText).Build(plate).Stretch();
        place.Rect().SizeDelta = new(-2 * Theme.Space.L, 0);
        IconValue(space, "GoldIcon", Glyph.Coin, -76);
        IconValue(space, "TimeIcon", Glyph.Moon, -132);
    }

    static void IconValue(GameObject space, string name, Glyph glyph, float y)
    {
        var line = Ui.Node(space, name, (440, 56)).Anchor(AnchorPoint.TopRight, -80, y);
        Icon("icon", glyph, 44).Build(line).Anchor(AnchorPoint.Left);
        var value = Label("Value", "", TextSize.Body, TextAnchor.MiddleRight).Build(line).Stretch();
        value.Rect().SizeDelta = new(-60, 0);
        value.Rect().AnchoredPosition = new(30, 0);
    }

    /// <summary>"CharSpace": one entry for each party position, a walking chip over its level.</summary>
    static void Chips(GameObject go)
    {
        var space = Ui.Node(go, "CharSpace", (SaveDataManager.SLOT_CHARA_LENGTH * ChipCell, 100)).Anchor(AnchorPoint.BottomLeft, 40, Theme.Space.S);
        for (int p = 0; p < SaveDataManager.SLOT_CHARA_LENGTH; p++)
        {
            var entry = Ui.Node(space, $"chara{p}", (ChipCell, 100)).Anchor(AnchorPoint.Left, p * ChipCell);
            int kind = p + 1;
            entry.AddComponent<EntryController>(e => e.m_kind = kind);
            var chip = Ui.Node(entry, "chip", (ChipSize, ChipSize)).Anchor(AnchorPoint.Top, 0, 0);
            chip.AddComponent<RawImage>(r =>
            {
                r.RaycastTarget = false;
                r.Color = Color.White.WithAlpha(0);
            });
            var level = Label("Level", "", TextSize.Small, TextAnchor.MiddleCenter).Build(entry).Anchor(AnchorPoint.Bottom);
            level.Rect().SizeDelta = new(ChipCell, 44);
        }
    }
}
