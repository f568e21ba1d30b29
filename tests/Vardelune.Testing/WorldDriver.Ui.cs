using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Testing;

public partial class WorldDriver
{
    /// <summary>Presses a button of the virtual joystick for one step, then releases it for one.</summary>
    public WorldDriver Press(Pad button) => Press((int)button);

    /// <summary>Touches the centre of an object's rect, as it is on screen now.</summary>
    public WorldDriver Click(GameObject target)
    {
        if (target.Transform is not RectTransform rect)
            throw new ArgumentException($"\"{target.Name}\" has no rect to click", nameof(target));
        Span<Vector2> corners = stackalloc Vector2[4];
        rect.GetWorldCorners(corners);
        return Click((corners[0] + corners[2]) / 2);
    }

    /// <summary>Steps until an active text on screen contains <paramref name="text"/>.</summary>
    public WorldDriver WaitForText(string text, int maxSteps = 600) =>
        StepUntil(() => ShownTexts().Any(t => t.Contains(text, StringComparison.Ordinal)), maxSteps, $"a text with \"{text}\"");

    /// <summary>The texts of every active, enabled label, in hierarchy order.</summary>
    public IEnumerable<string> ShownTexts() => World.FindObjectsOfType<Label>().Where(l => l.IsActiveAndEnabled).Select(l => l.Text);
}
