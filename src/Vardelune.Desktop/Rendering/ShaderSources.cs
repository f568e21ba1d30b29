namespace Vardelune.Desktop;

/// <summary>Fragment shaders for the materials that the stock one cannot draw; all share Raylib's stock vertex shader.</summary>
static class ShaderSources
{
    const string Head = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;

        """;

    public const string Grey =
        Head
        + """
            void main()
            {
                vec4 c = texture(texture0, fragTexCoord);
                float g = dot(c.rgb, vec3(0.299, 0.587, 0.114));
                finalColor = vec4(g, g, g, c.a) * fragColor;
            }
            """;

    /// <summary>Glyph atlases: the texture's alpha shapes the vertex colour.</summary>
    public const string AlphaMask =
        Head
        + """
            void main()
            {
                finalColor = vec4(fragColor.rgb, fragColor.a * texture(texture0, fragTexCoord).a);
            }
            """;

    /// <summary>
    /// The screen fade. _Range runs 1 (clear) to 0 (covered); where the mask's red is below the covered
    /// share the colour covers, with a soft edge of <c>Softness</c> each side; the range is widened by that
    /// edge so that 0 and 1 are fully clear and fully covered. With no mask the range is the alpha.
    /// </summary>
    public const string Fade =
        Head
        + """
            uniform sampler2D _MaskTex;
            uniform float _Range;
            uniform vec4 _Color;
            uniform int _HasMask;
            const float Softness = 0.05;

            void main()
            {
                float coverage = 1.0 - _Range;
                if (_HasMask != 0)
                {
                    float edge = coverage * (1.0 + 2.0 * Softness) - Softness;
                    float m = texture(_MaskTex, fragTexCoord).r;
                    coverage = 1.0 - smoothstep(edge - Softness, edge + Softness, m);
                }
                vec4 c = texture(texture0, fragTexCoord) * fragColor * _Color;
                finalColor = vec4(c.rgb, c.a * coverage);
            }
            """;
}
