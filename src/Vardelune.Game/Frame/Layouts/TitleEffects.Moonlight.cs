using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class TitleEffects
{
    /// <summary>Where each mote of moonlight twinkles, from the second figure's marker: x, y, size, and its phase in the loop.</summary>
    static readonly (float X, float Y, float Size, float Phase)[] s_motes =
    [
        (-1450, 380, 0.9f, 0.05f),
        (-1180, 520, 0.6f, 0.42f),
        (-1320, -80, 0.7f, 0.71f),
        (-980, 240, 0.5f, 0.18f),
        (-820, 470, 0.8f, 0.55f),
        (-700, -260, 0.6f, 0.88f),
        (-430, 540, 0.7f, 0.3f),
        (-260, 120, 0.5f, 0.64f),
        (-120, 520, 0.9f, 0.12f),
        (40, -200, 0.6f, 0.47f),
        (180, 430, 0.8f, 0.79f),
        (260, 40, 0.5f, 0.24f),
        (-560, 330, 0.55f, 0.95f),
        (-1560, 150, 0.65f, 0.36f),
    ];

    const float MoteSize = 72f;

    /// <summary>Motes of moonlight that swell and fade in turn, drifting a little upwards as they shine.</summary>
    static IEnumerable<EffectPart> Moonlight(Art art, float t)
    {
        var mote = art.Sparkle.IsAlive() ? art.Sparkle : art.Glow;
        foreach (var (x, y, size, phase) in s_motes)
        {
            float local = (t + phase) % 1f;
            // Each mote shines for the first half of its own cycle and rests for the second.
            float shine = local < 0.5f ? MathF.Sin(local * 2 * MathF.PI) : 0f;
            if (shine <= 0.01f)
                continue;
            float scale = MoteSize * size * (0.6f + 0.4f * shine) / mote.Rect.Width;
            var color = art.Sparkle.IsAlive() ? Color.White : Theme.GoldPale;
            yield return Tinted(mote, new Vector2(x, y + 40f * local), new Vector2(scale), color, shine);
        }
    }

    /// <summary>A white disc fading out from its centre, tinted by the part that draws it.</summary>
    static Sprite Glow(int size)
    {
        var t = new Texture(size, size);
        float r = size / 2f;
        for (int y = 0; y < size; y++)
        for (int x = 0; x < size; x++)
        {
            float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(r, r)) / r;
            float a = Math.Clamp(1f - d, 0f, 1f);
            t.SetPixel(x, y, Color.White with { A = a * a });
        }
        return Sprite.Whole(t);
    }
}
