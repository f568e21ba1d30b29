using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>Whether a face can draw a character, asked through a font as Skia now prefers.</summary>
static class TypefaceGlyphs
{
    public static bool Has(this SKTypeface face, int codePoint)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(codePoint);
    }
}
