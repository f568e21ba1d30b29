using System.Text;

namespace Vardelune.Content;

/// <summary>One token of a script line: a bare word, a quoted string, or the slash between the two languages of a text.</summary>
public readonly record struct ScriptToken(string Text, bool Quoted)
{
    public bool IsSlash => !Quoted && Text == "/";

    public override string ToString() => Quoted ? $"\"{Text}\"" : Text;
}

/// <summary>A script line split into tokens; "#" starts a comment outside quotes, and a quoted string takes \" and \\.</summary>
public sealed record ScriptLine(int Number, IReadOnlyList<ScriptToken> Tokens)
{
    /// <summary>The tokens of a line, or a message saying why it cannot be split.</summary>
    public static (ScriptLine? Line, string? Problem) Read(int number, string text)
    {
        var tokens = new List<ScriptToken>();
        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (char.IsWhiteSpace(c))
                i++;
            else if (c == '#')
                break;
            else if (c == '"')
            {
                var (value, end) = ReadQuoted(text, i + 1);
                if (end < 0)
                    return (null, "a quoted string has no closing quote");
                tokens.Add(new ScriptToken(value, true));
                i = end;
            }
            else if (c == '/')
            {
                tokens.Add(new ScriptToken("/", false));
                i++;
            }
            else
            {
                int start = i;
                while (i < text.Length && !char.IsWhiteSpace(text[i]) && text[i] is not ('"' or '#' or '/'))
                    i++;
                tokens.Add(new ScriptToken(text[start..i], false));
            }
        }
        return (new ScriptLine(number, tokens), null);
    }

    static (string Value, int End) ReadQuoted(string text, int i)
    {
        var value = new StringBuilder();
        for (; i < text.Length; i++)
        {
            if (text[i] == '"')
                return (value.ToString(), i + 1);
            if (text[i] == '\\' && i + 1 < text.Length && text[i + 1] is '"' or '\\')
                i++;
            value.Append(text[i]);
        }
        return ("", -1);
    }
}
