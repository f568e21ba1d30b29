namespace Vardelune.Engine;

/// <summary>Builds and drives screen-fade materials; the shading the backend owes each material kind is set out here.</summary>
/// <remarks>
/// <para>Fade (<see cref="ShaderKind.Fade"/>): let r = clamp(_Range, 0, 1). With a "_MaskTex", sample its red channel m
/// at the vertex texture coordinate and take coverage = smoothstep(m - 0.05, m + 0.05, r * 1.1 - 0.05), so that
/// range 0 covers nothing, range 1 covers everything and darker mask pixels are covered first. With no mask,
/// coverage = r. The fragment is rgb = _Color.rgb, a = _Color.a * coverage * vertex alpha, alpha blended.</para>
/// <para>Grey (<see cref="ShaderKind.Grey"/>): g = dot(texel.rgb, (0.299, 0.587, 0.114)); the fragment is
/// (g, g, g, texel.a) times the vertex colour.</para>
/// </remarks>
public static class FadeMaterial
{
    public const string RangeProperty = "_Range";
    public const string MaskTextureProperty = "_MaskTex";
    public const string ColorProperty = "_Color";

    /// <summary>A new fade material: the range starts at 0, covering nothing.</summary>
    public static Material Create(Color color, Texture? mask = null)
    {
        var m = new Material(ShaderKind.Fade, "fade");
        m.SetFloat(RangeProperty, 0f);
        m.SetColor(ColorProperty, color);
        m.SetTexture(MaskTextureProperty, mask);
        return m;
    }

    /// <summary>Sets how much of the screen the fade covers, 0 to 1.</summary>
    public static void SetRange(Material fade, float range) => fade.SetFloat(RangeProperty, Math.Clamp(range, 0f, 1f));

    public static float GetRange(Material fade) => fade.GetFloat(RangeProperty);
}
