using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>Finds the game's faces: M PLUS with VL PGothic for the symbols it lacks where installed, else whatever face the system has for Japanese.</summary>
public static class FontLibrary
{
    /// <summary>Family names of the M PLUS faces, most preferred first.</summary>
    public static readonly IReadOnlyList<string> PreferredFamilies = ["M PLUS 1p", "M PLUS 1", "M PLUS 2", "M+ 1p", "M PLUS Rounded 1c"];

    /// <summary>
    /// Faces for the characters M PLUS lacks (【】～, half-width katakana, ※), in order. VL PGothic is drawn from the older
    /// M+ faces, so its brackets share M PLUS's weight and size.
    /// </summary>
    public static readonly IReadOnlyList<string> FallbackFamilies = ["VL PGothic"];

    /// <summary>Characters a face must have to count as Japanese-capable: kana and a kanji.</summary>
    static readonly int[] s_probe = ['あ', 'ア', '漢'];

    static readonly object s_lock = new();
    static SystemFont? s_default;

    /// <summary>The game's font; throws <see cref="FontUnavailableException"/> when no Japanese face exists.</summary>
    public static SystemFont Default
    {
        get
        {
            if (!TryLoad(out string error))
                throw new FontUnavailableException(error);
            return s_default!;
        }
    }

    /// <summary>Loads the game's font once; false, with a one-line reason, when the system has no Japanese face.</summary>
    public static bool TryLoad(out string error)
    {
        lock (s_lock)
        {
            error = "";
            if (s_default is not null)
                return true;
            var preferred = FindFamily(PreferredFamilies);
            var face = preferred ?? FindJapanese();
            if (face is null)
            {
                error =
                    "No font with Japanese characters was found: install M PLUS and VL Gothic (Debian: fonts-mplus fonts-vlgothic) or another Japanese font.";
                return false;
            }
            // The fallbacks are tuned to M PLUS; a face the system chose, or M PLUS without them, leaves the symbols to the system.
            var fallbacks = preferred is null ? [] : FallbackFamilies.Select(f => FindFamily([f])).OfType<SKTypeface>().ToArray();
            s_default = new SystemFont(face, fallbacks.Length == FallbackFamilies.Count ? fallbacks : null);
            return true;
        }
    }

    static SKTypeface? FindFamily(IEnumerable<string> families)
    {
        foreach (var family in families)
        {
            var face = SKFontManager.Default.MatchFamily(family, SKFontStyle.Normal);
            if (face is not null && string.Equals(face.FamilyName, family, StringComparison.Ordinal) && IsJapanese(face))
                return face;
        }
        return null;
    }

    static SKTypeface? FindJapanese()
    {
        var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Normal, ["ja-JP", "ja"], s_probe[0]);
        return face is not null && IsJapanese(face) ? face : null;
    }

    static bool IsJapanese(SKTypeface face) => Array.TrueForAll(s_probe, c => face.Has(c));
}

/// <summary>Thrown when the system has no face that can draw Japanese.</summary>
public sealed class FontUnavailableException(string message) : Exception(message);
