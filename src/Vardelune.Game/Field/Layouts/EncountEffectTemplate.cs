using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The encounter: a flash of moonlight, crescents swirling into the centre, and the night closing over the field; it plays once.</summary>
public static class EncountEffectTemplate
{
    /// <summary>The key the effect table gives it: the whole key, its slashes turned to underscores as the table is read.</summary>
    public const string EFFECT_ROW_KEY = "Effects_encount";

    public const string GLOW_KEY = "encount_glow";
    public const string CRESCENT_KEY = "encount_crescent";

    const float FrameTime = 1f / 30f;
    const float Length = 1.2f;
    const int Crescents = 14;

    /// <summary>Builds the template under the store's shelf; without its pictures it is logged and ends at once, so the battle still starts.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets)
    {
        var glow = FxArt.Load(_assets, GLOW_KEY, "EncountEffectTemplate");
        var crescent = FxArt.Load(_assets, CRESCENT_KEY, "EncountEffectTemplate");
        var root = new GameObject(_shelf.GameObject.World, "encount", parent: _shelf);
        EffectAction swirl =
            glow.IsAlive() && crescent.IsAlive() ? FxArt.Action("swirl", Length, FrameTime, t => Swirl(glow, crescent, t)) : new("swirl", [], []);
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(EFFECT_ROW_KEY, [swirl]));
        return root;
    }

    static IEnumerable<EffectPart> Swirl(Sprite _glow, Sprite _crescent, float _t)
    {
        // The flash: up in two frames, gone by a quarter.
        float flash = _t < 0.05f ? _t / 0.05f : MathF.Max(0f, 1f - (_t - 0.05f) / 0.2f);
        yield return FxArt.Part(_glow, Vector2.Zero, 26f, Theme.LightText, 0.85f * flash);
        // The night closes in over the second half, so the cover that follows comes without a jump.
        yield return FxArt.Part(_glow, Vector2.Zero, 28f, Theme.NightDeep, FxArt.Smooth((_t - 0.5f) / 0.45f));
        float inward = FxArt.Smooth(_t / 0.85f);
        float shardAlpha = MathF.Min(1f, _t * 6f) * (1f - FxArt.Smooth((_t - 0.8f) / 0.2f));
        for (int i = 0; i < Crescents; i++)
        {
            float turn = i / (float)Crescents * 360f + 420f * inward;
            float radius = (1.9f + 0.35f * ((i * 5) % 3)) * (1f - inward) + 0.12f;
            float rad = turn * MathF.PI / 180f;
            var at = new Vector2(MathF.Cos(rad), MathF.Sin(rad)) * radius;
            var color = i % 2 == 0 ? Theme.GoldPale : Theme.LightText;
            yield return FxArt.Part(_crescent, at, 0.6f - 0.3f * inward, color, shardAlpha) with
            {
                Rotation = turn + 90f,
            };
        }
        // The moon the crescents gather into.
        float moon = FxArt.Smooth((_t - 0.55f) / 0.35f);
        yield return FxArt.Part(_glow, Vector2.Zero, 0.4f + 2.2f * moon, Theme.GoldPale, moon * (1f - FxArt.Smooth((_t - 0.9f) / 0.1f)));
    }
}
