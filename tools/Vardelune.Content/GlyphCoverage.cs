using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Vardelune.Engine;

namespace Vardelune.Content;

/// <summary>Whether the game's own faces draw every character of a text: a character they lack shows as a box only in the game.</summary>
public static class GlyphCoverage
{
    static readonly ConcurrentDictionary<int, bool> s_drawn = new();

    /// <summary>One message for each distinct character of the text that no face of the game's font draws; none when there is no font to ask.</summary>
    public static IEnumerable<string> Missing(string text)
    {
        if (!FontLibrary.TryLoad(out _))
            yield break;
        var seen = new HashSet<int>();
        foreach (var rune in text.EnumerateRunes())
        {
            // Line breaks and tabs are layout, not glyphs.
            if (Rune.IsControl(rune) || !seen.Add(rune.Value))
                continue;
            if (!s_drawn.GetOrAdd(rune.Value, c => FontLibrary.Default.HasOwnGlyph(c)))
                yield return $"\"{rune}\" (U+{rune.Value.ToString("X4", CultureInfo.InvariantCulture)}) has no glyph in the game's faces";
        }
    }
}
