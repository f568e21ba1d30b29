using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>The typeface that draws one character in one style, and what must be faked because the family lacks it.</summary>
readonly record struct FontFace(SKTypeface Typeface, bool SyntheticBold, bool SyntheticItalic)
{
    /// <summary>A Skia font set up for exact, window-independent metrics.</summary>
    public SKFont CreateFont(float size) =>
        new(Typeface, size)
        {
            Embolden = SyntheticBold,
            SkewX = SyntheticItalic ? -0.2f : 0,
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
}
