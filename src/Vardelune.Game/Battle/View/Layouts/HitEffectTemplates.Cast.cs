/*
 * Works out what the cast, arrow and support effects look like at one moment, _t, which the
 * formulas treat as progress from 0 to 1. Each effect is an iterator that computes its parts from
 * _t and the loop index alone and keeps nothing between calls, so the same _t gives the same
 * picture and frames can be asked for in any order. Positions are offsets from the target, with
 * positive y upwards. Stretched is used where width and height must differ, and Pulse gives the
 * shared strength that many parts are multiplied by.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class HitEffectTemplates
{
    static readonly Color s_cureMint = Color.FromBytes(156, 232, 204);
    static readonly Color s_hexViolet = Color.FromBytes(168, 96, 220);
    static readonly Color s_forgeOrange = Color.FromBytes(255, 160, 64);
    static readonly Color s_guardBlue = Color.FromBytes(132, 176, 240);

    /// <summary>Three quick jabs driven into the target from different sides, each ending in a glint.</summary>
    static IEnumerable<EffectPart> Pierce(HitArt _art, float _t)
    {
        // Full strength until 0.7, then down to nothing at 1. Like the other ramps, this relies on
        // Smooth holding 0 below its range and 1 above it, since the argument is negative for most
        // of the effect.
        float fade = 1f - FxArt.Smooth((_t - 0.7f) / 0.3f);
        float[] angles = [-60f, -110f, -80f];
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 260f, Theme.GoldPale, 0.35f * fade * MathF.Min(1f, _t * 6f + 0.1f));
        for (int i = 0; i < 3; i++)
        {
            // Each jab lasts 0.25 and starts 0.15 after the one before, so they overlap: 0 to
            // 0.25, 0.15 to 0.4 and 0.3 to 0.55.
            float local = Math.Clamp((_t - 0.15f * i) / 0.25f, 0f, 1f);
            // A jab that has not begun would otherwise hang at its starting point at full alpha,
            // because its alpha is highest when local is 0.
            if (local <= 0f)
                continue;
            float radians = angles[i] * MathF.PI / 180f;
            var from = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * -260f;
            // Runs from the full offset of 260 down to 40% of it, 104 from the centre. The rake is
            // centred on this point and 300 long, so its front half still reaches across the
            // target.
            var at = from * (1f - FxArt.Smooth(local)) * 0.6f + from * 0.4f;
            float alpha = fade * (1f - FxArt.Smooth((local - 0.6f) / 0.4f));
            // The rake lies along its own vertical axis, so 90 degrees are taken off to line it up
            // with the direction of travel.
            yield return Stretched(_art.Rake, at, 30f, 300f, Theme.LightText, alpha, angles[i] - 90f);
            yield return Stretched(_art.Rake, at, 12f, 280f, Color.White, alpha, angles[i] - 90f);
            float bite = FxArt.Smooth((local - 0.7f) / 0.3f);
            // The second term keeps the glint after its jab is gone: at local 1 alpha is 0 and
            // bite is 1, leaving 0.5 * fade at a size of 75.
            yield return FxArt.Part(_art.Spark, Vector2.Zero, 150f * bite * (1f - 0.5f * local), Color.White, bite * alpha + bite * 0.5f * fade) with
            {
                Rotation = 30f * i,
            };
        }
    }

    /// <summary>An arrow dropping on the target from above, then a burst of splinters and a ring.</summary>
    static IEnumerable<EffectPart> Arrow(HitArt _art, float _t)
    {
        float flight = FxArt.Smooth(_t / 0.45f);
        // Begins just before the flight ends at 0.45, so the arrow is already dissolving into the
        // burst as it arrives and no gap shows between them.
        float strike = FxArt.Smooth((_t - 0.42f) / 0.1f);
        float fade = 1f - FxArt.Smooth((_t - 0.55f) / 0.45f);
        // The centre falls from 520 to 80. With a height of 220 the lower end then lies at 80 -
        // 110 = -30, just past the target's centre.
        yield return Stretched(
            _art.Arrow,
            new Vector2(0f, 520f - 440f * flight),
            40f,
            220f,
            Theme.LightText,
            (1f - strike) * MathF.Min(1f, _t * 8f),
            0f
        );
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 240f * strike, Theme.GoldPale, 0.7f * strike * fade);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 80f + 260f * FxArt.Smooth((_t - 0.42f) / 0.5f), Theme.LightText, strike * fade);
        for (int i = 0; i < 5; i++)
        {
            // Angles of 30 to 150 degrees keep the splinters in the upper half, thrown back
            // towards where the arrow came from.
            float angle = (30f + 30f * i) * MathF.PI / 180f;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 170f * FxArt.Smooth((_t - 0.45f) / 0.4f);
            yield return FxArt.Part(_art.Spark, at, 54f, Theme.GoldPale, strike * fade);
        }
    }

    /// <summary>Clear drops rising off the member in a mint glow as an ailment is washed away.</summary>
    static IEnumerable<EffectPart> HealCure(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.25f, 0.7f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 300f, s_cureMint, 0.5f * life);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 100f + 300f * FxArt.Smooth(_t / 0.7f), s_cureMint, 1f - FxArt.Smooth(_t / 0.8f));
        for (int i = 0; i < 8; i++)
        {
            // Staggers the drops and still lets the last one finish: for i = 7 the rise starts
            // near _t 0.33 and ends at 1.49 / 1.5, about 0.99.
            float local = Math.Clamp(_t * 1.5f - i * 0.07f, 0f, 1f);
            var at = new Vector2(-140f + 40f * i + 14f * MathF.Sin(local * MathF.Tau + i), -80f + 260f * local);
            // The sine is 0 at both ends of local, so drops that are waiting or done are invisible
            // and need no skip.
            yield return FxArt.Part(_art.Drop, at, 46f + 6f * (i % 3), i % 2 == 0 ? s_cureMint : Color.White, MathF.Sin(local * MathF.PI));
        }
    }

    /// <summary>A shield springs up before the member inside a ring of blue, then settles and fades.</summary>
    static IEnumerable<EffectPart> BuffGuard(HitArt _art, float _t)
    {
        float pop = FxArt.Smooth(_t / 0.3f);
        float life = Pulse(_t, 0.2f, 0.7f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 320f, s_guardBlue, 0.45f * life);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 380f - 180f * pop, s_guardBlue, life);
        // Overshoots and settles: 120 grows to 230 at 0.3, then eases back to 210 by 0.5. The
        // glint on the next line waits for that same 0.3.
        yield return FxArt.Part(_art.Shield, new Vector2(0f, 10f), 120f + 110f * pop - 20f * FxArt.Smooth((_t - 0.3f) / 0.2f), Theme.GoldPale, life);
        yield return FxArt.Part(_art.Spark, new Vector2(-60f, 80f), 90f * FxArt.Smooth((_t - 0.3f) / 0.15f) * life, Color.White, life) with
        {
            Rotation = 60f * _t,
        };
    }

    /// <summary>Motes of the target's life torn out of a shrinking ring and drawn up and away.</summary>
    static IEnumerable<EffectPart> Drain(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.15f, 0.65f);
        float pull = FxArt.Smooth(_t / 0.8f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 340f - 120f * pull, s_darkOuter, 0.7f * life);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 360f - 280f * pull, s_darkInner, life);
        for (int i = 0; i < 10; i++)
        {
            float local = Math.Clamp(_t * 1.4f - i * 0.04f, 0f, 1f);
            float turn = (i * 36f + 240f * local) * MathF.PI / 180f;
            // A widening spiral, radius 60 to 140, plus a lift that grows with the square of
            // local: 80 at the halfway point but 320 at the end, so motes circle first and then
            // shoot up.
            var at = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * (60f + 80f * local) + new Vector2(0f, 320f * local * local);
            yield return FxArt.Part(_art.Mote, at, 56f, i % 2 == 0 ? Theme.Damage : s_darkInner, MathF.Sin(local * MathF.PI));
        }
    }

    /// <summary>A column of pale light falls on the fallen member and feathers drift down through it.</summary>
    static IEnumerable<EffectPart> Revive(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.25f, 0.75f);
        // Only the width follows life, so the column opens from a thin line at its full height,
        // reaching from -190 to 710. The white core below it is narrower and slightly shorter,
        // which leaves a gold edge.
        yield return Stretched(_art.Rake, new Vector2(0f, 260f), 220f * life, 900f, Theme.GoldPale, 0.6f * life, 0f);
        yield return Stretched(_art.Rake, new Vector2(0f, 260f), 90f * life, 880f, Color.White, life, 0f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 360f, Theme.GoldPale, 0.55f * life);
        // The last factor hides the ring until 0.5; without it a still ring of 120 would show from
        // the start.
        yield return FxArt.Part(
            _art.Ring,
            Vector2.Zero,
            120f + 320f * FxArt.Smooth((_t - 0.5f) / 0.4f),
            Theme.Gold,
            life * FxArt.Smooth((_t - 0.5f) / 0.1f)
        );
        for (int i = 0; i < 5; i++)
        {
            float local = Math.Clamp(_t * 1.2f - i * 0.12f, 0f, 1f);
            var at = new Vector2(-120f + 60f * i + 40f * MathF.Sin(local * MathF.Tau + i), 380f - 420f * local);
            // The tilt uses the same sine as the sideways sway, so a feather leans in step with
            // its drift.
            yield return FxArt.Part(_art.Feather, at, 90f, Color.White, MathF.Sin(local * MathF.PI)) with
            {
                Rotation = 25f * MathF.Sin(local * MathF.Tau + i),
            };
        }
    }

    /// <summary>Violet chevrons pressing down on the target as a hex settles on it.</summary>
    static IEnumerable<EffectPart> Hex(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.15f, 0.7f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 300f, s_hexViolet, 0.55f * life);
        for (int i = 0; i < 3; i++)
        {
            float local = Math.Clamp(_t * 1.5f - i * 0.2f, 0f, 1f);
            // Forge uses this picture unturned for a rising mark; the half turn here makes it
            // point down, along its fall from 260 to -40.
            yield return FxArt.Part(
                _art.Chevron,
                new Vector2(0f, 260f - 300f * FxArt.Smooth(local)),
                150f - 20f * i,
                s_darkInner,
                MathF.Sin(local * MathF.PI) * life
            ) with
            {
                Rotation = 180f,
            };
        }
        // The size passed here is overridden by Scale, which sets width and height apart: the ring
        // widens from 140 to 360 while its height stays 90, so it reads as lying flat.
        yield return FxArt.Part(_art.Ring, new Vector2(0f, -60f), 140f + 220f * FxArt.Smooth((_t - 0.4f) / 0.5f), s_hexViolet, life) with
        {
            Scale = new Vector2((140f + 220f * FxArt.Smooth((_t - 0.4f) / 0.5f)) / _art.Ring.Rect.Width, 90f / _art.Ring.Rect.Height),
        };
    }

    /// <summary>Forge sparks thrown up around the member and a gold chevron rising through them.</summary>
    static IEnumerable<EffectPart> Forge(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.15f, 0.7f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 300f, s_forgeOrange, 0.5f * life);
        yield return FxArt.Part(_art.Chevron, new Vector2(0f, -60f + 240f * FxArt.Smooth(_t / 0.8f)), 170f, Theme.GoldPale, life);
        for (int i = 0; i < 9; i++)
        {
            float local = Math.Clamp(_t * 1.6f - i * 0.05f, 0f, 1f);
            float angle = (50f + 10f * i) * MathF.PI / 180f;
            // Thrown upwards and pulled back by the squared term. The middle spark, at 90 degrees,
            // peaks at 112.5 when local is 0.75 and ends at 100; the outer ones peak sooner and
            // lower.
            var at = new Vector2(MathF.Cos(angle) * 260f * local, MathF.Sin(angle) * 300f * local - 200f * local * local);
            yield return FxArt.Part(_art.Spark, at, 48f, i % 2 == 0 ? s_forgeOrange : Theme.GoldPale, MathF.Sin(local * MathF.PI)) with
            {
                Rotation = 90f * local,
            };
        }
    }
}
