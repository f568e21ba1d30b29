using System.Globalization;
using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Reads effect templates from a line-based text, collecting every fault with its line.</summary>
/// <remarks>
/// One statement a line; '#' starts a comment; numbers are invariant; coordinates are art pixels, y up.
///   sprite NAME TEXTURE X Y W H [PIVOTX PIVOTY]   a cell of a texture (origin bottom left), pivot default 0.5 0.5
///   action NAME                                  starts an action; frames and markers below belong to it
///   frame SECONDS                                starts a frame of the current action
///   part SPRITE [offset=X,Y] [scale=X,Y] [rot=DEG] [alpha=A] [color=RRGGBB[AA]]   adds a sprite to the frame
///   marker SECONDS [int=N] [at=X,Y] [text=REST OF LINE]                           a user-data event of the action
/// </remarks>
public sealed partial class EffectTemplateParser
{
    readonly Func<string, Texture?> _textures;
    readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);
    readonly List<EffectAction> _actions = new();
    readonly List<string> _errors;
    string? _actionName;
    List<EffectFrame> _frames = new();
    List<EffectMarker> _markers = new();
    List<EffectPart>? _parts;
    float _frameDuration;
    int _line;

    EffectTemplateParser(Func<string, Texture?> textures, List<string> errors)
    {
        _textures = textures;
        _errors = errors;
    }

    /// <summary>Parses a template; faults go to <paramref name="errors"/> as "name:line: message" and their lines are skipped.</summary>
    public static EffectTemplate Parse(string name, string text, Func<string, Texture?> textures, List<string> errors)
    {
        var parser = new EffectTemplateParser(textures, errors);
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            parser._line = i + 1;
            parser.ParseLine(name, lines[i]);
        }
        parser.EndAction();
        return new EffectTemplate(name, parser._actions);
    }

    void ParseLine(string name, string raw)
    {
        string line = StripComment(raw).Trim();
        if (line.Length == 0)
            return;
        try
        {
            Statement(line);
        }
        catch (FormatException e)
        {
            _errors.Add($"{name}:{_line}: {e.Message}");
        }
    }

    static string StripComment(string line)
    {
        int hash = line.IndexOf('#', StringComparison.Ordinal);
        return hash >= 0 && !line.AsSpan(0, hash).Contains("text=", StringComparison.Ordinal) ? line[..hash] : line;
    }

    void Statement(string line)
    {
        int space = line.IndexOf(' ', StringComparison.Ordinal);
        string word = space < 0 ? line : line[..space];
        string rest = space < 0 ? "" : line[(space + 1)..].Trim();
        switch (word)
        {
            case "sprite":
                SpriteLine(Words(rest));
                break;
            case "action":
                ActionLine(rest);
                break;
            case "frame":
                FrameLine(Words(rest));
                break;
            case "part":
                PartLine(Words(rest));
                break;
            case "marker":
                MarkerLine(rest);
                break;
            default:
                throw new FormatException($"unknown statement '{word}'");
        }
    }

    static string[] Words(string s) => s.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    static float Number(string s) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v) && float.IsFinite(v)
            ? v
            : throw new FormatException($"'{s}' is not a number");

    static int Integer(string s) =>
        int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : throw new FormatException($"'{s}' is not an integer");

    static Vector2 Pair(string s)
    {
        int comma = s.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0)
            throw new FormatException($"'{s}' is not a pair X,Y");
        return new Vector2(Number(s[..comma]), Number(s[(comma + 1)..]));
    }
}
