namespace Vardelune.Engine;

/// <summary>Builds and drives screen-fade materials; the shading the backend owes each material kind is set out here.</summary>
/// <remarks>
/// <para>Fade (<see cref="ShaderKind.Fade"/>): "_Range" is the share left clear; let r = 1 - clamp(_Range, 0, 1), the
/// covered share. With a "_MaskTex", sample its red channel m at the vertex texture coordinate and take
/// coverage = smoothstep(m - 0.05, m + 0.05, r * 1.1 - 0.05), so that _Range 1 covers nothing, _Range 0 covers
/// everything and darker mask pixels are covered first. With no mask, coverage = r. The fragment is rgb = _Color.rgb, a = _Color.a * coverage * vertex alpha, alpha blended.</para>
/// <para>Grey (<see cref="ShaderKind.Grey"/>): g = dot(texel.rgb, (0.299, 0.587, 0.114)); the fragment is
/// (g, g, g, texel.a) times the vertex colour.</para>
/// </remarks>
public static class FadeMaterial
{
    public const string RangeProperty = "_Range";
    public const string MaskTextureProperty = "_MaskTex";
    public const string ColorProperty = "_Color";

    /// <summary>A new fade material: "_Range" starts at 1, covering nothing.</summary>
    public static Material Create(Color color, Texture? mask = null)
    {
        var m = new Material(ShaderKind.Fade, "fade");
        m.SetFloat(RangeProperty, 1f);
        m.SetColor(ColorProperty, color);
        m.SetTexture(MaskTextureProperty, mask);
        return m;
    }

    /// <summary>Sets "_Range", the share of the screen the fade leaves clear, 0 to 1.</summary>
    public static void SetRange(Material fade, float range) => fade.SetFloat(RangeProperty, Math.Clamp(range, 0f, 1f));

    public static float GetRange(Material fade) => fade.GetFloat(RangeProperty);
}
