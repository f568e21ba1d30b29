namespace Vardelune.Art;

/// <summary>The field art's one palette: a night-blue outline, greens, earth, water, cool stone, roof red, plaster, candle gold, moon violet and ash blonde.</summary>
public static class Palette
{
    public const int Clear = 0;
    public const int Ink = 1;
    public const int Leaf0 = 2,
        Leaf1 = 3,
        Leaf2 = 4,
        Leaf3 = 5,
        Leaf4 = 6;
    public const int Earth0 = 7,
        Earth1 = 8,
        Earth2 = 9,
        Earth3 = 10;
    public const int Sea0 = 11,
        Sea1 = 12,
        Sea2 = 13,
        Sea3 = 14,
        Foam = 15;
    public const int Stone0 = 16,
        Stone1 = 17,
        Stone2 = 18,
        Stone3 = 19,
        Stone4 = 20;
    public const int Roof0 = 21,
        Roof1 = 22,
        Roof2 = 23;
    public const int Plaster = 24;
    public const int Gold = 25,
        Flame = 26,
        Ember = 27;
    public const int Rose = 28,
        Bloom = 29;
    public const int Dusk0 = 30,
        Dusk1 = 31,
        Moon = 32;

    /// <summary>Moonlight laid over the floor: the moon's violet, mostly see-through.</summary>
    public const int Beam = 33;

    /// <summary>Lantern light laid over the street: warm candle gold, mostly see-through.</summary>
    public const int Glow = 34;

    /// <summary>Ash blonde, a grey-gold for hair that neither skin nor gold can stand for.</summary>
    public const int Ash = 35;

    /// <summary>Steps in each of the see-through fades below: fine enough that a soft light shows no rings.</summary>
    public const int FadeSteps = 32;

    /// <summary>Lantern light from faintest to full, for pools that fade out smoothly rather than by scattered pixels.</summary>
    public const int GlowFade = 36;

    /// <summary>Silver mist from faintest to thickest.</summary>
    public const int MistFade = GlowFade + FadeSteps;

    /// <summary>Moonlight from faintest to the pools' full strength.</summary>
    public const int BeamFade = MistFade + FadeSteps;

    /// <summary>Lantern light at a strength in [0, 1]; clear at nothing.</summary>
    public static int GlowAt(float strength) => Fade(GlowFade, strength);

    /// <summary>Mist at a thickness in [0, 1]; clear at nothing.</summary>
    public static int MistAt(float thickness) => Fade(MistFade, thickness);

    /// <summary>Moonlight at a strength in [0, 1]; clear at nothing.</summary>
    public static int BeamAt(float strength) => Fade(BeamFade, strength);

    static int Fade(int first, float strength)
    {
        int step = (int)MathF.Round(Math.Clamp(strength, 0f, 1f) * FadeSteps);
        return step == 0 ? Clear : first + step - 1;
    }

    static IEnumerable<uint> Ramp(uint rgb, int fullAlpha) =>
        Enumerable.Range(1, FadeSteps).Select(i => rgb << 8 | (uint)MathF.Round(fullAlpha * i / (float)FadeSteps));

    /// <summary>RGBA of every index; index 0 is fully transparent.</summary>
    public static readonly uint[] Colors =
    [
        0x00000000,
        0x141423FF,
        0x1F3B2DFF,
        0x2F5E3AFF,
        0x4A8A45FF,
        0x7BB85AFF,
        0xB4D97AFF,
        0x4A3224FF,
        0x7A5438FF,
        0xA8794EFF,
        0xD1A86FFF,
        0x1B2A52FF,
        0x2A4A86FF,
        0x3F74B8FF,
        0x7FB4E0FF,
        0xCFE8F5FF,
        0x2A2B3DFF,
        0x44465EFF,
        0x666A86FF,
        0x9296ADFF,
        0xC3C6D6FF,
        0x5A1E2AFF,
        0x8E2F36FF,
        0xC4503FFF,
        0xE9DCC0FF,
        0xF2C14EFF,
        0xFFF3B0FF,
        0xC97A2BFF,
        0xE26D8EFF,
        0xF4F1EAFF,
        0x3A2D5CFF,
        0x5B4A8AFF,
        0x8C7BC4FF,
        0x8C7BC455,
        0xFFD98A68,
        0xBDB48CFF,
        .. Ramp(0xFFD98A, 0x90),
        .. Ramp(0xE4EAF4, 0xB0),
        .. Ramp(0x8C7BC4, 0x55),
    ];
}
