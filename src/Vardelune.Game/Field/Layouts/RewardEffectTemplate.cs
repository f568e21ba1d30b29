using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>A reward: a warm glow at the centre of the view and gold sparkles bursting out of it and twinkling away.</summary>
public static class RewardEffectTemplate
{
    /// <summary>The key the effect table gives it: the whole key, its slashes turned to underscores as the table is read.</summary>
    public const string EFFECT_ROW_KEY = "Effects_reward";

    public const string SPARKLE_KEY = "title_sparkle";

    const float FrameTime = 1f / 30f;
    const float Length = 1.4f;
    const int Sparkles = 9;

    /// <summary>Builds the template under the store's shelf; without its pictures it is logged and shows nothing.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets)
    {
        var glow = FxArt.Load(_assets, EncountEffectTemplate.GLOW_KEY, "RewardEffectTemplate");
        var sparkle = FxArt.Load(_assets, SPARKLE_KEY, "RewardEffectTemplate");
        var root = new GameObject(_shelf.GameObject.World, "reward", parent: _shelf);
        EffectAction burst =
            glow.IsAlive() && sparkle.IsAlive() ? FxArt.Action("burst", Length, FrameTime, t => Burst(glow, sparkle, t)) : new("burst", [], []);
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(EFFECT_ROW_KEY, [burst]));
        return root;
    }

    static IEnumerable<EffectPart> Burst(Sprite _glow, Sprite _sparkle, float _t)
    {
        float fade = 1f - FxArt.Smooth((_t - 0.55f) / 0.45f);
        yield return FxArt.Part(_glow, Vector2.Zero, 0.9f + 0.8f * FxArt.Smooth(_t / 0.3f), Theme.GoldPale, 0.55f * fade * MathF.Min(1f, _t * 8f));
        float reach = FxArt.Smooth(_t / 0.6f);
        for (int i = 0; i < Sparkles; i++)
        {
            float angle = (i / (float)Sparkles + 0.05f * (i % 2)) * MathF.Tau;
            float radius = (0.7f + 0.25f * ((i * 4) % 3)) * reach;
            var at = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius + new Vector2(0f, 0.15f * _t);
            float twinkle = 0.75f + 0.25f * MathF.Sin((_t * 5f + i * 0.37f) * MathF.Tau);
            float size = (i % 3 == 0 ? 0.5f : 0.34f) * twinkle;
            yield return FxArt.Part(_sparkle, at, size, i % 2 == 0 ? Theme.GoldPale : Theme.LightText, fade * MathF.Min(1f, _t * 10f)) with
            {
                Rotation = 90f * _t + 20f * i,
            };
        }
    }
}
