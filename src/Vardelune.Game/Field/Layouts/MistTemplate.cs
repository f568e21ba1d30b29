using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Silver mist for the field: broad pale banks drifting slowly sideways across the view, each fading out before it wraps.</summary>
public static class MistTemplate
{
    /// <summary>The effect name the map-effect table gives it.</summary>
    public const string NAME = "field/mist";

    public const string PUFF_KEY = "mist_puff";

    const float FrameTime = 1f / 20f;
    const float Period = 16f;
    const float Reach = 0.9f;

    /// <summary>Each bank: its place around the effect in world units, its width, its phase in the loop and its strength.</summary>
    static readonly (float X, float Y, float Width, float Phase, float Alpha)[] s_banks =
    [
        (-2.42f, -1.21f, 1.92f, 0.00f, 0.65f),
        (-1.10f, -1.43f, 1.56f, 0.41f, 0.53f),
        (0.33f, -1.10f, 2.16f, 0.77f, 0.61f),
        (1.87f, -1.38f, 1.68f, 0.19f, 0.57f),
        (-1.98f, -0.22f, 1.44f, 0.63f, 0.42f),
        (-0.44f, 0.11f, 1.80f, 0.08f, 0.38f),
        (1.21f, -0.33f, 1.56f, 0.52f, 0.46f),
        (2.53f, 0.22f, 1.92f, 0.88f, 0.42f),
        (-2.64f, 0.99f, 1.80f, 0.30f, 0.49f),
        (-0.88f, 1.21f, 1.68f, 0.71f, 0.53f),
        (0.77f, 0.88f, 2.04f, 0.14f, 0.46f),
        (2.20f, 1.32f, 1.56f, 0.46f, 0.57f),
    ];

    /// <summary>Builds the template under the store's shelf; without its picture it is logged and shows nothing.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets)
    {
        var puff = _assets.Catalog.Keys.TryGetValue(PUFF_KEY, out var path) ? _assets.Load<Sprite>(path) : null;
        if (!puff.IsAlive())
            Engine.Log.Warning($"MistTemplate: the picture \"{PUFF_KEY}\" is not in the content; the wood stays clear");
        var root = new GameObject(_shelf.GameObject.World, "mist", parent: _shelf);
        var drift = puff.IsAlive() ? Drift(puff) : new EffectAction("drift", [], []);
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(NAME, [drift]));
        return root;
    }

    static EffectAction Drift(Sprite _puff)
    {
        int count = (int)MathF.Round(Period / FrameTime);
        var frames = new EffectFrame[count];
        for (int i = 0; i < count; i++)
            frames[i] = new EffectFrame(Period / count, [.. Banks(_puff, i / (float)count)]);
        return new EffectAction("drift", frames, []);
    }

    /// <summary>Each bank slides to the right over its own cycle, swelling and fading with it so the loop has no seam.</summary>
    static IEnumerable<EffectPart> Banks(Sprite _puff, float _t)
    {
        foreach (var (x, y, width, phase, alpha) in s_banks)
        {
            float local = (_t + phase) % 1f;
            float strength = MathF.Sin(local * MathF.PI);
            var offset = new Vector2(x + Reach * (local - 0.5f), y + 0.06f * MathF.Sin(local * MathF.Tau));
            yield return new EffectPart(_puff)
            {
                Offset = offset,
                Scale = new Vector2(width * (0.85f + 0.15f * strength) / _puff.Rect.Width),
                Color = Theme.LightText,
                Alpha = alpha * strength,
            };
        }
    }
}
