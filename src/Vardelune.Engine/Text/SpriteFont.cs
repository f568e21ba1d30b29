namespace Vardelune.Engine;

/// <summary>A font drawn from one sprite per character, such as coloured digits; its sprites share one texture.</summary>
public sealed class SpriteFont : Font
{
    readonly Dictionary<int, Sprite> _glyphs = new();

    /// <param name="nativeSize">The font size at which a sprite is shown at its pixel size; 0 takes the tallest sprite.</param>
    /// <param name="spacing">Extra advance after each character, in pixels at the native size.</param>
    public SpriteFont(IReadOnlyDictionary<char, Sprite> glyphs, float nativeSize = 0, float spacing = 0, string name = "")
    {
        if (glyphs.Count == 0)
            throw new ArgumentException("a sprite font needs at least one glyph", nameof(glyphs));
        Texture? texture = null;
        foreach (var (c, sprite) in glyphs)
        {
            texture ??= sprite.Texture;
            if (!ReferenceEquals(texture, sprite.Texture))
                throw new ArgumentException("the glyphs of a sprite font must share one texture", nameof(glyphs));
            _glyphs[c] = sprite;
        }
        Texture = texture!;
        NativeSize = nativeSize > 0 ? nativeSize : glyphs.Values.Max(s => s.Rect.Height);
        Spacing = spacing;
        Name = name;
    }

    public float NativeSize { get; }

    public float Spacing { get; }

    public override Texture Texture { get; }

    public override FontLineMetrics GetLineMetrics(float size) => new(size, 0);

    public override float GetAdvance(int codePoint, float size, FontStyle style)
    {
        float k = size / NativeSize;
        if (_glyphs.TryGetValue(codePoint, out var s))
            return (s.Rect.Width + Spacing) * k;
        // A missing space still separates; other missing characters take no room.
        return codePoint == ' ' ? NativeSize * 0.25f * k : 0;
    }

    public override bool HasGlyph(int codePoint) => _glyphs.ContainsKey(codePoint);

    public override bool TryGetGlyph(int codePoint, float size, FontStyle style, float pixelScale, out GlyphQuad glyph)
    {
        glyph = default;
        if (!_glyphs.TryGetValue(codePoint, out var s))
            return false;
        float k = size / NativeSize;
        glyph = new GlyphQuad(new Rect(0, 0, s.Rect.Width * k, s.Rect.Height * k), s.UvRect);
        return true;
    }
}
