/*
 * Draws the water, earth and light effects as lists of parts worked out afresh for a given
 * progress _t. Each effect chains a few overlapping ramps, such as fall, splash and fade, and the
 * later ramp starts before the earlier one ends so the stages run into each other. Nothing is
 * stored between calls, and the number of parts can change with _t, because Earth leaves out rocks
 * that have not risen yet.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class HitEffectTemplates
{
    static readonly Color s_waterDeep = Color.FromBytes(72, 150, 226);
    static readonly Color s_waterPale = Color.FromBytes(196, 232, 255);
    static readonly Color s_earthBrown = Color.FromBytes(168, 122, 78);
    static readonly Color s_earthDust = Color.FromBytes(222, 196, 150);
    static readonly Color s_lightCore = Color.FromBytes(255, 250, 222);

    /// <summary>A wave that crashes down on the target, throwing drops out in an arc and leaving a ripple.</summary>
    static IEnumerable<EffectPart> Water(HitArt _art, float _t)
    {
        float fall = FxArt.Smooth(_t / 0.35f);
        // Starts at 0.3 while the fall lasts until 0.35, so the big drop is already shrinking and
        // fading when it reaches the centre.
        float splash = FxArt.Smooth((_t - 0.3f) / 0.45f);
        float fade = 1f - FxArt.Smooth((_t - 0.55f) / 0.45f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 330f, s_waterDeep, 0.55f * MathF.Min(1f, _t * 5f) * fade);
        yield return FxArt.Part(
            _art.Drop,
            new Vector2(0f, 320f - 320f * fall),
            200f * (1f - 0.5f * splash),
            s_waterPale,
            (1f - splash) * MathF.Min(1f, _t * 8f)
        );
        // Scale replaces the even size with a flat ripple, 80 by 30 at first and 440 by 150 at
        // full splash.
        yield return FxArt.Part(_art.Ring, new Vector2(0f, -40f), 80f + 360f * splash, s_waterPale, splash * fade) with
        {
            Scale = new Vector2((80f + 360f * splash) / _art.Ring.Rect.Width, (30f + 120f * splash) / _art.Ring.Rect.Height),
        };
        for (int i = 0; i < 9; i++)
        {
            float angle = (20f + 17.5f * i) * MathF.PI / 180f;
            float reach = 60f + 230f * splash;
            // The squared term acts as gravity. At full splash the middle drop is at 290 * 0.9 -
            // 160 = 101, while the outermost ones have dropped to about -71.
            var at = new Vector2(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach * 0.9f - 160f * splash * splash);
            yield return FxArt.Part(_art.Drop, at, 64f - 3f * MathF.Abs(i - 4), i % 2 == 0 ? s_waterDeep : s_waterPale, splash * fade) with
            {
                Rotation = 90f - angle * 180f / MathF.PI,
            };
        }
    }

    /// <summary>Shards of rock burst up from the ground under the target in a cloud of dust.</summary>
    static IEnumerable<EffectPart> Earth(HitArt _art, float _t)
    {
        float fade = 1f - FxArt.Smooth((_t - 0.6f) / 0.4f);
        float dust = FxArt.Smooth((_t - 0.2f) / 0.5f);
        yield return FxArt.Part(_art.Glow, new Vector2(0f, -120f), 260f + 260f * dust, s_earthDust, 0.7f * dust * fade);
        for (int i = 0; i < 5; i++)
        {
            // The rocks break out from left to right, 0.08 apart; the last rises from 0.32 to
            // 0.57, just before the fade begins.
            float rise = FxArt.Smooth((_t - 0.08f * i) / 0.25f);
            if (rise <= 0f)
                continue;
            float x = -160f + 80f * i;
            float height = 230f - 40f * MathF.Abs(i - 2);
            // Moving the centre up by half the current height keeps the foot near -170, so the
            // rock grows out of the ground instead of swelling both ways. The middle one is
            // tallest at 230, the outer ones reach 150.
            yield return Stretched(_art.Rock, new Vector2(x, -170f + height * rise * 0.5f), 110f, height * rise, s_earthBrown, fade, 8f * (i - 2));
        }
        for (int i = 0; i < 7; i++)
        {
            // Does not depend on i: the chunks leave together at 0.25 and land together at 0.85.
            // Before that local is 0, which also makes their alpha 0.
            float local = Math.Clamp((_t - 0.25f) / 0.6f, 0f, 1f);
            float side = i - 3;
            var at = new Vector2(side * 70f * local, -120f + 260f * local - 280f * local * local + 20f * (i % 2));
            // The added 0.5 in the rotation keeps the middle chunk turning, since its side is 0.
            yield return FxArt.Part(
                _art.Rock,
                at,
                52f - 4f * MathF.Abs(side),
                i % 2 == 0 ? s_earthBrown : s_earthDust,
                fade * MathF.Min(1f, local * 6f)
            ) with
            {
                Rotation = 140f * local * (side + 0.5f),
            };
        }
    }

    /// <summary>Rays of white light flare out from the target around a bright star, then a ring closes it off.</summary>
    static IEnumerable<EffectPart> Light(HitArt _art, float _t)
    {
        float flare = FxArt.Smooth((_t - 0.15f) / 0.2f);
        float fade = 1f - FxArt.Smooth((_t - 0.5f) / 0.5f);
        float gather = FxArt.Smooth(_t / 0.3f);
        // The larger of the two wins, so the glow builds dimly to at most 0.4 while the motes
        // gather and then the flare takes over.
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 120f + 300f * flare, s_lightCore, 0.9f * MathF.Max(gather * 0.4f, flare) * fade);
        for (int i = 0; i < 8; i++)
        {
            float angle = i * 45f + 22.5f + 20f * _t;
            float length = 120f + 300f * flare * (i % 2 == 0 ? 1f : 0.7f);
            // Sine and cosine are swapped to measure the angle clockwise from straight up, which
            // is why the rotation below is -angle. Placing the ray at half its length keeps its
            // inner end on the target.
            var dir = new Vector2(MathF.Sin(angle * MathF.PI / 180f), MathF.Cos(angle * MathF.PI / 180f));
            yield return Stretched(_art.Rake, dir * length * 0.5f, 34f, length, i % 2 == 0 ? Theme.GoldPale : s_lightCore, flare * fade, -angle);
        }
        for (int i = 0; i < 6; i++)
        {
            float turn = (i * 60f - 120f * gather) * MathF.PI / 180f;
            // The motes spiral in from 220 and meet at the centre at 0.3, midway through the flare
            // that fades them out.
            var at = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 220f * (1f - gather);
            yield return FxArt.Part(_art.Mote, at, 50f, Theme.GoldPale, (1f - flare) * MathF.Min(1f, _t * 8f));
        }
        yield return FxArt.Part(_art.Spark, Vector2.Zero, 340f * flare * (0.6f + 0.4f * fade), Color.White, flare * fade) with
        {
            Rotation = 30f * _t,
        };
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 420f - 200f * FxArt.Smooth((_t - 0.4f) / 0.4f), Theme.Gold, flare * fade * 0.8f);
    }
}
