/*
 * Chooses which typeface draws a character. FindStyled runs in the constructor, once for each
 * style but the regular one, and fills the family's faces; FaceFor then picks per character among
 * those, the given fallbacks and the system's faces, and caches the choice. FaceFor writes to the
 * cache, so its callers hold _gate.
 */
using SkiaSharp;

namespace Vardelune.Engine;

public sealed partial class SystemFont
{
    static (SKTypeface, bool) FindStyled(SKTypeface regular, FontStyle style)
    {
        var face = SKFontManager.Default.MatchFamily(regular.FamilyName, ToSkia(style));
        // The match may be another family or merely the nearest style, so both are checked before
        // the face counts as real.
        if (face is not null && string.Equals(face.FamilyName, regular.FamilyName, StringComparison.Ordinal) && Honours(face, style))
            return (face, true);
        return (regular, false);
    }

    static bool Honours(SKTypeface face, FontStyle style) =>
        (!style.HasFlag(FontStyle.Bold) || face.FontWeight >= (int)SKFontStyleWeight.SemiBold)
        && (!style.HasFlag(FontStyle.Italic) || face.FontSlant != SKFontStyleSlant.Upright);

    static SKFontStyle ToSkia(FontStyle style) =>
        new(
            style.HasFlag(FontStyle.Bold) ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal,
            SKFontStyleWidth.Normal,
            style.HasFlag(FontStyle.Italic) ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright
        );

    /// <summary>The family's face for the style, or, for a character it lacks, the first fallback face or else the system's face that has it.</summary>
    FontFace FaceFor(int codePoint, FontStyle style)
    {
        if (_faceCache.TryGetValue((codePoint, style), out var cached))
            return cached;
        var own = _faces[(int)style];
        // When no face has the character, the family's own is used, and that outcome is cached
        // too.
        var face = own.Has(codePoint) ? own : OwnFallback(codePoint) ?? Fallback(codePoint, style) ?? own;
        // Judged by the face actually chosen: bold is faked on a fallback of weight 400 but not on
        // one of 700.
        var result = new FontFace(face, style.HasFlag(FontStyle.Bold) && !IsBold(face), style.HasFlag(FontStyle.Italic) && !IsItalic(face));
        _faceCache[(codePoint, style)] = result;
        return result;
    }

    static bool IsBold(SKTypeface face) => face.FontWeight >= (int)SKFontStyleWeight.SemiBold;

    static bool IsItalic(SKTypeface face) => face.FontSlant != SKFontStyleSlant.Upright;

    // The fallback faces have a regular style only; bold and italic are faked as for the family.
    SKTypeface? OwnFallback(int codePoint) => _fallbacks is null ? null : Array.Find(_fallbacks, f => f.Has(codePoint));

    SKTypeface? Fallback(int codePoint, FontStyle style)
    {
        var face = SKFontManager.Default.MatchCharacter(FamilyName, ToSkia(style), s_languages, codePoint);
        // The match is checked again, so that a face without the character gives null and FaceFor
        // goes on to its last choice.
        return face is not null && face.Has(codePoint) ? face : null;
    }
}
