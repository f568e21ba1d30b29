namespace Vardelune.Engine;

/// <summary>A graphic whose drawn colour is multiplied by a tint, kept apart from the colour the game sets.</summary>
public interface ITintTarget
{
    Color Tint { get; set; }
}

/// <summary>How a control looks in each state.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}

/// <summary>The tint a control gives its target graphic in each state.</summary>
public record struct ColorTint(Color Normal, Color Highlighted, Color Pressed, Color Selected, Color Disabled, float Multiplier = 1f)
{
    public static readonly ColorTint Default = new(
        Color.White,
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f),
        new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f, 0.5f)
    );

    public readonly Color For(SelectionState state)
    {
        var c = state switch
        {
            SelectionState.Highlighted => Highlighted,
            SelectionState.Pressed => Pressed,
            SelectionState.Selected => Selected,
            SelectionState.Disabled => Disabled,
            _ => Normal,
        };
        return new Color(
            Math.Clamp(c.R * Multiplier, 0f, 1f),
            Math.Clamp(c.G * Multiplier, 0f, 1f),
            Math.Clamp(c.B * Multiplier, 0f, 1f),
            Math.Clamp(c.A * Multiplier, 0f, 1f)
        );
    }
}
