using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Moonlight dust for the field: motes drifting up through a hall in a slow loop, and a short rise of light from one spot.</summary>
public static class MoonDustTemplate
{
    /// <summary>The effect name the map-effect and effect tables give it.</summary>
    public const string NAME = "field/moon_dust";

    /// <summary>The key the effect table gives it: the whole key, its slashes turned to underscores as the table is read.</summary>
    public const string EFFECT_ROW_KEY = "Effects_field_moon_dust";

    public const string MOTE_KEY = "moon_mote";

    const float FrameTime = 1f / 30f;
    const float DriftPeriod = 8f;
    const float RisePeriod = 2f;

    /// <summary>Each drifting mote: its place around the effect in world units, its size, its phase in the loop and its sway.</summary>
    static readonly (float X, float Y, float Size, float Phase, float Sway)[] s_drift =
    [
        (-2.6f, -1.2f, 0.18f, 0.00f, 0.10f),
        (-2.1f, 0.6f, 0.13f, 0.37f, 0.06f),
        (-1.7f, -0.4f, 0.22f, 0.71f, 0.12f),
        (-1.2f, 1.3f, 0.11f, 0.18f, 0.05f),
        (-0.8f, -1.6f, 0.16f, 0.52f, 0.09f),
        (-0.4f, 0.2f, 0.20f, 0.86f, 0.08f),
        (0.0f, -0.9f, 0.13f, 0.29f, 0.11f),
        (0.3f, 1.0f, 0.18f, 0.63f, 0.07f),
        (0.7f, -0.2f, 0.11f, 0.09f, 0.06f),
        (1.1f, -1.4f, 0.22f, 0.44f, 0.10f),
        (1.5f, 0.7f, 0.14f, 0.78f, 0.09f),
        (1.9f, -0.6f, 0.18f, 0.23f, 0.05f),
        (2.3f, 1.2f, 0.13f, 0.57f, 0.12f),
        (2.7f, -1.0f, 0.16f, 0.94f, 0.08f),
        (-2.4f, 1.3f, 0.14f, 0.66f, 0.07f),
        (2.5f, 0.1f, 0.11f, 0.13f, 0.06f),
    ];

    /// <summary>Builds the template under the store's shelf; without its picture it is logged and shows nothing.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets)
    {
        var mote = FxArt.Load(_assets, MOTE_KEY, "MoonDustTemplate");
        var root = new GameObject(_shelf.GameObject.World, "moon_dust", parent: _shelf);
        EffectAction drift = mote.IsAlive() ? FxArt.Action("drift", DriftPeriod, FrameTime, t => Drift(mote, t), _loop: true) : new("drift", [], []);
        EffectAction rise = mote.IsAlive() ? FxArt.Action("rise", RisePeriod, FrameTime, t => Rise(mote, t), _loop: true) : new("rise", [], []);
        var template = new EffectTemplate(NAME, [drift, rise]);
        root.AddComponent<EffectPlayer>(p => p.Template = template);
        return root;
    }

    /// <summary>Each mote climbs half a unit over its own cycle, swaying, and fades in and out so the loop has no seam.</summary>
    static IEnumerable<EffectPart> Drift(Sprite _mote, float _t)
    {
        foreach (var (x, y, size, phase, sway) in s_drift)
        {
            float local = (_t + phase) % 1f;
            float glow = MathF.Sin(local * MathF.PI);
            var offset = new Vector2(x + sway * MathF.Sin(local * MathF.Tau * 2f), y + 0.5f * local);
            yield return Mote(_mote, offset, size * (0.7f + 0.3f * glow), 0.9f * glow);
        }
    }

    /// <summary>Motes spring up from the spot in a widening fountain and fade as they reach a chip and a half above it.</summary>
    static IEnumerable<EffectPart> Rise(Sprite _mote, float _t)
    {
        const int Count = 10;
        float fade = 1f - _t;
        yield return Mote(_mote, new Vector2(0f, 0.12f), 0.5f * (0.6f + 0.4f * fade), 0.6f * fade * MathF.Min(1f, _t * 6f));
        for (int i = 0; i < Count; i++)
        {
            float angle = (i / (float)Count - 0.5f) * 1.6f;
            float reach = 0.36f * _t * (0.6f + 0.4f * ((i * 7) % Count) / Count);
            var offset = new Vector2(MathF.Sin(angle) * reach, 0.12f + MathF.Cos(angle) * reach);
            yield return Mote(_mote, offset, 0.14f, fade * MathF.Min(1f, _t * 8f));
        }
    }

    /// <summary>A gold mote <paramref name="_size"/> world units across, centred on the offset.</summary>
    static EffectPart Mote(Sprite _mote, Vector2 _offset, float _size, float _alpha) => FxArt.Part(_mote, _offset, _size, Theme.GoldPale, _alpha);
}
