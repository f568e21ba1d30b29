using Vardelune.Engine;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class PartyCanvas
{
    static readonly (float W, float H) MainCell = (356, 210);
    static readonly (float W, float H) BackupCell = (280, 184);

    const float CellGap = Theme.Space.M;
    const int Columns = 5;

    /// <summary>
    /// A panel: its name plate over the top left of a window that holds the character cards, a dimming mask over them, the clear buttons
    /// that take the taps on top, and the gold cursor of the chosen card.
    /// </summary>
    static GameObject Panel(GameObject canvas, string name, int headerText, int count, (float W, float H) cell, float top)
    {
        int columns = Math.Min(count, Columns);
        int rows = (count + columns - 1) / columns;
        float width = columns * cell.W + (columns - 1) * CellGap + 2 * Theme.WindowPadding;
        float height = rows * cell.H + (rows - 1) * CellGap + 2 * Theme.WindowPadding;
        var panel = Ui.Node(canvas, name, (width, height)).Anchor(AnchorPoint.Top, 0, top);
        var window = Ui.Node(panel, "window").Stretch();
        ThemeArt.Of(canvas.World).Paint(window.AddComponent<Image>(i => i.RaycastTarget = false), ThemeSprite.Window);
        var cards = Ui.Node(window, "CharacterSpace").Stretch();
        Mask(window);
        var buttons = Ui.Node(window, "ButtonSpace").Stretch();
        buttons.AddComponent<CanvasGroup>();
        for (int n = 1; n <= count; n++)
        {
            var at = CellPosition(n - 1, columns, cell);
            Card(cards, $"chara_{n}", cell, headerText == LocaleTextNames.MENU_PARTY_HEADER_PARTY_ID).Anchor(AnchorPoint.TopLeft, at.X, at.Y);
            CardButton(buttons, $"chara_{n}", cell, n - 1).Anchor(AnchorPoint.TopLeft, at.X, at.Y);
        }
        Cursor("Cursol").Build(window).SetActive(false);
        Header(panel, headerText);
        return panel;
    }

    static (float X, float Y) CellPosition(int index, int columns, (float W, float H) cell) =>
        (Theme.WindowPadding + index % columns * (cell.W + CellGap), -Theme.WindowPadding - index / columns * (cell.H + CellGap));

    /// <summary>"header": the panel's name on a night-blue plate that sits on the window's top edge, with its own dimming mask.</summary>
    static void Header(GameObject panel, int textId)
    {
        var plate = Title("header", textId).Build(panel).Anchor(AnchorPoint.TopLeft, 64, 44);
        plate.Rect().SizeDelta = new(340, 64);
        plate.Find("text")!.GetComponent<Label>()!.FontSize = Theme.FontSize(TextSize.Body);
        Mask(plate);
    }

    /// <summary>"mask": night shade over a part, clear as built; the screen dims the panel not in use with it.</summary>
    static void Mask(GameObject parent) =>
        Ui.Node(parent, "mask")
            .Stretch()
            .AddComponent<Image>(i =>
            {
                i.RaycastTarget = false;
                i.Color = Theme.NightDeep.WithAlpha(0);
            });

    /// <summary>A clear button over a card, which reports the card's index as a select event; the screen plays its own sounds.</summary>
    static GameObject CardButton(GameObject parent, string name, (float W, float H) cell, int index)
    {
        var go = Ui.Node(parent, name, cell);
        go.AddComponent<Image>(i => i.Color = Color.Clear);
        go.AddComponent<Button>();
        go.AddComponent<ButtonController>(b =>
        {
            b.ActionType = eButtonActionType.Select;
            b.SelectIndex = index;
            b.SeCancel = true;
        });
        return go;
    }
}
