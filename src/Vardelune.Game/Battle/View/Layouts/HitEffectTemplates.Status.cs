/*
 * Supplies the parts for a passive skill waking and for poison, curse and recovery, computed from
 * progress _t without keeping any state. Each effect sets a glow whose strength comes from Pulse,
 * and the ones with moving bits give every bit its own delayed clock, local, so they follow one
 * another. The dark colours in Curse are the ones Dark uses.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class HitEffectTemplates
{
    static readonly Color s_poison = Color.FromBytes(150, 214, 92);
    static readonly Color s_poisonDeep = Color.FromBytes(132, 92, 196);

    /// <summary>A passive skill waking: a gold ring spreading from a glint.</summary>
    static IEnumerable<EffectPart> PassiveActive(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.2f, 0.6f);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 120f + 240f * FxArt.Smooth(_t / 0.8f), Theme.Gold, life);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 220f, Theme.GoldPale, 0.5f * life);
        // Size and alpha both follow life, so the glint swells and shrinks as well as fading,
        // while it turns a quarter circle over the run.
        yield return FxArt.Part(_art.Spark, Vector2.Zero, 180f * life, Color.White, life) with
        {
            Rotation = 90f * _t,
        };
    }

    /// <summary>Poison bubbling up out of the target, green and violet.</summary>
    static IEnumerable<EffectPart> Poison(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.15f, 0.65f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 260f, s_poisonDeep, 0.55f * life);
        for (int i = 0; i < 8; i++)
        {
            // Bubble 7 starts near _t 0.33 and ends near 0.99, so the whole stream fits into the
            // run.
            float local = Math.Clamp(_t * 1.5f - i * 0.07f, 0f, 1f);
            var at = new Vector2(-120f + 34f * i + 14f * MathF.Sin(local * 9f + i), -70f + 170f * local);
            // Sizes go 36, 46, 56 in turn and the violet is picked by the same remainder, so the
            // violet bubbles are the smallest.
            yield return FxArt.Part(_art.Ring, at, 36f + 10f * (i % 3), i % 3 == 0 ? s_poisonDeep : s_poison, MathF.Sin(local * MathF.PI));
        }
    }

    /// <summary>A curse settling on the target: violet motes sinking through a dark ring that tightens.</summary>
    static IEnumerable<EffectPart> Curse(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.2f, 0.6f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 300f, s_darkOuter, 0.6f * life);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 320f - 160f * FxArt.Smooth(_t / 0.7f), s_darkInner, life);
        for (int i = 0; i < 7; i++)
        {
            float local = Math.Clamp(_t * 1.3f - i * 0.05f, 0f, 1f);
            // Sinks from 150 to -50, through the ring and past the target's centre. The sine alpha
            // hides motes that wait at the top or rest at the bottom.
            var at = new Vector2(-120f + 40f * i, 150f - 200f * local);
            yield return FxArt.Part(_art.Mote, at, 50f, s_darkInner, MathF.Sin(local * MathF.PI));
        }
    }

    /// <summary>Recovery each turn: small motes of green light lifting in a soft glow.</summary>
    static IEnumerable<EffectPart> AutoRecovery(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.2f, 0.65f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 260f, Theme.Health, 0.4f * life);
        for (int i = 0; i < 7; i++)
        {
            float local = Math.Clamp(_t * 1.4f - i * 0.06f, 0f, 1f);
            // The remainder runs 0, 2, 1 and repeats, which sets neighbouring motes 0, 40 and 20
            // higher and breaks up the row.
            var at = new Vector2(-110f + 36f * i, -80f + 190f * local + 20f * ((i * 5) % 3));
            yield return FxArt.Part(_art.Mote, at, 46f, i % 2 == 0 ? Theme.Health : Theme.LightText, MathF.Sin(local * MathF.PI));
        }
    }
}
