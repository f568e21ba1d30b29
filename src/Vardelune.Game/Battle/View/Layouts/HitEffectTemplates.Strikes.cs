using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class HitEffectTemplates
{
    static readonly Color s_hitRed = Color.FromBytes(255, 118, 104);

    /// <summary>A white flash with a four-point star and a ring thrown out from the point of impact.</summary>
    static IEnumerable<EffectPart> Strike(HitArt _art, float _t)
    {
        float pop = FxArt.Smooth(_t / 0.15f);
        float fade = 1f - FxArt.Smooth((_t - 0.2f) / 0.8f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 90f + 240f * pop, Theme.GoldPale, 0.9f * fade);
        yield return FxArt.Part(_art.Ring, Vector2.Zero, 80f + 300f * FxArt.Smooth(_t / 0.7f), Theme.LightText, 1f - FxArt.Smooth(_t / 0.9f));
        yield return FxArt.Part(_art.Spark, Vector2.Zero, 300f * pop * (1f - 0.4f * _t), Color.White, fade) with
        {
            Rotation = 15f + 30f * _t,
        };
        for (int i = 0; i < 6; i++)
        {
            float angle = (i * 60f + 20f) * MathF.PI / 180f;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (40f + 190f * FxArt.Smooth(_t / 0.6f));
            yield return FxArt.Part(_art.Spark, at, 60f * (1f - _t), Theme.GoldPale, fade);
        }
    }

    /// <summary>A bright arc swept across the target, a cut line through it and a glint where it bites.</summary>
    static IEnumerable<EffectPart> Slash(HitArt _art, float _t)
    {
        float sweep = FxArt.Smooth(_t / 0.35f);
        float fade = 1f - FxArt.Smooth((_t - 0.4f) / 0.6f);
        yield return FxArt.Part(_art.Arc, new Vector2(0f, 10f), 360f, Theme.LightText, fade * MathF.Min(1f, _t * 8f)) with
        {
            Rotation = 40f - 50f * sweep,
        };
        float cut = FxArt.Smooth((_t - 0.25f) / 0.15f);
        yield return Stretched(_art.Rake, Vector2.Zero, 26f * fade, 420f * cut, Color.White, fade, -45f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 220f * cut, Theme.GoldPale, 0.7f * cut * fade);
        yield return FxArt.Part(_art.Spark, Vector2.Zero, 160f * cut * fade, Color.White, cut * fade) with
        {
            Rotation = 45f,
        };
    }

    /// <summary>Three rakes torn across the target one after another; the last lands with the blow.</summary>
    static IEnumerable<EffectPart> Claw(HitArt _art, float _t)
    {
        float fade = 1f - FxArt.Smooth((_t - 0.7f) / 0.3f);
        for (int i = 0; i < 3; i++)
        {
            float grow = FxArt.Smooth((_t - 0.1f - 0.2f * i) / 0.12f);
            if (grow <= 0f)
                continue;
            var at = new Vector2(60f * (i - 1), -35f * (i - 1));
            yield return Stretched(_art.Rake, at, 70f, 380f * grow, s_hitRed, fade, 30f);
            yield return Stretched(_art.Rake, at, 28f, 340f * grow, Color.White, fade, 30f);
        }
        float last = FxArt.Smooth((_t - 0.55f) / 0.08f);
        yield return FxArt.Part(_art.Glow, Vector2.Zero, 300f * last, Theme.GoldPale, 0.6f * last * fade);
    }

    /// <summary>A part of its own width and height in pixels, turned by degrees.</summary>
    static EffectPart Stretched(Sprite _sprite, Vector2 _at, float _width, float _height, Color _color, float _alpha, float _rotation) =>
        FxArt.Part(_sprite, _at, 1f, _color, _alpha) with
        {
            Scale = new Vector2(_width / _sprite.Rect.Width, _height / _sprite.Rect.Height),
            Rotation = _rotation,
        };
}
