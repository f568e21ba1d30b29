using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The white pictures the battle effects tint and place, by catalogue key.</summary>
sealed record HitArt(
    Sprite Glow,
    Sprite Spark,
    Sprite Arc,
    Sprite Rake,
    Sprite Flame,
    Sprite Ring,
    Sprite Note,
    Sprite Crescent,
    Sprite Mote,
    Sprite Drop,
    Sprite Rock,
    Sprite Shield,
    Sprite Feather,
    Sprite Chevron,
    Sprite Arrow
)
{
    public static readonly string[] PictureKeys =
    [
        "encount_glow",
        "fx_spark",
        "fx_arc",
        "fx_rake",
        "fx_flame",
        "fx_ring",
        "fx_note",
        "encount_crescent",
        "moon_mote",
        "fx_drop",
        "fx_rock",
        "fx_shield",
        "fx_feather",
        "fx_chevron",
        "fx_arrow",
    ];

    /// <summary>All the pictures, or null when the content lacks any of them.</summary>
    public static HitArt? Load(AssetStore _assets)
    {
        var s = PictureKeys.Select(k => FxArt.Load(_assets, k, "HitEffectTemplates")).ToArray();
        if (s.Any(x => !x.IsAlive()))
            return null;
        return new HitArt(s[0]!, s[1]!, s[2]!, s[3]!, s[4]!, s[5]!, s[6]!, s[7]!, s[8]!, s[9]!, s[10]!, s[11]!, s[12]!, s[13]!, s[14]!);
    }
}
