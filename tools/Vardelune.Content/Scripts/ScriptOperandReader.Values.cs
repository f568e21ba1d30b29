/*
 * Turns the next tokens of a script line into one typed ScriptValue, checking form and range by
 * operand kind. Read and ReadList call ReadOne, which advances the shared _next and hands the
 * token to the reader for its kind; Text moves _next further, past the slash and the translation.
 * A reader that refuses its token reports through Fail, directly or by way of Bytes, and yields
 * null, and the command then gives no values at all.
 */
using System.Globalization;
using Vardelune.Game;

namespace Vardelune.Content;

internal sealed partial class ScriptOperandReader
{
    /// <summary>
    /// Needs a token at _next; both callers test AtEnd first.
    /// </summary>
    ScriptValue? ReadOne(EventOperand operand)
    {
        // "jump done if SEEN" reads better than "jump done SEEN"; the "if" is only a word.
        if (operand.Kind == EventOperandKind.Flag && Tokens[_next] is { Quoted: false, Text: "if" } && _next + 1 < Tokens.Count)
            _next++;
        // The token is consumed before it is judged, so a bad one still moves _next on: the loop
        // in ReadList ends, and the next operand starts at its own token.
        var token = Tokens[_next++];
        string name = operand.Name;
        switch (operand.Kind)
        {
            case EventOperandKind.Short:
                return Integer(token, name, short.MinValue, short.MaxValue, operand.Kind);
            case EventOperandKind.UShort:
                return Integer(token, name, 0, ushort.MaxValue, operand.Kind);
            case EventOperandKind.Int:
                return Integer(token, name, int.MinValue, int.MaxValue, operand.Kind);
            case EventOperandKind.MapEffect:
                return Integer(token, name, 0, EventManager.MAP_EFF_LENGTH - 1, operand.Kind);
            case EventOperandKind.Bool when !token.Quoted && token.Text is "true" or "false":
                return new ScriptValue(operand.Kind, token.Text == "true" ? 1 : 0);
            case EventOperandKind.Bool:
                return Fail($"{name} is true or false, not {token}");
            case EventOperandKind.Time:
                return Time(token, name);
            case EventOperandKind.Flag:
                return Flag(token, name);
            case EventOperandKind.Block:
                // A label becomes its block number here; a quoted word is refused even when a
                // label has that name.
                return eventer.BlockOf(token.Text) is { } block && !token.Quoted
                    ? new ScriptValue(operand.Kind, block)
                    : Fail($"eventer \"{eventer.Name}\" has no label \"{token.Text}\"");
            case EventOperandKind.Text:
                return Text(token, name);
            case EventOperandKind.Name:
                return Name(token, name);
            default:
                return Fail($"{command.Keyword} carries a master table, which is built from the tables, not written in a script");
        }
    }

