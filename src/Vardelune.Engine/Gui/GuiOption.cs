namespace Vardelune.Engine;

/// <summary>A layout option that fixes a control's or group's width or height.</summary>
public readonly record struct GuiOption(bool IsWidth, float Value)
{
    public static GuiOption Width(float w) => new(true, w);

    public static GuiOption Height(float h) => new(false, h);

    /// <summary>The fixed width or height among the options, or the fallback.</summary>
    public static float Find(ReadOnlySpan<GuiOption> options, bool width, float fallback)
    {
        foreach (var o in options)
            if (o.IsWidth == width)
                fallback = o.Value;
        return fallback;
    }
}
