using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class PartyCanvas
{
    const float ElementSize = 44;
    const float HeaderHeight = 52;
    const float ReserveTagHeight = 40;

    /// <summary>Half the width of the figure drawn in a reserve chip, narrower than the chip's square.</summary>
    const float ChipFigureHalf = 24;

    /// <summary>
    /// A character card: the walking chip over the name, level and HP on parchment, the element's mark in the top right,
    /// and a plate across the top ("header") the screen shows for a fixed member or a reserve label.
    /// </summary>
    static GameObject Card(GameObject parent, string name, (float W, float H) cell, bool main)
    {
        var card = Ui.Node(parent, name, cell);
        ThemeArt.Of(parent.World).Paint(card.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Inset);
        float chip = main ? 96 : 72;
        Ui.Node(card, "chip", (chip, chip))
            .Anchor(AnchorPoint.Top, 0, -Theme.Space.M)
            .AddComponent<RawImage>(r =>
            {
                r.RaycastTarget = false;
                r.Color = Color.White.WithAlpha(0);
            });
        Icon("element", (Sprite?)null, ElementSize).Build(card).Anchor(AnchorPoint.TopRight, -Theme.Space.M, -Theme.Space.M);
        var nameLine = Label("name", "", TextSize.Body, TextAnchor.MiddleCenter).Build(card).Anchor(AnchorPoint.Top, 0, -chip - Theme.Space.M);
        nameLine.Rect().SizeDelta = new(cell.W - 2 * Theme.Space.M, 60);
        Value(card, "level", TextAnchor.MiddleLeft, cell);
        Value(card, "hp", TextAnchor.MiddleRight, cell);
        CardHeader(card, cell, main);
        return card;
    }

    /// <summary>The level at the bottom left and the HP, the longer of the two, at the bottom right.</summary>
    static void Value(GameObject card, string name, TextAnchor align, (float W, float H) cell)
    {
        bool left = align == TextAnchor.MiddleLeft;
        var value = Label(name, "", TextSize.Small, align)
            .Build(card)
            .Anchor(left ? AnchorPoint.BottomLeft : AnchorPoint.BottomRight, left ? Theme.Space.M : -Theme.Space.M, 0);
        value.Rect().SizeDelta = new(cell.W * (left ? 0.4f : 0.6f) - Theme.Space.M, 44);
    }

    /// <summary>The main row's plate reads "Fixed" as built; the reserve grid's is written by the screen.</summary>
    static void CardHeader(GameObject card, (float W, float H) cell, bool main)
    {
        var header = Title("header", main ? Theme.Text(LocaleTextNames.MENU_PARTY_HEADER_FIX_ID) : "").Build(card);
        var text = header.Find("text")!.GetComponent<Label>()!;
        text.FontSize = Theme.FontSize(TextSize.Small);
        header.SetActive(false);
        if (main)
        {
            header.Anchor(AnchorPoint.Top, 0, HeaderHeight / 2 + Theme.Space.S);
            header.Rect().SizeDelta = new(cell.W - 4 * Theme.Space.L, HeaderHeight);
            return;
        }
        // The grid's cards sit close under the window's edge and each other, so their tag stays inside, left of the chip.
        header.Anchor(AnchorPoint.TopLeft, Theme.Space.S, -Theme.Space.S);
        header.Rect().SizeDelta = new(cell.W / 2 - ChipFigureHalf - Theme.Space.S, ReserveTagHeight);
        text.GameObject.Rect().SizeDelta = new(-2 * Theme.Space.S, 0);
        text.BestFit = true;
        text.MinSize = 16;
        text.MaxSize = text.FontSize;
    }
}
