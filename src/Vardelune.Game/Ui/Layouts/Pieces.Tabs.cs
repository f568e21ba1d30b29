using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class Pieces
{
    /// <summary>One tab of a <see cref="Tabs"/> row, its label in the "text" child.</summary>
    public static Piece Tab(string name, string text, bool interactable = true) =>
        new(
            name,
            parent =>
            {
                var go = ButtonNode(parent, name, text, ButtonLook.Tab, null, interactable, Theme.TabSize, TextAnchor.MiddleCenter, Theme.Space.M);
                go.AddComponent<ButtonTabAnimation>();
                var caption = go.Transform.Find("text")!.GameObject;
                // Centred on the part of the tab that shows above the page.
                caption.Rect().AnchoredPosition = new(0, Theme.TabRise / 2);
                // A long word shrinks to a small text rather than running into the tab's rounded ends.
                var label = caption.GetComponent<Label>()!;
                label.BestFit = true;
                label.MaxSize = Theme.FontSize(TextSize.Body);
                label.MinSize = Theme.FontSize(TextSize.Small);
                return go;
            }
        );

    public static Piece Tab(string name, int textId, bool interactable = true) => Tab(name, Theme.Text(textId), interactable);

    /// <summary>Tabs side by side from the left, each numbered in order for the tab set; the one at <paramref name="selected"/> is chosen and raised.</summary>
    /// <remarks>
    /// The row lays its tabs out itself, as a layout group would pull a risen tab back down. Tabs not chosen sink below the row's
    /// bottom, so put the page they belong to right after the row: it is drawn over their feet.
    /// </remarks>
    public static Piece Tabs(string name, int selected, params Piece[] tabs) =>
        new Piece(
            name,
            parent =>
            {
                var width = tabs.Length * Theme.TabSize.W + Math.Max(0, tabs.Length - 1) * Theme.Space.XS;
                var go = Ui.Node(parent, name, (width, Theme.TabSize.H));
                Prefer(go, height: Theme.TabSize.H);
                return go;
            },
            tabs
        ).With(go => ArrangeTabs(go, selected));

    static void ArrangeTabs(GameObject row, int selected)
    {
        var rise = new ButtonTabSetting { ShowDistance = Theme.TabRise };
        int i = 0;
        foreach (var tab in row.Transform.Children.Select(c => c.GameObject.GetComponent<ButtonTabAnimation>()).Where(t => t.IsAlive()))
        {
            tab!.GameObject.Anchor(AnchorPoint.BottomLeft, Theme.Space.S + i * (Theme.TabSize.W + Theme.Space.XS), -Theme.TabRise);
            tab.UniqueType = eButtonUniqueType.Menu_Common_Tab_0 + i;
            tab.AnimData = rise;
            tab.IsInitPush = i == selected;
            i++;
        }
        ChooseTab(row, selected);
    }

    /// <summary>Shows which tab of a row is chosen; the tab's own animation raises it.</summary>
    public static void ChooseTab(GameObject row, int selected)
    {
        foreach (var tab in row.GetComponentsInChildren<ButtonTabAnimation>())
        {
            var button = tab.GetComponent<ThemeButton>();
            if (button.IsAlive())
                button.Look = tab.UniqueType == eButtonUniqueType.Menu_Common_Tab_0 + selected ? ButtonLook.ChosenTab : ButtonLook.Tab;
        }
    }
}
