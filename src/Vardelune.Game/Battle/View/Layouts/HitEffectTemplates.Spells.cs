/*
 * Produces the parts of the fire, dark, moon, song and judgement effects for a given progress _t,
 * each from its own formulas and with no state carried from one call to the next. Fire loops its
 * flames within a single run, while the others move through their stages once. The timing lives in
 * the numbers of the ramps, so moving one stage usually means moving those that start where it
 * ends.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class HitEffectTemplates
{
    static readonly Color s_fireOuter = Color.FromBytes(255, 132, 52);
    static readonly Color s_fireInner = Color.FromBytes(255, 222, 120);
    /// <summary>
    /// This pair is shared beyond Dark: Drain and Curse use both and Hex uses the inner one, so a
    /// change recolours those effects too.
    /// </summary>
    static readonly Color s_darkOuter = Color.FromBytes(140, 84, 214);
    static readonly Color s_darkInner = Color.FromBytes(214, 182, 255);
    static readonly Color s_songPink = Color.FromBytes(246, 156, 204);

    /// <summary>Tongues of flame licking up around the target from a hot glow.</summary>
    static IEnumerable<EffectPart> Fire(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.15f, 0.6f);
        yield return FxArt.Part(_art.Glow, new Vector2(0f, -30f), 340f, s_fireOuter, 0.75f * life);
        for (int i = 0; i < 7; i++)
        {
            // The remainder makes each flame start again at the bottom once it reaches the top,
            // and the 0.23 step spreads them out. Flame 3 begins at 0.69 and at _t 0.5 is at 1.49,
            // which wraps to 0.49.
            float local = (_t * 1.6f + i * 0.23f) % 1f;
            var at = new Vector2(-120f + 40f * i + 12f * MathF.Sin(local * MathF.Tau), -80f + 200f * local - 30f * MathF.Abs(i - 3) / 3f);
            float size = (150f - 14f * MathF.Abs(i - 3)) * (1f - 0.5f * local);
            // The sine is 0 at both ends of local, which hides the jump back to the bottom. The
            // factor 1.4 lifts the middle of the climb, where the product can pass 1.
            yield return FxArt.Part(_art.Flame, at, size, i % 2 == 0 ? s_fireOuter : s_fireInner, life * MathF.Sin(local * MathF.PI) * 1.4f);
        }
        yield return FxArt.Part(_art.Flame, new Vector2(0f, -10f), 170f * life, s_fireOuter, life);
        yield return FxArt.Part(_art.Flame, new Vector2(0f, -30f), 95f * life, s_fireInner, life);
    }

    /// <summary>Darkness drawn into the target by a closing ring, then burst out of it.</summary>
    static IEnumerable<EffectPart> Dark(HitArt _art, float _t)
    {
        // Closing ends at 0.55, exactly where the burst begins. The ring shrinks from 400 to 60
        // and then opens to 440 while 1 - burst fades it away.
        float close = FxArt.Smooth(_t / 0.55f);
        float burst = FxArt.Smooth((_t - 0.55f) / 0.25f);
        float fade = 1f - FxArt.Smooth((_t - 0.65f) / 0.35f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 360f - 180f * close + 200f * burst, s_darkOuter, 0.8f * MathF.Min(1f, _t * 6f) * fade);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 400f - 340f * close + 380f * burst, s_darkInner, (1f - burst) * MathF.Min(1f, _t * 6f));
        for (int i = 0; i < 8; i++)
        {
            float turn = (i * 45f + 200f * close) * MathF.PI / 180f;
            // The radius falls from 200 to 0 as the motes turn through 200 degrees, so they spiral
            // into the centre and are there when the burst starts.
            var at = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * 200f * (1f - close);
            yield return FxArt.Part(_art.Mote, at, 70f, s_darkInner, (1f - burst) * MathF.Min(1f, _t * 5f));
        }
        yield return FxArt.Part(_art.Spark, Vector2.Zero, 320f * burst, s_darkInner, fade * burst) with
        {
            Rotation = 45f * _t,
        };
    }

    /// <summary>A crescent moon rising over the member in a pale glow, with motes of light lifting around it.</summary>
    static IEnumerable<EffectPart> HealMoon(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.3f, 0.7f);
        yield return FxArt.Part(_art.Glow, new Vector2(0f, 20f), 300f, Theme.Health, 0.45f * life);
        yield return FxArt.Part(_art.Crescent, new Vector2(0f, -20f + 70f * FxArt.Smooth(_t / 0.6f)), 190f, Color.White, life);
        // The ring's last factor keeps it unseen until 0.4, when it starts to grow from 120.
        yield return FxArt.Part(
            _art.Ring,
            Vector2.Zero,
            120f + 260f * FxArt.Smooth((_t - 0.4f) / 0.5f),
            Theme.GoldPale,
            life * FxArt.Smooth((_t - 0.4f) / 0.1f)
        );
        for (int i = 0; i < 9; i++)
        {
            // The last mote, i = 8, starts near _t 0.29 and finishes at exactly 1.4 / 1.4 = 1; a
            // larger step would cut it off in mid-rise.
            float local = Math.Clamp(_t * 1.4f - i * 0.05f, 0f, 1f);
            // The remainder gives offsets of 0, 25 and 50 in turn, so the motes do not rise as one
            // straight row.
            var at = new Vector2(-140f + 35f * i, -90f + 220f * local + 25f * ((i * 7) % 3));
            yield return FxArt.Part(_art.Mote, at, 44f, i % 2 == 0 ? Theme.GoldPale : Theme.Health, MathF.Sin(local * MathF.PI));
        }
    }

    /// <summary>Notes of a song rising and swaying around the member, in a ring of blue.</summary>
    static IEnumerable<EffectPart> Song(HitArt _art, float _t)
    {
        float life = Pulse(_t, 0.2f, 0.75f);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 140f + 220f * FxArt.Smooth(_t / 0.5f), Theme.Skill, 1f - FxArt.Smooth(_t / 0.6f));
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 260f, Theme.Skill, 0.35f * life);
        Color[] colours = [Theme.GoldPale, s_songPink, Theme.LightText];
        for (int i = 0; i < 6; i++)
        {
            float local = Math.Clamp(_t * 1.3f - i * 0.06f, 0f, 1f);
            var at = new Vector2(-150f + 60f * i + 18f * MathF.Sin(local * MathF.Tau + i), -60f + 200f * local);
            // Unlike a sine, this alpha stays at full once local passes 0.2, so a note that has
            // reached the top depends on life to fade it. Size and colour share i % 3, so each
            // colour has its own size.
            yield return FxArt.Part(_art.Note, at, 70f + 8f * (i % 3), colours[i % 3], life * MathF.Min(1f, local * 5f)) with
            {
                Rotation = 12f * MathF.Sin(local * MathF.Tau * 1.5f + i),
            };
        }
    }

    /// <summary>A pillar of gold light driven down onto the target, breaking into a star and a ring.</summary>
    static IEnumerable<EffectPart> Judgement(HitArt _art, float _t)
    {
        // The strike begins at 0.42, shortly before the fall ends at 0.45, so the light breaks as
        // the pillar lands and not after it.
        float fall = FxArt.Smooth(_t / 0.45f);
        float strike = FxArt.Smooth((_t - 0.42f) / 0.1f);
        float fade = 1f - FxArt.Smooth((_t - 0.6f) / 0.4f);
        // The pillar is 1000 tall and its centre drops from 1300 to 400, taking its lower end from
        // 800 to -100, a little past the target's centre.
        yield return Stretched(_art.Rake, new Vector2(0f, 1300f - 900f * fall), 150f, 1000f, Theme.Gold, fade * MathF.Min(1f, _t * 6f), 0f);
        yield return Stretched(_art.Rake, new Vector2(0f, 1300f - 900f * fall), 60f, 980f, Color.White, fade * MathF.Min(1f, _t * 6f), 0f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 420f * strike, Theme.GoldPale, 0.85f * strike * fade);
        // This ring fades from 0.5 instead of following the shared fade from 0.6, so it is already
        // thinning while the star is still bright.
        yield return FxArt.Part(
            _art.Ring,
            Vector2.Zero,
            100f + 420f * FxArt.Smooth((_t - 0.42f) / 0.5f),
            Theme.Gold,
            strike * (1f - FxArt.Smooth((_t - 0.5f) / 0.5f))
        );
        yield return FxArt.Part(_art.Spark, Vector2.Zero, 380f * strike * fade, Color.White, strike * fade);
    }
}
