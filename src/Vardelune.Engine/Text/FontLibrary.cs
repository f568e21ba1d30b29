using SkiaSharp;

namespace Vardelune.Engine;

/// <summary>Finds the game's face: M PLUS where installed, else whatever face the system has for Japanese.</summary>
public static class FontLibrary
{
    /// <summary>Family names of the M PLUS faces, most preferred first.</summary>
    public static readonly IReadOnlyList<string> PreferredFamilies = ["M PLUS 1p", "M PLUS 1", "M PLUS 2", "M+ 1p", "M PLUS Rounded 1c"];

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
            var face = FindPreferred() ?? FindJapanese();
            if (face is null)
            {
                error = "No font with Japanese characters was found: install M PLUS (Debian: fonts-mplus) or another Japanese font.";
                return false;
            }
            s_default = new SystemFont(face);
            return true;
        }
    }

    static SKTypeface? FindPreferred()
    {
        foreach (var family in PreferredFamilies)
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
