namespace Vardelune.Art;

/// <summary>How a member's hair is cut, which decides what shows of it from each side.</summary>
public enum HairStyle
{
    Short,
    Long,
    Braid,
    Hood,
    Tail,
}

/// <summary>
/// How one party member looks on the field: hair, skin, clothes and boots, each a dark-to-light ramp of the palette, the cut of the
/// hair, a robe or a tunic, a broad build, the colour of the eyes and the props that make the member known at a glance.
/// </summary>
public sealed record CharaLook(
    int[] Hair,
    int[] Skin,
    int[] Cloth,
    int[] Trim,
    int[] Legs,
    HairStyle Style,
    bool Robe,
    bool Broad = false,
    int Eyes = Palette.Ink,
    Action<byte[], Pose, CharaLook>? Props = null
);

/// <summary>
/// One chip's stance: the facing folded to the right-hand side (0 down to 4 up), how far it turns from the viewer, whether the back
/// shows, and the one-pixel bob of a step.
/// </summary>
public readonly record struct Pose(int F, int Side, bool Back, int Bob, int Frame)
{
    /// <summary>The column the body is centred on.</summary>
    public int Cx => 12 + (Side == 2 ? 0 : Side);

    public float HeadCx => 12f + (Side == 2 ? 0.5f : Side * 0.5f);

    public float HeadCy => 7.5f - Bob;

    /// <summary>The first row of the torso.</summary>
    public int Top => 12 - Bob;
}
