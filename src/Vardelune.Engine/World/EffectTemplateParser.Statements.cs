/*
 * Turns each statement's words into sprites, actions, frames, parts and markers, throwing
 * FormatException for a line it can't accept. An open action is marked by a non-null _actionName
 * and an open frame by a non-null _parts. Nothing in the text closes them: the next frame or
 * action statement does, so a last EndAction after the final line is needed to store what is still
 * open.
 */
using System.Numerics;

namespace Vardelune.Engine;

/// <summary>The statements of the effect template text.</summary>
public sealed partial class EffectTemplateParser
{
    void SpriteLine(string[] w)
    {
        if (w.Length != 6 && w.Length != 8)
            throw new FormatException("sprite takes NAME TEXTURE X Y W H [PIVOTX PIVOTY]");
        var texture = _textures(w[1]);
        if (!texture.IsAlive())
            throw new FormatException($"no texture '{w[1]}'");
        // Edges may touch the texture's border: x 48 with width 16 fits a texture 64 wide, x 49
        // does not.
        var rect = new Rect(Number(w[2]), Number(w[3]), Number(w[4]), Number(w[5]));
        if (rect.Width <= 0 || rect.Height <= 0 || rect.X < 0 || rect.Y < 0 || rect.XMax > texture.Width || rect.YMax > texture.Height)
            throw new FormatException($"sprite '{w[0]}' lies outside its {texture.Width} x {texture.Height} texture");
        var pivot = w.Length == 8 ? new Vector2(Number(w[6]), Number(w[7])) : new Vector2(0.5f, 0.5f);
        // One pixel per unit keeps parts in art pixels. Reusing a name affects only later parts,
        // as earlier ones hold their Sprite already.
        _sprites[w[0]] = new Sprite(texture, rect, pivot, 1f) { Name = w[0] };
    }

    void ActionLine(string name)
    {
        if (name.Length == 0)
            throw new FormatException("action needs a name");
        // Runs after the name check, so a rejected line leaves the previous action open.
        EndAction();
        _actionName = name;
    }

    void FrameLine(string[] w)
    {
        if (_actionName is null)
            throw new FormatException("frame outside an action");
        if (w.Length != 1 || Number(w[0]) <= 0)
            throw new FormatException("frame takes a duration above 0");
        EndFrame();
        _frameDuration = Number(w[0]);
        _parts = new List<EffectPart>();
    }

    void PartLine(string[] w)
    {
        if (_parts is null)
            throw new FormatException("part outside a frame");
        if (w.Length == 0 || !_sprites.TryGetValue(w[0], out var sprite))
            throw new FormatException($"no sprite '{(w.Length > 0 ? w[0] : "")}' defined above");
        var part = new EffectPart(sprite);
        // Options apply left to right on copies of the record, so a repeated key keeps its last
        // value.
        for (int i = 1; i < w.Length; i++)
            part = WithOption(part, w[i]);
        _parts.Add(part);
    }

    static EffectPart WithOption(EffectPart part, string option)
    {
        var (key, value) = Option(option);
        return key switch
        {
            "offset" => part with { Offset = Pair(value) },
            "scale" => part with { Scale = Pair(value) },
            "rot" => part with { Rotation = Number(value) },
            "alpha" => part with { Alpha = Math.Clamp(Number(value), 0f, 1f) },
            "color" => part with { Color = Color.TryParseHex(value, out var c) ? c : throw new FormatException($"'{value}' is not a colour") },
            _ => throw new FormatException($"unknown part option '{key}'"),
        };
    }

    static (string Key, string Value) Option(string option)
    {
        // Splits at the first '=', and eq > 0 also rejects an empty key such as "=5".
        int eq = option.IndexOf('=', StringComparison.Ordinal);
        return eq > 0 ? (option[..eq], option[(eq + 1)..]) : throw new FormatException($"'{option}' is not KEY=VALUE");
    }

    void MarkerLine(string rest)
    {
        if (_actionName is null)
            throw new FormatException("marker outside an action");
        // The text is cut off before splitting into words, so it keeps its inner spaces and '='
        // signs. "0.5 int=3 text=a b" gives the words "0.5" and "int=3" and the text "a b";
        // options written after text= become part of it.
        int textAt = rest.IndexOf("text=", StringComparison.Ordinal);
        string? text = textAt >= 0 ? rest[(textAt + 5)..] : null;
        var w = Words(textAt >= 0 ? rest[..textAt] : rest);
        if (w.Length == 0)
            throw new FormatException("marker needs a time");
        var marker = new EffectMarker(Number(w[0]), Text: text);
        for (int i = 1; i < w.Length; i++)
            marker = MarkerOption(marker, Option(w[i]));
        if (marker.Time < 0)
            throw new FormatException("marker time below 0");
        _markers.Add(marker);
    }

    static EffectMarker MarkerOption(EffectMarker m, (string Key, string Value) o) =>
        o.Key switch
        {
            "int" => m with { Int = Integer(o.Value) },
            "at" => m with { Point = Pair(o.Value) },
            _ => throw new FormatException($"unknown marker option '{o.Key}'"),
        };

    void EndFrame()
    {
        // A frame without parts is still stored, as a blank stretch of time.
        if (_parts is not null)
            _frames.Add(new EffectFrame(_frameDuration, _parts));
        _parts = null;
    }

    void EndAction()
    {
        EndFrame();
        if (_actionName is not null)
            _actions.Add(new EffectAction(_actionName, _frames, _markers));
        _actionName = null;
        // New lists, not Clear: the stored EffectAction keeps this very frame list, and clearing
        // it would empty the finished action.
        _frames = new List<EffectFrame>();
        _markers = new List<EffectMarker>();
    }
}
