using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>How a themed button shows each state: its frame and the colour of its text.</summary>
public sealed record ButtonLook(ThemeSprite Normal, ThemeSprite Highlight, ThemeSprite Disabled, Color Text, Color HighlightText, Color DisabledText)
{
    /// <summary>Night blue with a gold rim, for the commands of a window.</summary>
    public static readonly ButtonLook Command = new(
        ThemeSprite.Button,
        ThemeSprite.ButtonHighlight,
        ThemeSprite.ButtonDisabled,
        Theme.LightText,
        Theme.GoldPale,
        Color.FromBytes(196, 194, 206)
    );

    /// <summary>A flat line of a list that a gold wash marks while it is pointed at.</summary>
    public static readonly ButtonLook ListRow = new(ThemeSprite.Row, ThemeSprite.RowHighlight, ThemeSprite.Row, Theme.Ink, Theme.Ink, Theme.Disabled);

    /// <summary>A tab of a row that is not the chosen one: night blue, its label lighting up while pointed at.</summary>
    public static readonly ButtonLook Tab = new(
        ThemeSprite.Tab,
        ThemeSprite.Tab,
        ThemeSprite.TabDisabled,
        Theme.LightText,
        Theme.GoldPale,
        Color.FromBytes(196, 194, 206)
    );

    /// <summary>The chosen tab of a row: brighter blue on a gold sill, whatever the pointer does.</summary>
    public static readonly ButtonLook ChosenTab = Tab with
    {
        Normal = ThemeSprite.TabSelected,
        Highlight = ThemeSprite.TabSelected,
        Text = Theme.GoldPale,
    };

    /// <summary>Pressed controls darken so the finger sees them give.</summary>
    public static readonly Color PressedTint = new(0.8f, 0.8f, 0.86f);
}

/// <summary>A button in the theme's look: it swaps its frame and text colour by state instead of tinting one picture.</summary>
/// <remarks>Being selected looks normal: the hard-key cursor shows which button keys act on, and a second mark would compete with it.</remarks>
public class ThemeButton : Button
{
    /// <summary>The look; a new one shows at once, as a tab row changes its chosen tab.</summary>
    public ButtonLook Look
    {
        get => _look;
        set
        {
            _look = value;
            if (Frame.IsAlive())
                ApplyState(State);
        }
    }

    ButtonLook _look = ButtonLook.Command;

    /// <summary>The frame; the image on the button's own object.</summary>
    public Image? Frame { get; set; }

    /// <summary>The label, the "text" child.</summary>
    public Label? Caption { get; set; }

    protected override void ApplyState(SelectionState state) => Show(World, Look, Frame, Caption, state);

    internal static void Show(World _world, ButtonLook _look, Image? _frame, Label? _caption, SelectionState _state)
    {
        if (_frame.IsAlive())
        {
            var sprite = _state switch
            {
                SelectionState.Disabled => _look.Disabled,
                SelectionState.Highlighted => _look.Highlight,
                _ => _look.Normal,
            };
            ThemeArt.Of(_world).Paint(_frame, sprite, _state == SelectionState.Pressed ? ButtonLook.PressedTint : null);
        }
        if (_caption.IsAlive())
            _caption.Color = _state switch
            {
                SelectionState.Disabled => _look.DisabledText,
                SelectionState.Highlighted => _look.HighlightText,
                _ => _look.Text,
            };
    }
}

/// <summary>A held button in the theme's look, so a locked one looks as locked as the themed buttons beside it.</summary>
public sealed class ThemeHoldButton : HoldButton
{
    public Image? Frame { get; set; }

    public Label? Caption { get; set; }

    protected override void ApplyState(SelectionState state) => ThemeButton.Show(World, ButtonLook.Command, Frame, Caption, state);
}
