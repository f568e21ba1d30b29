/*
 * Walks the source once from left to right and turns it into styled code points, plus markers for
 * custom tags. The list of open tags carries the state: an accepted opening tag is appended, a
 * closing tag removes the last one of its name, and each character takes its style from those
 * still open. Tags need not nest, and an unclosed one applies to the end of the text. A refused
 * tag leaves that list and the result untouched, so its '<' becomes an ordinary character and
 * reading resumes right after it.
 */
using System.Globalization;
using System.Text;

namespace Vardelune.Engine;

/// <summary>Reads the b, i, size and color tags; a tag it does not know, or cannot read, stays in the text as typed.</summary>
public static class RichTextParser
{
    readonly record struct OpenTag(string Name, float Size, Color Color);

    /// <summary>Parses <paramref name="text"/>; with <paramref name="rich"/> off every character is literal.</summary>
    /// <param name="customTags">Further tag names, such as "delay", that are removed and reported as markers.</param>
    public static ParsedText Parse(string text, bool rich, IReadOnlyCollection<string>? customTags = null)
    {
        var result = new ParsedText();
        var open = new List<OpenTag>();
        int i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && TryTag(text, i, open, customTags, result, out int next))
            {
                i = next;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int used);
            result.Characters.Add(Styled(rune.Value, i, open));
            // A surrogate pair moves i by 2 but adds one character, so source indices can skip; an
            // unpaired surrogate is added as U+FFFD.
            i += Math.Max(1, used);
        }
        return result;
    }

    /// <summary>
    /// Bold and italic add up, while the last open size or color wins: inside size=20 then size=30
    /// the size is 30, and closing the inner tag brings back 20.
    /// </summary>
    static StyledChar Styled(int codePoint, int source, List<OpenTag> open)
    {
        var style = FontStyle.Normal;
        float size = 0;
        Color? color = null;
        foreach (var t in open)
        {
            if (t.Name == "b")
                style |= FontStyle.Bold;
            else if (t.Name == "i")
                style |= FontStyle.Italic;
            else if (t.Name == "size")
                size = t.Size;
            else if (t.Name == "color")
                color = t.Color;
        }
        return new StyledChar(codePoint, source, style, size, color);
    }

    static bool TryTag(string text, int start, List<OpenTag> open, IReadOnlyCollection<string>? custom, ParsedText result, out int next)
    {
        next = start;
        // The first '>' ends the tag, so in "a < b <b>" the first '<' is refused with the body " b
        // <b", and the second is then tried on its own.
        int end = text.IndexOf('>', start + 1);
        if (end < 0)
            return false;
        var body = text.AsSpan(start + 1, end - start - 1);
        bool ok = body.Length > 0 && body[0] == '/' ? TryClose(body[1..].ToString(), open, custom, result) : TryOpen(body, open, custom, result);
        // Set for a refused tag too, but Parse uses it only when the result is true.
        next = end + 1;
        return ok;
    }

    static bool TryClose(string name, List<OpenTag> open, IReadOnlyCollection<string>? custom, ParsedText result)
    {
        // Custom names are checked before the built-in ones and win over them. A closing marker is
        // reported even if no opening one came before.
        if (IsCustom(name, custom))
        {
            result.Markers.Add(new TextMarker(result.Characters.Count, name, "", true));
            return true;
        }
        // After "<b><i></b>" only the bold is gone and the italic stays open.
        int at = open.FindLastIndex(t => t.Name == name);
        if (at < 0)
            return false;
        open.RemoveAt(at);
        return true;
    }

    static bool TryOpen(ReadOnlySpan<char> body, List<OpenTag> open, IReadOnlyCollection<string>? custom, ParsedText result)
    {
        // Only the first '=' splits: "a=b=c" has the name "a" and the value "b=c".
        int eq = body.IndexOf('=');
        string name = (eq < 0 ? body : body[..eq]).ToString();
        var value = eq < 0 ? ReadOnlySpan<char>.Empty : body[(eq + 1)..];
        if (IsCustom(name, custom))
        {
            result.Markers.Add(new TextMarker(result.Characters.Count, name, value.ToString(), false));
            return true;
        }
        var tag = Read(name, eq >= 0, value);
        if (tag is null)
            return false;
        open.Add(tag.Value);
        return true;
    }

    /// <summary>
    /// Returns null to refuse a tag. The 0 and white given for fields a tag does not set are never
    /// read, since Styled takes only the field that matches the name.
    /// </summary>
    static OpenTag? Read(string name, bool hasValue, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            case "b" or "i" when !hasValue:
                return new OpenTag(name, 0, Color.White);
            // Invariant culture keeps "1.5" the same on every machine; 0 is refused because it
            // stands for the text's own size.
            case "size" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) && s > 0:
                return new OpenTag(name, s, Color.White);
            case "color" when value.Length > 0 && value[0] == '#' && Color.TryParseHex(value, out var c):
                return new OpenTag(name, 0, c);
            default:
                return null;
        }
    }

    static bool IsCustom(string name, IReadOnlyCollection<string>? custom)
    {
        if (custom is null)
            return false;
        foreach (var c in custom)
            if (string.Equals(c, name, StringComparison.Ordinal))
                return true;
        return false;
    }

    /// <summary>The text with every tag this parser reads removed, as it would be shown.</summary>
    public static string StripTags(string text)
    {
        // No custom names are passed, so such tags stay in the text.
        var parsed = Parse(text, rich: true);
        var sb = new StringBuilder(text.Length);
        foreach (var c in parsed.Characters)
            sb.Append(char.ConvertFromUtf32(c.CodePoint));
        return sb.ToString();
    }
}