    ScriptValue? Integer(ScriptToken token, string name, int min, int max, EventOperandKind kind)
    {
        // Parsing as long lets 3000000000 reach the range fault below instead of being called no
        // whole number. The style takes a sign but no spaces, separators or decimal point.
        if (token.Quoted || !long.TryParse(token.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
            return Fail($"{name} is a whole number, not {token}");
        if (value < min || value > max)
            return Fail($"{name} {value} is outside {min} to {max}");
        return new ScriptValue(kind, (int)value);
    }

    /// <summary>
    /// A time is carried as whole hundredths that must fit a short: 0.5 becomes 50, and 327.67
    /// becomes 32767, the upper limit.
    /// </summary>
    ScriptValue? Time(ScriptToken token, string name)
    {
        if (
            token.Quoted
            || !decimal.TryParse(
                token.Text,
                NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint,
                CultureInfo.InvariantCulture,
                out decimal value
            )
        )
            return Fail($"{name} is a number such as 0.5, not {token}");
        // Decimal keeps the product exact, so 0.29 gives 29 and passes the test below, where a
        // double would give slightly less. 0.125 gives 12.5 and is refused.
        decimal hundredths = value * 100;
        if (hundredths != decimal.Truncate(hundredths))
            return Fail($"{name} {value} has more than two decimals");
        if (hundredths < short.MinValue || hundredths > short.MaxValue)
            return Fail($"{name} {value} is outside -327.68 to 327.67");
        return new ScriptValue(EventOperandKind.Time, (int)hundredths);
    }

    /// <summary>
    /// A flag is carried as a signed number, negative when the test wants it clear: after "flag
    /// SEEN = 12", SEEN gives 12 and !SEEN gives -12. The word "always" gives 0 without a lookup.
    /// </summary>
    ScriptValue? Flag(ScriptToken token, string name)
    {
        // Commands in this range change flags instead of testing them, so neither "always" nor "!"
        // applies to them. The test relies on their numbers being consecutive.
        bool setting = command.Number is >= EventNames.EV_EF_ON and <= EventNames.EV_EF_OFF_RANGE;
        if (!token.Quoted && token.Text == "always" && !setting)
            return new ScriptValue(EventOperandKind.Flag, 0);
        bool clear = token.Text.StartsWith('!');
        string flag = clear ? token.Text[1..] : token.Text;
        if (token.Quoted || !compiler.Flags.TryGetValue(flag, out int number))
            return Fail($"\"{flag}\" is no declared flag (\"flag NAME = NUMBER\")");
        if (clear && setting)
            return Fail($"{command.Keyword} sets or clears {flag}; \"!\" belongs to tests");
        return new ScriptValue(EventOperandKind.Flag, clear ? -number : number);
    }

    ScriptValue? Text(ScriptToken token, string name)
    {
        if (!token.Quoted)
            return Fail($"{name} is a text in both languages: \"日本語\" / \"English\"");
        // The first text is already consumed, so _next should stand on the slash with the
        // translation one further on. Both positions are bounds-checked, since the line may stop
        // after either.
        if (AtEnd || !Tokens[_next].IsSlash || _next + 1 >= Tokens.Count || !Tokens[_next + 1].Quoted)
            return Fail($"{name} \"{token.Text}\" is missing its English translation (\"...\" / \"...\")");
        string en = Tokens[_next + 1].Text;
        _next += 2;
        foreach (var text in new[] { token.Text, en })
            if (ScriptCompiler.RefusedCodes.FirstOrDefault(c => text.Contains(c, StringComparison.Ordinal)) is { } code)
                return Fail($"{name} uses \"{code}\", which talk does not show as meant");
        CheckGlyphs(name, token.Text, en);
        if (IsTalk && (token.Text.EndsWith("%w", StringComparison.Ordinal) || en.EndsWith("%w", StringComparison.Ordinal)))
            return Fail($"{name} ends with \"%w\", which English drops: end it with \"%w%k\" to stay or \"%w%F\" to close");
        // Bytes reports its own failure, so the null here needs no message.
        return Bytes(token.Text, en, name) ? new ScriptValue(EventOperandKind.Text, 0, token.Text, en) : null;
    }

    bool IsTalk => command.Number is EventNames.EV_TALK or EventNames.EV_TALK_2 or EventNames.EV_TALK_3 or EventNames.EV_BATTLE_TALK;

    /// <summary>
    /// The one text fills both Ja and En; ScriptValue.Write sends Ja alone for a name, and
    /// CheckStartedEventer reads Ja too.
    /// </summary>
    ScriptValue? Name(ScriptToken token, string name)
    {
        if (!token.Quoted)
            return Fail($"{name} is a quoted name: \"{token.Text}\"");
        if (!AtEnd && Tokens[_next].IsSlash)
            return Fail($"{name} is a name, passed to the game as it stands, and so the same in both languages");
        CheckGlyphs(name, token.Text);
        return Bytes(token.Text, token.Text, name) ? new ScriptValue(EventOperandKind.Name, 0, token.Text, token.Text) : null;
    }

    // A missing glyph still compiles: the text is sound, only the faces lack it.
    void CheckGlyphs(string name, params string[] texts)
    {
        // These go straight to the compiler, because Fail would set _failed and discard the
        // command's values. Distinct reports a glyph missing from both languages once.
        foreach (var missing in texts.SelectMany(GlyphCoverage.Missing).Distinct(StringComparer.Ordinal))
            compiler.Fault(line.Number, $"{name}: {missing}");
    }

    bool Bytes(string ja, string en, string name)
    {
        // The longer encoding decides: 日本語 takes 9 bytes and English 7, so 9 is held against the
        // limit.
        if (Math.Max(System.Text.Encoding.UTF8.GetByteCount(ja), System.Text.Encoding.UTF8.GetByteCount(en)) <= EventFileWriter.TEXT_BYTES_MAX)
            return true;
        Fail($"{name} is longer than {EventFileWriter.TEXT_BYTES_MAX} bytes");
        return false;
    }
}
