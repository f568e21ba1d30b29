using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The thin crescent shown over the fields as the party first steps out: it rises into view, glimmers and fades.</summary>
public static class FieldCrescentTemplate
{
    public const string NAME = "field/crescent";

    /// <summary>The key the effect table gives it: the whole key, its slashes turned to underscores as the table is read.</summary>
    public const string EFFECT_ROW_KEY = "Effects_field_crescent";

    public const string PICTURE_KEY = "field_crescent";

    const float FrameTime = 1f / 30f;
    const float Period = 7f;
    const float Size = 0.8f;

    /// <summary>Builds the template under the store's shelf; without its picture it is logged and shows nothing.</summary>
    public static GameObject Build(Transform _shelf, AssetStore _assets)
    {
        var picture = FxArt.Load(_assets, PICTURE_KEY, "FieldCrescentTemplate");
        var root = new GameObject(_shelf.GameObject.World, "field_crescent", parent: _shelf);
        EffectAction show = picture.IsAlive() ? Show(picture) : new("show", [], []);
        root.AddComponent<EffectPlayer>(p => p.Template = new EffectTemplate(NAME, [show]));
        return root;
    }

    /// <summary>A slow rise as it fades in, a faint breathing glow while it hangs there, and a fade out at the end.</summary>
    static EffectAction Show(Sprite _picture) =>
        FxArt.Action(
            "show",
            Period,
            FrameTime,
            place =>
            {
                float t = place * Period;
                float alpha = MathF.Min(1f, MathF.Min(t / 1.5f, (Period - t) / 1.5f));
                float rise = 0.3f * (1f - MathF.Pow(1f - MathF.Min(1f, t / 2f), 2f));
                float glow = 1f + 0.03f * MathF.Sin(t * 1.8f);
                return
                [
                    new EffectPart(_picture)
                    {
                        Offset = new Vector2(0f, rise),
                        Scale = new Vector2(Size * glow / _picture.Rect.Width),
                        Alpha = alpha,
                    },
                ];
            }
        );
}
