namespace Vardelune.Engine;

/// <summary>Vertical measures of a font at one size, in the text's units: ascent above the baseline, descent below.</summary>
public readonly record struct FontLineMetrics(float Ascent, float Descent)
{
    public float LineHeight => Ascent + Descent;
}

/// <summary>Where a glyph's image goes relative to the pen on the baseline (y up), and which part of the font texture it shows.</summary>
public readonly record struct GlyphQuad(Rect Bounds, Rect Uv);

/// <summary>A source of glyphs for texts: a system face rasterised on demand, or a set of sprites.</summary>
/// <remarks>Measures never depend on the window: only the pixel scale passed to <see cref="TryGetGlyph"/> decides raster size.</remarks>
public abstract class Font : EngineObject
{
    public abstract FontLineMetrics GetLineMetrics(float size);

    /// <summary>How far the pen moves past this character at this size.</summary>
    public abstract float GetAdvance(int codePoint, float size, FontStyle style);

    /// <summary>Whether this font (its fallbacks included) can draw the character.</summary>
    public abstract bool HasGlyph(int codePoint);

    /// <summary>The glyph's quad in text units; <paramref name="pixelScale"/> is window pixels per unit, for sharpness.</summary>
    public abstract bool TryGetGlyph(int codePoint, float size, FontStyle style, float pixelScale, out GlyphQuad glyph);

    /// <summary>The texture every glyph of this font lives on.</summary>
    public abstract Texture Texture { get; }

    /// <summary>Changes whenever glyphs already handed out may have moved on the texture, so meshes must be rebuilt.</summary>
    public virtual int Generation => 0;
}
