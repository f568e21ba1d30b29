using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The title's effect template: the logo, the two figures and the moonlight, one action each, played in loops.</summary>
public static partial class TitleEffects
{
    public const string LOGO_KEY = "title_logo";
    public const string FIGURE_A_KEY = "title_figure_a";
    public const string FIGURE_B_KEY = "title_figure_b";
    public const string SPARKLE_KEY = "title_sparkle";

    const float FrameTime = 1f / 30f;
    const float LogoWidth = 900f;
    const float FigureHeight = 900f;

    /// <summary>Builds the template under the store's shelf; a picture missing from the content is logged and left out.</summary>
    public static GameObject Build(Transform shelf, AssetStore assets)
    {
        var art = new Art(
            Picture(assets, LOGO_KEY),
            Picture(assets, FIGURE_A_KEY),
            Picture(assets, FIGURE_B_KEY),
            Picture(assets, SPARKLE_KEY),
            Glow(96)
        );
        var root = new GameObject(shelf.GameObject.World, "title_effects", parent: shelf);
        var template = new EffectTemplate(
            "title",
            [
                new EffectAction("none", [], []),
                Action("logo", 4f, t => Logo(art, t)),
                Action("figure_b_1", 3.2f, t => Figure(art.FigureB, t, 3.2f, 0.5f)),
                Action("figure_a", 3.6f, t => Figure(art.FigureA, t, 3.6f, 0f)),
                Action("figure_b_2", 6f, t => Moonlight(art, t)),
            ]
        );
        root.AddComponent<EffectPlayer>(p => p.Template = template);
        root.AddComponent<TitleEffectMotion>();
        return root;
    }

    /// <summary>The pictures the actions are drawn with; any may be missing.</summary>
    sealed record Art(Sprite? Logo, Sprite? FigureA, Sprite? FigureB, Sprite? Sparkle, Sprite Glow);

    static Sprite? Picture(AssetStore assets, string key)
    {
        var sprite = assets.Catalog.Keys.TryGetValue(key, out var path) ? assets.Load<Sprite>(path) : null;
        if (!sprite.IsAlive())
            Engine.Log.Warning($"TitleEffects: the picture \"{key}\" is not in the content; the title goes on without it");
        return sprite;
    }

    /// <summary>A looping action sampled at 30 frames a second; its last frame leads smoothly back into its first.</summary>
    static EffectAction Action(string name, float period, Func<float, IEnumerable<EffectPart>> parts)
    {
        int count = (int)MathF.Round(period / FrameTime);
        var frames = new EffectFrame[count];
        for (int i = 0; i < count; i++)
            frames[i] = new EffectFrame(period / count, [.. parts(i / (float)count)]);
        return new EffectAction(name, frames, []);
    }

    static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    /// <summary>The logo hovers on a gold glow that swells and fades; <paramref name="t"/> runs 0 to 1 over the loop.</summary>
    static IEnumerable<EffectPart> Logo(Art art, float t)
    {
        float pulse = 0.5f + 0.5f * Wave(t);
        float width = art.Logo.IsAlive() ? LogoWidth : 0f;
        float height = art.Logo.IsAlive() ? LogoWidth * art.Logo.Rect.Height / art.Logo.Rect.Width : 300f;
        yield return Tinted(
            art.Glow,
            Vector2.Zero,
            new Vector2(LogoWidth * 1.3f, height * 1.9f) / art.Glow.Rect.Width,
            Theme.Gold,
            0.12f + 0.12f * pulse
        );
        if (!art.Logo.IsAlive())
            yield break;
        float scale = width / art.Logo.Rect.Width * (1f + 0.01f * pulse);
        yield return new EffectPart(art.Logo) { Offset = new Vector2(0, 6f * Wave(t)), Scale = new Vector2(scale) };
        // A sheen crosses the logo once a loop.
        float across = (t * 1.6f - 0.3f) * width;
        if (across > -width / 2 && across < width / 2)
            yield return Tinted(
                art.Glow,
                new Vector2(across, 0),
                new Vector2(120, height) / art.Glow.Rect.Width,
                Color.White,
                0.25f * (1 - MathF.Abs(across) / (width / 2))
            );
    }

    /// <summary>A figure breathing: a slight rise and swell, out of step with the other figure.</summary>
    static IEnumerable<EffectPart> Figure(Sprite? figure, float t, float period, float phase)
    {
        if (!figure.IsAlive())
            yield break;
        float breath = Wave(t + phase);
        float scale = FigureHeight / figure.Rect.Height;
        yield return new EffectPart(figure)
        {
            Offset = new Vector2(0, 4f * breath),
            Scale = new Vector2(scale * (1f - 0.003f * breath), scale * (1f + 0.008f * breath)),
        };
    }

    static EffectPart Tinted(Sprite sprite, Vector2 offset, Vector2 scale, Color color, float alpha) =>
        new(sprite)
        {
            Offset = offset,
            Scale = scale,
            Color = color,
            Alpha = alpha,
        };
}
