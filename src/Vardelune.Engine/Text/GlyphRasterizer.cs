/*
 * Measures one code point at a pixel size, draws it in white on a transparent alpha-only bitmap
 * just large enough to hold it, and returns the bytes with the offset that places them against the
 * pen. Skia counts y downwards and the result counts it upwards, so the sign flips on the way out.
 */
using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>A glyph's coverage, top row first, and its lower-left corner relative to the pen on the baseline, y up.</summary>
readonly record struct GlyphImage(int Width, int Height, int Left, int Bottom, byte[] Coverage);

/// <summary>Draws single glyphs into coverage bitmaps with Skia.</summary>
static class GlyphRasterizer
{
    const int Pad = 2;

    public static GlyphImage Rasterize(FontFace face, int codePoint, int pixels)
    {
        using var font = face.CreateFont(pixels);
        string text = char.ConvertFromUtf32(codePoint);
        font.MeasureText(text, out var bounds);
        // A space, for one, has empty bounds; the zero width tells the atlas to reserve nothing.
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return new GlyphImage(0, 0, 0, 0, []);
        // Rounding outwards and Pad leave room for antialiased edges: bounds from 0.4 to 7.2 give
        // left -2 and w 12.
        int left = (int)MathF.Floor(bounds.Left) - Pad,
            top = (int)MathF.Floor(bounds.Top) - Pad;
        int w = (int)MathF.Ceiling(bounds.Right) + Pad - left,
            h = (int)MathF.Ceiling(bounds.Bottom) + Pad - top;
        var info = new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(text, -left, -top, SKTextAlign.Left, font, paint);
        }
        // With top -12 and h 16 the lower edge lies 4 below the baseline, so Bottom is -4.
        return new GlyphImage(w, h, left, -(top + h), Copy(bitmap, w, h));
    }

    /// <summary>
    /// Bitmap rows may be longer than w, so each is copied alone to leave the result tightly
    /// packed.
    /// </summary>
    static byte[] Copy(SKBitmap bitmap, int w, int h)
    {
        var coverage = new byte[w * h];
        var span = bitmap.GetPixelSpan();
        int stride = bitmap.RowBytes;
        for (int y = 0; y < h; y++)
            span.Slice(y * stride, w).CopyTo(coverage.AsSpan(y * w));
        return coverage;
    }
}
