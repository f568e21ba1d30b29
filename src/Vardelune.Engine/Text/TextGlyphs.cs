namespace Vardelune.Engine;

/// <summary>A glyph's quad in the rect's local space, its texture rectangle, colour and the index of its character.</summary>
public readonly record struct PlacedGlyph(Rect Local, Rect Uv, Color Color, int Index);

/// <summary>Turns a layout into glyph quads rasterised for the window's pixel scale.</summary>
public static class TextGlyphs
{
    /// <summary>Appends a quad for each drawn character whose index is below <paramref name="visible"/> (negative: all).</summary>
    /// <remarks>Quads snap to window pixels, so glyphs stay crisp; rebuild when the font's generation changes.</remarks>
    public static void Build(TextLayoutResult layout, Font font, float pixelScale, int visible, List<PlacedGlyph> output)
    {
        float scale = pixelScale > 0 ? pixelScale : 1f;
        foreach (var c in layout.Characters)
        {
            if (visible >= 0 && c.Index >= visible)
                continue;
            if (DefaultLineBreaker.IsSpace(c.CodePoint) || !font.TryGetGlyph(c.CodePoint, c.Size, c.Style, scale, out var g))
                continue;
            float x = MathF.Round((c.Origin.X + g.Bounds.X) * scale) / scale;
            float y = MathF.Round((c.Origin.Y + g.Bounds.Y) * scale) / scale;
            output.Add(new PlacedGlyph(new Rect(x, y, g.Bounds.Width, g.Bounds.Height), g.Uv, c.Color, c.Index));
        }
    }
}
